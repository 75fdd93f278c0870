namespace Quarnell.Blocks.Meta;

internal static class MatchReward
{
    /// <summary>The reward that the match left in its record.</summary>
    public static RewardConfigScriptable Earned => GameWrapper.Instance.GetRewardConfig(MatchData.playerRewardGained)!;

    /// <summary>Grants at once; the task ends when the popup has all its tiles.</summary>
    public static Task GrantAndShow(RewardPopup popup, RewardConfigScriptable reward, string from, string fromId)
    {
        // The grant itself may start a step of the tutorial, which has to see that it must wait.
        RewardPopup.ShowingRewards = true;
        var openedPacks = InventoryManager.Instance.GiveRewards(reward, from, fromId);
        return popup.LoadRewards(reward, openedPacks, "debug", "debug");
    }
}
