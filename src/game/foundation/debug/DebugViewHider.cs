namespace Quarnell.Blocks.Bootstrap;

/// <summary>H hides the debug canvas, and shows it again.</summary>
public sealed class DebugViewHider : Component
{
    internal SceneObject _debugCanvas = null!;

    protected override void EachFrame()
    {
        if (Keyboard.WentDown(Key.H)) _debugCanvas.SetActive(!_debugCanvas.ActiveInHierarchy);
    }
}
