using System.Globalization;
using Tumblewick.Desktop;

namespace Tumblewick.Playtest;

/// <summary>The verb "bench": what a frame costs, in time, garbage and memory, headless and in the window.</summary>
internal static class BenchCommand
{
    public static Command Build()
    {
        var (size, seed) = (WindowSize.Option(), CommonOptions.Seed());
        var seconds = CommonOptions.Positive("--window-seconds", "How long to play in the window.", byDefault: 30);
        var command = new Command("bench", "Times a one-player match headless, then plays one in a window as fast as it goes.")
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

        BenchFigures.Of(play, window, LoadAverage()).Print();
        return 0;
    }

    /// <summary>Other work on the machine slows the window most, since the software renderer wants every core.</summary>
    private static double? LoadAverage()
    {
        const string Linux = "/proc/loadavg";
        if (!File.Exists(Linux)) return null;
        return double.TryParse(File.ReadAllText(Linux).Split(' ')[0], CultureInfo.InvariantCulture, out var load) ? load : null;
    }
}
