namespace Quarnell.Tumblewick;

/// <summary>Shows the rate of one frame now and then, and the average of all that it has shown.</summary>
public sealed class FPSCounter : Component
{
    internal Label _FPSText = null!, _averageFPSText = null!;

    /// <summary>Real seconds between refreshes.</summary>
    internal float _hudRefreshRate = 1;

    private float _sum, _rounds;
    private float _timer;

    public float CountAverage() => _sum / _rounds;

    protected override void EachFrame()
    {
        if (Time.Real <= _timer || Time.RealDelta <= 0) return;
        var rate = (int)(1 / Time.RealDelta);
        _sum += rate;
        _rounds++;
        _timer = Time.Real + _hudRefreshRate;
        _FPSText.Text = $"FPS: {rate}";
        _averageFPSText.Text = $"Average FPS: {CountAverage():0.0}";
    }
}
