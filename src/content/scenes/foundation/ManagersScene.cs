namespace Tumblewick.Content;

/// <summary>The managers that come up before consent. None of them may reach a service, or wait for a manager that does.</summary>
public static class ManagersScene
{
    public static IEnumerable<SceneObject> Build() => OnObjectsOfTheirOwn(
    [
        // Foundation
        new SaveGameManager(),
        new GameWrapper { _authored = new ConfigFiles() },
        new PrivacyManager(),
        new TutorialManager(),
        new GameSettingsManager(),

        // Economy
        new InventoryManager(),

        // Progression
        new PlayerProfileManager { _rewardPopupOpener = EconomyLook.Opener(RewardTemplates.Popup()) },
        new ProgressionManager(),
        new LeagueManager(),
        new DailyQuestManager { _rewardPopupOpener = EconomyLook.Opener(RewardTemplates.Popup()) },
        new TimeManager(),
        new BadgeManager(),

        // Shell
        new IntegrationManager { _rewardPopupOpener = EconomyLook.Opener(RewardTemplates.Popup()) },
        InterfaceAudio.Build().Get<AudioManager>(),

        // The match
        MatchAudio.Build().Get<TumblewickAudioManager>(),
    ]);

    /// <summary>A manager that comes with helpers or children is put on its object beforehand, and keeps that.</summary>
    internal static IEnumerable<SceneObject> OnObjectsOfTheirOwn(Component[] managers) =>
        managers.Select(manager => manager.Object ?? new SceneObject(manager.GetType().Name) { manager });
}
