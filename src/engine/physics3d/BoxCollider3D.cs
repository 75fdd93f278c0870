/*
 * Gives Collider3D a box whose edges are Size times the absolute world scale, axis by axis.
 */
using Jitter2.Collision.Shapes;

namespace Quarnell.Engine.Physics3D;

public sealed class BoxCollider3D : Collider3D
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override RigidBodyShape MakeShape(Vector3 scale) => new BoxShape(Size * scale);
}
