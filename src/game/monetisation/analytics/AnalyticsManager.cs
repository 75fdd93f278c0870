/*
 * Builds the list of services during setup, waits a frame, then initializes them one after another
 * and announces completion. The logging methods all pass through Selected, which narrows the list
 * to the providers a caller names.
 */
namespace Quarnell.Blocks.Analytics;

/// <summary>Hands every event and user property to each analytics service in turn. It keeps nothing for later.</summary>
public class AnalyticsManager : GenericManager<AnalyticsManager>
{
    public static event Action? OnInitializationComplete;

    public List<IAnalyticsService> AnalyticsServices { get; set; } = [];

    /// <summary>
    /// A null set of values is treated as empty and leaves nothing after "values: ".
    /// </summary>
    public static string DebugEventToString(string key, EventData? values) =>
        $"Event, key: {key}, values: {string.Concat((values ?? []).Select(entry => $"\n{entry.Key} = {entry.Value}"))}";

    public void LogEvent(string key, EventData values, List<string>? limitToServices = null)
    {
        foreach (var service in Selected(limitToServices)) service.LogEvent(key, values);
    }

    public void SetProperty(string propertyName, string value, List<string>? limitToServices = null)
    {
        foreach (var service in Selected(limitToServices)) service.SetProperty(propertyName, value);
    }

    public void LogTutorialEvent(string tutorialPart, List<string>? limitToServices = null)
    {
        foreach (var service in Selected(limitToServices)) service.LogEventTutorial(tutorialPart);
    }

    /// <summary>
    /// Overrides replace the whole list, so the debug service is gone unless they add it
    /// themselves.
    /// </summary>
    protected virtual void InitializeServices() => AnalyticsServices = [new AnalyticsServiceBase(this)];

    protected override IEnumerator<Wait> SetUpOverTime()
    {
        InitializeServices();
        yield return Wait.NextFrame;
        // A service that never answers true holds up those after it and the completion event.
        foreach (var service in AnalyticsServices) yield return Wait.Until(service.Initialize);
        OnInitializationComplete?.Invoke();
    }

    /// <summary>
    /// Null selects every service, an empty list none. Names must match exactly, including case.
    /// </summary>
    private IEnumerable<IAnalyticsService> Selected(List<string>? providers) =>
        AnalyticsServices.Where(service => providers?.Contains(service.Provider) ?? true);
}
