namespace Quarnell.Tumblewick;

/// <summary>
/// Presses its body away from the ground, or onto it when the force is negative, while any of its sensors is down.
/// A chest pulled up and skates pulled down are all that keeps a character standing.
/// </summary>
public sealed class GroundNormalForce : Component
{
    internal Grounded[] _groundedObjects = [];

    private float _force;
    private Body2D _body = null!;
    private Vector2 _groundNormal = Vector2.UnitY;

    public void SetForce(float force) => _force = force;

    protected override void WhenStarted() => _body = Get<Body2D>();

    protected override void EachPhysicsStep()
    {
        _groundNormal = GroundProbe.NormalBelow(Transform) ?? _groundNormal;
        if (Grounded.Any(_groundedObjects)) _body.AddForce(_groundNormal * _force);
    }
}
