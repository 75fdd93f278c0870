/*
 * Registers its shape with Space for ray lookups, then hands it to a Body3D beside it or puts it
 * on a kinematic body of its own. Space calls FollowTransform before steps and casts, which keeps
 * that scenery in place.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Quarnell.Engine.Physics3D;

/// <summary>A solid shape around its object's origin. Without a <see cref="Body3D"/> beside it, it is scenery that follows its transform.</summary>
public abstract class Collider3D : Component
{
    [NotCopied]
    private RigidBodyShape? shape;

    [NotCopied]
    private RigidBody? scenery;

    private Matrix4x4 lastPlace;

    internal void FollowTransform()
    {
        if (scenery is null || Transform.LocalToWorld == lastPlace) return;
        lastPlace = Transform.LocalToWorld;
        Space.Place(scenery, Transform);
    }

    protected override void WhenEnabled()
    {
        shape = MakeShape(Vector3.Abs(Transform.WorldScale));
        Space.Add(shape, this);
        // Attach also stores the shape for a body that is not live yet, so either component may be
        // enabled first.
        if (Find<Body3D>() is { } body)
        {
            body.Attach(shape);
            return;
        }

        scenery = Space.World.CreateRigidBody();
        scenery.MotionType = MotionType.Kinematic;
        scenery.AddShape(shape);
        // A zero matrix matches no ordinary transform, so the call below places the scenery at
        // once.
        lastPlace = default;
        FollowTransform();
    }

    protected override void WhenDisabled()
    {
        Space.Remove(shape!);
        if (scenery is not null) Space.World.Remove(scenery);
        else Find<Body3D>()?.Detach(shape!);
        (shape, scenery) = (null, null);
    }

    private protected abstract RigidBodyShape MakeShape(Vector3 scale);
}
