namespace Tumblewick.Content;

/// <summary>The game's colours. Gold is for the one main action of a screen, green for gains, night for what is at rest.</summary>
public static class Palette
{
    public static readonly Color Ink = Toon.Ink, White = Color.White, Cream = Hex(0xFFF6DF), GrassShade = Hex(0x0E4F45);

    /// <summary>What distance fades to by day.</summary>
    public static readonly Color Haze = Hex(0xC7E3FF);

    public static readonly Ramp Blue = new(0x7FD0FF, 0x2B8CFF, 0x1A56D6);
    public static readonly Ramp Red = new(0xFF9A8F, 0xFF4150, 0xC01D45);
    public static readonly Ramp Gold = new(0xFFEE70, 0xFFC21F, 0xE57F0E);
    public static readonly Ramp Green = new(0xB4F560, 0x55CF2E, 0x23962F);
    public static readonly Ramp Violet = new(0xD2A0FF, 0x9A55F5, 0x6330C4);
    public static readonly Ramp Night = new(0x5E58C4, 0x403A9B, 0x2C2673);

    public static Color Hex(int rgb) => Color.Hex(rgb);
}
