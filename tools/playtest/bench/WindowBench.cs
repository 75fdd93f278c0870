using System.Diagnostics;
using Tumblewick.Desktop;

namespace Tumblewick.Playtest;

/// <summary>
/// The game in its window, from the start of a process of its own: how soon the splash shows, how many frames a second a
/// match draws with nothing to hold it back, and how much memory it takes.
/// </summary>
internal sealed record WindowBench(int Seed, int Width, int Height, double Seconds) : IJob<WindowFigures>
{
    public WindowFigures Run()
    {
        WarmUp.Begin();
        using var folder = new ScratchFolder();
        using var game = new GameRun(folder.Path, new HeadlessOptions { Seed = Seed });
        using var view = new GameView(Width, Height);
        TimeSpan? splashShown = null;
        GameLoop.Join(FrameStage.Present, () => splashShown ??= game.Shows("Splash/Title") ? SinceProcessStart() : null);

        game.StartAsReturningPlayer();
        game.EnterMatch(new MatchSetup { TwoPlayers = false });
        var (frames, played) = PlayFor(game);

        using var process = Process.GetCurrentProcess();
        return new(
            splashShown?.TotalSeconds ?? throw new InvalidOperationException("The splash never showed."),
            frames / played.TotalSeconds, frames, process.PeakWorkingSet64 / (1024.0 * 1024));
    }

    private (int Frames, TimeSpan Played) PlayFor(GameRun game)
    {
        var (frames, started) = (0, Stopwatch.GetTimestamp());
        using var match = new ScriptedMatch(game);
        while (match.IsOn && Stopwatch.GetElapsedTime(started).TotalSeconds < Seconds)
        {
            match.Prepare();
            game.RunFrame();
            frames++;
        }

        return (frames, Stopwatch.GetElapsedTime(started));
    }

    private static TimeSpan SinceProcessStart()
    {
        using var process = Process.GetCurrentProcess();
        return DateTime.Now - process.StartTime;
    }
}

/// <param name="PeakMb">The most resident memory that the process has had.</param>
internal sealed record WindowFigures(double FirstFrameS, double WindowFps, int Frames, double PeakMb);
