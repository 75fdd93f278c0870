/*
 * Sends app events to a social network; Start answers through its callback, which by the rule of
 * IOnlineServices never runs inside the call.
 */
namespace Quarnell.Engine;

/// <summary>A social network's app events.</summary>
public interface ISocialSdk
{
    bool IsStarted { get; }

    bool LogsAppEventsAutomatically { get; set; }

    bool TracksForAdvertisers { get; set; }

    bool CollectsAdvertiserId { get; set; }

    void Start(Action completed);

    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum, EventData parameters);
}
