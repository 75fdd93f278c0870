namespace Quarnell.Tumblewick;

/// <summary>Kicks the sample match off, as soon as the managers that it draws its line-up from are up.</summary>
public sealed class SampleMatch : Component
{
    private const float CountdownSeconds = 3;

    protected override void WhenStarted() => Run(KickOff());

    private static IEnumerator<Wait> KickOff()
    {
        var match = GameManager.Instance;
        match.SetTimeScale(0);

        // The loader makes this scene the active one as it finishes, and what a kick-off spawns must go with the game scene.
        yield return Wait.Until(() => GrindleManager.IsInitialized
            && SceneLoader.Instance.CurrentSceneLoadingState is SceneLoadingState.None or SceneLoadingState.Done);

        MatchData.ConstructMatchData();
        match.InitScene();
        yield return Scenes.Load(MatchScenes.Game);
        Scenes.SetActive(MatchScenes.Game);
        match.LoadMatch();
        match.StartMatch(CountdownSeconds);
    }
}
