/*
 * Builds a circle that stays round under uneven scale by using the mean, though its offset follows
 * each axis.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quarnell.Engine.Physics2D;

public sealed class CircleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    private protected override Shape ShapeAt(Vector2 scale) =>
        new CircleShape(Radius * MeanOf(scale), density: 0) { Position = (Offset * scale).ToSolver() };
}
