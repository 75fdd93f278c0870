namespace Quarnell.Blocks.Meta;

// Experience and levels.
public sealed partial class PlayerProfileManager
{
    private const int CapShownAtTopLevel = 9999;

    /// <summary>New experience, change, old experience, cap, from, fromId.</summary>
    public static event Action<int, int, int, int?, string, string>? OnPlayerExperienceUpdated;

    /// <summary>New level, change, old level, from, fromId.</summary>
    public static event Action<int, int, int, string, string>? OnPlayerLevelUpdated;

    /// <summary>Experience, old experience and cap, when the top bar should show them.</summary>
    public static event Action<int, int, int>? OnPlayerXpChangedVisuals;

    /// <summary>Level and old level, when the top bar should show them.</summary>
    public static event Action<int, int>? OnPlayerLevelUpdatedVisual;

    public int GetPlayerExperience() => Profile.PlayerExperience;

    public int GetPlayerLevel() => Profile.PlayerLevel;

    public int GetPlayerExperienceLevelCap() => IsMaxLevel() ? CapShownAtTopLevel : Rules.GetXpToReach(Profile.PlayerLevel + 1);

    public bool IsMaxLevel() => Profile.PlayerLevel >= GetMaxLevel();

    public float GetMaxLevel() => Rules.infiniteLeveling ? float.PositiveInfinity : Rules.levels.Count - 1;

    /// <summary>Asking also steps over the levels that cost nothing.</summary>
    public bool WillLevelUp(int change)
    {
        while (GetPlayerExperienceLevelCap() == 0) Profile.PlayerLevel++;
        return !IsMaxLevel() && Profile.PlayerExperience + change >= GetPlayerExperienceLevelCap();
    }

    /// <summary>Gains one level at most. What is left over stays, and the next change turns it into the next level.</summary>
    public void ChangeExperienceAmount(int change, string from, string fromId)
    {
        int oldExperience = Profile.PlayerExperience;
        bool levelsUp = WillLevelUp(change);
        if (levelsUp)
        {
            Profile.PlayerExperience += change - GetPlayerExperienceLevelCap();
            MoveToLevel(Profile.PlayerLevel + 1, from, fromId);
        }
        else
        {
            if (IsMaxLevel()) change = 0;
            Profile.PlayerExperience += change;
        }

        Save();
        AnnounceExperience(change, oldExperience, from, fromId);
        if (levelsUp) GiveLevelReward();
    }

    public void LevelUpNow()
    {
        if (!IsMaxLevel()) ChangeExperienceAmount(GetPlayerExperienceLevelCap() - Profile.PlayerExperience, "debug", "debug");
    }

    /// <summary>For developers. It does not save, so a restart undoes it.</summary>
    public void ResetLevel(string from, string fromId)
    {
        int oldExperience = Profile.PlayerExperience;
        Profile.PlayerExperience = 0;
        MoveToLevel(1, from, fromId);
        AnnounceExperience(-oldExperience, oldExperience, from, fromId);
    }

    private void MoveToLevel(int level, string from, string fromId)
    {
        int oldLevel = Profile.PlayerLevel;
        Profile.PlayerLevel = level;
        OnPlayerLevelUpdated?.Invoke(level, level - oldLevel, oldLevel, from, fromId);
        TopBar.DeferVisuals(ParticleShowerIds.Level, () => OnPlayerLevelUpdatedVisual?.Invoke(level, oldLevel));
    }

    private void AnnounceExperience(int change, int oldExperience, string from, string fromId)
    {
        int experience = Profile.PlayerExperience;
        int cap = GetPlayerExperienceLevelCap();
        OnPlayerExperienceUpdated?.Invoke(experience, change, oldExperience, cap, from, fromId);
        TopBar.DeferVisuals(ParticleShowerIds.Xp, () => OnPlayerXpChangedVisuals?.Invoke(experience, oldExperience, cap));
    }

    private void GiveLevelReward()
    {
        RewardConfigScriptable? reward = GameWrapper.Instance.GetRewardConfig(Rules.GetLevelReward(Profile.PlayerLevel));
        if (reward is null || reward.IsEmpty()) return;

        Popup popup = _rewardPopupOpener.OpenPopup();
        popup.TitleLabel!.Text = $"You achieved Level {Profile.PlayerLevel}!";

        // Set before the grant, whose listeners already ask whether a reward is on screen.
        RewardPopup.ShowingRewards = true;
        popup.GrantAndShow(reward, "Profile", "LevelUp");
    }
}
