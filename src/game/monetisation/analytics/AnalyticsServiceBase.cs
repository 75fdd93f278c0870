/*
 * Gives analytics services their shared state and empty reporting methods, so a subclass overrides
 * only what it supports.
 */
namespace Quarnell.Blocks.Analytics;

/// <summary>A service that is ready at once and reports to nobody.</summary>
public class AnalyticsServiceBase(AnalyticsManager analyticsManager) : IAnalyticsService
{
    public event Action? InitializationComplete;

    public string Provider { get; set; } = "Debug";

    public string GameId { get; set; } = "None";

    public bool Initialized { get; set; }

    public AnalyticsManager AnalyticsManager { get; set; } = analyticsManager;

    /// <summary>
    /// The flag is set before the event, so handlers see a ready service. Returning true ends the
    /// manager's wait.
    /// </summary>
    public virtual bool Initialize()
    {
        Initialized = true;
        InitializationComplete?.Invoke();
        return true;
    }

    public virtual void SetScreen(string screenName, string className) { }

    public virtual void SetProperty(string name, string value) { }

    public virtual void LogEvent(string key, EventData values) { }

    /// <summary>
    /// Goes through LogEvent, so a subclass that overrides only that method receives tutorial parts
    /// too.
    /// </summary>
    public virtual void LogEventTutorial(string tutorialPart) => LogEvent("Tutorial", new() { ["Part"] = tutorialPart });
}
