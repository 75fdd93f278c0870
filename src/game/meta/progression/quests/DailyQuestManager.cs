/*
 * Runs the life of a quest set on top of one saved record. SetUp opens the record, listens to the
 * progression counters and watches the deadline; once that has passed, ResetQuests replaces the
 * set and notes each counter's current value. Status is not stored but worked out from that start
 * value, the live counter and the claimed flag. ClaimQuest and ClaimBigReward change the record,
 * save it, raise their event and then open the reward popup, in that order. The big reward becomes
 * claimable when the whole set has been claimed, not merely completed.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>Draws a set of quests, follows the counters that they measure, and pays for each and for the whole set.</summary>
public sealed class DailyQuestManager : GenericManager<DailyQuestManager>
{
    public const string BLOCK_SAVE_FILE_NAME = "BlockMetaDailyQuestsDataObject";

    public enum DailyQuestRewardStatus
    {
        Unclaimable = 0,
        Claimable = 1,
        Claimed = 2,
    }

    internal PopupOpener _rewardPopupOpener = null!;
    /// <summary>
    /// Assigned in SetUp; nearly everything else here reads it through Today, so it must be opened
    /// first.
    /// </summary>
    private DailyQuestsDataObject _dailyQuestsDataObject = null!;

    /// <summary>Says Claimable only for the very update that completes a quest, and not for those after it.</summary>
    public static event Action<DailyQuest, DailyQuestRewardStatus, string, string>? OnDailyQuestStatusChanged;

    public static event Action<string, string>? OnDailyQuestsReset;

    public static event Action<string, string>? OnBigRewardClaimed;

    private static DailyQuestsConfigScriptable Rules => GameWrapper.Instance.DailyQuestsConfig;

    private DailyQuestsDataObject Today => _dailyQuestsDataObject;

    protected override bool DependenciesReady =>
        SaveGameManager.IsInitialized && ProgressionManager.IsInitialized && GameWrapper.IsInitialized;

    protected override void SetUp()
    {
        _dailyQuestsDataObject = OpenRecord<DailyQuestsDataObject>(BLOCK_SAVE_FILE_NAME);
        ProgressionManager.ProgressionUpdated += DailyQuestProgressionCheck;
        // A record with default values starts at DateTime.MinValue, so its deadline is long past
        // and this call draws the first set.
        CheckDailyQuestsTimer();
        Run(Deadlines.Watch(GetDailyQuestsEndTimeUtc, CheckDailyQuestsTimer));
    }

    /// <summary>
    /// Hands out the live list, not a copy: a caller that sorts or edits it changes the saved set.
    /// </summary>
    public List<DrawnQuest> GetDailyQuests() => Today.CurrentQuests;

    /// <summary>
    /// An id outside the current set gives Unclaimable, because FirstOrDefault falls back to the
    /// enum's zero value.
    /// </summary>
    public DailyQuestRewardStatus GetQuestStatus(string? id) =>
        Today.CurrentQuests.Where(drawn => drawn.Quest.Id == id).Select(drawn => drawn.Status).FirstOrDefault();

    public DailyQuestRewardStatus[] GetQuestStatuses() => [.. Today.CurrentQuests.Select(drawn => drawn.Status)];

    public DailyQuestRewardStatus GetBigRewardStatus() =>
        Today.BigRewardClaimed ? DailyQuestRewardStatus.Claimed
        : Today.CurrentQuests.TrueForAll(drawn => drawn.IsClaimed) ? DailyQuestRewardStatus.Claimable
        : DailyQuestRewardStatus.Unclaimable;

    public DateTime GetDailyQuestStartTime() => SavedTime.Parse(Today.DailyQuestStartTime);

    /// <summary>Count down to this one: the local clock jumps when daylight saving begins or ends.</summary>
    public DateTime GetDailyQuestsEndTimeUtc() => GetDailyQuestStartTime().AddMinutes(Rules.ResetTimerInMinutes);

    public DateTime GetDailyQuestsEndTimeLocal() => TimeZoneInfo.ConvertTimeFromUtc(GetDailyQuestsEndTimeUtc(), Clock.Zone);

    public void ClaimQuest(string? id, string from, string fromId)
    {
        List<DrawnQuest> quests = Today.CurrentQuests;
        for (int i = 0; i < quests.Count; i++)
        {
            DailyQuest quest = quests[i].Quest;
            // The status test makes a repeated claim harmless: after the first one the quest is
            // Claimed and is skipped.
            if (quest.Id != id || quests[i].Status != DailyQuestRewardStatus.Claimable) continue;

            // The pair is an immutable value, so claiming means putting a changed copy back into
            // its slot.
            quests[i] = quests[i].AsClaimed();
            SaveRecord(BLOCK_SAVE_FILE_NAME);
            OnDailyQuestStatusChanged?.Invoke(quest, DailyQuestRewardStatus.Claimed, from, fromId);
            ShowRewards(quest.RewardId, from, fromId);
        }
    }

    public bool ClaimBigReward(string from, string fromId)
    {
        if (GetBigRewardStatus() != DailyQuestRewardStatus.Claimable) return false;

        // The flag is set and saved before listeners and the popup run, so a further call
        // meanwhile returns false.
        Today.BigRewardClaimed = true;
        Today.BigRewardsClaimed++;
        SaveRecord(BLOCK_SAVE_FILE_NAME);
        OnBigRewardClaimed?.Invoke(from, fromId);
        ShowRewards(Today.BigReward, "DailyQuest", "BigReward");
        return true;
    }

    /// <summary>Draws a new set. Whatever was left unclaimed of the old one is lost.</summary>
    public void ResetQuests(string from, string fromId)
    {
        // Removals work on a copy, so the configured pool stays whole. What survives keeps the
        // pool's order, and a pool no larger than the wanted number is used entirely.
        List<DailyQuest> drawn = [.. Rules.DailyQuests];
        while (drawn.Count > Rules.NumberOfDailyQuests) drawn.RemoveAt(Dice.Range(0, drawn.Count));

        Today.CurrentQuests = drawn.ConvertAll(Begin);
        Today.DailyQuestStartTime = SavedTime.ToText(Clock.UtcNow);
        // The count rises only with a claim, so a missed big reward does not advance the turn.
        // With 3 rewards and 4 claims, 4 % 3 picks index 1.
        Today.BigReward = Rules.GetBigReward(Today.BigRewardsClaimed);
        Today.BigRewardClaimed = false;
        SaveRecord(BLOCK_SAVE_FILE_NAME);
        OnDailyQuestsReset?.Invoke(from, fromId);
    }

    /// <summary>Draws one set at most, however long the player was away.</summary>
    public void CheckDailyQuestsTimer()
    {
        if (Clock.UtcNow > GetDailyQuestsEndTimeUtc()) ResetQuests("Timer", $"{Rules.ResetTimerInMinutes} Minutes");
    }

    public void DebugReset() => ResetQuests("debug", "debug");

    private static DrawnQuest Begin(DailyQuest definition)
    {
        var quest = new DailyQuest();
        // The record gets its own copy, so later edits to the pool's definition do not reach the
        // running quest.
        definition.CopyTo(quest);
        return new(quest, new(ProgressionManager.Instance.GetCurrentProgression(quest.progressionId), false));
    }

    private void DailyQuestProgressionCheck(ProgressionIds id, int newValue, int change, int oldValue, string from, string fromId)
    {
        // FindAll builds a separate list, so a listener may claim a quest or reset the set without
        // disturbing this loop.
        foreach (DrawnQuest drawn in Today.CurrentQuests.FindAll(drawn => !drawn.IsClaimed && drawn.Quest.progressionId == id))
        {
            int target = drawn.StartValue + drawn.Quest.ProgressionCap;
            // Start value 40 and cap 5 make the target 45: a step from 44 to 46 reports Claimable,
            // the next from 46 to 47 reports Unclaimable. For the standing state, ask
            // GetQuestStatus, which still says Claimable.
            bool justCompleted = oldValue < target && newValue >= target;
            var status = justCompleted ? DailyQuestRewardStatus.Claimable : DailyQuestRewardStatus.Unclaimable;
            OnDailyQuestStatusChanged?.Invoke(drawn.Quest, status, from, fromId);
        }
    }

    /// <summary>A reward without a definition has been logged by the lookup; its quest still counts towards the set.</summary>
    private void ShowRewards(RewardIds rewardId, string from, string fromId)
    {
        if (GameWrapper.Instance.GetRewardConfig(rewardId) is not { } reward) return;
        _rewardPopupOpener.OpenPopup().GrantAndShow(reward, from, fromId);
    }
}
