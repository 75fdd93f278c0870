/*
 * Picks the first scene by tutorial progress and runs its road on the scene loader.
 * CurrentLoadingStatus moves to NextScene at once and to Done in FinishStartUp, which both roads
 * call last, after their scene is in.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>Ends start-up: a newcomer goes to the practice pitch, everybody else to the menu.</summary>
public sealed class SplashMeta : Splash
{
    protected override void ContinueToNextScene()
    {
        GameBootstrapper.CurrentLoadingStatus = GameBootstrapper.GameLoadingStatus.NextScene;
        // With gameplayTutorialStage at 2, stage 1 still goes to the tutorial and stage 2 to the
        // menu.
        var isNewcomer = TutorialManager.Instance.GetTutorialStage() < GameWrapper.Instance.TutorialConfig.gameplayTutorialStage;
        SceneLoader.Instance.Run(isNewcomer ? LoadTutorialScenes() : LoadMenus());
    }

    private static IEnumerator<Wait> LoadTutorialScenes()
    {
        // These load while the splash is still there; LoadTutorial unloads it later.
        foreach (var scene in GameWrapper.Instance.IntegrationConfig.ExtraTutorialSceneNames)
        {
            yield return Wait.For(SceneLoader.Instance.LoadSceneAdditive(scene));
        }

        yield return Wait.For(IntegrationManager.Instance.LoadTutorial(fromSplash: true));
        FinishStartUp();
    }

    private static IEnumerator<Wait> LoadMenus()
    {
        yield return Wait.For(SceneLoader.Instance.LoadSceneAsync(
            MetaScenes.MainMenu, GameBootstrapper.Instance.Splash, MetaScenes.MainMenu, 0,
            TransitionType.Crossfade, TransitionType.Crossfade));
        FinishStartUp();
    }

    private static void FinishStartUp()
    {
        GameBootstrapper.CurrentLoadingStatus = GameBootstrapper.GameLoadingStatus.Done;
        GameBootstrapper.Instance.UnloadManagers();
    }
}
