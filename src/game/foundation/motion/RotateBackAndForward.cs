namespace Quarnell.Blocks.CommonUtils;

/// <summary>Swings between two angles about y, slowing as it nears each.</summary>
public sealed class RotateBackAndForward : LoopingBehaviour
{
    private const float ArrivalDegrees = 0.5f;

    internal float _speed;
    internal float _minY, _maxY;

    protected override IEnumerator<Wait> Loop()
    {
        var angles = Transform.LocalRotation.EulerAngles();
        var target = _minY;
        while (true)
        {
            var y = Transform.LocalRotation.EulerAngles().Y;
            y += Maths.DeltaAngle(y, target) * Maths.Clamp01(Time.Delta * _speed);
            Transform.LocalRotation = Rotations.Euler(angles with { Y = y });

            // By the shorter way round, or a target of -20 would never be reached by an angle that reads 340.
            if (MathF.Abs(Maths.DeltaAngle(y, target)) < ArrivalDegrees) target = target == _minY ? _maxY : _minY;
            yield return Wait.NextFrame;
        }
    }
}
