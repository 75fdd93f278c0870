/*
 * Splits the wanted matches into batches by level, challenger and match number, plays them in
 * child processes and tabulates red's results. The command's action checks the chosen levels
 * before anything is played, then hands the flattened matches to Summarise. That sorts them out
 * again by the level and challenger each match carries, so the order in which batches come back
 * does not matter. The figures record has to stay the last thing printed, because it is read back
 * from the saved output.
 */
namespace Tumblewick.Playtest;

/// <summary>The verb "levels": how hard is each difficulty level, for a new player who meets it?</summary>
internal static class LevelsCommand
{
    /// <summary>
    /// Limits how many matches share one run of the game and its save: a count of 25 gives each
    /// level and challenger batches of 10, 10 and 5.
    /// </summary>
    private const int MatchesPerProcess = 10;

    public static Command Build()
    {
        var count = CommonOptions.Count("How many matches each level plays against each challenger.", byDefault: 20);
        var (seed, workers) = (CommonOptions.Seed(), CommonOptions.Workers());
        var only = new Option<int[]>("--levels") { Description = "Only these levels.", AllowMultipleArgumentsPerToken = true };
        var command = new Command("levels", "Plays each difficulty level with a new player's team, against two chasers.")
        {
            count, seed, workers, only,
        };
        command.SetAction(parsed =>
        {
            var rows = ConfigFiles.LoadAll<DifficultyData>();
            // Level n is described by row n - 1, which is how Summarise looks up its class.
            int[] levels = [.. Enumerable.Range(1, rows.Length)];
            if (parsed.GetValue(only) is { Length: > 0 } chosen)
            {
                // An unknown level has to stop here, as it would index outside the rows in
                // Summarise, after all its matches had been played.
                if (chosen.Except(levels).ToArray() is { Length: > 0 } unknown)
                {
                    Console.Error.WriteLine($"There is no level {string.Join(", ", unknown)}; they go from 1 to {rows.Length}.");
                    return 1;
                }

                // A level given twice would be played twice with the same seeds and printed twice:
                // 3 1 3 becomes 1, 3.
                levels = [.. chosen.Distinct().Order()];
            }

            // Match numbers start from 0 again for each pairing. With 3 levels, 2 challengers and
            // 20 matches, that makes 3 x 2 x 2 = 12 batches.
            LevelBatch[] batches =
            [
                .. from level in levels
                   from challenger in Enum.GetValues<Challenger>()
                   from numbers in Enumerable.Range(0, parsed.GetValue(count)).Chunk(MatchesPerProcess)
                   select new LevelBatch(parsed.GetValue(seed), level, challenger, numbers),
            ];
            var matches = ChildProcesses.Run(batches, parsed.GetValue(workers)).SelectMany(batch => batch).ToArray();
            return Summarise(levels, rows, matches);
        });
        return command;
    }

    private static int Summarise(int[] levels, DifficultyData[] rows, LevelMatch[] matches)
    {
        Console.WriteLine($"{"level",-6}{"class",6}{"v chaser",10}{"v slowed",10}{"goals v chaser",16}{"goals v slowed",16}");
        // The rows are printed while the query runs, so ToArray is what puts them here, once each,
        // ahead of the lines below.
        var figures = levels.Select(level =>
        {
            var (chaser, slowed) = (Of(matches, level, Challenger.Chaser), Of(matches, level, Challenger.Slowed));
            Console.WriteLine(string.Concat(
                $"{level,-6}{rows[level - 1].AIDifficulty,6}", $"{WinRate(chaser),10:P0}{WinRate(slowed),10:P0}",
                $"{Goals(chaser),16}{Goals(slowed),16}"));
            return new LevelFigures(level, WinRate(chaser), WinRate(slowed));
        }).ToArray();

        var unfinished = matches.Count(match => !match.Finished);
        if (unfinished > 0) Console.WriteLine($"{unfinished} of {matches.Length} matches did not finish, and count as lost.");
        Report.PrintLastLine(new LevelsFigures(figures, matches.Length, unfinished));
        return 0;
    }

    /// <summary>Red's share of wins; an unfinished match is not one.</summary>
    private static double WinRate(LevelMatch[] played) =>
        Math.Round((double)played.Count(match => match.Finished && match.RedGoals > match.BlueGoals) / played.Length, 3);

    /// <summary>Red's goals and blue's, on average over the finished matches.</summary>
    private static string Goals(LevelMatch[] played) => Array.FindAll(played, match => match.Finished) is { Length: > 0 } finished
        ? $"{finished.Average(match => match.RedGoals):F1} : {finished.Average(match => match.BlueGoals):F1}"
        : "-";

    /// <summary>
    /// Unfinished matches are kept, since WinRate divides by this length: 12 wins in 20 matches, 2
    /// of them unfinished, make 0.6 and not 0.667.
    /// </summary>
    private static LevelMatch[] Of(LevelMatch[] matches, int level, Challenger challenger) =>
        Array.FindAll(matches, match => match.Level == level && match.Challenger == challenger);
}
