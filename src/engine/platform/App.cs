namespace Quarnell.Engine;

/// <summary>The running application: where it keeps its files, and what the world outside is doing to it.</summary>
public static class App
{
    /// <summary>Asked before quitting; any listener that answers false keeps the app running.</summary>
    public static event Func<bool>? WantsToQuit;

    public static event Action? Quitting;

    public static event Action<bool>? FocusChanged;

    /// <summary>No browser took this address, so the player has to be shown it.</summary>
    public static event Action<string>? AddressNotOpened;

    public static IHost Host
    {
        get => field ?? throw new InvalidOperationException("No host has started the engine.");
        internal set;
    }

    public static string DataFolder => Host.DataFolder;

    /// <summary>The debug-build flag: developer views and keys exist only while it is set.</summary>
    public static bool IsDevelopment => Host.IsDevelopment;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string Identifier { get; set; } = "";

    public static int TargetFrameRate { get; set; } = 60;

    public static bool HasFocus { get; private set; } = true;

    /// <summary>True while the window is minimised.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>The host runs no more frames once this is true.</summary>
    public static bool HasQuit { get; private set; }

    public static void OpenAddress(string address)
    {
        if (!Host.TryOpenAddress(address)) AddressNotOpened?.Invoke(address);
    }

    public static void Quit()
    {
        if (HasQuit) return;
        var agreed = true;
        foreach (var listener in Delegate.EnumerateInvocationList(WantsToQuit)) agreed &= listener();
        if (!agreed) return;

        HasQuit = true;
        Log.Guard(() => Quitting?.Invoke());
        Hooks.CallAll(Hook.WhenQuitting);
    }

    internal static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus) return;
        HasFocus = hasFocus;
        Log.Guard(() => FocusChanged?.Invoke(hasFocus));
        Hooks.CallAll(Hook.WhenFocusChanges);
    }

    internal static void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused) return;
        IsPaused = isPaused;
        Hooks.CallAll(Hook.WhenPauseChanges);
    }
}
