using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Quarnell.Engine.Physics3D;

/// <summary>A rigid body, shaped by the colliders on its own object. While it is live it owns the object's world pose.</summary>
public sealed class Body3D : Component, IPoseOwner
{
    private readonly List<RigidBodyShape> shapes = [];

    [NotCopied]
    private RigidBody? body;

    private Vector3 force;

    public float Mass { get; set; } = 1;

    public bool HasGravity { get; init; } = true;

    public Vector3 Velocity { get; set; }

    /// <summary>Acts during the next physics step.</summary>
    public void AddForce(Vector3 worldForce) => force += worldForce;

    /// <summary>The same, given along its own axes.</summary>
    public void AddLocalForce(Vector3 localForce) => AddForce(Vector3.Transform(localForce, Transform.Rotation));

    void IPoseOwner.Displaced() => Space.Place(body!, Transform);

    internal void Attach(RigidBodyShape shape)
    {
        shapes.Add(shape);
        body?.AddShape(shape);
    }

    internal void Detach(RigidBodyShape shape)
    {
        shapes.Remove(shape);
        body?.RemoveShape(shape);
    }

    internal void BeforeStep()
    {
        if (MathF.Abs(body!.Mass - Mass) > Mass * 1e-4f) body.SetMassInertia(Mass);

        // The library would only apply a force one step later, so it goes in as the change of speed that it makes.
        body.Velocity = Velocity + force / Mass * Time.Delta;
        force = Vector3.Zero;
    }

    internal void AfterStep()
    {
        Velocity = body!.Velocity;
        Transform.SetHeldPose(body.Position, body.Orientation);
    }

    protected override void WhenEnabled()
    {
        body = Space.World.CreateRigidBody();
        (body.AffectedByGravity, body.Damping) = (HasGravity, (0, 0.005f));
        body.AddShapes(shapes);
        Space.Place(body, Transform);
        Transform.HoldWorldPose(this);
        Space.Add(this);
    }

    protected override void WhenDisabled()
    {
        Space.Remove(this);
        Transform.ReleaseWorldPose();
        Space.World.Remove(body!);
        body = null;
    }
}
