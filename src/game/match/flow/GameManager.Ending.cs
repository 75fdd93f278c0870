namespace Quarnell.Tumblewick;

// The end of a match, by the final whistle or by a forfeit, and the way back to the menus.
public sealed partial class GameManager
{
    private bool _isHandingBack;

    /// <summary>Once a match.</summary>
    public static event Action? OnGameEnd;

    public bool GameIsEnding { get; private set; }

    /// <summary>Leaves the match as a forfeit. A match that is over already keeps its result.</summary>
    public void ReloadScene()
    {
        if (!GameIsEnding) MatchData.forfeit = true;
        EndGame();
        QuitMatch();
    }

    public void EndGame()
    {
        if (GameIsEnding) return;
        GameIsEnding = true;
        _resetRoutine?.Stop();
        OnGameEnd?.Invoke();
    }

    /// <summary>Starts the hand-back, however often it is asked for.</summary>
    public void QuitMatch()
    {
        _resetRoutine = null;
        if (_isHandingBack) return;
        _isHandingBack = true;
        SceneLoader.Instance.Run(LoadGameSetup());
    }

    private IEnumerator<Wait> LoadGameSetup()
    {
        // A scene that is still on its way in would be missed by the unloading, and stay behind.
        yield return Wait.While(() => _isReloading || GameSetupScript.IsEntering);

        var loader = SceneLoader.Instance;
        loader.SetState(SceneLoadingState.TransitioningIn);
        yield return Wait.For(loader.DoTransitionIn(TransitionType.Crossfade));
        foreach (var scene in GameWrapper.Instance.IntegrationConfig.GameSceneNames)
        {
            yield return Wait.For(loader.LoadSceneAdditive(scene));
        }

        // The menus run at full speed, even after a match that ended in slow motion.
        SetTimeScale(1);
        loader.SetState(SceneLoadingState.TransitioningOut);
    }
}
