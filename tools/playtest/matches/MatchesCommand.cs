/*
 * Plays numbered matches in batches across child processes, prints a line for each and reduces
 * them to one set of figures. Goals and win rates come from finished matches alone, while upright
 * time, falls, escapes, dead balls and errors are taken from unfinished ones too. The exit code is
 * 0 only if every match finished without an escape or an error; the win rates have no say in it.
 */
namespace Tumblewick.Playtest;

/// <summary>The verb "matches": is the match itself sound, and is it fair?</summary>
internal static class MatchesCommand
{
    /// <summary>
    /// This also decides which matches answer for errors logged while the game starts: the first of
    /// each batch, so numbers 0, 10, 20 and so on.
    /// </summary>
    private const int MatchesPerProcess = 10;

    public static Command Build()
    {
        var count = CommonOptions.Count("How many matches to play.", byDefault: 20);
        var (seed, workers) = (CommonOptions.Seed(), CommonOptions.Workers());
        var levelGap = new Option<bool>("--level-gap")
        {
            Description = "One team on both sides, at level 6 on one and level 1 on the other, which swap from match to match.",
        };
        var command = new Command("matches", "Plays matches between two ball chasers, with random teams in both arenas.")
        {
            count, seed, workers, levelGap,
        };
        command.SetAction(parsed =>
        {
            MatchBatch[] batches =
            [
                .. Enumerable.Range(0, parsed.GetValue(count)).Chunk(MatchesPerProcess)
                    .Select(numbers => new MatchBatch(parsed.GetValue(seed), numbers, parsed.GetValue(levelGap))),
            ];
            return Summarise([.. ChildProcesses.Run(batches, parsed.GetValue(workers)).SelectMany(batch => batch)]);
        });
        return command;
    }

    private static int Summarise(MatchResult[] matches)
    {
        foreach (var match in matches) Console.WriteLine(match.Describe());

        var finished = Array.FindAll(matches, match => match.Finished);
        // Falls from all matches are pooled and sorted, because Percentile picks by rank.
        double[] getUps = [.. matches.SelectMany(match => match.SecondsToGetUp).Order()];
        // Without a level gap the stronger side's rate is null, since StrongerWon would then
        // merely tell whether red won. A draw counts as a win for nobody, yet stays in the
        // divisor.
        var figures = new
        {
            Matches = matches.Length,
            Finished = finished.Length,
            GoalsPerMatch = Share(finished.Sum(match => match.BlueGoals + match.RedGoals), finished.Length),
            BlueWinRate = Share(finished.Count(match => match.BlueGoals > match.RedGoals), finished.Length),
            StrongerWinRate = matches.Any(match => match.StrongerSide is not null)
                ? Share(finished.Count(match => match.StrongerWon), finished.Length)
                : (double?)null,
            UprightShare = Share(matches.Sum(match => match.UprightSeconds), matches.Sum(match => match.SkaterSeconds)),
            GetUpMedianS = Seconds(Percentile(getUps, 0.5)),
            GetUpP95S = Seconds(Percentile(getUps, 0.95)),
            Escapes = matches.Sum(match => match.Escapes),
            LongestDeadBallS = Math.Round(matches.Max(match => match.LongestDeadBall), 1),
            Errors = matches.Sum(match => match.Errors.Length),
        };
        Report.PrintLastLine(figures);
        return figures.Finished == figures.Matches && figures.Escapes + figures.Errors == 0 ? 0 : 1;
    }

    /// <summary>
    /// With nothing to divide by, the result is 0 instead of NaN, so a rate of 0 can also mean that
    /// no match finished.
    /// </summary>
    private static double Share(double part, double whole) => whole > 0 ? Math.Round(part / whole, 3) : 0;

    private static double Seconds(double seconds) => Math.Round(seconds, 2);

    /// <summary>
    /// Expects ascending order and rounds the rank down without interpolating: of 10 values, 0.95 x
    /// 9 = 8.55 picks index 8, the second largest, and the median is index 4.
    /// </summary>
    private static double Percentile(double[] sorted, double share) =>
        sorted.Length == 0 ? 0 : sorted[(int)(share * (sorted.Length - 1))];
}
