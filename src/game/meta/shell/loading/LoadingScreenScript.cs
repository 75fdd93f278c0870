/*
 * Sets the icon and a first tip once GameWrapper is ready, because both come from it, and then
 * listens to SceneLoader for later changes of scenes.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>Puts the game's icon and a tip on the crossfade: a new tip for each change of scenes.</summary>
public sealed class LoadingScreenScript : Component
{
    internal Image _gameIcon = null!;
    internal Label _tip = null!;

    private bool showNewTip = true;

    protected override void WhenStarted() => RunAfter(Wait.Until(() => GameWrapper.IsInitialized), Setup);

    private void Setup()
    {
        _gameIcon.ShowIcon(GameWrapper.Instance.GetScreenLoadingIcon());
        SetNewTip();
        SceneLoader.Instance.OnSceneLoadingStateChanged += SceneLoaderStateChanged;
    }

    private void SetNewTip() => _tip.Text = $"Tip: {GameWrapper.Instance.LoadingScreenConfigScriptable.GetRandomTip()}";

    private void SceneLoaderStateChanged(SceneLoadingState state)
    {
        // Done allows one new tip, and the next TransitioningIn uses it up. A second
        // TransitioningIn before another Done keeps the tip.
        if (state == SceneLoadingState.Done) showNewTip = true;
        if (state != SceneLoadingState.TransitioningIn || !showNewTip) return;
        showNewTip = false;
        SetNewTip();
    }
}
