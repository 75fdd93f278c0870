using System.Diagnostics;

namespace Tumblewick.Trainer;

/// <summary>
/// A training rink in a process of its own. The engine is made of statics, so a process holds one game; the rinks play side by
/// side on the cores, and the learner talks to each over its standard input and output.
/// </summary>
internal sealed class RinkProcess : IDisposable
{
    public const string Verb = "rink";

    private static readonly string ThisProgram =
        Path.ChangeExtension(typeof(RinkProcess).Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);

    private readonly Process process;
    private readonly BinaryWriter orders;
    private readonly BinaryReader reports;

    public RinkProcess(int seed)
    {
        var start = new ProcessStartInfo(ThisProgram, [Verb, "--seed", $"{seed}"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        process = Process.Start(start)!;
        orders = new BinaryWriter(process.StandardInput.BaseStream);
        reports = new BinaryReader(process.StandardOutput.BaseStream);
    }

    public Task<(Track[] Tracks, Tally Tally)> PlayAsync(RoundOrder order) => Task.Run(() =>
    {
        orders.Write(true);
        order.Write(orders);
        try
        {
            var tracks = new Track[reports.ReadInt32()];
            for (var i = 0; i < tracks.Length; i++) tracks[i] = Track.Read(reports);
            return (tracks, Tally.Read(reports));
        }
        catch (EndOfStreamException)
        {
            throw new InvalidOperationException($"A rink ended during a round, with exit code {ExitCode()}.");
        }
    });

    public void Dispose()
    {
        try
        {
            orders.Write(false);
            orders.Flush();
            process.StandardInput.Close();
            if (!process.WaitForExit(5000)) process.Kill();
        }
        catch (IOException)
        {
            // It has gone already.
        }

        process.Dispose();
    }

    private int ExitCode() => process.WaitForExit(5000) ? process.ExitCode : -1;

    /// <summary>The rink's side: plays the rounds that it is sent until it is told to stop.</summary>
    public static Command Command()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command(Verb, "Plays rounds for a trainer that talks to it.") { seed };
        command.Hidden = true;
        command.SetAction(parsed =>
        {
            // The reports travel on the standard output, so whatever the game prints goes to the error stream.
            var (orders, reports) = (new BinaryReader(Console.OpenStandardInput()), new BinaryWriter(Console.OpenStandardOutput()));
            Console.SetOut(Console.Error);
            using var rink = new TrainingRink(parsed.GetValue(seed));
            while (orders.ReadBoolean())
            {
                var (tracks, tally) = rink.Collect(RoundOrder.Read(orders));
                reports.Write(tracks.Length);
                foreach (var track in tracks) track.Write(reports);
                tally.Write(reports);
                reports.Flush();
            }
        });
        return command;
    }
}
