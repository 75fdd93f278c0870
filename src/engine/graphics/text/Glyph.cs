namespace Quarnell.Engine.Graphics;

/// <summary>
/// A letter's shape and the place of its distance field, which serves every size, weight and outline. All in texels.
/// </summary>
/// <param name="Cell">Where it lies on its page.</param>
/// <param name="Box">Where it lies from the pen.</param>
/// <param name="Outline">Straight pieces, measured from the pen.</param>
public sealed record Glyph(GlyphPage Page, Rect Cell, Rect Box, (Vector2 From, Vector2 To)[] Outline)
{
    /// <summary>The em size, and the distance that the field covers on each side of the outline.</summary>
    public const int Em = 64, Spread = 18;
}
