using System.Diagnostics;
using static SDL.SDL3;

namespace Tumblewick.Desktop;

/// <summary>Holds the target frame rate on any display, because the game counts some of its motions in frames.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double due;

    /// <summary>Waits until the next frame is due.</summary>
    /// <returns>
    /// Its length: exactly one period while frames keep up, so that jitter in waking never shows as jitter in motion.
    /// </returns>
    public double AwaitFrame()
    {
        var (last, period, now) = (due, 1.0 / Math.Clamp(App.TargetFrameRate, 1, 60), clock.Elapsed.TotalSeconds);
        due += period;
        if (now < due) SDL_DelayNS((ulong)((due - now) * 1e9));
        else if (now > due + period / 2) due = now;
        return due - last;
    }
}
