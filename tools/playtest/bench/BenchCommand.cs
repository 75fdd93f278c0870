using Tumblewick.Desktop;

namespace Tumblewick.Playtest;

/// <summary>The verb "bench": what a frame costs, in time, garbage and memory, headless and in the window.</summary>
internal static class BenchCommand
{
    public static Command Build()
    {
        var (size, seed) = (WindowSize.Option(), CommonOptions.Seed());
        var seconds = CommonOptions.Positive("--window-seconds", "How long to play in the window.", byDefault: 30);
        var command = new Command("bench", "Times a one-player match headless, then plays one in a window as fast as it will go.")
        {
            size, seed, seconds,
        };
        command.SetAction(parsed => Run(parsed.GetValue(seed), parsed.GetRequiredValue(size), parsed.GetValue(seconds)));
        return command;
    }

    // One after the other, and each in a process of its own, so that neither slows the other or inherits its garbage.
    private static int Run(int seed, WindowSize size, int seconds)
    {
        PlayFigures play;
        WindowFigures window;
        try
        {
            play = ChildProcesses.Run([new PlayBench(seed)], workers: 1)[0];
            window = ChildProcesses.Run([new WindowBench(seed, size.Width, size.Height, seconds)], workers: 1)[0];
        }
        catch (InvalidOperationException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }

        var figures = new BenchFigures(
            Math.Round(play.FrameMsP99, 2), Math.Round(play.FrameToPhysics, 2), play.BytesPerFrame, play.Gen2InPlay,
            play.ReloadMsMax is { } reload ? Math.Round(reload, 1) : null, Math.Round(window.WindowFps, 1),
            Math.Round(window.FirstFrameS, 2), Math.Round(window.PeakMb),
            play.FramesInPlay, play.Goals, Math.Round(play.FrameMsMedian, 2), play.BytesPerFrameMax, play.AllocatingFrames, window.Frames,
            LoadAverage());
        figures.Print();
        return 0;
    }

    /// <summary>Other work on the machine slows the window most, since the software renderer wants every core.</summary>
    private static double? LoadAverage() =>
        File.Exists("/proc/loadavg") && File.ReadAllText("/proc/loadavg").Split(' ')[0] is var first
        && double.TryParse(first, System.Globalization.CultureInfo.InvariantCulture, out var load) ? load : null;
}
