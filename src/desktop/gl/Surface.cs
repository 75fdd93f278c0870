namespace Tumblewick.Desktop;

/// <summary>Where drawing goes: a framebuffer, of which 0 is the window, and the pixels of it that are used.</summary>
internal readonly record struct Surface(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public bool IsWindow => Framebuffer == 0;

    /// <summary>
    /// Ends every projection. Textures are drawn upside down, so that their first row is the top, as in an image.
    /// </summary>
    public Matrix4x4 Orientation => Matrix4x4.CreateScale(1, IsWindow ? 1 : -1, 1);
}
