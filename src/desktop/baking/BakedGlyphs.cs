namespace Tumblewick.Desktop;

/// <summary>A page of glyphs, to which each one's distance field is added when it is first drawn.</summary>
internal sealed class BakedGlyphs(GlyphPage page)
    : BakedPicture(new(GlyphPage.Side, GlyphPage.Side, TextureKind.Field, new byte[GlyphPage.Side * GlyphPage.Side]))
{
    private int written;

    public override void Refresh()
    {
        if (written < page.Glyphs.Count) WriteNewcomers();
    }

    private void WriteNewcomers()
    {
        var fields = new byte[page.Glyphs.Count - written][];
        Parallel.For(0, fields.Length, i => fields[i] = DistanceField.Of(page.Glyphs[written + i]));
        foreach (var field in fields)
        {
            var cell = page.Glyphs[written++].Cell;
            Texture.Write((int)cell.X, GlyphPage.Side - (int)cell.Max.Y, (int)cell.Width, (int)cell.Height, field);
        }
    }
}
