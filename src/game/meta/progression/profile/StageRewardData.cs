namespace Quarnell.Blocks.Meta;

/// <summary>The trophy total at which one stage is left for the next.</summary>
public sealed class StageRewardData
{
    public int trophiesToReach = 1000;
    public RewardIds rewardId;
}
