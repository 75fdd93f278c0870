namespace Quarnell.Blocks.Meta;

/// <summary>The pool of quests, and how many of them are drawn how often.</summary>
public sealed class DailyQuestsConfigScriptable : Asset
{
    public int ResetTimerInMinutes = 1440;
    public int NumberOfDailyQuests = 4;

    /// <summary>Paid in turn, one for each finished set.</summary>
    public List<RewardIds> BigRewards = [];
    public List<DailyQuest> DailyQuests = [];

    public RewardIds GetBigReward(int nthDailyReward) =>
        BigRewards.Count == 0 ? RewardIds.DailyMissionBigReward1 : BigRewards[nthDailyReward % BigRewards.Count];
}
