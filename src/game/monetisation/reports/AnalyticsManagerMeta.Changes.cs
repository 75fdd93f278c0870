/*
 * Turns the events of the other managers into analytics events. SetUp calls SubscribeToEvents
 * once; a second call would report each change twice. A handler takes a fresh template, pairs its
 * arguments with keys and passes both to Send, which adds the base data and logs the result.
 * Handlers for a single count go through SendCount, which drops a change of zero, while
 * OnCurrencyChanged makes that check itself because it also reports a maximum.
 */
using static AnalyticsEventsMeta;
using static Quarnell.Blocks.Meta.AnalyticsEventsMetaStumps;
using static Quarnell.Blocks.Meta.DailyQuestManager;
using static Quarnell.Blocks.Meta.PlayerProfileManager;

namespace Quarnell.Blocks.Meta;

// What the player has and has done. A change of nothing is not reported.
public sealed partial class AnalyticsManagerMeta
{
    private void SubscribeToEvents()
    {
        CurrencyManager.OnCurrencyUpdated += OnCurrencyChanged;
        InventoryManager.OnItemLevelChanged += OnInventoryChanged;
        InventoryManager.OnShardCountChanged += OnShardCountChanged;
        InventoryManager.OnRewardGiven += OnRewardGiven;
        ProgressionManager.ProgressionUpdated += OnProgressionUpdated;
        TutorialManager.OnTutorialChanged += OnTutorialStepUpdated;
        DailyQuestManager.OnDailyQuestStatusChanged += OnDailyQuestUpdated;
        DailyQuestManager.OnBigRewardClaimed += OnDailyQuestBigRewardClaimed;
        DailyQuestManager.OnDailyQuestsReset += OnDailyQuestReset;
        GameBootstrapper.OnGameLoadingStatusChanged += OnGameLoadingStatusChanged;
        LeagueManager.OnLeagueUpdated += OnLeagueUpdated;
        IntegrationManager.OnMatchEnd += OnMatchEnd;
        SubscribeToProfile();
        SubscribeToPurchases();
    }

    /// <summary>
    /// Four events with different signatures are brought to one handler; the discards are arguments
    /// that the report does not use. The ProfileData member becomes the Id, so 20 points gained to
    /// reach 120 are sent as PlayerXp, Current 120, Change 20. The lambdas are not kept, so they
    /// cannot be unsubscribed later.
    /// </summary>
    private void SubscribeToProfile()
    {
        OnPlayerExperienceUpdated += (now, change, _, _, from, id) =>
            OnPlayerProfileDataChanged(ProfileData.PlayerXp, now, change, from, id);
        OnStageUpdated += (now, change, _, from, id) => OnPlayerProfileDataChanged(ProfileData.PlayerStage, now, change, from, id);
        OnTrophiesUpdated += (now, change, _, _, from, id) =>
            OnPlayerProfileDataChanged(ProfileData.PlayerTrophy, now, change, from, id);
        OnPlayerLevelUpdated += (now, change, _, from, id) =>
            OnPlayerProfileDataChanged(ProfileData.PlayerLevel, now, change, from, id);
    }

    /// <summary>
    /// The type goes out as its enum name, so renaming a member of CurrencyIds changes what is
    /// reported.
    /// </summary>
    private void OnCurrencyChanged(
        CurrencyIds type, int newValue, int change, int oldValue, int? maxValue, string from, string fromId)
    {
        if (change == 0) return;
        Send(CurrencyChanged, CurrencyChangedStump(), from, fromId,
            ("Current", newValue), ("Change", change), ("Type", type.ToString()), ("MaxValue", maxValue ?? -1));
    }

    /// <summary>
    /// The event gives change, old, new, but SendCount takes the new value first and then the
    /// change. All are ints, so the compiler would not notice a swap. Going from 3 to 5 arrives as
    /// 2, 3, 5 and is sent as Current 5, Change 2.
    /// </summary>
    private void OnInventoryChanged(ItemIds type, int change, int oldValue, int newValue, string from, string fromId) =>
        SendCount(InventoryItemChanged, InventoryItemChangedStump(), type, newValue, change, from, fromId);

