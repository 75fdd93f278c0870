namespace Quarnell.Engine.Graphics;

/// <summary>A sheet on which glyphs are packed in shelves as they are first drawn.</summary>
public sealed class GlyphPage : Sprite
{
    public const int Side = 1024;

    private readonly List<Glyph> glyphs = [];
    private Vector2 next;
    private float shelfHeight;

    public override Vector2 Size => new(Side);

    /// <summary>It only ever grows, so a host need bake just those that it has not seen.</summary>
    public IReadOnlyList<Glyph> Glyphs => glyphs;

    /// <returns>Null when the page is full.</returns>
    internal Glyph? Add((Vector2 From, Vector2 To)[] outline)
    {
        var min = Vector2.Round(outline.Select(piece => piece.From).Aggregate(Vector2.Min)) - new Vector2(Glyph.Spread + 1);
        var max = Vector2.Round(outline.Select(piece => piece.From).Aggregate(Vector2.Max)) + new Vector2(Glyph.Spread + 1);
        var box = Rect.Between(min, max);
        if (next.X + box.Width > Side) (next, shelfHeight) = (new(0, next.Y + shelfHeight), 0);
        if (next.Y + box.Height > Side) return null;

        glyphs.Add(new(this, new(next, box.Size), box, outline));
        next.X += box.Width;
        shelfHeight = MathF.Max(shelfHeight, box.Height);
        return glyphs[^1];
    }
}
