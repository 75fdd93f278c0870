/*
 * Shows the sampled frame rate, rewriting the label only when the number changes.
 */
namespace Quarnell.Blocks.CommonUtils;

public sealed class FPSCounter : Component
{
    internal Label _fpsText = null!;

    private FrameRateSampler _frameRate;
    /// <summary>
    /// Matches no real rate, so the first reading is written.
    /// </summary>
    private int _shownFps = -1;

    protected override void WhenStarted() => _frameRate.Restart();

    protected override void EachFrame()
    {
        if (_frameRate.CountFrame(out var fps) && fps != _shownFps) _fpsText.Text = $"{_shownFps = fps} FPS";
    }
}
