/*
 * Turns its object each frame, fast until fastLeft runs out, then slowly until _stopTimer passes
 * the drawn slow time. Both times are then drawn anew and the cycle repeats. During the slow part
 * a second routine may run beside the first, moving the position while the first goes on turning.
 */
namespace Quarnell.Blocks.CommonUtils;

/// <summary>Turns fast and slowly by turns, each for a random time, and may shake while it is slow.</summary>
public sealed class RotateAroundSelfWithPauses : LoopingBehaviour
{
    internal Vector3 _axis;
    internal RotationSpace _space;

    /// <summary>Degrees a frame.</summary>
    internal float _speed, _slowSpeed;

    /// <summary>Seconds of fast turning.</summary>
    internal float _minDelay, _maxDelay;

    /// <summary>Seconds of slow turning.</summary>
    internal float _stopTimeMin, _stopTimeMax;

    internal bool _shakeWhileSlow = true;
    internal float _shakeSpeed;
    internal Vector3 _shakeAmountPerAxis;

    private float _stopTimer;

    [NotCopied]
    private Routine? _shake;

    protected override IEnumerator<Wait> Loop()
    {
        var (fastLeft, slowTime) = DrawTimes();
        while (true)
        {
            // Goes on falling below zero through the slow part, and only a new draw lifts it
            // again.
            fastLeft -= Time.Delta;
            var isFast = fastLeft > 0;
            if (!isFast)
            {
                _stopTimer += Time.Delta;
                if (_stopTimer > slowTime) ((fastLeft, slowTime), _stopTimer) = (DrawTimes(), 0);
                // Without the test for a running shake, each slow frame would start another, and
                // their offsets would add up.
                if (_shakeWhileSlow && _shake is not { IsRunning: true }) _shake = Run(Shake(slowTime));
            }

            Transform.Turn(_axis, isFast ? _speed : _slowSpeed, _space);
            yield return Wait.NextFrame;
        }
    }

    private (float Fast, float Slow) DrawTimes() => (Dice.Range(_minDelay, _maxDelay), Dice.Range(_stopTimeMin, _stopTimeMax));

    private IEnumerator<Wait> Shake(float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            Transform.LocalPosition += MathF.Sin(Time.Game * _shakeSpeed) * _shakeAmountPerAxis;
            yield return Wait.NextFrame;
        }
    }
}
