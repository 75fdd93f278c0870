namespace Quarnell.Blocks.Meta;

/// <summary>The rules of levels and stages.</summary>
public sealed class PlayerProfileScriptable : Asset
{
    /// <summary>Stands for a threshold or a maximum that does not exist.</summary>
    public const int NoLimit = -1;

    public bool levelsInUse = true;

    /// <summary>Row i belongs to level i. Players start at level 1, so the first two rows are never read.</summary>
    public List<LevelRewardData> levels = [];
    public List<RewardIds> infiniteRewards = [];
    public bool infiniteLeveling;

    public bool stagesInUse = true;
    public bool trophiesInUse = true;
    public int maxTrophies = NoLimit;
    public bool selectableStages;

    /// <summary>Row s holds the threshold for leaving stage s.</summary>
    public List<StageRewardData> stages = [];
    public List<RewardIds> infiniteStageRewards = [];
    public bool infiniteStages;

    public int GetXpToReach(int level) => levels.ElementAtOrDefault(level)?.xpToReach ?? PastTheTable(level, infiniteLeveling);

    public int GetTrophiesToReach(int stage) =>
        stages.ElementAtOrDefault(stage)?.trophiesToReach ?? PastTheTable(stage, infiniteStages);

    public RewardIds GetLevelReward(int level)
    {
        if (levels.ElementAtOrDefault(level) is { } row) return row.rewardId;
        return infiniteLeveling && infiniteRewards.Count > 0 ? infiniteRewards[level % infiniteRewards.Count] : RewardIds.None;
    }

    private static int PastTheTable(int step, bool goesOn) => goesOn ? step * step * 100 : NoLimit;
}
