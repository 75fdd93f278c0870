namespace Quarnell.Engine;

/// <summary>The keyboard as it stands in this frame.</summary>
public static class Keyboard
{
    private static readonly ButtonState[] Keys = new ButtonState[Enum.GetValues<Key>().Length];
    private static readonly List<Key> Struck = [];
    private static readonly bool[] PressedSinceStep = new bool[Keys.Length];

    /// <summary>The text typed since the last frame.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>Set in every frame by whatever takes typing, so that the host opens an input method only then.</summary>
    public static bool WantsText { get; set; }

    public static bool AnyWentDown => Struck.Count > 0;

    public static bool IsHeld(Key key) => Keys[(int)key].IsHeld;

    public static bool WentDown(Key key) => Keys[(int)key].WentDown;

    public static bool WentUp(Key key) => Keys[(int)key].WentUp;

    /// <summary>For physics steps. Some frames have no step, so a press waits for the next one, and only that one sees it.</summary>
    public static bool WentDownInStep(Key key) => PressedSinceStep[(int)key];

    /// <summary>For physics steps: held, or tapped since the last step.</summary>
    public static bool IsHeldInStep(Key key) => IsHeld(key) || WentDownInStep(key);

    /// <summary>Went down or repeated in this frame, as editing text wants it.</summary>
    public static bool WasStruck(Key key) => Struck.Contains(key);

    internal static void BeginFrame()
    {
        (Typed, WantsText) = ("", false);
        Struck.Clear();
        if (Time.Scale == 0) EndStep();
    }

    internal static void EndStep() => Array.Clear(PressedSinceStep);

    internal static bool TrySet(Key key, bool held)
    {
        if (key == Key.None) return true;
        var wasHeld = IsHeld(key);
        if (!Keys[(int)key].TrySet(held)) return false;
        if (held && !wasHeld) PressedSinceStep[(int)key] = true;
        if (held) Struck.Add(key);
        return true;
    }

    internal static void Type(string text) => Typed += text;

    internal static void ReleaseAll()
    {
        foreach (ref var key in Keys.AsSpan()) key.Release();
    }
}
