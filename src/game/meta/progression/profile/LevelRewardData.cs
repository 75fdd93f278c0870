namespace Quarnell.Blocks.Meta;

/// <summary>What it takes to climb to one level from the level below, and what that pays.</summary>
public sealed class LevelRewardData
{
    public int xpToReach = 1000;
    public RewardIds rewardId;
}
