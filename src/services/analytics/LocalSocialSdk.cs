/*
 * Collects app events in the sink's file once Start has succeeded; reports made before that, or
 * while Health is not Working, are dropped.
 */
namespace Tumblewick.Services;

public sealed class LocalSocialSdk(string dataFolder) : AnalyticsSink(dataFolder, "social"), ISocialSdk
{
    public bool IsStarted { get; private set; }

    public bool LogsAppEventsAutomatically { get; set; }

    public bool TracksForAdvertisers { get; set; }

    public bool CollectsAdvertiserId { get; set; }

    protected override bool IsCollecting => IsStarted;

    /// <summary>A start that fails calls back all the same, with <see cref="IsStarted"/> still false.</summary>
    public void Start(Action completed) => Answer(
        working: () =>
        {
            // Set before the callback, so that it can already read the outcome and log events.
            IsStarted = true;
            completed();
        },
        failing: completed);

    public void ActivateApp() => Write(new() { ["activated"] = true });

    public void LogAppEvent(string name, float? valueToSum, EventData parameters)
    {
        // Without a sum the key is left out altogether, whereas a sum of zero is still written.
        if (valueToSum is null) WriteEvent(name, parameters);
        else Write(new() { ["event"] = name, ["sum"] = valueToSum, ["values"] = parameters });
    }
}
