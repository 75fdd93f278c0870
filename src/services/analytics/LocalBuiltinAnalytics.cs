/*
 * Passes events to the sink's file from the outset by default, or only after Resume when
 * StartsAutomatically is off.
 */
namespace Tumblewick.Services;

public sealed class LocalBuiltinAnalytics(string dataFolder) : AnalyticsSink(dataFolder, "builtin"), IBuiltinAnalytics
{
    private bool _resumed;

    public bool StartsAutomatically { get; set; } = true;

    public bool LimitUserTracking { get; set; }

    protected override bool IsCollecting => StartsAutomatically || _resumed;

    /// <summary>
    /// This marks the service as reached although nothing is written.
    /// </summary>
    public void Resume() => WasReached = _resumed = true;

    public void SendEvent(string name, EventData parameters) => WriteEvent(name, parameters);
}
