/*
 * Trains one style's policy by alternating play and learning until the given seconds are reached.
 * Train prepares the learner, from a checkpoint if one is named, starts the rink processes and
 * disposes of them at the end. Run repeats the round: export the weights, save a checkpoint if one
 * is due, have the rinks play with those weights, and update the learner from their tracks. Time
 * counts on from Start, so a resumed run keeps its place in the schedule.
 */
using System.Diagnostics;
using Spectre.Console;

namespace Tumblewick.Trainer;

/// <summary>The verb "train": one style of policy, on as many rinks as it is given, with a checkpoint now and then.</summary>
internal static class TrainCommand
{
    /// <summary>Each rink plays this many of the learner's decisions a round, shared among its rinks.</summary>
    private const int DecisionsPerRound = 12_000;

    /// <summary>
    /// After at least this long, one round's order carries a former self, a copy of the weights of
    /// that moment; in other rounds it is null.
    /// </summary>
    private const double FormerSelfEverySeconds = 20;

    /// <summary>Rounds in which a resumed learner's new critic learns, before the actor moves.</summary>
    private const int CriticWarmUpRounds = 4;

    /// <summary>Early checkpoints come close together, for the learner changes most then; from half an hour, every five minutes.</summary>
    private static readonly double[] CheckpointSeconds =
        [5, 15, 30, 60, 90, 120, 180, 240, 360, 480, 600, 720, 900, 1200, 1500, .. Enumerable.Range(6, 91).Select(i => i * 300.0)];

    public static Command Build()
    {
        var seconds = new Option<double>("--seconds") { Description = "How long to train.", DefaultValueFactory = _ => 600 };
        var seed = new Option<int>("--seed") { Description = "The same seed starts the same network.", DefaultValueFactory = _ => 1 };
        var rinks = new Option<int>("--rinks") { Description = "Matches played side by side, one a core.", DefaultValueFactory = _ => 5 };
        var style = new Option<string>("--style") { Description = "How it is rewarded besides goals.", DefaultValueFactory = _ => "striker" };
        // Only these names get through, so the Single below finds its style.
        style.AcceptOnlyFromAmong([.. Style.All.Select(one => one.Name)]);
        var output = new Option<string>("--out") { Description = "Where checkpoints go.", DefaultValueFactory = _ => "training" };
        var from = new Option<string?>("--from") { Description = "A checkpoint to go on from, with the seconds it was trained for." };
        var command = new Command("train", "Trains the opponent's policy on the real game.") { seconds, seed, rinks, style, output, from };
        command.SetAction(parsed => Train(
            parsed.GetValue(seconds), parsed.GetValue(seed), parsed.GetValue(rinks),
            Style.All.Single(one => one.Name == parsed.GetValue(style)), parsed.GetValue(output)!, parsed.GetValue(from)));
        return command;
    }

    private static void Train(double seconds, int seed, int rinkCount, Style style, string folder, string? from)
    {
        Directory.CreateDirectory(folder);
        using var learner = new Learner(seed, rinkCount);
        var start = from is null ? new Start(0) : GoOnFrom(learner, from);
        // Comes before the rinks start, so a failure here leaves no processes behind.
        learner.CheckExport(seed);
        // Seed 2 gives its rinks 2000, 2001 and so on, so runs with different seeds share none, up
        // to a thousand rinks.
        var rinks = Enumerable.Range(0, rinkCount).Select(i => new RinkProcess(seed * 1000 + i)).ToArray();
        try
        {
            AnsiConsole.Progress()
                .Columns(new TaskDescriptionColumn(), new ProgressBarColumn(), new PercentageColumn(), new RemainingTimeColumn())
                .Start(context => Run(context.AddTask($"{style.Name}", maxValue: seconds), learner, rinks, start, seconds, style, folder));
        }
        finally
        {
            foreach (var rink in rinks) rink.Dispose();
        }
    }

