using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Quarnell.Engine.Physics2D;

/// <summary>
/// The outline by which an object touches others. With a <see cref="Body2D"/> on the same object it moves with that;
/// without one it is scenery, which nothing can push and which goes wherever its transform is put.
/// Scenery must be thick: a body may travel two units in a step, and nothing looks at the way between.
/// </summary>
public abstract class Collider : Component
{
    private const float ScaleTolerance = 0.002f;

    [NotCopied]
    private Fixture? fixture;

    [NotCopied]
    private List<Collider>? ignored;

    private Vector2 builtScale;
    private int filteredLayer;

    public Vector2 Offset { get; init; }

    /// <summary>Two colliders rub with the geometric mean of theirs.</summary>
    public float Friction { get; init; } = 0.4f;

    /// <summary>From 0 to 1. The bouncier of two colliders decides.</summary>
    public float Bounciness { get; init; }

    /// <summary>A trigger stops nothing and only tells <see cref="ITriggerListener"/>s who came in.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>A mask of the layers that it passes through.</summary>
    public int IgnoredLayers { get; init; }

    /// <summary>None for scenery.</summary>
    public Body2D? Body { get; private set; }

    /// <summary>Lets these two pass through each other from now on, without any notice.</summary>
    public void Ignore(Collider other)
    {
        (ignored ??= []).Add(other);
        Refilter();
    }

    protected override void WhenEnabled()
    {
        Body = Find<Body2D>();
        Simulation.Add(this);
    }

    protected override void WhenDisabled()
    {
        Release();
        Simulation.Remove(this);
    }

    internal static float MeanOf(Vector2 scale) => (MathF.Abs(scale.X) + MathF.Abs(scale.Y)) / 2;

    internal bool Accepts(Collider other) => (IgnoredLayers >> other.Object.Layer & 1) == 0 && ignored?.Contains(other) != true;

    /// <summary>Brings the solver up to date with the object's place, size and layer.</summary>
    internal void Prepare()
    {
        if (Body is { Solved: null }) return;

        var scale = Body is null ? Transform.WorldScale.XY() : new Vector2(Body.Scale);
        if (fixture is null || Vector2.DistanceSquared(scale, builtScale) > ScaleTolerance * ScaleTolerance) Build(scale);
        else if (Body is null) FollowTransform(fixture.Body);

        if (filteredLayer == Object.Layer) return;
        filteredLayer = Object.Layer;
        Refilter();
    }

    internal void Release()
    {
        if (fixture is null) return;
        if (Body is null)
        {
            Simulation.World.Remove(fixture.Body);
        }
        else
        {
            fixture.Body.Remove(fixture);
            Body.ApplyMass();
        }
        fixture = null;
    }

    internal bool Cast(ref RayCastInput ray, out RayCastOutput hit)
    {
        // Between steps the scenery may have come or moved since the solver last looked.
        if (Body is null && (fixture is null || !Simulation.IsStepping)) Prepare();
        hit = default;
        return fixture is { Body.Enabled: true } && fixture.RayCast(out hit, ref ray, 0);
    }

    private protected abstract Shape ShapeAt(Vector2 scale);

    private protected Shape PolygonAt(Vector2 scale, Vector2[] corners) =>
        new PolygonShape(new Vertices(corners.Select(corner => ((corner + Offset) * scale).ToSolver())), density: 0);

    private void Build(Vector2 scale)
    {
        Release();
        var holder = Body?.Solved ?? Simulation.World.CreateBody();
        if (Body is null) FollowTransform(holder);
        fixture = new Fixture(ShapeAt(scale)) { Friction = Friction, Restitution = Bounciness, IsSensor = IsTrigger, Tag = this };
        holder.Add(fixture);
        (builtScale, filteredLayer) = (scale, Object.Layer);
    }

    /// <summary>The solver asks again who may touch only when a category changes. We use none, so we flip a spare one.</summary>
    private void Refilter() => fixture?.CollisionCategories ^= Category.Cat2;

    private void FollowTransform(Body holder)
    {
        var (position, angle) = (Transform.Position.XY().ToSolver(), Transform.Angle * Maths.RadiansPerDegree);
        if (position != holder.Position || angle != holder.Rotation) holder.SetTransform(position, angle);
    }
}
