namespace Quarnell.Tumblewick;

/// <summary>A push on the ground, in the air, or both. With only some sensors down, a character is in both at once.</summary>
public sealed class GroundTangentForce : SurfacePush
{
    internal bool _useOnGround = true;
    internal bool _useOnAir;

    protected override int Pushes =>
        (_useOnGround && Grounded.Any(_groundedObjects) ? 1 : 0) + (_useOnAir && !Grounded.All(_groundedObjects) ? 1 : 0);
}
