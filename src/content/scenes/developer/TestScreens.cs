/*
 * Opens the developer's screens from the main menu and brings the menu back. Some take the menu's
 * place through Swap, and LayOver adds a scene without naming any to replace. The two result
 * screens first get a made-up match in MatchData, then open by the calls a real one would use.
 */
namespace Tumblewick.Content;

/// <summary>The ways from the menu to the screens that no player's road leads to, and back.</summary>
internal static class TestScreens
{
    private const string PopupTest = "PopupTest";

    /// <summary>
    /// Read by IsOneOpen and replaced by BackToMenu, so a new screen that takes the menu's place
    /// has to be listed here to be left again.
    /// </summary>
    private static readonly string[] InPlaceOfTheMenu = [PopupTest, MatchScenes.Sample, BlocksSandboxScene.Name];

    /// <summary>
    /// The game-end screen lies over a menu that stays loaded, so a loaded menu alone does not
    /// count as rest.
    /// </summary>
    public static bool IsMenuAtRest => IsLoaderAtRest && Scenes.IsLoaded(MetaScenes.MainMenu)
        && !Scenes.IsLoaded(MetaScenes.MatchEnd) && !Scenes.IsLoaded(MetaScenes.GameEnd);

    public static bool IsOneOpen => IsLoaderAtRest && Array.Exists(InPlaceOfTheMenu, Scenes.IsLoaded);

    private static bool IsLoaderAtRest => SceneLoader.Instance.CurrentSceneLoadingState == SceneLoadingState.Done;

    public static void OpenBlocksSandbox() => Swap(BlocksSandboxScene.Name, [MetaScenes.MainMenu]);

    /// <summary>
    /// MainMenuScene holds this component, so the menu has to be loaded when this is called.
    /// </summary>
    public static void OpenSampleMatch() => Scenes.Find<LoadSampleScene>()!.Jump();

    public static void OpenPopupTest() => Swap(PopupTest, [MetaScenes.MainMenu]);

    public static void LayOver(string scene) => SceneLoader.Instance.Run(SceneLoader.Instance.LoadSceneAdditive(scene));

    public static void OpenMatchEnd()
    {
        MakeUpALostMatch();
        new ReturnToMenu().OnClick();
    }

    public static void OpenGameEnd()
    {
        MakeUpALostMatch();
        IntegrationManager.Instance.GameEnded();
    }

    public static void OpenTutorial()
    {
        // The stage is set first, so that the tutorial finds it when it loads.
        TutorialManager.Instance.SetTutorialStage(TutorialStepIds.Step0, "debug", "debug");
        SceneLoader.Instance.Run(IntegrationManager.Instance.LoadTutorial(fromSplash: false));
    }

    public static void BackToMenu() =>
        Swap(MetaScenes.MainMenu, [MatchScenes.Game, PopupSceneLoader.POPUP_SCENE, .. InPlaceOfTheMenu]);

    private static void Swap(string scene, List<string> inPlaceOf) => SceneLoader.Instance.Run(SwapAndUnfreeze(scene, inPlaceOf));

    private static IEnumerator<Wait> SwapAndUnfreeze(string scene, List<string> inPlaceOf)
    {
        yield return Wait.For(
            SceneLoader.Instance.LoadSceneAsync(scene, inPlaceOf, scene, 0, TransitionType.Crossfade, TransitionType.Crossfade));
        // Reached only after the load has run, so a screen that stopped the clock cannot leave the
        // next one frozen.
        Time.Scale = 1;
    }

    private static void MakeUpALostMatch()
    {
        MatchmakingScreen.DrawOpponent();
        (MatchData.playerScore, MatchData.opponentScore, MatchData.playerRewardGained) = (1, 2, RewardIds.MatchReward2);
    }
}
