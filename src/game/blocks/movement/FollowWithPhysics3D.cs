using Quarnell.Engine.Physics3D;

namespace Quarnell.Blocks.Movement;

/// <summary>Turns the rigid body beside it to a point and pushes it forwards, up to its speed.</summary>
public sealed class FollowWithPhysics3D : Mover
{
    internal float _moveSpeed;
    internal float _turnSpeed;

    private Body3D _rigidbody = null!;
    private Vector3 _targetPos;

    /// <summary>The first argument is the point to follow; there is no constraint.</summary>
    public override void GiveDirectionalInputs(Vector3 dir, Vector3 constraintPoint, Vector3 constraintDistances) => _targetPos = dir;

    public override void SetMovementSpeed(float movementSpeed) => _moveSpeed = movementSpeed;

    public override float GetMovementSpeed() => _moveSpeed;

    protected override void WhenCreated() => _rigidbody = Get<Body3D>();

    protected override void EachPhysicsStep()
    {
        Transform.TurnOnGroundTowards(_targetPos, _turnSpeed);
        if (Vector3.Distance(Transform.Position, _targetPos) >= ArrivalDistance && _rigidbody.Velocity.Length() < _moveSpeed)
            _rigidbody.AddLocalForce(Vector3.UnitZ * _rigidbody.Mass * _moveSpeed * Time.PhysicsStep);
    }
}
