/*
 * Spreads from the first triangle through portals, taking the visit with the least way walked plus
 * straight distance to the goal. Each visit links to the one before it, and the chain behind the
 * best visit becomes the corridor.
 */
namespace Quarnell.Engine.Navigation;

/// <summary>A* over the triangles: finds the portals that a walk has to pass.</summary>
internal static class CorridorSearch
{
    /// <returns>The portals in order, and the goal, or the nearest point to it that can be reached.</returns>
    public static (List<NavPortal> Corridor, Vector2 End) Find(NavTriangle first, Vector2 start, Vector2 goal)
    {
        var best = new Visit(first, start, Walked: 0, Portal: null, Previous: null);
        var end = start;
        var done = new HashSet<NavTriangle>();
        var open = new PriorityQueue<Visit, float>([(best, 0)]);
        while (open.TryDequeue(out var visit, out _) && Vector2.Distance(end, goal) > 0.001f)
        {
            // A triangle may be queued through several portals; only the first visit taken out
            // counts.
            if (!done.Add(visit.Triangle)) continue;
            var nearest = visit.Triangle.Nearest(goal);
            // Remembers the closest approach so far, so an unreachable goal still yields an end
            // once the queue runs dry.
            if (Vector2.DistanceSquared(nearest, goal) < Vector2.DistanceSquared(end, goal)) (best, end) = (visit, nearest);

            foreach (var portal in visit.Triangle.Portals)
            {
                // Measures by way of the nearest point on each portal, so the length only
                // estimates the final path.
                var entry = NavTriangle.NearestOnEdge(portal.Left, portal.Right, visit.Entry);
                var walked = visit.Walked + Vector2.Distance(visit.Entry, entry);
                open.Enqueue(new Visit(portal.Beyond, entry, walked, portal, visit), walked + Vector2.Distance(entry, goal));
            }
        }

        var corridor = new List<NavPortal>();
        // The chain runs backwards, hence the insertion in front; the first visit has no portal
        // and ends it.
        for (var step = best; step.Portal is not null; step = step.Previous!) corridor.Insert(0, step.Portal);
        return (corridor, end);
    }

    private sealed record Visit(NavTriangle Triangle, Vector2 Entry, float Walked, NavPortal? Portal, Visit? Previous);
}
