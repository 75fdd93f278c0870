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
        BeginHalving(texture);
        for (var level = 1; level <= texture.LastLevel; level++) HalveInto(texture, level - 1, texture, level);
        EndHalving();
        texture.SampleAllLevels();
    }

    /// <summary>A texture of half the size, whose contents are those of the level that <see cref="Fill"/> would make next.</summary>
    public static Texture Halved(Texture texture)
    {
        var half = new Texture(Math.Max(texture.Width >> 1, 1), Math.Max(texture.Height >> 1, 1));
        BeginHalving(half);
        HalveInto(texture, 0, half, 0);
        EndHalving();
        return half;
    }

    private static void BeginHalving(Texture target)
    {
        Bind(new(Framebuffer, 0, 0, target.Width, target.Height));
        Api.Disable(EnableCap.Blend);
        Api.BindVertexArray(NoVertices);
        Halve.Use();
    }

    private static void HalveInto(Texture source, int sourceLevel, Texture target, int level)
    {
        source.SampleLevel(sourceLevel);
        Api.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, target.Handle, level);
        Api.Viewport(0, 0, (uint)target.Width >> level, (uint)target.Height >> level);
        Api.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private static void EndHalving()
    {
        Api.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, 0, 0);
        Api.Enable(EnableCap.Blend);
    }
}
