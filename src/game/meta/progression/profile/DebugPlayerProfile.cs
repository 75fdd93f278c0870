/*
 * Changes the profile through PlayerProfileManager, as the game does, then releases the queued
 * visuals so the top bar shows the new values. Each button must make its change first and call
 * ShowLevel or ShowTrophies after it.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>Developer buttons that move the profile by hand. The top bar follows at once, without particles.</summary>
public sealed class DebugPlayerProfile : Component
{
    private const string Debug = "debug";
    private const int ExperienceStep = 10;
    private const int TrophyStep = 7;

    private static PlayerProfileManager Profile => PlayerProfileManager.Instance;

    public void ResetPlayerExperience()
    {
        // Taking away the exact amount held brings it to 0.
        Profile.ChangeExperienceAmount(-Profile.GetPlayerExperience(), Debug, Debug);
        ShowLevel();
    }

    public void AddPlayerExperience()
    {
        Profile.ChangeExperienceAmount(ExperienceStep, Debug, Debug);
        ShowLevel();
    }

    public void ResetPlayerLevel()
    {
        Profile.ResetLevel(Debug, Debug);
        ShowLevel();
    }

    public void AddPlayerLevel()
    {
        Profile.LevelUpNow();
        ShowLevel();
    }

    public void AddTrophies()
    {
        int maximum = GameWrapper.Instance.PlayerProfileConfig.maxTrophies;
        // NoLimit is a marker and not a count, so it must not enter the subtraction.
        int room = maximum == PlayerProfileScriptable.NoLimit ? TrophyStep : maximum - Profile.GetTrophyCount();
        if (room == 0) return;

        // With a maximum of 100 and 97 held, the room is 3, so 3 are added instead of 7.
        Profile.ChangeTrophyAmount(Math.Min(TrophyStep, room), Debug, Debug);
        ShowTrophies();
    }

    public void AddStage()
    {
        // Adds just what is missing to the current stage's cap: 38 held with a cap of 50 adds 12.
        // A stage without a cap is left as it is.
        int threshold = Profile.GetStageTrophyCap(Profile.GetStage());
        if (threshold != PlayerProfileScriptable.NoLimit)
            Profile.ChangeTrophyAmount(threshold - Profile.GetTrophyCount(), Debug, Debug);
        ShowTrophies();
    }

    public void ResetTrophies()
    {
        Profile.ResetTrophies(Debug, Debug);
        ShowTrophies();
    }

    public void ResetStages()
    {
        Profile.ResetStages(Debug, Debug);
        ShowTrophies();
    }

    private static void ShowLevel()
    {
        // Experience and level are queued under separate ids, so both are released whichever of
        // the two was changed.
        CurrencyManager.Instance.DequeueVisuals(ParticleShowerIds.Xp, false);
        CurrencyManager.Instance.DequeueVisuals(ParticleShowerIds.Level, false);
    }

    private static void ShowTrophies() => CurrencyManager.Instance.DequeueVisuals(ParticleShowerIds.Trophies, false);
}
