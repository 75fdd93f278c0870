namespace Quarnell.Engine.Graphics;

/// <summary>How letters are painted: a fill that may fade from top to bottom, and perhaps an outline and a shadow.</summary>
public readonly record struct TextStyle(Color Top, Color Bottom)
{
    /// <summary>White, outlined and shadowed: it reads on any colour.</summary>
    public static TextStyle Title => TitleIn(Color.White, Color.White);

    /// <summary>The colour of the outline and the shadow; clear for none.</summary>
    public Color Outline { get; init; }

    /// <summary>How far the glyphs are grown, in ems, which both fattens them and rounds their corners.</summary>
    public float Weight { get; init; } = 0.024f;

    public static TextStyle TitleIn(Color top, Color bottom) => new(top, bottom) { Outline = Toon.Ink };

    /// <summary>Plain, for use on panels.</summary>
    public static TextStyle Label(Color color) => new(color, color) { Weight = 0.017f };

    /// <summary>The fill multiplied by a colour, whose alpha fades the outline as well.</summary>
    public TextStyle Tinted(Color tint) =>
        this with { Top = Top * tint, Bottom = Bottom * tint, Outline = Outline.Alpha(Outline.A * tint.A * tint.A) };
}
