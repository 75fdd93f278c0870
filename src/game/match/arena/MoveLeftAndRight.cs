/*
 * Swings a prop between two points fixed at its start, heading for one until it is close and then
 * for the other.
 */
namespace Quarnell.Tumblewick;

/// <summary>Flings a prop from side to side of the place where it started.</summary>
public sealed class MoveLeftAndRight : Component
{
    private const float Reach = 20, Speed = 50, TurningDistance = 5;

    private Vector2 _targetPositionRight, _targetPositionLeft;
    private bool _movingRight = true;

    protected override void WhenStarted()
    {
        _targetPositionRight = Transform.Position.XY() + Vector2.UnitX * Reach;
        _targetPositionLeft = Transform.Position.XY() - Vector2.UnitX * Reach;
    }

    protected override void EachFrame()
    {
        var target = _movingRight ? _targetPositionRight : _targetPositionLeft;
        Transform.Position = Maths.Lerp(Transform.Position.XY(), target, Time.Delta * Speed).WithZ();
        // The targets lie 20 to each side, so it turns when less than 5 from one, more than 15
        // from its start.
        if (MathF.Abs(Transform.Position.X - target.X) < TurningDistance) _movingRight = !_movingRight;
    }
}
