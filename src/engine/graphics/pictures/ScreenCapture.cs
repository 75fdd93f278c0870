namespace Quarnell.Engine.Graphics;

/// <summary>The screen as it looks at the end of the frame in which it is taken.</summary>
public sealed class ScreenCapture : Sprite
{
    private ScreenCapture() { }

    public override Vector2 Size => Screen.Size;

    /// <summary>Release it when it has served: it is as large as the window.</summary>
    public static ScreenCapture Take()
    {
        var capture = new ScreenCapture();
        capture.Prepare();
        return capture;
    }
}
