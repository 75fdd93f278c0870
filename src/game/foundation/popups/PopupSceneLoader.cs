namespace Quarnell.Blocks.Popups;

/// <summary>Brings in the popup manager's scene, for a scene that cannot count on its being there.</summary>
public sealed class PopupSceneLoader : Component
{
    public const string POPUP_SCENE = "Popup";

    private const int LoadingPriority = 20;
    private const float ReadyToActivate = 0.9f;

    protected override void WhenStarted()
    {
        if (Scenes.IsLoaded(POPUP_SCENE)) return;
        var load = Scenes.Load(POPUP_SCENE);
        (load.AllowActivation, load.Priority) = (false, LoadingPriority);
        RunAfter(Wait.Until(() => load.Progress >= ReadyToActivate), () => load.AllowActivation = true);
    }
}
