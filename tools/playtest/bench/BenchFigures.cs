/*
 * Sets the figures of the headless match and of the window run side by side, and prints them
 * against fixed targets. Of merges and rounds the two results, Print writes a row for each target
 * through Line, and the whole record goes out last through the report. A missed target changes
 * only the word in its row, and stops nothing.
 */
namespace Tumblewick.Playtest;

/// <summary>
/// The bench's findings: the first eight against what each should reach, then what helps to read them. These are a
/// benchmark, so a miss is no fault.
/// </summary>
internal sealed record BenchFigures(
    double FrameMsP99, double FrameToPhysics, long BytesPerFrame, int Gen2InPlay, double? ReloadMsMax,
    double WindowFps, double FirstFrameS, double PeakMb,
    int FramesInPlay, int Goals, double FrameMsMedian, long BytesPerFrameMax, int AllocatingFrames, int WindowFrames,
    double? LoadAverage)
{
    /// <summary>
    /// Rounding comes before the comparison, so it can decide a verdict: a peak of 450.4 MB becomes
    /// 450 and is reached, while 450.6 becomes 451 and is missed.
    /// </summary>
    public static BenchFigures Of(PlayFigures play, WindowFigures window, double? loadAverage) => new(
        Math.Round(play.FrameMsP99, 2), Math.Round(play.FrameToPhysics, 2), play.BytesPerFrame, play.Gen2InPlay,
        play.ReloadMsMax is { } reload ? Math.Round(reload, 1) : null,
        Math.Round(window.WindowFps, 1), Math.Round(window.FirstFrameS, 2), Math.Round(window.PeakMb),
        play.FramesInPlay, play.Goals, Math.Round(play.FrameMsMedian, 2), play.BytesPerFrameMax, play.AllocatingFrames,
        window.Frames, loadAverage);

    public void Print()
    {
        Line("frame_ms_p99", FrameMsP99, "<=", 2);
        Line("frame_to_physics", FrameToPhysics, "<=", 5);
        Line("bytes_per_frame", BytesPerFrame, "<=", 0);
        Line("gen2_in_play", Gen2InPlay, "<=", 0);
        Line("reload_ms_max", ReloadMsMax, "<=", 16);
        Line("window_fps", WindowFps, ">=", 90);
        Line("first_frame_s", FirstFrameS, "<=", 1);
        Line("peak_mb", PeakMb, "<=", 450);
        if (LoadAverage is { } load)
            Console.WriteLine($"The machine's load was {load} over the last minute, on {Environment.ProcessorCount} cores.");
        Report.PrintLastLine(this);
    }

    private static void Line(string key, double? value, string comparison, double reach)
    {
        // Null is caught first, as a comparison with it would be false and read as a miss. Any
        // comparison but "<=" is taken as ">=".
        var verdict = value is not { } figure ? "not measured"
            : (comparison == "<=" ? figure <= reach : figure >= reach) ? "reached" : "missed";
        Console.WriteLine($"{key,-18}{value?.ToString() ?? "-",10}   reach {comparison} {reach,-5} {verdict}");
    }
}
