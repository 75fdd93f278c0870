namespace Quarnell.Engine.Physics2D;

/// <summary>Two colliders meeting or parting, as one of them feels it.</summary>
/// <param name="RelativeVelocity">The other's centre against one's own, from before the solver pushed them apart.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector2 RelativeVelocity, Vector2 Point)
{
    public float Speed => RelativeVelocity.Length();

    internal Contact Reversed => new(Other, Own, -RelativeVelocity, Point);
}
