using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Quarnell.Engine.Physics3D;

/// <summary>The world of 3D bodies. It is made when the first collider needs it, so a run without any pays nothing.</summary>
public static class Space
{
    private static readonly Roster<Body3D> Bodies = new();
    private static readonly Dictionary<IDynamicTreeProxy, Collider3D> Colliders = [];

    static Space() => GameLoop.Join(FrameStage.Solve, Step);

    internal static World World { get; } = new() { AllowDeactivation = false };

    /// <summary>The nearest collider along a ray, among those whose layer is in the mask.</summary>
    public static bool Cast(Vector3 origin, Vector3 direction, float length, int layerMask, out RayHit3D hit) =>
        Cast(origin, direction, length, collider => collider.Object.IsOnAnyOf(layerMask), out hit);

    /// <summary>Every such collider, nearest first.</summary>
    public static List<RayHit3D> CastAll(Vector3 origin, Vector3 direction, float length, int layerMask)
    {
        var hits = new List<RayHit3D>();
        while (Cast(origin, direction, length, IsNew, out var hit)) hits.Add(hit);
        return hits;

        bool IsNew(Collider3D collider) => collider.Object.IsOnAnyOf(layerMask) && !hits.Exists(hit => hit.Collider == collider);
    }

    internal static void Add(Body3D body) => Bodies.Add(body);

    internal static void Remove(Body3D body) => Bodies.Remove(body);

    internal static void Add(RigidBodyShape shape, Collider3D collider) => Colliders[shape] = collider;

    internal static void Remove(RigidBodyShape shape) => Colliders.Remove(shape);

    internal static void Place(RigidBody body, Transform transform) =>
        (body.Position, body.Orientation) = (transform.Position, transform.Rotation);

    private static bool Cast(Vector3 origin, Vector3 direction, float length, Predicate<Collider3D> counts, out RayHit3D hit)
    {
        hit = default;
        direction = direction.Normalised();
        if (direction == Vector3.Zero) return false;

        MoveScenery();

        // A ray that starts inside a shape reports it at no distance; like a 2D ray, ours does not see that shape.
        if (!World.DynamicTree.RayCast(
                origin, direction, length, shape => counts(Colliders[shape]), found => found.Lambda > 0,
                out var nearest, out var normal, out var distance))
            return false;

        hit = new RayHit3D(Colliders[nearest!], origin + direction * distance, normal, distance);
        return true;
    }

    private static void Step()
    {
        MoveScenery();
        foreach (var body in Bodies) body.BeforeStep();
        World.Step(Time.Delta, multiThread: false);
        foreach (var body in Bodies) body.AfterStep();
    }

    private static void MoveScenery()
    {
        foreach (var collider in Colliders.Values) collider.FollowTransform();
    }
}
