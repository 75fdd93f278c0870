/*
 * Gives Collider3D a sphere that grows with the largest axis, as it cannot stretch: radius 0.5 at
 * scale (1, 3, 2) becomes 1.5.
 */
using Jitter2.Collision.Shapes;

namespace Quarnell.Engine.Physics3D;

public sealed class SphereCollider3D : Collider3D
{
    public float Radius { get; init; } = 0.5f;

    private protected override RigidBodyShape MakeShape(Vector3 scale) =>
        new SphereShape(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
