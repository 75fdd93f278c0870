namespace Tumblewick.Desktop;

/// <summary>
/// Shows every frame of the engine in a window. It keeps no time of its own, so any host can use it:
/// the game's, or a tool's that runs frames as fast as it likes.
/// </summary>
public sealed class GameView : IDisposable
{
    private readonly DrawList list = new();
    private readonly Bakery bakery;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameView(int width = Screen.Width, int height = Screen.Height)
    {
        NativeHeap.ReturnLargeBlocks();
        Window = new(width, height);
        FitScreen();
        IPictureBaker.Current = bakery = new(Capture);
        GameLoop.Join(FrameStage.Draw, Compose);
        GameLoop.Join(FrameStage.Present, Present);
    }

    public Window Window { get; }

    /// <summary>While it is off, nothing is drawn but captures and saved pictures.</summary>
    public bool IsDrawing { get; set; } = true;

    /// <summary>Saves what the game shows now, at the window's size.</summary>
    public void SavePng(string path)
    {
        using var picture = Capture();
        using var source = new RenderTarget(picture);
        Bitmaps.SavePng(Gpu.ReadPixels(), picture.Width, picture.Height, path);
    }

    public void Dispose()
    {
        (IsDrawing, IPictureBaker.Current) = (false, null);
        Window.Dispose();
    }

    private void Compose()
    {
        if (IsDrawing) Compositor.Compose(list);
    }

    private void Present()
    {
        if (!IsDrawing) return;
        var picture = FitScreen();
        bakery.BakeFor(list);
        Gpu.Bind(picture);
        Gpu.Clear(Toon.Ink);
        bakery.Painter.Draw(list, Screen.Size);
        Window.Swap();
        bakery.BakeAhead();
    }

    /// <summary>Tells the game the picture's size, before baking, which keeps pictures as sharp as that size calls for.</summary>
    private Surface FitScreen()
    {
        var picture = Window.Picture;
        Screen.Resolution = new(picture.Width, picture.Height);
        return picture;
    }

    /// <summary>Draws the last frame again, because what a window holds after a swap is undefined.</summary>
    private Texture Capture()
    {
        if (!IsDrawing) Compositor.Compose(list);
        bakery.BakeFor(list);
        var texture = new Texture(Window.Picture.Width, Window.Picture.Height, TextureKind.Plain);
        using var target = new RenderTarget(texture);
        target.Begin(Toon.Ink);
        bakery.Painter.Draw(list, Screen.Size);
        return texture;
    }
}
