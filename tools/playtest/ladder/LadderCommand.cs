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
        var command = new Command("ladder", "Plays the classes of trained opponents against scripts and each other.")
        {
            count, seed, workers, rivals,
        };
        command.SetAction(parsed =>
        {
            var classes = Ladder.Classes;
            if (classes.Length == 0)
            {
                Console.Error.WriteLine("There are no trained policies to measure.");
                return 1;
            }

            LadderBatch[] batches =
            [
                .. from difficulty in classes
                   from rival in parsed.GetValue(rivals)!.Distinct()
                   where rival != Rival.Previous || difficulty != classes[0]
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
        Console.WriteLine($"{"class",-6}{string.Concat(rivals.Select(rival => $"{"v " + rival,14}"))}{"goals v chaser",16}");
        var rows = classes.Select(difficulty =>
        {
            var rates = rivals.Select(rival => WinRate(matches, difficulty, rival)).ToArray();
            var goals = GoalsFor(matches, difficulty, Rival.Chaser);
            Console.WriteLine($"{difficulty,-6}{string.Concat(rates.Select(rate => $"{(rate is { } won ? $"{won:P0}" : "-"),14}"))}{goals,16:F2}");
            return new
            {
                Class = difficulty,
                VsIdle = rates[(int)Rival.Idle],
                VsRandom = rates[(int)Rival.Random],
                VsChaser = rates[(int)Rival.Chaser],
                VsUnseen = rates[(int)Rival.Unseen],
                VsPrevious = rates[(int)Rival.Previous],
                VsParked = rates[(int)Rival.Parked],
                GoalsFor = goals,
            };
        }).ToArray();

        var unfinished = matches.Count(match => !match.Finished);
        if (unfinished > 0) Console.WriteLine($"{unfinished} of {matches.Length} matches did not finish, and count as lost.");
        Report.PrintLastLine(new { Classes = rows, Matches = matches.Length, Unfinished = unfinished });
        return 0;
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
