using nkast.Aether.Physics2D.Collision;

namespace Quarnell.Engine.Physics2D;

/// <summary>What concerns the whole plane of play.</summary>
public static class Physics
{
    /// <summary>A unit is a little under half a metre, so this is about the Earth's.</summary>
    public static Vector2 Gravity { get; set; } = new(0, -22);

    /// <summary>When set, the solver's own time is added up on it, for a benchmark to weigh against the whole frame.</summary>
    public static TimeProvider? SolverClock { get; set; }

    /// <summary>All the time spent in the solver while <see cref="SolverClock"/> was set.</summary>
    public static TimeSpan SolverTime { get; internal set; }

    /// <summary>Finds the nearest solid collider on the masked layers. A collider that the ray starts inside is not met.</summary>
    public static bool Cast(Vector2 origin, Vector2 direction, float length, int layerMask, out RayHit hit)
    {
        var reach = direction.Normalised() * length;
        var ray = new RayCastInput { Point1 = origin.ToSolver(), Point2 = (origin + reach).ToSolver(), MaxFraction = 1 };
        hit = default;
        foreach (var collider in Simulation.Colliders)
        {
            if ((layerMask >> collider.Object.Layer & 1) == 0 || collider.IsTrigger || !collider.Cast(ref ray, out var met)) continue;
            ray.MaxFraction = met.Fraction;
            hit = new RayHit(collider, origin + reach * met.Fraction, met.Normal.FromSolver(), length * met.Fraction);
        }
        return hit.Collider is not null;
    }
}
