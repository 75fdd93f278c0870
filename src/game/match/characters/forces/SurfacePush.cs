namespace Quarnell.Tumblewick;

/// <summary>Pushes its body along the ground while a steering key is held. With both held, left wins.</summary>
public abstract class SurfacePush : SteeringListener
{
    internal Grounded[] _groundedObjects = [];

    private float _force = 5000;
    private Body2D _body = null!;
    private Vector2 _surfaceForward;

    /// <summary>How many times the force acts in this step.</summary>
    protected abstract int Pushes { get; }

    public void SetForce(float force) => _force = force;

    protected override void WhenStarted() => _body = Get<Body2D>();

    protected override void EachPhysicsStep()
    {
        var direction = LeftIsHeld ? -1 : RightIsHeld ? 1 : 0;
        if (direction == 0) return;
        if (GroundProbe.NormalBelow(Transform) is { } normal) _surfaceForward = new Vector2(normal.Y, -normal.X) * direction;
        _body.AddForce(_surfaceForward * (_force * Pushes));
    }
}
