namespace Quarnell.Engine;

/// <summary>The engine's own analytics.</summary>
public interface IBuiltinAnalytics
{
    /// <summary>While this is on, the service collects without waiting for <see cref="Resume"/>.</summary>
    bool StartsAutomatically { get; set; }

    bool LimitUserTracking { get; set; }

    void Resume();

    void SendEvent(string name, EventData parameters);
}
