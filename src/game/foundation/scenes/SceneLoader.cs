namespace Quarnell.Blocks.SceneLoading;

/// <summary>
/// Every scene change goes through here. Callers run these routines on the loader itself,
/// so that they go on after the scene that asked for them has been unloaded.
/// </summary>
public sealed class SceneLoader : GenericSingleton<SceneLoader>
{
    public const string StartTrigger = "Start";
    public const string EndTrigger = "End";

    private const double PicturesWaitedForAtMost = 3;

    internal List<MenuTransition> Transitions = [];

    public event Action<SceneLoadingState>? OnSceneLoadingStateChanged;

    public SceneLoadingState CurrentSceneLoadingState
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            OnSceneLoadingStateChanged?.Invoke(value);
        }
    } = SceneLoadingState.Done;

    public void SetState(SceneLoadingState state) => CurrentSceneLoadingState = state;

    public MenuTransition? GetTransititon(TransitionType type) => Transitions.Find(transition => transition.TransitionType == type);

    public IEnumerator<Wait> DoTransitionIn(TransitionType transitionTypeIn)
    {
        if (GetTransititon(transitionTypeIn) is not { } transition) yield break;
        transition.Animator.SetTrigger(StartTrigger);
        if (transition.StartTime > 0) yield return Wait.RealSeconds(transition.StartTime);
    }

    /// <summary>Lifts the cover once the pictures announced behind it are baked: baked later, they would hold up frames that show.</summary>
    public IEnumerator<Wait> DoTransitionOut(TransitionType transitionTypeOut)
    {
        if (GetTransititon(transitionTypeOut) is not { } transition) yield break;
        yield return Wait.For(AwaitPictures());
        transition.Animator.SetTrigger(EndTrigger);
        if (transition.EndTime > 0) yield return Wait.RealSeconds(transition.EndTime);
    }

    /// <summary>A picture whose groundwork never ends must not keep the screen covered.</summary>
    private static IEnumerator<Wait> AwaitPictures()
    {
        var giveUp = Time.ExactReal + PicturesWaitedForAtMost;
        while (IPictureBaker.Current is { IsBehind: true } && Time.ExactReal < giveUp) yield return Wait.NextFrame;
    }

    /// <summary>Does nothing for a scene that is loaded already.</summary>
    public IEnumerator<Wait> LoadSceneAdditive(string sceneToLoad)
    {
        if (!Scenes.IsLoaded(sceneToLoad)) yield return Scenes.Load(sceneToLoad);
    }

    /// <summary>Does nothing for a scene that is not loaded.</summary>
    public IEnumerator<Wait> UnloadScene(string sceneToUnload)
    {
        if (Scenes.IsLoaded(sceneToUnload)) yield return Scenes.Unload(sceneToUnload);
    }

    /// <inheritdoc cref="LoadSceneAsync(string, List{string}, string, float, TransitionType, TransitionType)"/>
    public IEnumerator<Wait> LoadSceneAsync(
        string sceneToLoad, string sceneToUnload, string sceneToSetActive, float waitTime,
        TransitionType transitionTypeIn, TransitionType transitionTypeOut) =>
        LoadSceneAsync(sceneToLoad, [sceneToUnload], sceneToSetActive, waitTime, transitionTypeIn, transitionTypeOut);

    /// <summary>
    /// A whole scene change behind a transition. The new scene is held back for <paramref name="waitTime"/> real seconds.
    /// </summary>
    public IEnumerator<Wait> LoadSceneAsync(
        string sceneToLoad, List<string> scenesToUnload, string sceneToSetActive, float waitTime,
        TransitionType transitionTypeIn, TransitionType transitionTypeOut)
    {
        SetState(SceneLoadingState.TransitioningIn);
        yield return Wait.For(DoTransitionIn(transitionTypeIn));

        SetState(SceneLoadingState.LoadingAsync);
        var load = Scenes.Load(sceneToLoad);
        if (waitTime > 0)
        {
            load.AllowActivation = false;
            yield return Wait.RealSeconds(waitTime);
            load.AllowActivation = true;
        }

        yield return load;

        SetState(SceneLoadingState.UnloadingOld);
        foreach (var scene in scenesToUnload) yield return Scenes.Unload(scene);
        yield return Wait.NextFrame;
        Scenes.SetActive(sceneToSetActive);

        SetState(SceneLoadingState.TransitioningOut);
        yield return Wait.For(DoTransitionOut(transitionTypeOut));
        SetState(SceneLoadingState.Done);
    }
}
