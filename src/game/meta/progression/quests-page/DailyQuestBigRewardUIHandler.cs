/*
 * Fills the chest panel from the quest manager. Setup reads the end time and the big reward's
 * status, switches the matching objects on and starts the countdown routine, which rewrites the
 * timer text about once a second until the end time has passed. A click claims the reward and then
 * runs Setup again to show the new state.
 */
using static Quarnell.Blocks.Meta.DailyQuestManager;

namespace Quarnell.Blocks.Meta;

/// <summary>The chest that a finished set of quests opens, and the time left to finish it.</summary>
public sealed class DailyQuestBigRewardUIHandler : Component
{
    internal Label _timerText = null!;
    internal Label _unclaimedText = null!;
    internal SceneObject _unclaimed = null!;
    internal SceneObject _claimed = null!;
    internal SceneObject _claimable = null!;
    internal SceneObject _claimedChest = null!;
    internal SceneObject _unclaimedChest = null!;

    private DateTime end;
    private Routine? _countdown;

    private static DailyQuestManager Quests => DailyQuestManager.Instance;

    public void Setup()
    {
        // Setup runs repeatedly, and without this stop an earlier countdown would go on writing to
        // the same label.
        _countdown?.Stop();
        end = Quests.GetDailyQuestsEndTimeUtc();
        _countdown = Run(CountDown());

        DailyQuestRewardStatus status = Quests.GetBigRewardStatus();
        _unclaimed.SetActive(status == DailyQuestRewardStatus.Unclaimable);
        _claimable.SetActive(status == DailyQuestRewardStatus.Claimable);
        _claimed.SetActive(status == DailyQuestRewardStatus.Claimed);
        _claimedChest.SetActive(status == DailyQuestRewardStatus.Claimed);
        _unclaimedChest.SetActive(status != DailyQuestRewardStatus.Claimed);
        // Only an unfinished set needs the count below: 3 claimed out of 4 reads 3/4.
        if (status != DailyQuestRewardStatus.Unclaimable) return;

        List<DrawnQuest> set = Quests.GetDailyQuests();
        _unclaimedText.Text = $"Completed\n{set.Count(drawn => drawn.IsClaimed)}/{set.Count}";
    }

    public void OnClickClaimReward()
    {
        Quests.ClaimBigReward("UI", "UIonClick");
        Setup();
    }

    private IEnumerator<Wait> CountDown()
    {
        while (Clock.UtcNow < end)
        {
            _timerText.Text = TimeSpanFormatter.TimeSpanToCountdownText(end - Clock.UtcNow);
            yield return Wait.RealSeconds(1);
        }
    }
}
