namespace Tumblewick.Desktop;

/// <summary>Fits the game's picture into a window of any shape.</summary>
internal static class Letterbox
{
    public static Surface Fit(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / (float)Screen.Width, windowHeight / (float)Screen.Height);
        var width = Math.Max(1, Maths.RoundToInt(Screen.Width * scale));
        var height = Math.Max(1, Maths.RoundToInt(Screen.Height * scale));
        return new(0, (windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <param name="pixel">From the window's top left corner.</param>
    public static Vector2 ToDesign(Surface picture, Vector2 pixel) =>
        new Vector2((pixel.X - picture.X) / picture.Width, 1 - (pixel.Y - picture.Y) / picture.Height) * Screen.Size;
}
