/*
 * Wraps a framebuffer around a texture: the constructor attaches the texture's level 0 and, on
 * request, a depth buffer, Begin directs drawing there, and Dispose frees what the constructor
 * generated.
 */
using Silk.NET.OpenGL;
using static Tumblewick.Desktop.Gpu;

namespace Tumblewick.Desktop;

/// <summary>Lets a texture be drawn into. The texture outlives it.</summary>
internal sealed class RenderTarget : IDisposable
{
    /// <summary>
    /// Stays 0 without depth, and OpenGL ignores a request to delete renderbuffer 0, so Dispose
    /// needs no test.
    /// </summary>
    private readonly uint depth;
    private readonly Surface surface;

    public RenderTarget(Texture texture, bool withDepth = false)
    {
        surface = new(Api.GenFramebuffer(), 0, 0, texture.Width, texture.Height);
        // The attachments below go to whichever framebuffer is bound, so this comes first.
        Bind(surface);
        Api.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture.Handle, 0);
        if (!withDepth) return;

        depth = Api.GenRenderbuffer();
        Api.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        Api.RenderbufferStorage(GLEnum.Renderbuffer, GLEnum.DepthComponent24, (uint)texture.Width, (uint)texture.Height);
        Api.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, depth);
    }

    /// <summary>Clears it, and sends what is drawn next to it.</summary>
    public void Begin(Color ground = default)
    {
        Bind(surface);
        Clear(ground);
    }

    public void Dispose()
    {
        Api.DeleteFramebuffer(surface.Framebuffer);
        Api.DeleteRenderbuffer(depth);
    }
}