    private static void Run(ProgressTask bar, Learner learner, RinkProcess[] rinks, Start start, double seconds, Style style, string folder)
    {
        // Drops the checkpoints a resumed run has behind it and puts the end last: from 300 to 600
        // seconds, the queue is 360, 480, 600. It is never empty at the start, so even a run
        // already past its end writes one checkpoint.
        var due = new Queue<double>(CheckpointSeconds.Where(at => at > start.Seconds && at < seconds).Append(seconds));
        var (clock, curve, sinceLastPoint) = (Stopwatch.StartNew(), new Curve(), new Tally());
        var (decisions, formerSelfAt, updates) = (0L, start.Seconds, 0);
        bar.Value = start.Seconds;
        while (due.Count > 0)
        {
            var elapsed = start.Seconds + clock.Elapsed.TotalSeconds;
            var weights = learner.Export();
            // One checkpoint at most is written a pass. If a long round passes two due times, the
            // second waits for the next pass. The file is named by the planned second, while the
            // curve records the elapsed one.
            if (elapsed >= due.Peek())
            {
                var name = $"{style.Name}-{due.Dequeue():0000}s";
                File.WriteAllBytes(Path.Combine(folder, $"{name}.policy"), PolicyFile.ToBytes(PolicyShape.Build(weights)));
                curve.Add(elapsed, decisions, sinceLastPoint);
                curve.Save(Path.Combine(folder, $"{style.Name}-curve.csv"));
                AnsiConsole.MarkupLine($"[grey]{elapsed,5:F0} s[/] {name}: {decisions / 1e6:F2} M decisions, {Describe(sinceLastPoint)}");
                // The curve keeps the old tally, so a new one is needed; each point then covers
                // only the goals since the point before.
                sinceLastPoint = new Tally();
                if (due.Count == 0) break;
            }

            float[]? formerSelf = null;
            if (elapsed - formerSelfAt >= FormerSelfEverySeconds) (formerSelf, formerSelfAt) = (weights, elapsed);

            // Measured against the whole length, not this run's part: going on from 300 of 600
            // seconds starts at 0.5.
            var progress = (float)Math.Min(1, elapsed / seconds);
            // Whole-number division: five rinks play 2400 decisions each, while seven play 1714
            // and leave two over.
            var order = new RoundOrder(DecisionsPerRound / rinks.Length, style.At(progress), weights, formerSelf);
            // Blocks until the last rink is done, so the learner does not change during a round.
            var rounds = Task.WhenAll(rinks.Select(rink => rink.PlayAsync(order))).GetAwaiter().GetResult();
            var tracks = rounds.SelectMany(round => round.Tracks).ToArray();
            foreach (var round in rounds) sinceLastPoint.Add(round.Tally);
            decisions += tracks.Sum(track => track.Count);
            // A fresh run moves the actor at once and never counts. A resumed one counts 0 to 3
            // with the critic alone, and the actor joins in the fifth update.
            learner.Update(tracks, progress, actorToo: start.Seconds == 0 || updates++ >= CriticWarmUpRounds);

            bar.Value = Math.Min(seconds, start.Seconds + clock.Elapsed.TotalSeconds);
            bar.Description = $"{style.Name} {decisions / 1e6:F2} M";
        }

        bar.Value = seconds;
    }

    /// <summary>A checkpoint's name ends in the seconds it had been trained for: training goes on from there.</summary>
    private static Start GoOnFrom(Learner learner, string path)
    {
        // Reads what follows the last dash, without the s: striker-0600s gives 600. A name without
        // a dash is tried whole.
        var name = Path.GetFileNameWithoutExtension(path);
        if (!double.TryParse(name[(name.LastIndexOf('-') + 1)..].TrimEnd('s'), out var trained))
            throw new ArgumentException($"{path} is not named as a checkpoint: style-0000s.policy.");
        var weights = PolicyFile.Parse(File.ReadAllBytes(path)).Weights.ToArray();
        learner.Import(weights);
        // The weights should survive the way in and out but for rounding; a larger change in any
        // of them stops the run before it trains.
        var drift = learner.Export().Zip(weights, (exported, stored) => MathF.Abs(exported - stored)).Max();
        if (drift > 1e-3f) throw new InvalidOperationException($"{path} comes back from the learner changed by up to {drift}.");
        return new Start(trained);
    }

    private readonly record struct Start(double Seconds);

    /// <summary>
    /// Leaves out the first Opponent, as the curve's columns do, and uses the others' values as
    /// indexes into the tally. A null share prints as a dash.
    /// </summary>
    private static string Describe(Tally tally) => string.Join(", ", Enum.GetValues<Opponent>().Skip(1).Select(who =>
        $"v {who} {(tally.ShareFor(who) is { } share ? $"{share:P0}" : "-")} of {tally.For[(int)who] + tally.Against[(int)who]} goals, " +
        $"{tally.Stalls[(int)who]} stalls"));
}
