/*
 * Turns its object by a set angle each frame while it is enabled.
 */
namespace Quarnell.Blocks.CommonUtils;

public sealed class RotateAroundSelf : LoopingBehaviour
{
    internal Vector3 _axis;

    /// <summary>Degrees a frame.</summary>
    internal float _speed;

    internal RotationSpace _space;
    internal bool _randomizeDirection;
    internal bool _useTimeScale;

    protected override IEnumerator<Wait> Loop()
    {
        // Flips the field itself, so a draw at a later enabling starts from the direction this one
        // left.
        if (_randomizeDirection && Dice.Value > 0.5f) _speed = -_speed;
        while (true)
        {
            Transform.Turn(_axis, _useTimeScale ? _speed * Time.Scale : _speed, _space);
            yield return Wait.NextFrame;
        }
    }
}
