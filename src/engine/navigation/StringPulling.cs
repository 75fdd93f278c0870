using static Quarnell.Engine.Navigation.NavTriangle;

namespace Quarnell.Engine.Navigation;

/// <summary>Pulls a walk through a corridor taut, so that it bends only where it has to round a corner.</summary>
internal static class StringPulling
{
    public static List<Vector2> Through(List<NavPortal> corridor, Vector2 start, Vector2 end)
    {
        // A portal that the start lies on narrows nothing, and would fold the funnel flat.
        (Vector2 Left, Vector2 Right)[] gates =
        [
            .. corridor.Select(portal => (portal.Left, portal.Right))
                .SkipWhile(gate => Vector2.Distance(NearestOnEdge(gate.Left, gate.Right, start), start) < 0.001f),
            (end, end),
        ];
        var corners = new List<Vector2>();
        for (var (apex, next) = (start, 0); next < gates.Length; corners.Add(apex)) (apex, next) = NextCorner(gates, apex, next);
        return corners;
    }

    /// <summary>Narrows a funnel from the apex gate by gate, until one of its sides would cross the other.</summary>
    private static (Vector2 Corner, int NextGate) NextCorner((Vector2 Left, Vector2 Right)[] gates, Vector2 apex, int first)
    {
        var (left, right) = ((Point: apex, Gate: first), (Point: apex, Gate: first));
        for (var i = first; i < gates.Length; i++)
        {
            if (Side(apex, right.Point, gates[i].Right) >= 0)
            {
                if (Side(apex, left.Point, gates[i].Right) > 0) return (left.Point, left.Gate + 1);
                right = (gates[i].Right, i);
            }

            if (Side(apex, left.Point, gates[i].Left) <= 0)
            {
                if (Side(apex, right.Point, gates[i].Left) < 0) return (right.Point, right.Gate + 1);
                left = (gates[i].Left, i);
            }
        }

        return (gates[^1].Left, gates.Length);
    }
}
