namespace Quarnell.Blocks.CommonUtils;

/// <summary>Counts frames in windows of half a second of real time.</summary>
public struct FrameRateSampler
{
    private const double fpsMeasurePeriod = 0.5;

    // A frame that ends exactly with the window is its last one, however the sum of frame lengths has been rounded.
    private const double Tolerance = 1e-6;

    private int _frames;
    private double _windowEnd;

    public void Restart() => (_frames, _windowEnd) = (0, Time.ExactReal + fpsMeasurePeriod);

    /// <summary>True when this frame closes a window. After a stall, several close on consecutive frames.</summary>
    public bool CountFrame(out int fps)
    {
        fps = (int)(++_frames / fpsMeasurePeriod);
        if (Time.ExactReal < _windowEnd - Tolerance) return false;
        (_frames, _windowEnd) = (0, _windowEnd + fpsMeasurePeriod);
        return true;
    }
}
