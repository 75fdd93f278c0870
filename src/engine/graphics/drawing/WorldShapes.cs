namespace Quarnell.Engine.Graphics;

/// <summary>Pictures and lines anywhere in space.</summary>
public static class WorldShapes
{
    /// <param name="glow">From 0, where it covers what lies behind, to 1, where it only adds light.</param>
    /// <param name="scroll">Slides a tiling picture within the patch.</param>
    /// <param name="repeats">How often a tiling picture fits across and up; once, if not given.</param>
    public static void Picture(
        this DrawList list, Sprite? sprite, in Patch patch, Color tint,
        float glow = 0, Vector2 scroll = default, Vector2? repeats = null)
    {
        if (tint.A <= 0) return;
        var (centre, right, up) = patch;
        Vector2 from = new(scroll.X, -scroll.Y), to = from + (repeats ?? Vector2.One);
        list.Quad(sprite is null ? Brush.Solid : Brush.Picture, sprite,
            new(tint, centre - right + up, from, glow), new(tint, centre - right - up, new(from.X, to.Y), glow),
            new(tint, centre + right - up, to, glow), new(tint, centre + right + up, new(to.X, from.Y), glow));
    }

    /// <summary>
    /// A flat colour between four corners, given in order. Its edges are not smoothed, so cover them with strokes.
    /// </summary>
    public static void Face(this DrawList list, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
        list.Quad(Brush.Solid, null, new(color, a), new(color, b), new(color, c), new(color, d));

    /// <summary>A cutout where its model stands.</summary>
    public static void Stand(this DrawList list, Cutout cutout, Color? tint = null) =>
        list.Picture(cutout, cutout.Patch, tint ?? Color.White);

    public static void Stand(this DrawList list, Cutout cutout, in Matrix4x4 moved, Color? tint = null) =>
        list.Picture(cutout, cutout.Patch.Moved(moved), tint ?? Color.White);

    /// <summary>
    /// A line with smooth sides, reaching <paramref name="fromSide"/> and <paramref name="toSide"/> from its ends.
    /// </summary>
    public static void Stroke(
        this DrawList list, Vector3 from, Vector3 to, Vector3 fromSide, Vector3 toSide, Color color, Color? toColor = null)
    {
        // The quad is wider than the line, to hold the pixels that the line only partly covers.
        const float Margin = 2.5f;
        static QuadVertex Corner(Vector3 end, Vector3 side, float reach, Color color) =>
            new(color, end + side * reach, new Vector2(reach, 1) * side.Length());
        list.Quad(Brush.Stroke, null, Corner(from, fromSide, -Margin, color), Corner(from, fromSide, Margin, color),
            Corner(to, toSide, Margin, toColor ?? color), Corner(to, toSide, -Margin, toColor ?? color));
    }

    /// <summary>A stroke that turns its flat side to the viewer, like a piece of string.</summary>
    public static void Line(this DrawList list, Vector3 from, Vector3 to, float width, Color color)
    {
        var side = Vector3.Cross(to - from, list.Eye - Vector3.Transform(from, list.Transform)).Normalised() * width / 2;
        list.Stroke(from, to, side, side, color);
    }
}
