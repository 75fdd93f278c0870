/*
 * Forwards analytics events to the social SDK, with the tutorial event going through the same
 * LogEvent as the others.
 */
namespace Quarnell.Blocks.Facebook;

/// <summary>Reports app events to the social network, which takes no user properties.</summary>
public sealed class FacebookAnalyticsService : AnalyticsServiceBase
{
    public FacebookAnalyticsService(AnalyticsManager analyticsManager) : base(analyticsManager) => Provider = "Facebook";

    /// <summary>
    /// While FacebookManager is not initialized, the base set-up is not even tried and the answer
    /// is false.
    /// </summary>
    public override bool Initialize() => FacebookManager.IsInitialized && base.Initialize();

    public override void LogEvent(string key, EventData values) =>
        Online.Services.Social.LogAppEvent(key, valueToSum: null, new EventData(values));

    public override void LogEventTutorial(string tutorialPart) => LogEvent("fb_mobile_tutorial_completion", new()
    {
        ["fb_content_type"] = tutorialPart,
        ["fb_content_id"] = App.Identifier,
        ["fb_success"] = 1,
    });
}
