namespace Quarnell.Blocks.Meta;

/// <summary>
/// Stands between the pager and the rest of the game: through its static events any screen asks for a page, or hears that one
/// was chosen.
/// </summary>
public sealed class MenuHandler : Component
{
    internal SlidewheelMetaMenu _slidewheel = null!;
    internal MenuIds _startingMenu = MenuIds.Main;

    /// <summary>In the pager's order.</summary>
    internal List<MenuBase> _menus = [];

    public static event Action? OnInit;

    /// <summary>Somebody asks for a page.</summary>
    public static event Action<MenuIds>? OnOpenMenu;

    public static event Action<MenuIds, bool>? OnMenuAvailabilityChanged;

    /// <summary>The pager has set out for a page.</summary>
    public static event Action<MenuIds>? OnMenuSoonToBeActive;

    /// <summary>The pager has arrived at a page.</summary>
    public static event Action<MenuIds>? MenuBecameActive;

    /// <summary>True once the menu has finished its first set-up of the run.</summary>
    public static bool Initialized { get; private set; }

    /// <summary>The page that the pager last arrived at. A freshly loaded menu leaves it as it was.</summary>
    public static MenuIds ActiveMenu { get; private set; }

    public MenuIds StartingMenu => _startingMenu;

    public static void GoToMenu(MenuIds menu) => OnOpenMenu?.Invoke(menu);

    /// <summary>Forces a page open or shut, whatever its access rules say.</summary>
    public static void SetMenuAvailability(MenuIds menu, bool isAvailable) => OnMenuAvailabilityChanged?.Invoke(menu, isAvailable);

    public bool IsMenuAvailable(int index) => index >= 0 && index < _menus.Count && _menus[index].IsAvailable;

    /// <summary>-1 for a page that the menu does not have.</summary>
    public int GetMenuIndex(MenuIds id) => _menus.FindIndex(page => page.MenuId == id);

    protected override void WhenCreated()
    {
        SlidewheelMetaMenu.OnInit -= AnnounceInit;
        SlidewheelMetaMenu.OnInit += AnnounceInit;
        if (SlidewheelMetaMenu.Initialized) AnnounceInit();
        _slidewheel.onPanelBecameActive.AddListener(OnPanelChanged);
        _slidewheel.onPanelBecomingActive.AddListener(OnPanelSelected);
    }

    private static void AnnounceInit()
    {
        Initialized = true;
        OnInit?.Invoke();
    }

    private void OnPanelSelected(int page) => OnMenuSoonToBeActive?.Invoke(_menus[page].MenuId);

    private void OnPanelChanged(int page)
    {
        ActiveMenu = _menus[page].MenuId;
        MenuBecameActive?.Invoke(ActiveMenu);
    }
}
