namespace Quarnell.Engine.Graphics;

/// <summary>Rectangles and pictures in the plane z = 0, as the interface draws them.</summary>
public static class FlatShapes
{
    internal static readonly Rect Whole = new(0, 0, 1, 1);

    public static void Fill(this DrawList list, Rect area, Color top, Color? bottom = null) =>
        list.Box(Brush.Solid, null, Whole, area, top, bottom ?? top);

    /// <summary>A whole picture stretched over the area; with no picture, a plain rectangle.</summary>
    public static void Image(this DrawList list, Sprite? sprite, Rect area, Color tint) => list.Partial(sprite, area, Whole, tint);

    /// <summary>Only a part of what <see cref="Image"/> would draw, given in shares of the area from its lower left.</summary>
    public static void Partial(this DrawList list, Sprite? sprite, Rect area, Rect part, Color tint) =>
        list.Box(BrushFor(sprite), sprite, part, new(area.Min + part.Min * area.Size, part.Size * area.Size), tint, tint);

    /// <summary>
    /// Keeps the corners at their size times <paramref name="scale"/>, or as large as fits, and stretches the rest.
    /// </summary>
    public static void Sliced(this DrawList list, Sprite sprite, Rect area, Color tint, float scale = 1)
    {
        if (sprite.Border <= 0)
        {
            list.Image(sprite, area, tint);
            return;
        }
        var corner = MathF.Min(sprite.Border * scale, MathF.Min(area.Width, area.Height) / 2);
        for (var row = 0; row < 3; row++)
        {
            var y = Slice(row, area.Height, corner, sprite.Size.Y, sprite.Border);
            for (var column = 0; column < 3; column++)
            {
                var x = Slice(column, area.Width, corner, sprite.Size.X, sprite.Border);
                list.Box(Brush.Picture, sprite, new(x.From, y.From, x.Share, y.Share),
                    new(area.X + x.Start, area.Y + y.Start, x.Length, y.Length), tint, tint);
            }
        }
    }

    /// <summary>The sector of a picture that a clock's hand sweeps from twelve, in that share of a turn.</summary>
    public static void Radial(this DrawList list, Sprite? sprite, Rect area, float amount, Color tint, bool clockwise = true)
    {
        QuadVertex At(Vector2 share) => new(tint, (area.Min + share * area.Size).WithZ(), new(share.X, 1 - share.Y));
        QuadVertex OnEdge(float turns)
        {
            var hand = Vector2.UnitY.Turned(MathF.Min(turns, amount) * (clockwise ? -360 : 360));
            return At(new Vector2(0.5f) + hand / (2 * MathF.Max(MathF.Abs(hand.X), MathF.Abs(hand.Y))));
        }

        for (var start = 0f; start < Maths.Clamp01(amount); start += 0.25f)
            list.Quad(BrushFor(sprite), sprite, At(new(0.5f)), OnEdge(start), OnEdge(start + 0.125f), OnEdge(start + 0.25f));
    }

    /// <param name="source">In shares of the picture, from its lower left.</param>
    internal static void Box(
        this DrawList list, Brush brush, Sprite? sprite, Rect source, Rect area, Color top, Color bottom, float effect = 0)
    {
        if (area.IsEmpty || top.A <= 0 && bottom.A <= 0) return;
        Vector2 min = area.Min, max = area.Max, low = source.Min, high = source.Max;
        list.Quad(brush, sprite,
            new(top, new(min.X, max.Y, 0), new(low.X, 1 - high.Y), effect),
            new(bottom, new(min.X, min.Y, 0), new(low.X, 1 - low.Y), effect),
            new(bottom, new(max.X, min.Y, 0), new(high.X, 1 - low.Y), effect),
            new(top, new(max.X, max.Y, 0), new(high.X, 1 - high.Y), effect));
    }

    private static Brush BrushFor(Sprite? sprite) => sprite is null ? Brush.Solid : Brush.Picture;

    /// <summary>A narrow middle is cropped, since squeezing it would pick a blurry mip level and show as a seam.</summary>
    private static (float Start, float Length, float From, float Share) Slice(
        int index, float length, float corner, float natural, float border) => index switch
        {
            0 => (0, corner, 0, border / natural),
            1 => (corner, length - 2 * corner, border / natural, MathF.Min(natural - 2 * border, length - 2 * corner) / natural),
            _ => (length - corner, corner, 1 - border / natural, border / natural),
        };
}
