namespace Quarnell.Engine;

/// <summary>The mouse or finger in this frame. Its button changes once a frame at most, and at the position shown.</summary>
public static class Pointer
{
    private static ButtonState button;

    /// <summary>In design units, from the lower left corner.</summary>
    public static Vector2 Position { get; private set; } = new(-1, -1);

    /// <summary>Notches turned since the last frame; up and right are positive.</summary>
    public static Vector2 Wheel { get; private set; }

    public static bool IsHeld => button.IsHeld;

    public static bool WentDown => button.WentDown;

    public static bool WentUp => button.WentUp;

    /// <summary>The button went up because the window lost focus, which is no click.</summary>
    public static bool WasCancelled { get; private set; }

    internal static void BeginFrame() => (Wheel, WasCancelled) = (Vector2.Zero, false);

    internal static bool TryMove(Vector2 position)
    {
        if (position != Position && (WentDown || WentUp)) return false;
        Position = position;
        return true;
    }

    internal static bool TrySet(bool held, Vector2 position) => TryMove(position) && button.TrySet(held);

    internal static void Turn(Vector2 notches) => Wheel += notches;

    internal static void Cancel()
    {
        WasCancelled = button.IsHeld;
        button.Release();
    }
}
