/*
 * Plays a row of consecutive seeds in parallel and turns their results into one verdict. Build
 * wires the options to an action that hands each seed to MonkeySeed.Play, prints its description
 * once it is done, and passes the whole array to Summarise. That adds up the figures over the
 * lives of all seeds, prints them and gives the exit code.
 */
namespace Tumblewick.Playtest;

/// <summary>The verb "monkey": does any way of handling the game break it, lose a save or leave the player stuck?</summary>
internal static class MonkeyCommand
{
    public static Command Build()
    {
        var (seed, workers) = (CommonOptions.Seed(), CommonOptions.Workers());
        var seeds = CommonOptions.Seeds();
        var minutes = new Option<double>("--minutes") { Description = "Of game time, per seed.", DefaultValueFactory = _ => 10 };
        var command = new Command("monkey", "Handles the game at random for a while, with restarts, and checks that nothing breaks.")
        {
            seed, seeds, minutes, workers,
        };
        command.SetAction(parsed =>
        {
            var first = parsed.GetValue(seed);
            var seedList = Enumerable.Range(first, parsed.GetValue(seeds)).ToArray();
            var results = new SeedResult[seedList.Length];
            // Each pass writes only its own slot, so the array needs no lock and keeps the order
            // of the seeds, while the printed lines come in the order the seeds finish.
            Parallel.For(0, seedList.Length, new ParallelOptions { MaxDegreeOfParallelism = parsed.GetValue(workers) }, i =>
            {
                results[i] = MonkeySeed.Play(seedList[i], parsed.GetValue(minutes));
                Console.WriteLine(results[i].Describe());
            });
            return Summarise(results);
        });
        return command;
    }

    private static int Summarise(SeedResult[] results)
    {
        var lives = results.SelectMany(result => result.Lives).ToList();
        var figures = new
        {
            Seeds = results.Length,
            Minutes = Math.Round(lives.Sum(life => life.Minutes), 1),
            Inputs = lives.Sum(life => life.Inputs),
            Matches = lives.Sum(life => life.Matches),
            Restarts = results.Sum(result => result.Lives.Length - 1),
            Errors = lives.Sum(life => life.Errors.Length + life.Unloadable.Length),
            Stuck = lives.Count(life => life.Stuck is not null),
        };
        Report.PrintLastLine(figures);
        // One error, unloadable save or stuck life in any seed is enough for exit code 1.
        return figures.Errors + figures.Stuck == 0 ? 0 : 1;
    }
}
