namespace Quarnell.Engine.Navigation;

/// <summary>A side shared with a neighbour, its ends named as one sees them walking through it.</summary>
internal sealed record NavPortal(Vector2 Left, Vector2 Right, NavTriangle Beyond);

internal sealed class NavTriangle(Vector2 a, Vector2 b, Vector2 c)
{
    public (Vector2 From, Vector2 To)[] Edges { get; } = [(a, b), (b, c), (c, a)];

    public List<NavPortal> Portals { get; } = [];

    /// <summary>Positive when the point lies to the left of the line.</summary>
    public static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);

    public static Vector2 NearestOnEdge(Vector2 from, Vector2 to, Vector2 point) =>
        Maths.Lerp(from, to, Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to));

    public Vector2 Nearest(Vector2 point) => Edges.All(edge => Side(edge.From, edge.To, point) >= 0)
        ? point
        : Edges.Select(edge => NearestOnEdge(edge.From, edge.To, point)).MinBy(near => Vector2.DistanceSquared(near, point));
}
