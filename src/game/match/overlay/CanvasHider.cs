namespace Quarnell.Tumblewick;

/// <summary>Hides a canvas, and shows it again, at the key U. The choice holds across scene loads.</summary>
public sealed class CanvasHider : Component
{
    private static bool _canvasIsHidden;

    internal SceneObject _canvas = null!;

    public void ChangeState()
    {
        _canvasIsHidden = !_canvasIsHidden;
        _canvas.SetActive(!_canvasIsHidden);
    }

    protected override void WhenCreated()
    {
        if (_canvasIsHidden) _canvas.SetActive(false);
    }

    protected override void EachFrame()
    {
        if (Keyboard.WentDown(Key.U)) ChangeState();
    }
}
