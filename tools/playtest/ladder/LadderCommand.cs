using static Quarnell.Tumblewick.RandomizationManager;

namespace Tumblewick.Playtest;

/// <summary>The verb "ladder": does each class of trained opponents beat the scripts, and the class below it?</summary>
internal static class LadderCommand
{
    private const int MatchesPerProcess = 10;

    public static Command Build()
    {
        var count = CommonOptions.Count("How many matches each class plays against each rival.", byDefault: 20);
        var (seed, workers) = (CommonOptions.Seed(), CommonOptions.Workers());
        var rivals = new Option<Rival[]>("--against")
        {
            Description = "Only these rivals.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => Enum.GetValues<Rival>(),
        };
        var only = new Option<int[]>("--classes") { Description = "Only these classes.", AllowMultipleArgumentsPerToken = true };
        var command = new Command("ladder", "Plays the classes of trained opponents against scripts and each other.")
        {
            count, seed, workers, rivals, only,
        };
        command.SetAction(parsed =>
        {
            var classes = Ladder.Classes;
            if (parsed.GetValue(only) is { Length: > 0 } chosen) classes = [.. classes.Intersect(chosen)];
            if (classes.Length == 0)
            {
                Console.Error.WriteLine("There are no trained policies to measure.");
                return 1;
            }

            LadderBatch[] batches =
            [
                .. from difficulty in classes
                   from rival in parsed.GetValue(rivals)!.Distinct()
                   where rival != Rival.Previous || difficulty != Ladder.Classes[0]
                   from numbers in Enumerable.Range(0, parsed.GetValue(count)).Chunk(MatchesPerProcess)
                   select new LadderBatch(parsed.GetValue(seed), difficulty, rival, numbers),
            ];
            return Summarise(classes, [.. ChildProcesses.Run(batches, parsed.GetValue(workers)).SelectMany(batch => batch)]);
        });
        return command;
    }

