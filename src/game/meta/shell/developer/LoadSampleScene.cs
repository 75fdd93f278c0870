namespace Quarnell.Blocks.Meta;

/// <summary>Space jumps from the menu to the sample scene, once.</summary>
public sealed class LoadSampleScene : Component
{
    private const string SampleScene = "SampleSceneGrindle";

    private bool go;

    public void Jump()
    {
        var loader = SceneLoader.Instance;
        if (go || loader.CurrentSceneLoadingState != SceneLoadingState.Done) return;
        go = true;
        loader.Run(loader.LoadSceneAsync(
            SampleScene, MetaScenes.MainMenu, SampleScene, 0, TransitionType.Crossfade, TransitionType.Crossfade));
    }

    protected override void EachFrame()
    {
        // Over a popup, the space may be part of a name.
        if (Keyboard.WentDown(Key.Space) && PopupManager.Instance.GetActivePopup() is null) Jump();
    }
}
