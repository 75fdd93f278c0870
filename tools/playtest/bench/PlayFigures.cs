namespace Tumblewick.Playtest;

/// <summary>What a headless match shows of the frame's cost. Times are in milliseconds.</summary>
/// <param name="FrameToPhysics">The whole frame's time over the solver's, in the frames of play.</param>
/// <param name="ReloadMsMax">Null when the match had fewer than two goals.</param>
internal sealed record PlayFigures(
    int FramesInPlay, int Goals, double FrameMsMedian, double FrameMsP99, double FrameToPhysics, long BytesPerFrame,
    long BytesPerFrameMax, int AllocatingFrames, int Gen2InPlay, double? ReloadMsMax)
{
    public static PlayFigures Of(FrameLog log)
    {
        var play = log.Frames.Where(frame => frame.Kind == FrameLog.FrameKind.Play).ToList();
        if (play.Count == 0) throw new InvalidOperationException("The match had no frames in play.");

        // The first reload also loads what no later one needs again.
        var laterReloads = log.Frames.Where(frame => frame.Kind == FrameLog.FrameKind.Reload && frame.Goal > 1).ToList();
        var times = play.Select(frame => frame.Ms).ToList();
        var bytes = play.Select(frame => frame.Bytes).ToList();
        return new(
            play.Count, log.Goals, Percentile(times, 0.5), Percentile(times, 0.99),
            FrameToPhysics: times.Sum() / play.Sum(frame => frame.SolverMs),
            Percentile(bytes, 0.5), bytes.Max(), bytes.Count(frameBytes => frameBytes > 0),
            play.Sum(frame => frame.FullCollections), laterReloads.Count > 0 ? laterReloads.Max(frame => frame.Ms) : null);
    }

    /// <summary>The least value that this share of them do not exceed.</summary>
    private static T Percentile<T>(List<T> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[Math.Max((int)Math.Ceiling(share * sorted.Count) - 1, 0)];
    }
}
