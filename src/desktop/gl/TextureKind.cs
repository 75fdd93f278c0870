namespace Tumblewick.Desktop;

internal enum TextureKind
{
    /// <summary>Premultiplied RGBA with room for mip levels.</summary>
    Picture,

    /// <summary>The same, repeating beyond its edges.</summary>
    Pattern,

    /// <summary>RGBA that is never shown much smaller than it is, and is cheaper to sample without mip levels.</summary>
    Plain,

    /// <summary>One channel.</summary>
    Field,
}
