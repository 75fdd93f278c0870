namespace Quarnell.Blocks.Meta;

/// <summary>The static events through which every screen asks for a menu page, or hears that one was chosen.</summary>
public sealed class MenuHandler
{
    /// <summary>True once the menu has finished its first set-up of the run.</summary>
    public static bool Initialized { get; private set; }

    /// <summary>The page that the pager last settled on. A fresh menu leaves it as it was.</summary>
    public static MenuIds ActiveMenu { get; private set; }

    public static event Action? OnInit;
    public static event Action<MenuIds>? OnOpenMenu;
    public static event Action<MenuIds, bool>? OnMenuAvailabilityChanged;
    public static event Action<MenuIds>? OnMenuSoonToBeActive;
    public static event Action<MenuIds>? MenuBecameActive;

    public static void GoToMenu(MenuIds menu) => OnOpenMenu?.Invoke(menu);

    /// <summary>Forces a page open or shut, whatever its access rules say.</summary>
    public static void SetMenuAvailability(MenuIds menu, bool isAvailable) => OnMenuAvailabilityChanged?.Invoke(menu, isAvailable);

    internal static void AnnounceReady()
    {
        Initialized = true;
        OnInit?.Invoke();
    }

    internal static void AnnounceTarget(MenuIds menu) => OnMenuSoonToBeActive?.Invoke(menu);

    internal static void AnnounceSettled(MenuIds menu) => MenuBecameActive?.Invoke(ActiveMenu = menu);
}
