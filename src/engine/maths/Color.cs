namespace Quarnell.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color Mix(Color to, float amount) =>
        new(Maths.Lerp(R, to.R, amount), Maths.Lerp(G, to.G, amount), Maths.Lerp(B, to.B, amount), Maths.Lerp(A, to.A, amount));

    public Color Alpha(float alpha) => this with { A = Maths.Clamp01(alpha) };
}