    private static int Summarise(int[] classes, LadderMatch[] matches)
    {
        var rivals = Enum.GetValues<Rival>();
        Console.WriteLine(string.Concat(
            $"{"class",-6}", string.Concat(rivals.Select(rival => $"{"v " + rival,14}")),
            $"{"goals v chaser",16}{"still p95",11}{"home",7}{"wall's 1st",12}"));
        var rows = classes.Select(difficulty =>
        {
            var rates = rivals.Select(rival => WinRate(matches, difficulty, rival)).ToArray();
            var goals = GoalsFor(matches, difficulty, Rival.Chaser);
            var (still, home) = (StillBallP95(matches, difficulty), HomeShare(matches, difficulty));
            var wallFirstGoal = WallFirstGoal(matches, difficulty);
            Console.WriteLine(string.Concat(
                $"{difficulty,-6}", string.Concat(rates.Select(rate => Cell(rate?.ToString("P0"), 14))), $"{goals,16:F2}",
                Cell(still?.ToString("0.0 s"), 11), Cell(home?.ToString("P0"), 7), Cell(wallFirstGoal?.ToString("0.0 s"), 12)));
            return new
            {
                Class = difficulty,
                VsIdle = rates[(int)Rival.Idle],
                VsRandom = rates[(int)Rival.Random],
                VsChaser = rates[(int)Rival.Chaser],
                VsUnseen = rates[(int)Rival.Unseen],
                VsPrevious = rates[(int)Rival.Previous],
                VsParked = rates[(int)Rival.Parked],
                VsWall = rates[(int)Rival.Wall],
                WallFirstGoalS = wallFirstGoal,
                GoalsFor = goals,
                StillBallP95S = still,
                HomeShare = home,
            };
        }).ToArray();

        var ratios = ModifierGoalRatio(matches, classes[^1]);
        Console.WriteLine($"Class {classes[^1]} v chaser, its share of goals under a modifier over its share with none: "
            + string.Join(", ", ratios.Select(pair => $"{pair.Key} {pair.Value?.ToString("F2") ?? "-"}")));

        var unfinished = matches.Count(match => !match.Finished);
        if (unfinished > 0) Console.WriteLine($"{unfinished} of {matches.Length} matches did not finish, and count as lost.");
        Report.PrintLastLine(new
        {
            Classes = rows,
            Matches = matches.Length,
            Unfinished = unfinished,
            ModifierGoalRatio = ratios,
        });
        return 0;
    }

    private static string Cell(string? figure, int width) => (figure ?? "-").PadLeft(width);

    /// <summary>
    /// Over the matches against idle skaters, random keys, the chaser and the parked keepers, whose stalls are the class's
    /// own to break. Unfinished matches count: they hold the longest.
    /// </summary>
    private static double? StillBallP95(LadderMatch[] matches, int difficulty)
    {
        double[] longest =
        [
            .. matches.Where(match => match.Class == difficulty
                    && match.Rival is Rival.Idle or Rival.Random or Rival.Chaser or Rival.Parked)
                .Select(match => match.LongestStillSeconds).Order(),
        ];
        return longest.Length > 0 ? Math.Round(longest[(int)(0.95 * (longest.Length - 1))], 1) : null;
    }

    /// <summary>
    /// The median, over the matches against the wall, of the seconds of play before the class's first goal: how long the wall
    /// holds it up. A match in which it scored none counts with all of its play (the regular time or more), which is only how
    /// long the wall held it at least: the median is exact while the class scores in more than half of its matches.
    /// </summary>
    private static double? WallFirstGoal(LadderMatch[] matches, int difficulty)
    {
        double[] seconds = [.. Of(matches, difficulty, Rival.Wall).Select(match => match.FirstGoalSeconds).Order()];
        if (seconds.Length == 0) return null;
        var (low, high) = (seconds[(seconds.Length - 1) / 2], seconds[seconds.Length / 2]);
        return Math.Round((low + high) / 2, 1);
    }

    /// <summary>Over the matches against every rival: a class that hangs back does so whoever it meets.</summary>
    private static double? HomeShare(LadderMatch[] matches, int difficulty)
    {
        var played = Array.FindAll(matches, match => match.Class == difficulty);
        var away = played.Sum(match => match.RivalHalfSeconds);
        return away > 0 ? Math.Round(played.Sum(match => match.HomeSeconds) / away, 3) : null;
    }

    /// <summary>
    /// Does a modifier favour the class or its rival? Its share of the goals of kick-offs under each modifier, over its
    /// share of those with none. A modifier under which no goal fell has no ratio.
    /// </summary>
    private static Dictionary<string, double?> ModifierGoalRatio(LadderMatch[] matches, int difficulty)
    {
        LadderGoal[] goals = [.. Of(matches, difficulty, Rival.Chaser).SelectMany(match => match.Goals)];
        var plain = RedShare(CrazyMode.None);
        return Enum.GetValues<CrazyMode>().Where(mode => mode != CrazyMode.None).ToDictionary(
            mode => mode.ToString(),
            mode => RedShare(mode) is { } share && plain is > 0 ? Math.Round(share / plain.Value, 2) : (double?)null);

        double? RedShare(CrazyMode mode)
        {
            var under = Array.FindAll(goals, goal => goal.Modifier == mode);
            return under.Length > 0 ? (double)under.Count(goal => goal.Scorer == Side.Red) / under.Length : null;
        }
    }

    /// <summary>Unfinished matches count as lost; a class with no matches against a rival has no rate.</summary>
    private static double? WinRate(LadderMatch[] matches, int difficulty, Rival rival) =>
        Of(matches, difficulty, rival) is { Length: > 0 } played
            ? Math.Round((double)played.Count(match => match.Finished && match.RedGoals > match.BlueGoals) / played.Length, 3)
            : null;

    private static double GoalsFor(LadderMatch[] matches, int difficulty, Rival rival) =>
        Of(matches, difficulty, rival) is { Length: > 0 } played ? Math.Round(played.Average(match => match.RedGoals), 2) : 0;

    private static LadderMatch[] Of(LadderMatch[] matches, int difficulty, Rival rival) =>
        Array.FindAll(matches, match => match.Class == difficulty && match.Rival == rival);
}
