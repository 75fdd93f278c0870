namespace Quarnell.Engine.Animation;

/// <summary>
/// The loop behind every timed motion: it reports progress at once with 0, then once a frame, and last with exactly 1.
/// <code>yield return Wait.For(Tween.OverReal(0.3f, t => group.Alpha = Ease.Out(t)));</code>
/// </summary>
public static class Tween
{
    /// <summary>In game time.</summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> show) => Progress(seconds, show, realTime: false);

    public static IEnumerator<Wait> OverReal(float seconds, Action<float> show) => Progress(seconds, show, realTime: true);

    /// <summary>From the scale that it has when the first step runs, in real time.</summary>
    public static IEnumerator<Wait> ScaleTo(this Transform subject, Vector3 scale, float seconds, Func<float, float>? ease = null)
    {
        var from = subject.LocalScale;
        yield return Wait.For(OverReal(seconds, t => subject.LocalScale = Vector3.Lerp(from, scale, ease?.Invoke(t) ?? t)));
    }

    private static IEnumerator<Wait> Progress(float seconds, Action<float> show, bool realTime)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += realTime ? Time.RealDelta : Time.Delta)
        {
            show(elapsed / seconds);
            yield return Wait.NextFrame;
        }

        show(1);
    }
}
