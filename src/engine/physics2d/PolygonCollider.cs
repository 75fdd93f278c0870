using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quarnell.Engine.Physics2D;

public sealed class PolygonCollider : Collider
{
    /// <summary>Three to eight corners, in any order. The collider is the convex shape around them.</summary>
    public required Vector2[] Corners { get; init; }

    private protected override Shape ShapeAt(Vector2 scale) => PolygonAt(scale, Corners);
}
