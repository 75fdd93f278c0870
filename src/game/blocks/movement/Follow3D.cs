namespace Quarnell.Blocks.Movement;

/// <summary>Moves its object to a point: straight at it, or by turning to it and going where it faces.</summary>
public sealed class Follow3D : Mover
{
    internal float _moveSpeed;
    internal float _turnSpeed;
    internal bool _turnTowardsTarget;

    private Vector3 _direction;

    /// <summary>The first argument is the point to follow; there is no constraint.</summary>
    public override void GiveDirectionalInputs(Vector3 dir, Vector3 constraintPoint, Vector3 constraintDistances) => _direction = dir;

    public override void SetMovementSpeed(float movementSpeed) => _moveSpeed = movementSpeed;

    public override float GetMovementSpeed() => _moveSpeed;

    protected override void EachFrame()
    {
        if (_turnTowardsTarget) Transform.TurnOnGroundTowards(_direction, _turnSpeed);
        var way = _direction - Transform.Position;
        if (way.Length() > ArrivalDistance) Transform.Position += (_turnTowardsTarget ? Transform.Forward : way.Normalised()) * _moveSpeed * Time.Delta;
    }
}