    private void OnShardCountChanged(ShardIds type, int change, int oldValue, int newValue, string from, string fromId) =>
        SendCount(InventoryShardChanged, InventoryShardChangedStump(), type, newValue, change, from, fromId);

    /// <summary>
    /// This event puts the new value first and the change second, unlike the two inventory events
    /// above.
    /// </summary>
    private void OnProgressionUpdated(
        ProgressionIds id, int newValue, int changedValue, int oldValue, string from, string fromId) =>
        SendCount(PlayerProgressionChanged, PlayerProgressionChangedStump(), id, newValue, changedValue, from, fromId);

    private void OnPlayerProfileDataChanged(ProfileData dataType, int currentAmount, int changed, string from, string fromId) =>
        SendCount(PlayerProfileChanged, PlayerProfileChangedStump(), dataType, currentAmount, changed, from, fromId);

    /// <summary>
    /// The id is typed as Enum so that items, shards, progressions and profile data can share this
    /// method; its name is what gets sent. The template is built by the caller even when the change
    /// is zero and nothing goes out.
    /// </summary>
    private void SendCount(
        AnalyticsEventsMeta name, EventData template, Enum id, int current, int change, string from, string fromId)
    {
        if (change != 0) Send(name, template, from, fromId, ("Id", id.ToString()), ("Current", current), ("Change", change));
    }

    /// <summary>
    /// The payload string is built with the delimiters shared by the other reports, so a change to
    /// them shows up here too.
    /// </summary>
    private void OnRewardGiven(RewardConfigScriptable reward, string from, string fromId) =>
        Send(RewardGained, RewardGainedStump(), from, fromId,
            ("RewardID", reward.id.ToString()), ("Payload", reward.ToPayloadString(valueDelim, itemDelim)));

    private void OnTutorialStepUpdated(TutorialStepIds currentStep, TutorialStepIds oldStep, string from, string fromId) =>
        Send(TutorialStepUpdated, TutorialStepUpdatedStump(), from, fromId,
            ("CurrentStep", currentStep.ToString()), ("PreviousStep", oldStep.ToString()));

    /// <summary>
    /// QuestID names the quest itself, while ProgressionId names the progression that the quest
    /// refers to.
    /// </summary>
    private void OnDailyQuestUpdated(DailyQuest quest, DailyQuestRewardStatus status, string from, string fromId) =>
        Send(DailyQuestUpdated, DailyQuestUpdatedStump(), from, fromId,
            ("QuestID", quest.Id), ("Status", status.ToString()), ("ProgressionId", quest.progressionId));

    /// <summary>
    /// The event carries no status because it is raised for a claim, so the status is fixed here.
    /// </summary>
    private void OnDailyQuestBigRewardClaimed(string from, string fromId) =>
        Send(DailyQuestBigRewardUpdated, DailyQuestBigRewardUpdatedStump(), from, fromId,
            ("Status", nameof(DailyQuestRewardStatus.Claimed)));

    private void OnDailyQuestReset(string from, string fromId) => Send(DailyQuestsReset, DailyQuestsResetStump(), from, fromId);

    /// <summary>
    /// Score and rank changes are sent as they come, zeros included, since a score can move while
    /// the rank stays the same.
    /// </summary>
    private void OnLeagueUpdated(
        int currentScore, int scoreChange, int rank, int rankChange, string league, string from, string fromId) =>
        Send(LeagueUpdated, LeagueUpdatedStump(), from, fromId,
            ("PlayerScore", currentScore), ("PlayerScoreChange", scoreChange),
            ("PlayerRankInLeague", rank), ("PlayerRankInLeagueChange", rankChange), ("League", league));
}
