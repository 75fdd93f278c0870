using Silk.NET.OpenGL;
using static Tumblewick.Desktop.Gpu;

namespace Tumblewick.Desktop;

/// <summary>Fills mip levels by drawing. A software renderer's own way compiles its shaders anew at every launch.</summary>
internal static class Mipmaps
{
    private static readonly Shader Halve = new("halve", "PLAIN");
    private static readonly uint Framebuffer = Api.GenFramebuffer(), NoVertices = Api.GenVertexArray();

    public static void Fill(Texture texture)
    {
        Bind(new(Framebuffer, 0, 0, texture.Width, texture.Height));
        Api.Disable(EnableCap.Blend);
        Api.BindVertexArray(NoVertices);
        Halve.Use();
        for (var level = 1; level <= texture.LastLevel; level++)
        {
            texture.SampleLevel(level - 1);
            Api.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture.Handle, level);
            Api.Viewport(0, 0, (uint)texture.Width >> level, (uint)texture.Height >> level);
            Api.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }

        Api.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, 0, 0);
        texture.SampleAllLevels();
        Api.Enable(EnableCap.Blend);
    }
}
