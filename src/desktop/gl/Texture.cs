using Silk.NET.OpenGL;
using static Tumblewick.Desktop.Gpu;

namespace Tumblewick.Desktop;

/// <summary>The top row comes first.</summary>
internal sealed class Texture : IDisposable
{
    // Nothing is shown at less than a sixteenth of its size.
    private const int MostHalvings = 4;

    private readonly PixelFormat format;

    /// <param name="texels">Empty leaves the contents undefined.</param>
    public unsafe Texture(int width, int height, TextureKind kind = TextureKind.Picture, ReadOnlySpan<byte> texels = default)
    {
        (Width, Height, format) = (width, height, kind == TextureKind.Field ? PixelFormat.Red : PixelFormat.Rgba);
        LastLevel = kind is TextureKind.Plain or TextureKind.Field ? 0 : Math.Min(MostHalvings, int.Log2(Math.Min(width, height)));
        var wrap = (int)(kind == TextureKind.Pattern ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Bind();
        Set(TextureParameterName.TextureMaxLevel, LastLevel);
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
        fixed (byte* data = texels)
        {
            for (var level = 0; level <= LastLevel; level++)
            {
                Api.TexImage2D(TextureTarget.Texture2D, level, kind == TextureKind.Field ? InternalFormat.R8 : InternalFormat.Rgba8,
                    (uint)width >> level, (uint)height >> level, 0, format, PixelType.UnsignedByte, level == 0 ? data : null);
            }
        }

        SampleLevel(0);
    }

    public uint Handle { get; } = Api.GenTexture();
    public int Width { get; }
    public int Height { get; }
    public int LastLevel { get; }

    /// <summary>An empty one of about that size, or as near as the GPU allows.</summary>
    public static Texture Sized(Vector2 texels, TextureKind kind = TextureKind.Picture) =>
        new(Math.Clamp(Maths.RoundToInt(texels.X), 1, LargestTexture), Math.Clamp(Maths.RoundToInt(texels.Y), 1, LargestTexture),
            kind);

    public void Bind() => Api.BindTexture(TextureTarget.Texture2D, Handle);

    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> texels)
    {
        Bind();
        Api.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, format, PixelType.UnsignedByte, texels);
    }

    /// <summary>Makes the mip levels from the present contents and samples them from now on.</summary>
    public Texture Mipmapped()
    {
        if (LastLevel > 0) Mipmaps.Fill(this);
        return this;
    }

    public void SampleLevel(int level) => Sample(level, GLEnum.Linear);

    /// <summary>One level at a time, the sharper by the shaders' bias: blending two is slow on a software renderer.</summary>
    public void SampleAllLevels() => Sample(0, GLEnum.LinearMipmapNearest);

    public void Dispose() => Api.DeleteTexture(Handle);

    private static void Set(TextureParameterName name, int value) => Api.TexParameter(TextureTarget.Texture2D, name, value);

    private void Sample(int firstLevel, GLEnum filter)
    {
        Bind();
        Set(TextureParameterName.TextureBaseLevel, firstLevel);
        Set(TextureParameterName.TextureMinFilter, (int)filter);
    }
}
