/*
 * Builds the menu's bottom bar from the handler's list of pages. Bar divides the screen's width
 * evenly, makes an entry for each page in list order and passes the same entries to the
 * NavigationBar component and, through its out parameter, to the caller. Entry builds the looks of
 * one page and gives them to its NavButton as lists of objects to switch.
 */
namespace Tumblewick.Content;

/// <summary>The bar along the bottom of the menu, with one entry for each page.</summary>
internal static class NavigationTemplates
{
    private const float Height = 88;

    public static SceneObject Bar(MenuHandler handler, out SceneObject entries)
    {
        var (pages, names) = (handler._menus, ConfigFiles.Load<MenuWrapperScriptable>());
        // The list must hold at least one page: the width is divided by its count, and the divider
        // range below throws on a negative count. One page gives no dividers, four give three.
        var width = Screen.Width / pages.Count;
        // Built before the bar, because the component below copies these children into its own
        // list.
        entries = Kit.Group("Entries").With(pages.Select((page, index) =>
            Entry(page.MenuId, names).Sized(width, Height).Pin(Anchor.BottomLeft, index * width)));

        return Kit.Blocker("NavBar").Across(Anchor.Bottom, Height)
            .With(new NavigationBar
            {
                _handler = handler,
                _menus = [.. entries.Children],
                MenuUnavailableColor = Palette.Night.Light.Alpha(0.8f),
            })
            .With(
                Kit.Fill("Ground", Palette.Night.Base, Palette.Night.Dark),
                Kit.Fill("Edge", Palette.Ink).Across(Anchor.Top, 4, y: 4),
                Kit.Fill("Glint", Palette.Night.Light).Across(Anchor.Top, 4))
            .With(Enumerable.Range(1, pages.Count - 1).Select(index =>
                Kit.Fill("Divider", Palette.Ink.Alpha(0.55f)).Sized(3, 58).At(Anchor.Left, index * width)))
            .With(entries);
    }

    private static SceneObject Entry(MenuIds page, MenuWrapperScriptable names)
    {
        // A page without a menu item gets an entry with no picture instead of failing.
        var icon = names.TryToGetMenuItem(page, out var item) ? SpriteLibrary.Find(item.iconAssetReference.Key!) : null;
        var (button, badge) = (new NavButton { menu = page }, new MenuPageBadgeUpdater { _menu = page });
        var resting = Kit.Group("Off").With(
            Kit.Icon("Icon", icon, 54).At(0, 10),
            Kit.Title("Name", "", 17).At(0, -28).Keep(out button._menuNameInactive));
        // The negative insets let the tab reach 18 above the entry and 40 below it, so the
        // selected page stands out of the bar.
        var selected = Kit.Group("On").Inactive().With(new PopIn()).With(
            Kit.Frame("Tab", "button", Palette.Blue).Stretch(3, -40, 3, -18),
            Kit.Icon("Icon", icon, 80).At(0, 34),
            Kit.Title("Name", "", 24).At(0, -24).Keep(out button._menuNameActive));
        var padlock = Kit.Icon("Padlock", "icons/lock", 30).At(24, 0).Inactive();
        var news = Kit.Badge().At(Anchor.Centre, 38, 28).With(badge).Keep(out badge._badgeImage);
        (button._activeObjects, button._inactiveObjects, button._lockedObjects, button._unlockedObjects) =
            ([selected], [resting], [padlock], [news]);

        // The toggle covers the whole entry, and its changes go to the NavButton that holds the
        // looks.
        return Kit.Blocker($"{page}").With(resting, selected, padlock, news).With(button)
            .Operated(new Toggle(), Theme.Selecting).OnToggle(button.OnToggleValueChanged);
    }
}
