namespace Tumblewick.Playtest;

/// <summary>One player's life with the game: runs of the app one after another on the same data folder, from a new install.</summary>
internal static class MonkeySeed
{
    private const double ShortestRun = 0.5, LongestRun = 15;

    /// <summary>Far ahead of and behind the clock's zone, one with daylight saving, and one whose saving is half an hour.</summary>
    private static readonly string[] Zones = ["UTC", "Pacific/Kiritimati", "Pacific/Pago_Pago", "Europe/Berlin", "Australia/Lord_Howe"];

    public static SeedResult Play(int seed, double minutes)
    {
        using var folder = new ScratchFolder();
        var (dice, lives) = (new Random(seed), new List<LifeReport>());
        var (played, clock) = (0.0, new HeadlessOptions().StartTime);
        while (played < minutes)
        {
            // However few the minutes, they are spread over a few runs.
            var longest = Math.Clamp(minutes / 3, ShortestRun, LongestRun);
            var length = Math.Min(minutes - played, ShortestRun + dice.NextDouble() * (longest - ShortestRun));
            var life = ChildProcesses.RunOne(new MonkeyLife(seed, lives.Count, folder.Path, length, clock, Quits: dice.Next(2) == 0, Zones[dice.Next(Zones.Length)]));
            lives.Add(life);
            played += life.Minutes;
            if (new SeedResult(seed, [.. lives]).Failed) break;

            // Between runs the device may be off for days, or have its clock set back.
            clock = life.Clock + TimeSpan.FromHours(dice.Next(6) == 0 ? -dice.NextDouble() * 30 : Math.Pow(dice.NextDouble(), 2) * 72);
        }

        return new SeedResult(seed, [.. lives]);
    }
}
