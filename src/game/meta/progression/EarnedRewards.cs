namespace Quarnell.Blocks.Meta;

/// <summary>How a level or a quest pays out.</summary>
internal static class EarnedRewards
{
    /// <summary>Grants the reward at once, so that quitting loses nothing, and then lets a reward popup present it.</summary>
    public static void GrantAndShow(this Popup popup, RewardConfigScriptable reward, string from, string fromId)
    {
        RewardPopup rewards = popup.Get<RewardPopup>();
        var openedPacks = InventoryManager.Instance.GiveRewards(reward, from, fromId);
        rewards.LoadRewards(reward, openedPacks, "debug", "debug").Forget();
    }
}
