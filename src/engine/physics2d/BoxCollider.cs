/*
 * Describes a box twice: as world bounds worked out from the transform alone, and as a polygon for
 * the solver.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quarnell.Engine.Physics2D;

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; init; } = Vector2.One;

    /// <summary>The upright rectangle around it in the world, also while it is disabled.</summary>
    public Rect Bounds
    {
        get
        {
            var (scale, angle) = (Transform.WorldScale.XY(), Transform.Angle);
            var (across, up) = ((Size * scale) with { Y = 0 }, (Size * scale) with { X = 0 });
            var centre = Transform.Position.XY() + (Offset * scale).Turned(angle);
            // Summing both turned sides gives the extent: 2 by 1 turned by 90 degrees becomes 1 by
            // 2.
            return Rect.Around(centre, Vector2.Abs(across.Turned(angle)) + Vector2.Abs(up.Turned(angle)));
        }
    }

    private protected override Shape ShapeAt(Vector2 scale)
    {
        var half = Size / 2;
        // Anticlockwise from the lower left; PolygonAt adds the offset and then scales.
        return PolygonAt(scale, [-half, new(half.X, -half.Y), half, new(-half.X, half.Y)]);
    }
}
