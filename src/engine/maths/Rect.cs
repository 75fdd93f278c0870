/*
 * Keeps one corner and a size and derives everything else from them; a negative size is kept as it
 * is, and IsEmpty reports it.
 */
namespace Quarnell.Engine;

/// <summary>An upright rectangle. As everywhere in the engine, y points up: (X, Y) is the lower left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(a - b));

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    /// <summary>
    /// The left and lower sides belong to it, the right and upper ones don't.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public Rect Inset(float by) => new(X + by, Y + by, Width - 2 * by, Height - 2 * by);

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Where the two lie apart the difference is negative, so it is raised to zero: spans 0 to
        // 2 and 5 to 6 give 2 - 5, hence width 0.
        return new(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }
}
