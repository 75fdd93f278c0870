namespace Quarnell.Engine.Navigation;

/// <summary>The walkable ground, as triangles that share their corners. Points are (x, z) of the world.</summary>
public sealed class NavMesh : Asset
{
    private readonly List<NavTriangle> triangles = [];

    /// <param name="faces">Each with its corners anticlockwise.</param>
    public NavMesh(IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> faces)
    {
        var owners = new Dictionary<(Vector2 From, Vector2 To), NavTriangle>();
        foreach (var (a, b, c) in faces)
        {
            var triangle = new NavTriangle(a, b, c);
            triangles.Add(triangle);
            foreach (var edge in triangle.Edges)
            {
                owners[edge] = triangle;
                if (!owners.TryGetValue((edge.To, edge.From), out var neighbour)) continue;
                triangle.Portals.Add(new NavPortal(Left: edge.To, Right: edge.From, neighbour));
                neighbour.Portals.Add(new NavPortal(Left: edge.From, Right: edge.To, triangle));
            }
        }
    }

    /// <summary>A rectangular floor less some obstacles, kept far enough from them and from its edge for a walker of this radius.</summary>
    public static NavMesh Around(Rect floor, IEnumerable<Rect> obstacles, float walkerRadius)
    {
        var area = floor.Inset(walkerRadius);
        Rect[] blocked = [.. obstacles.Select(obstacle => obstacle.Inset(-walkerRadius).Intersect(area)).Where(part => !part.IsEmpty)];
        Vector2[] corners = [.. blocked.Append(area).SelectMany(rect => new[] { rect.Min, rect.Max })];

        // Cut along every edge of every obstacle: each cell is then wholly free or wholly blocked, and neighbours share whole sides.
        return new NavMesh(
            from x in Spans(corners.Select(corner => corner.X))
            from y in Spans(corners.Select(corner => corner.Y))
            let low = new Vector2(x.From, y.From)
            let high = new Vector2(x.To, y.To)
            where !blocked.Any(rect => rect.Contains((low + high) / 2))
            from face in new[] { (low, new Vector2(x.To, y.From), high), (low, high, new Vector2(x.From, y.To)) }
            select face);
    }

    public bool Contains(Vector2 point) => Vector2.Distance(Nearest(point).Point, point) < 0.01f;

    /// <summary>
    /// The corners of a short way between the points of the mesh nearest to those given, the start left out.
    /// Where no way leads there, it ends as near as it can.
    /// </summary>
    public List<Vector2> FindPath(Vector2 from, Vector2 to)
    {
        var (first, start) = Nearest(from);
        var (corridor, end) = CorridorSearch.Find(first, start, Nearest(to).Point);
        return StringPulling.Through(corridor, start, end);
    }

    private static IEnumerable<(float From, float To)> Spans(IEnumerable<float> cuts)
    {
        float[] sorted = [.. cuts.Distinct().Order()];
        return sorted.Zip(sorted.Skip(1));
    }

    private (NavTriangle Triangle, Vector2 Point) Nearest(Vector2 point) =>
        triangles.Select(triangle => (triangle, Point: triangle.Nearest(point))).MinBy(found => Vector2.DistanceSquared(found.Point, point));
}
