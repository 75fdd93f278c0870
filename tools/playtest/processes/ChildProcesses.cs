using System.Diagnostics;
using System.Text.Json;
using Tumblewick.Desktop;

namespace Tumblewick.Playtest;

/// <summary>
/// Spreads jobs over the cores. The engine is made of statics, so one process holds one game: each job gets a fresh copy
/// of this program, and so its result does not depend on what ran before it or beside it.
/// </summary>
internal static class ChildProcesses
{
    private const string JobVerb = "job";

    private static readonly string ThisProgram =
        Path.ChangeExtension(typeof(IJob).Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);

    /// <summary>Gives the results in the order of the jobs. A job that crashes ends the whole run.</summary>
    public static TResult[] Run<TResult>(IReadOnlyList<IJob<TResult>> jobs, int workers) where TResult : notnull
    {
        var (results, done) = (new TResult[jobs.Count], 0);
        var work = Parallel.ForAsync(0, jobs.Count, new ParallelOptions { MaxDegreeOfParallelism = workers }, async (i, _) =>
        {
            results[i] = await RunInChild(jobs[i]);
            if (!Console.IsErrorRedirected) Console.Error.Write($"\r{Interlocked.Increment(ref done) * 100 / jobs.Count}%\r");
        });
        work.GetAwaiter().GetResult();
        return results;
    }

    /// <summary>One job, in a child of its own, on the calling thread.</summary>
    public static TResult RunOne<TResult>(IJob<TResult> job) where TResult : notnull => RunInChild(job).GetAwaiter().GetResult();

    /// <summary>The child's side: reads a job from its input, and prints the result as its last line.</summary>
    public static Command JobCommand()
    {
        var typeName = new Argument<string>("type");
        var command = new Command(JobVerb) { typeName };
        command.Hidden = true;
        command.SetAction(parsed =>
        {
            var type = typeof(IJob).Assembly.GetType(parsed.GetRequiredValue(typeName), throwOnError: true)!;
            var job = (IJob)JsonSerializer.Deserialize(Console.In.ReadToEnd(), type)!;
            try
            {
                Console.WriteLine(JsonSerializer.Serialize(job.Run()));
                return 0;
            }
            catch (StartupException problem)
            {
                Console.Error.WriteLine(problem.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>
    /// Pulls the plug on a job after a while, as a crash or a dead battery would: the child gets no chance to tidy up.
    /// Gives the job's result if it ended by itself before that.
    /// </summary>
    public static TResult? KillAfter<TResult>(IJob<TResult> job, TimeSpan delay) where TResult : class
    {
        using var child = Start(job);
        var output = child.StandardOutput.ReadToEndAsync();
        if (!child.WaitForExit(delay))
        {
            child.Kill();
            child.WaitForExit();
            return null;
        }

        return Result(job, child, output.GetAwaiter().GetResult());
    }

    private static async Task<TResult> RunInChild<TResult>(IJob<TResult> job) where TResult : notnull
    {
        using var child = Start(job);
        var output = await child.StandardOutput.ReadToEndAsync();
        await child.WaitForExitAsync();
        return Result(job, child, output);
    }

    private static Process Start(IJob job)
    {
        var start = new ProcessStartInfo(ThisProgram, [JobVerb, job.GetType().FullName!])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        var child = Process.Start(start)!;
        child.StandardInput.Write(JsonSerializer.Serialize(job, job.GetType()));
        child.StandardInput.Close();
        return child;
    }

    private static TResult Result<TResult>(IJob<TResult> job, Process child, string output) where TResult : notnull
    {
        if (child.ExitCode != 0) throw new InvalidOperationException($"{job} ended with exit code {child.ExitCode}.");
        return JsonSerializer.Deserialize<TResult>(output.TrimEnd().Split('\n')[^1])!;
    }
}
