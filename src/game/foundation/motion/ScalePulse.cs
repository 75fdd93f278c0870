namespace Quarnell.Blocks.CommonUtils;

/// <summary>Swells from a scale of 1 to 1 + <see cref="multiplier"/> × <see cref="time"/> and back, in game time.</summary>
public sealed class ScalePulse : Component
{
    internal float multiplier = 1;

    /// <summary>Seconds of one pulse.</summary>
    internal float time = 1;

    internal bool startAutomatically = true;
    internal bool continousPulsing = true;

    private Vector3 orgScale = Vector3.One;
    private bool isRunning;

    /// <summary>A pulse under way follows the new values from its next frame.</summary>
    public void Setup(float multiplier, float time, bool startAutomatically, bool continuousPulsing) =>
        (this.multiplier, this.time, this.startAutomatically, continousPulsing) =
            (multiplier, time, startAutomatically, continuousPulsing);

    /// <summary>One pulse from its beginning, and no more after it.</summary>
    public void DoPulse()
    {
        continousPulsing = false;
        Restart();
    }

    protected override void WhenEnabled()
    {
        orgScale = Transform.LocalScale;
        if (startAutomatically) Restart();
    }

    protected override void WhenDisabled() => isRunning = false;

    protected override void WhenDestroyed() => Transform.LocalScale = orgScale;

    private void Restart()
    {
        StopAllRoutines();
        Run(Pulse());
    }

    private IEnumerator<Wait> Pulse()
    {
        var (rise, elapsed) = (0f, 0f);
        isRunning = true;
        while (isRunning)
        {
            elapsed += Time.Delta;
            if (elapsed <= time) rise += elapsed < time / 2 ? Time.Delta : -Time.Delta;
            else if (continousPulsing) (rise, elapsed) = (0, 0);
            else break;

            var scale = 1 + multiplier * 2 * rise;
            Transform.LocalScale = new Vector3(orgScale.X < 0 ? -scale : scale, scale, scale);
            yield return Wait.NextFrame;
        }

        Transform.LocalScale = Vector3.One;
    }
}
