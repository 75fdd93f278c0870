/*
 * Builds the template that AnalyticsManagerMeta fills for each kind of event. Send writes the
 * values and the base data straight into the template it is given, so each call must return a new
 * one; a shared instance would carry values from one event into the next. Keys that the sender
 * does not set go out with the defaults given here.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>The keys of each event, in the order that its readers know, with the values that hold unless they are set.</summary>
public static class AnalyticsEventsMetaStumps
{
    public static EventData MetaStateStump() => new()
    {
        ["InventoryItems"] = "",
        ["InventoryShards"] = "",
        ["Currencies"] = "",
        ["Progression"] = "",
        ["Retention"] = "",
    };

    /// <summary>
    /// A MaxValue of -1 stands for no maximum; OnCurrencyChanged sends the same number when it is
    /// given null.
    /// </summary>
    public static EventData CurrencyChangedStump() => new()
    {
        ["Current"] = 0,
        ["Change"] = 0,
        ["Type"] = "",
        ["MaxValue"] = -1,
    };

    /// <summary>
    /// Id comes last here but first in the profile and progression templates. SendCount serves
    /// both, since setting an existing key does not move it.
    /// </summary>
    public static EventData InventoryItemChangedStump() => new() { ["Current"] = 0, ["Change"] = 0, ["Id"] = "" };

    public static EventData InventoryShardChangedStump() => new() { ["Current"] = 0, ["Change"] = 0, ["Id"] = "" };

    public static EventData RewardGainedStump() => new() { ["RewardID"] = "", ["Payload"] = "" };

    /// <summary>
    /// The two RealWorld keys are filled only when a store product is at hand, so a soft-currency
    /// purchase reports "" and -1.
    /// </summary>
    public static EventData IapPurchaseStartedStump() => new()
    {
        ["Id"] = "",
        ["CurrencyUsed"] = "",
        ["PriceX100"] = 0,
        ["Payload"] = "",
        ["RemoteEnvironment"] = "",
        ["RealWorldCurrencyType"] = "",
        ["RealWorldPriceX100"] = -1,
        ["PurchaseID"] = -1,
    };

    public static EventData IapPurchaseEndedStump() => new()
    {
        ["Id"] = "",
        ["CurrencyUsed"] = "",
        ["Success"] = 0,
        ["FailureReason"] = "",
        ["FailureInfo"] = "",
        ["PurchaseID"] = -1,
    };

    public static EventData PlayerProfileChangedStump() => new() { ["Id"] = "", ["Current"] = 0, ["Change"] = 0 };

    public static EventData PlayerProgressionChangedStump() => new() { ["Id"] = "", ["Current"] = 0, ["Change"] = 0 };

    public static EventData TutorialStepUpdatedStump() => new() { ["CurrentStep"] = "", ["PreviousStep"] = "" };

    public static EventData DailyQuestUpdatedStump() => new() { ["QuestID"] = "", ["Status"] = "", ["ProgressionId"] = "" };

    public static EventData DailyQuestBigRewardUpdatedStump() => new() { ["Status"] = "" };

    /// <summary>
    /// It has no keys of its own, so the event carries just the base data.
    /// </summary>
    public static EventData DailyQuestsResetStump() => [];

    /// <summary>
    /// TimeToLoad is the moment the stage ended and Delta its length: a stage from 2 to 5 seconds
    /// gives 5 and 3.
    /// </summary>
    public static EventData GameLoadingStatusStump() => new() { ["StateLoaded"] = "", ["TimeToLoad"] = 0f, ["Delta"] = 0f };

    public static EventData LeagueUpdatedStump() => new()
    {
        ["PlayerScore"] = 0,
        ["PlayerScoreChange"] = 0,
        ["PlayerRankInLeague"] = 0,
        ["PlayerRankInLeagueChange"] = 0,
        ["League"] = "",
    };

    /// <summary>
    /// OnMatchEnd adds item names and the stage under keys not listed here, which therefore follow
    /// these.
    /// </summary>
    public static EventData MatchResultStump() => new()
    {
        ["P1Score"] = 0,
        ["AIP1On"] = 0,
        ["AIP1Difficulty"] = 0,
        ["AIP1ModelId"] = "",
        ["P1Items"] = "",
        ["P2Score"] = 0,
        ["AIP2"] = 0,
        ["AIP2Difficulty"] = 0,
        ["AIP2ModelId"] = "",
        ["P2Items"] = "",
        ["P1Won"] = 0,
        ["Forfeit"] = 0,
        ["TimeInMatch"] = 0,
    };
}
