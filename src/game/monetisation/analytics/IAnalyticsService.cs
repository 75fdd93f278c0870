namespace Quarnell.Blocks.Analytics;

public interface IAnalyticsService
{
    event Action? InitializationComplete;

    /// <summary>The name by which a filter picks this service.</summary>
    string Provider { get; }

    /// <summary>Asked once a frame until it answers that the service is ready.</summary>
    bool Initialize();

    void SetScreen(string screenName, string className);

    void SetProperty(string name, string value);

    void LogEvent(string key, EventData values);

    void LogEventTutorial(string tutorialPart);
}
