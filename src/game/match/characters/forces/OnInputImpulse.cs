namespace Quarnell.Tumblewick;

/// <summary>
/// The jump: a leap, then a push for as long as the key stays held, up to half a second. For a flyer that push never runs out.
/// Both shrink with every limb that is lost, so a lighter character jumps no higher.
/// </summary>
public sealed class OnInputImpulse : JumpListener
{
    private const float PushSeconds = 0.5f;
    private const float FullThrustHeight = 10, NoThrustHeight = 25;

    internal Grounded[] _groundedObjects = [];

    /// <summary>The parts off which a fallen character can still push itself, more weakly.</summary>
    internal Grounded[] _alternativeGroundedObjects = [];

    internal bool _useCustomAngle;
    internal Vector2 _customAngle = Vector2.One;
    internal Body2D[] _limbRigidbodies = [];

    private float _force, _alternativeForce, _afterImpulseForce;
    private Body2D _body = null!;
    private Vector2 _groundNormal = Vector2.UnitY;
    private float _impulseTimer;
    private bool _isImpulseOn;
    private float _startingTotalMass = 1;
    private bool _canFly;

    public void SetForces(float force, float alternativeForce) => (_force, _alternativeForce) = (force, alternativeForce);

    public void SetAfterImpulseForce(float force) => _afterImpulseForce = force;

    public void SetCanFly(bool canFly) => _canFly = canFly;

    public bool IsSomeObjectGrounded() => Grounded.Any(_groundedObjects);

    public bool IsSomeAlternativeObjectGrounded() => Grounded.Any(_alternativeGroundedObjects);

    /// <summary>Of the limbs that are still attached.</summary>
    public float CalculateTotalMass()
    {
        var mass = 0f;
        foreach (var limb in _limbRigidbodies)
        {
            if (Tags.TeamOfLimb(limb.Object) != 0) mass += limb.Mass;
        }

        return mass;
    }

    protected override void WhenStarted()
    {
        _body = Get<Body2D>();
        _startingTotalMass = CalculateTotalMass();
    }

    protected override void EachPhysicsStep()
    {
        if (IsHeld) Jump();
        _impulseTimer -= Time.PhysicsStep;
        if (_impulseTimer <= 0 && !_canFly) _isImpulseOn = false;
    }

    private void Jump()
    {
        _groundNormal = GroundProbe.NormalBelow(Transform) ?? _groundNormal;
        var massLeft = CalculateTotalMass() / _startingTotalMass;
        if (!_isImpulseOn)
        {
            var onWheels = IsSomeObjectGrounded();
            if (!onWheels && !IsSomeAlternativeObjectGrounded()) return;
            _body.AddImpulse((_useCustomAngle ? _customAngle : _groundNormal) * (onWheels ? _force : _alternativeForce) * massLeft);
            (_impulseTimer, _isImpulseOn) = (PushSeconds, true);
        }

        var thrust = _canFly ? 1 - Maths.InverseLerp(FullThrustHeight, NoThrustHeight, Transform.Position.Y) : 1;
        _body.AddForce(_groundNormal * (_afterImpulseForce * massLeft * thrust));
    }
}
