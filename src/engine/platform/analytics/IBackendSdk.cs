namespace Quarnell.Engine;

/// <summary>A mobile backend's analytics.</summary>
public interface IBackendSdk
{
    bool CollectionEnabled { get; set; }

    Task<string> GetAppInstanceIdAsync();

    /// <summary>Takes only longs, doubles and texts as values.</summary>
    void LogEvent(string name, EventData parameters);

    void SetUserProperty(string name, string value);
}
