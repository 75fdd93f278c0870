namespace Quarnell.Engine.Graphics;

/// <summary>Draws single lines of text. A line's place is level with the middle of its capitals.</summary>
public static class Lettering
{
    private const float ShadowDrop = 0.09f;

    public static void Text(
        this DrawList list, ReadOnlySpan<char> text, Vector2 at, float size, in TextStyle style, TextAlign align = TextAlign.Centre)
    {
        at.X -= Font.Measure(text, size) * (int)align / 2;
        if (style.Outline.A > 0)
        {
            var grow = style.Weight + Math.Clamp(1.1f / size + 0.07f, 0, 0.16f);
            list.Glyphs(text, at - new Vector2(0, size * ShadowDrop), size, grow, style.Outline, style.Outline);
            list.Glyphs(text, at, size, grow, style.Outline, style.Outline);
        }
        list.Glyphs(text, at, size, style.Weight, style.Top, style.Bottom);
    }

    /// <summary>One layer of text from its left end, grown by <paramref name="grow"/> ems (at most 0.26).</summary>
    public static void Glyphs(
        this DrawList list, ReadOnlySpan<char> text, Vector2 left, float size, float grow, Color top, Color bottom)
    {
        float scale = size / Glyph.Em, edge = 0.5f - grow * Glyph.Em / (2 * Glyph.Spread);
        var pen = left - new Vector2(0, size * Font.CapHeight / 2);
        // Leave out the part of the distance field that this layer cannot reach.
        var unused = MathF.Max(0, Glyph.Spread - grow * Glyph.Em - 2 / scale);
        foreach (var character in text.EnumerateRunes())
        {
            if (Font.GlyphOf(character) is { } glyph)
            {
                Rect cell = glyph.Cell.Inset(unused), box = glyph.Box.Inset(unused);
                list.Box(Brush.Glyph, glyph.Page, new(cell.Min / GlyphPage.Side, cell.Size / GlyphPage.Side),
                    new(pen + box.Min * scale, box.Size * scale), top, bottom, edge);
            }
            pen.X += Font.Advance(character) * size;
        }
    }
}
