/*
 * Ties scene names to the methods that build them. Register passes those methods as delegates and
 * calls none of them itself. Names come from shared constants where a scene's class offers one and
 * are plain text elsewhere, so renaming a scene means finding its loaders too.
 */
namespace Tumblewick.Content;

/// <summary>Every scene of the game, under the name by which it is loaded.</summary>
public static class SceneCatalog
{
    public static void Register()
    {
        // Start-up
        Scenes.Register("Splash", SplashScene.Build);
        Scenes.Register("Popup", PopupScene.Build);
        Scenes.Register("Managers", ManagersScene.Build);
        Scenes.Register("PostTOSManagers", PostTOSManagersScene.Build);

        // Menus
        Scenes.Register("MainMenu", MainMenuScene.Build);
        Scenes.Register("MatchMaking", MatchMakingScene.Build);
        Scenes.Register("MatchEnd", MatchEndScene.Build);
        Scenes.Register("GameEnd", GameEndScene.Build);

        // The match
        Scenes.Register(MatchScenes.Setup, SetupGameScene.Build);
        Scenes.Register(MatchScenes.Managers, InGameManagersScene.Build);
        Scenes.Register(MatchScenes.Game, GameScene.Build);
        Scenes.Register(MetaScenes.Tutorial, TutorialScene.Build);
        Scenes.Register(MatchScenes.Sample, SampleMatchScene.Build);

        // For developers
        Scenes.Register("DebugView", DebugViewScene.Build);
        Scenes.Register("DeveloperMenu", DeveloperMenuScene.Build);
        // The developer menu loads this scene by the same literal text, so the two strings must
        // change together.
        Scenes.Register("PopupTest", PopupTestScene.Build);
        Scenes.Register(MonetisationTestScenes.Purchases, MonetisationTestScenes.BuildPurchases);
        Scenes.Register(MonetisationTestScenes.Ads, MonetisationTestScenes.BuildAds);
        // Sharing the constant keeps this name in step with the scene's own.
        Scenes.Register(BlocksSandboxScene.Name, BlocksSandboxScene.Build);
    }
}
