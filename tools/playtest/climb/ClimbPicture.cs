using SkiaSharp;
using Tumblewick.Charts;

namespace Tumblewick.Playtest;

/// <summary>
/// Draws how hard each difficulty level is, before a change and after it: the share of matches that the level's opponent
/// won against each challenger. Each rate after is shaded two standard errors either side, about where another seed's
/// run could land, so that a step that is only chance does not pass for a wall.
/// </summary>
internal static class ClimbPicture
{
    public static void Save(string path, int levels, LevelsFigures before, LevelsFigures after)
    {
        using var chart = new ShareChart(
            $"Matches won by each level's opponent (of {before.MatchesPerRate} a point before, {after.MatchesPerRate} after)",
            "level", from: 0.5, to: levels + 0.5, up: "won by the level's opponent");
        for (var level = 1; level <= levels; level++) chart.Tick(level, $"{level}");

        var challengers = Enum.GetValues<Challenger>().Zip(ShareChart.Inks).ToArray();
        foreach (var (challenger, ink) in challengers) chart.Band([.. Spread(after, challenger)], ink);
        foreach (var (challenger, ink) in challengers)
            chart.Line($"against {Name(challenger)}, before", [.. Rates(before, challenger)], ink, faint: true);
        foreach (var (challenger, ink) in challengers)
            chart.Line($"against {Name(challenger)}, after", [.. Rates(after, challenger)], ink, dotted: true);
        chart.BandKey("after, give or take two standard errors", new SKColor(0xFF30343B));
        chart.Save(path);
    }

    private static string Name(Challenger challenger) => challenger switch
    {
        Challenger.Chaser => "the chaser",
        Challenger.Slowed => "the slowed chaser",
        _ => throw new ArgumentOutOfRangeException(nameof(challenger)),
    };

    private static IEnumerable<(double, double)> Rates(LevelsFigures run, Challenger challenger) =>
        run.Levels.Select(level => ((double)level.Level, level.RateAgainst(challenger)));

    private static IEnumerable<(double, double, double)> Spread(LevelsFigures run, Challenger challenger) =>
        from level in run.Levels
        let rate = level.RateAgainst(challenger)
        let error = Math.Sqrt(rate * (1 - rate) / run.MatchesPerRate)
        select ((double)level.Level, Math.Max(0, rate - 2 * error), Math.Min(1, rate + 2 * error));
}
