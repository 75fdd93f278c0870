/*
 * Spreads the wanted kills over chains that run side by side, each with its own seed, and fails if
 * any chain found a problem. Build splits the count and waits for all chains; Summarise then
 * prints their problems and totals and gives the exit code.
 */
namespace Tumblewick.Playtest;

/// <summary>The verb "kills": does every save load after the game was killed at any moment?</summary>
internal static class KillsCommand
{
    public static Command Build()
    {
        var count = CommonOptions.Count("How many times to kill the game.", byDefault: 100);
        var (seed, workers) = (CommonOptions.Seed(), CommonOptions.Workers());
        var command = new Command("kills", "Kills the running game at random moments, and loads its saves after each kill.")
        {
            count, seed, workers,
        };
        command.SetAction(parsed =>
        {
            var (kills, chains) = (parsed.GetValue(count), Math.Min(parsed.GetValue(count), parsed.GetValue(workers)));
            var results = new KillChainResult[chains];
            // The remainder goes to the first chains: 10 kills over 4 chains make 3, 3, 2 and 2.
            // Each chain writes only its own element, so the array needs no lock.
            Parallel.For(0, chains, new ParallelOptions { MaxDegreeOfParallelism = chains }, chain =>
                results[chain] = new KillChain(parsed.GetValue(seed) + chain, kills / chains + (chain < kills % chains ? 1 : 0)).Play());
            return Summarise(results);
        });
        return command;
    }

    private static int Summarise(KillChainResult[] results)
    {
        var problems = results.SelectMany(result => result.Problems).ToList();
        problems.ForEach(Console.WriteLine);
        Report.PrintLastLine(new
        {
            Kills = results.Sum(result => result.Kills - result.EndedEarly),
            EndedBeforeTheKill = results.Sum(result => result.EndedEarly),
            Problems = problems.Count,
        });
        // A run that ended before its kill is counted, but fails the verb only if it left a
        // problem.
        return problems.Count == 0 ? 0 : 1;
    }
}
