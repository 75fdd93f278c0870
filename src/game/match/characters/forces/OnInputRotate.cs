namespace Quarnell.Tumblewick;

/// <summary>Spins a wheel, or tilts a torso in the air, while a steering key is held. With both held, right wins.</summary>
public sealed class OnInputRotate : SteeringListener
{
    /// <summary>Turns whether or not anything touches the ground.</summary>
    internal bool _rotateOnGround = true;

    internal bool _rotateOnAir;
    internal Grounded[] _groundedObjects = [];

    private float _angularVelocity;
    private Body2D _objectToRotate = null!;

    public void SetAngularVelocity(float angularVelocity) => _angularVelocity = angularVelocity;

    protected override void WhenStarted() => _objectToRotate = Get<Body2D>();

    protected override void EachPhysicsStep()
    {
        var turns = _rotateOnGround || (_rotateOnAir && !Grounded.Any(_groundedObjects));
        if (!turns) return;
        if (RightIsHeld) _objectToRotate.AngularVelocity = -_angularVelocity;
        else if (LeftIsHeld) _objectToRotate.AngularVelocity = _angularVelocity;
    }
}
