namespace Quarnell.Engine.Graphics;

/// <summary>How the toon shader treats a surface.</summary>
/// <param name="Ink">Outline width as a multiple of the picture's; 0 for none.</param>
/// <param name="Detail">Segments around a round shape.</param>
/// <param name="Shade">Strength of the cel shading; 0 is flat colour.</param>
public readonly record struct Finish(float Ink, int Detail, bool Glossy = false, float Shade = 1)
{
    public static readonly Finish Matte = new(1, 14), Shiny = new(1, 16, Glossy: true), Trim = new(0, 10);
    public static readonly Finish Scenery = new(0, 8), Flat = new(0, 8, Shade: 0);
}
