namespace Tumblewick.Playtest;

/// <summary>
/// Runs of the app on one data folder, each killed at a random moment while the monkey plays it; the run after each kill
/// is the next to load the saves. A last run, left to end by itself, loads them once more.
/// </summary>
internal sealed record KillChain(int Seed, int Kills)
{
    private const double EarliestKill = 0.1, LatestKill = 4;

    public KillChainResult Play()
    {
        using var folder = new ScratchFolder();
        var (dice, clock, problems, endedEarly) = (new Random(Seed), new HeadlessOptions().StartTime, new List<string>(), 0);
        for (var kill = 0; kill < Kills; kill++)
        {
            var delay = TimeSpan.FromSeconds(EarliestKill + dice.NextDouble() * (LatestKill - EarliestKill));
            var life = new MonkeyLife(Seed, kill, folder.Path, Minutes: 60, clock, Quits: false);
            if (ChildProcesses.KillAfter(life, delay) is { } ended)
            {
                endedEarly++;
                problems.AddRange(Faults(ended, $"run {kill + 1}, which ended before its kill"));
            }

            problems.AddRange(GameRun.KeptAside(folder.Path).Select(file => $"After {kill} kills, {file} did not load."));
            clock += TimeSpan.FromHours(1);
            if (problems.Count > 0) break;
        }

        var last = ChildProcesses.RunOne(new MonkeyLife(Seed, Kills, folder.Path, Minutes: 0.5, clock, Quits: true));
        problems.AddRange(Faults(last, "the run after the last kill"));
        problems.AddRange(GameRun.KeptAside(folder.Path).Select(file => $"At the end, {file} had been set aside."));
        return new KillChainResult(Kills, endedEarly, [.. problems.Distinct()]);
    }

    private static IEnumerable<string> Faults(LifeReport life, string which) =>
    [
        .. life.Errors.Select(error => $"In {which}: {error}"),
        .. life.Stuck is { } stuck ? [$"In {which}, stuck: {stuck}"] : Array.Empty<string>(),
        .. life.Unloadable.Select(file => $"In {which}, {file} did not load."),
    ];
}

internal sealed record KillChainResult(int Kills, int EndedEarly, string[] Problems);
