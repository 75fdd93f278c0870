namespace Quarnell.Blocks.Meta;

/// <summary>How a level or a quest pays out.</summary>
internal static class EarnedRewards
{
    /// <summary>Grants the reward at once, so that quitting loses nothing, and then lets a reward popup present it.</summary>
    public static void GrantAndShow(this Popup popup, RewardConfigScriptable reward, string from, string fromId)
    {
        RewardPopup rewards = popup.Get<RewardPopup>();

        // The grant itself may start a step of the tutorial, which has to see that it must wait.
        RewardPopup.ShowingRewards = true;
        var openedPacks = InventoryManager.Instance.GiveRewards(reward, from, fromId);
        rewards.LoadRewards(reward, openedPacks, "debug", "debug").Forget();
    }
}
