/*
 * Measures every character at levels 1 to 6 on one shared practice rink, and judges the result by
 * exit code. Run goes through the pairs and prints each row as soon as Measure returns it, then
 * pools the rows into the closing figures. Measure takes standing, crossing and getting up in that
 * order, clearing the rink after the first and after each drop.
 */
namespace Tumblewick.Playtest;

/// <summary>The verb "feel": how each character handles at each level, alone on an empty rink.</summary>
internal static class FeelCommand
{
    private const double StandingSeconds = 10;
    /// <summary>
    /// How far from x = 0, either way, a skater may be when its standing time is up; exactly this
    /// far already fails.
    /// </summary>
    private const float MostDrift = 0.3f;
    private const int Levels = 6;

    public static Command Build()
    {
        var tumbles = CommonOptions.Count("How many random drops to time for each character and level.", byDefault: 40);
        var seed = CommonOptions.Seed();
        var command = new Command("feel", "Times each character and level: standing still, crossing the pitch and getting up.")
        {
            tumbles, seed,
        };
        command.SetAction(parsed => Run(parsed.GetValue(tumbles), parsed.GetValue(seed)));
        return command;
    }

    private static int Run(int tumbles, int seed)
    {
        using var folder = new ScratchFolder();
        using var game = new GameRun(folder.Path, new HeadlessOptions { Seed = seed });
        var practice = new Practice(game);

        Console.WriteLine("character        level  stands  crossing s  get-up median s  get-up worst s");
        var rows = new List<Row>();
        foreach (var character in CharacterTuning.Characters)
        {
            for (var level = 1; level <= Levels; level++)
            {
                rows.Add(Measure(practice, character, level, tumbles));
                Console.WriteLine(rows[^1].Describe());
            }
        }

        // The drops of all rows are pooled, so the median is of single drops, not of the rows'
        // medians. With an even count it is the upper of the middle two: of 40 sorted times, index
        // 20, the 21st. At least one drop is needed, or there is no last element to read.
        float[] getUps = [.. rows.SelectMany(row => row.GetUps).Order()];
        var figures = new
        {
            Characters = CharacterTuning.Characters.Length,
            Levels,
            AllStand = rows.All(row => row.Stands),
            SlowestCrossingS = Seconds(rows.Max(row => row.Crossing)),
            QuickestCrossingS = Seconds(rows.Min(row => row.Crossing)),
            GetUpMedianS = Seconds(getUps[getUps.Length / 2]),
            GetUpWorstS = Seconds(getUps[^1]),
        };
        Report.PrintLastLine(figures);
        // The bounds are checked on the unrounded times, both ends included: a crossing of 4.004 s
        // prints as 4.00 and still fails. Get-up times are only reported.
        return figures.AllStand && rows.All(row => row.Crossing is >= 3 and <= 4) ? 0 : 1;
    }

    private static Row Measure(Practice practice, CharacterId character, int level, int tumbles)
    {
        var skater = practice.Skater(character, level);
        var stands = true;
        // One call that finds the skater tipped settles it, since &= never turns false back to
        // true.
        practice.Run(StandingSeconds, () => stands &= Practice.IsUpright(skater));
        stands &= MathF.Abs(skater.Transform.Position.X) < MostDrift;
        practice.Clear();

        // Blue's attack to the right stands for all four slots, which the tests hold to the same time.
        var crossing = practice.SecondsToCross(character, level, slot: 1, way: 1);
        var getUps = new float[tumbles];
        for (var tumble = 0; tumble < tumbles; tumble++)
        {
            getUps[tumble] = practice.SecondsToGetUp(practice.Tumbling(character, level));
            practice.Clear();
        }

        return new Row(character, level, stands, crossing, getUps);
    }

    private static double Seconds(float seconds) => Math.Round(seconds, 2);

    private sealed record Row(CharacterId Character, int Level, bool Stands, float Crossing, float[] GetUps)
    {
        public string Describe()
        {
            var (sorted, stands) = (GetUps.Order().ToArray(), Stands ? "yes" : "NO");
            var (median, worst) = (sorted[sorted.Length / 2], sorted[^1]);
            return $"{Character,-16} {Level,5}  {stands,6}  {Crossing,10:F2}  {median,15:F2}  {worst,14:F2}";
        }
    }
}
