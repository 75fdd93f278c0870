/*
 * Uploads a list's vertices once, then draws its batches in order, switching shader, clip and
 * texture only where needed. The target surface must be bound first, since clip and orientation
 * are taken from Gpu.Target. Shaders and the index buffer are made on demand and kept for later
 * lists.
 */
using Silk.NET.OpenGL;

namespace Tumblewick.Desktop;

/// <summary>Draws a draw list onto the bound surface, with one call for each batch.</summary>
internal sealed class ListPainter(Func<Sprite, Texture> textureOf)
{
    private const int IndicesPerQuad = 6;

    private readonly Geometry<QuadVertex> geometry = new(4, 3, 2, 1);
    private readonly Shader?[] shaders = new Shader?[Enum.GetValues<Brush>().Length];
    private int indexedQuads;

    /// <summary>Its pictures must be baked already: baking one now would draw somewhere else.</summary>
    /// <param name="sheet">The size, in the list's own units, that the surface stands for.</param>
    public void Draw(DrawList list, Vector2 sheet)
    {
        EnsureIndices(list.Vertices.Length / 4);
        geometry.SetVertices(list.Vertices);
        DrawBatch? last = null;
        foreach (var batch in list.Batches)
        {
            // The matrix is set per shader, so a change of either brush or pass must set it again.
            if (batch.Brush != last?.Brush || batch.Pass != last?.Pass) Use(batch.Brush, list.Passes[batch.Pass]);
            if (batch.Clip != last?.Clip) Clip(batch.Clip, sheet);
            if (batch.Picture is { } picture) textureOf(picture).Bind();
            geometry.Draw(batch.FirstQuad * IndicesPerQuad, batch.Quads * IndicesPerQuad);
            last = batch;
        }

        // A list whose first batch has no clip never calls Clip for it, so the scissor test must
        // be off when Draw ends; it would also limit Gpu.Clear.
        Clip(null, sheet);
    }

    private static void Clip(Rect? clip, Vector2 sheet)
    {
        Gpu.Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is not { } area) return;
        var target = Gpu.Target;
        var scale = new Vector2(target.Width, target.Height) / sheet;
        // Rounding both edges, not the size, keeps adjoining clips free of gaps. An inverted area
        // becomes empty instead of wrapping round in the cast to uint.
        Vector2 min = Vector2.Round(area.Min * scale), size = Vector2.Max(Vector2.Round(area.Max * scale) - min, Vector2.Zero);
        // Textures are drawn top row first, so y is flipped there: with a height of 200, a clip
        // from 30 to 80 starts at 200 - 30 - 50 = 120.
        var bottom = target.IsWindow ? min.Y : target.Height - min.Y - size.Y;
        Gpu.Api.Scissor(target.X + (int)min.X, target.Y + (int)bottom, (uint)size.X, (uint)size.Y);
    }

    private void Use(Brush brush, in Matrix4x4 toClipSpace)
    {
        var shader = shaders[(int)brush] ??= new("quad", brush.ToString().ToUpperInvariant());
        shader.Use();
        shader.Set("viewProjection", toClipSpace * Gpu.Target.Orientation);
        if (brush == Brush.Glyph) shader.Set("fieldPerPage", GlyphPage.Side / (2f * Glyph.Spread));
    }

    private void EnsureIndices(int quads)
    {
        // The pattern is the same for any list, so the buffer is rebuilt only to grow, to double
        // the need so that this stays rare.
        if (quads <= indexedQuads) return;
        indexedQuads = Math.Max(4096, quads * 2);
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[indexedQuads * IndicesPerQuad];
        // Quad 1 covers indices 6 to 11 and gets 4, 5, 6, 4, 6, 7.
        for (var i = 0; i < indices.Length; i++) indices[i] = i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad];
        geometry.SetIndices(indices);
    }
}
