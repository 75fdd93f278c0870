namespace Quarnell.Engine;

public enum ScreenOrientation { Landscape, Portrait }

/// <summary>The picture, in design units. The host scales it to the window and keeps its shape, so the game never sees pixels.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>The part that nothing of the device covers. On a desktop that is all of it.</summary>
    public static Rect SafeArea { get; set; } = Bounds;

    public static ScreenOrientation Orientation { get; set; }

    /// <summary>The picture's size in the window's pixels, as the host last reported it.</summary>
    public static Vector2 Resolution { get; set; } = Size;
}
