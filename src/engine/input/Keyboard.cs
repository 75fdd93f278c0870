namespace Quarnell.Engine;

/// <summary>The keyboard as it stands in this frame.</summary>
public static class Keyboard
{
    private static readonly ButtonState[] Keys = new ButtonState[Enum.GetValues<Key>().Length];
    private static readonly List<Key> Struck = [];

    /// <summary>The text typed since the last frame.</summary>
    public static string Typed { get; private set; } = "";

    public static bool AnyWentDown => Struck.Count > 0;

    public static bool IsHeld(Key key) => Keys[(int)key].IsHeld;

    public static bool WentDown(Key key) => Keys[(int)key].WentDown;

    public static bool WentUp(Key key) => Keys[(int)key].WentUp;

    /// <summary>Went down or repeated in this frame, as editing text wants it.</summary>
    public static bool WasStruck(Key key) => Struck.Contains(key);

    internal static void BeginFrame()
    {
        Typed = "";
        Struck.Clear();
    }

    internal static bool TrySet(Key key, bool held)
    {
        if (key == Key.None) return true;
        if (!Keys[(int)key].TrySet(held)) return false;
        if (held) Struck.Add(key);
        return true;
    }

    internal static void Type(string text) => Typed += text;

    internal static void ReleaseAll()
    {
        foreach (ref var key in Keys.AsSpan()) key.Release();
    }
}
