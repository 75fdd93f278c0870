namespace Tumblewick.Playtest;

/// <summary>
/// One run of the app on a data folder that earlier runs have used: the monkey plays it for a while, and then the app is
/// closed or simply stops, as when it crashes or the battery dies.
/// </summary>
/// <param name="Minutes">Of the game's real time, which runs as fast as the processor allows.</param>
/// <param name="Zone">Where the device is: the local day decides when some things are due.</param>
internal sealed record MonkeyLife(
    int Seed, int Life, string DataFolder, double Minutes, DateTimeOffset Clock, bool Quits, string Zone = "UTC")
    : IJob<LifeReport>
{
    private const int ActsPerCheck = 20;

    /// <summary>The plain road to a match is tried this often, as well as at the end.</summary>
    private const double MinutesBetweenRoads = 10;

    public LifeReport Run()
    {
        var keptAsideBefore = GameRun.KeptAside(DataFolder);
        var (log, errors, matches) = (new InputLog(), new List<string>(), 0);
        string? stuck = null;
        var game = new GameRun(DataFolder, new HeadlessOptions
        {
            Seed = unchecked(Seed * 7919 + Life),
            StartTime = Clock,
            Zone = TimeZoneInfo.FindSystemTimeZoneById(Zone),
        });
        try
        {
            var monkey = new Monkey(game, new Random(unchecked(Seed * 104_729 + Life)), log);
            IntegrationManager.OnInGameChanged += inGame => matches += inGame ? 0 : 1;
            monkey.SpoilServices();
            game.Start();

            var (end, nextRoad) = (Minutes * 60, MinutesBetweenRoads * 60);
            for (var acts = 1; Time.ExactReal < end && stuck is null; acts++)
            {
                monkey.Act();
                if (acts % ActsPerCheck == 0) Check(game);
                if (Time.ExactReal < nextRoad) continue;
                nextRoad += MinutesBetweenRoads * 60;
                stuck = TakeRoad(game, monkey, log);
            }

            stuck ??= TakeRoad(game, monkey, log);
            if (Quits && stuck is null)
            {
                log.Add("quit");
                game.Quit();
            }
        }
        catch (Exception fault)
        {
            errors.Add(fault.ToString());
        }

        try
        {
            game.Dispose();
        }
        catch (Exception fault)
        {
            errors.Add(fault.ToString());
        }

        return new LifeReport(
            Time.ExactReal / 60, log.Count, matches, [.. errors], stuck, log.Recent(), game.Now,
            [.. GameRun.KeptAside(DataFolder).Except(keptAsideBefore)]);
    }

    private static string? TakeRoad(GameRun game, Monkey monkey, InputLog log)
    {
        Check(game);
        monkey.LetGo();
        var stuck = PlainRoad.ToKickOff(game, log);
        Check(game);
        return stuck;
    }

    private static void Check(GameRun game)
    {
        if (Invariants.Broken(game) is [_, ..] broken) throw new BrokenInvariantException(string.Join(Environment.NewLine, broken));
    }

    private sealed class BrokenInvariantException(string message) : Exception(message);
}
