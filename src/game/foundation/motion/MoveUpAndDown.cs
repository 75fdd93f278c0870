/*
 * One endless routine eases the local height towards the top or the bottom, and the scale along
 * with it. The flag _movingUp picks the end, and flips once the height is within _offset of it,
 * after which the routine rests. The flag outlives the routine, so enabling the object again goes
 * on in the direction it had.
 */
namespace Quarnell.Blocks.CommonUtils;

/// <summary>Bobs between two heights, slowing as it nears each and resting there.</summary>
public sealed class MoveUpAndDown : LoopingBehaviour
{
    internal float _posYMin, _posYMax;
    internal float _movingSpeed;
    internal Vector3 _targetScaleWhileMovingUp = Vector3.One;
    internal Vector3 _targetScaleWhileMovingDown = Vector3.One;
    internal float _waitTimeInBottom, _waitTimeInTop;

    /// <summary>The distance from an end at which it counts as having arrived.</summary>
    internal float _offset = 0.5f;

    internal bool _movingUp = true;

    protected override IEnumerator<Wait> Loop()
    {
        while (true)
        {
            if (_movingUp && Transform.LocalPosition.Y < _posYMax - _offset)
            {
                Approach(_posYMax, _targetScaleWhileMovingUp);
            }
            else if (_movingUp)
            {
                // After the rest, control runs on into the downward test below, so the descent
                // begins in that same frame.
                _movingUp = false;
                yield return Wait.Seconds(_waitTimeInTop);
            }

            if (!_movingUp && Transform.LocalPosition.Y > _posYMin + _offset)
            {
                Approach(_posYMin, _targetScaleWhileMovingDown);
            }
            else if (!_movingUp)
            {
                _movingUp = true;
                yield return Wait.Seconds(_waitTimeInBottom);
            }

            yield return Wait.NextFrame;
        }
    }

    private void Approach(float height, Vector3 scale)
    {
        // A share of what is left, not a fixed step: at speed 2 and a frame of 0.1 s, 10 units to
        // go become 8.
        var amount = Time.Delta * _movingSpeed;
        Transform.LocalPosition = Maths.Lerp(Transform.LocalPosition, Transform.LocalPosition with { Y = height }, amount);
        Transform.LocalScale = Maths.Lerp(Transform.LocalScale, scale, amount);
    }
}
