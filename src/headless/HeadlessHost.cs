using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Tumblewick.Headless;

/// <summary>
/// Runs the engine with no window and no sound card, on clocks that move only when it is told to run a frame.
/// An error in the log that nobody said to expect ends the run with an exception.
/// </summary>
public partial class HeadlessHost : IHost, IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private readonly FakeTimeProvider clock;
    private readonly List<LogEntry> logged = [];
    private readonly List<string> expectedErrors = [];
    private readonly List<LogEntry> unexpected = [];

    public HeadlessHost(string dataFolder, HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        (DataFolder, IsDevelopment, Seed) = (dataFolder, options.IsDevelopment, options.Seed);
        clock = new FakeTimeProvider(options.StartTime);
        clock.SetLocalTimeZone(options.Zone);
        Log.Written += Record;
        Sound.Output = this;
        GameLoop.Start(this);
    }

    public string DataFolder { get; }

    /// <summary>Set it before the first frame.</summary>
    public bool IsDevelopment { get; set; }

    public int Seed { get; }

    TimeProvider IHost.Clock => clock;

    /// <summary>The wall clock. Setting it, forwards or back, runs no frame.</summary>
    public DateTimeOffset Now
    {
        get => clock.GetUtcNow();
        set => clock.AdjustTime(value);
    }

    public IReadOnlyList<LogEntry> Logged => logged;

    public bool HasBrowser { get; set; } = true;

    public List<string> OpenedAddresses { get; } = [];

    /// <summary>Lets errors and faults that contain this text pass from now on.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public bool HasLogged(string text) => logged.Exists(entry => entry.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>One frame. A long one is the quick way to let hours of real time pass.</summary>
    public virtual void RunFrame(double seconds = FrameSeconds)
    {
        clock.Advance(TimeSpan.FromSeconds(seconds));
        GameLoop.RunFrame(seconds);
        ThrowOnErrors();
    }

    public void RunFrames(int count)
    {
        for (var frame = 0; frame < count; frame++) RunFrame();
    }

    /// <param name="seconds">Real time, as the engine counts it.</param>
    public void RunFor(double seconds) => RunFrames((int)Math.Ceiling(seconds / FrameSeconds - 1e-6));

    public void RunUntil(
        Func<bool> condition, double withinSeconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (TryRunUntil(condition, withinSeconds)) return;
        throw new TimeoutException($"Waited {withinSeconds} s for: {what}. Loaded scenes: {string.Join(", ", Scenes.Loaded)}.");
    }

    public bool TryRunUntil(Func<bool> condition, double withinSeconds)
    {
        var deadline = Time.ExactReal + withinSeconds;
        while (!condition())
        {
            if (Time.ExactReal >= deadline) return false;
            RunFrame();
        }

        return true;
    }

    /// <summary>Runs frames until a task of the game's is over, and gives its result.</summary>
    public T Await<T>(Task<T> task, double withinSeconds = 10)
    {
        RunUntil(() => task.IsCompleted, withinSeconds);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Closes the app as a player would.</summary>
    public void Quit()
    {
        App.Quit();
        ThrowOnErrors();
    }

    public virtual void Dispose()
    {
        Log.Written -= Record;
        SynchronizationContext.SetSynchronizationContext(null);
        ThrowOnErrors();
    }

    bool IHost.TryOpenAddress(string address)
    {
        if (HasBrowser) OpenedAddresses.Add(address);
        return HasBrowser;
    }

    private void Record(LogEntry entry)
    {
        logged.Add(entry);
        if (entry.Level >= LogLevel.Error && !expectedErrors.Exists(entry.Text.Contains)) unexpected.Add(entry);
    }

    private void ThrowOnErrors()
    {
        if (unexpected.Count == 0) return;
        var report = string.Join(Environment.NewLine, unexpected);
        unexpected.Clear();
        throw new LoggedErrorException($"In frame {Time.Frame}: {report}");
    }
}
