/*
 * Builds the main menu as a stack of canvases: the arena at the back, a horizontal strip of pages
 * over it, and the bars on top. The pager moves the strip, the handler knows the pages by their
 * ids, and a router shares drags between the pager and the lists inside the pages. The pager and
 * the backdrop loader are created first, because several builders refer to them or fill their
 * fields.
 */
namespace Tumblewick.Content;

/// <summary>Five pages side by side over the arena, between the currency bar and the navigation bar.</summary>
public static class MainMenuScene
{
    private const int BackdropOrder = 0, PagesOrder = 1, BarsOrder = 4;

    public static IEnumerable<SceneObject> Build()
    {
        var pager = new SlidewheelMetaMenu { automaticLayoutSpacing = 0, minimumSwipeSpeed = 250, snappingSpeed = 13 };
        var backdrop = new MainMenuBackgroundLoader { _backgroundConfig = ConfigFiles.Load<MainMenuConfigScriptable>() };
        // This order is the order on the strip, and it gives the page indexes that the drag router
        // receives. The main page has to stay first, since the backdrop is at its brightest when
        // the strip is at offset 0.
        MenuBase[] pages =
        [
            Page(MenuIds.Main, MainPage.Build(backdrop)),
            Page(MenuIds.League, LeagueTemplates.Page()),
            Page(MenuIds.Inventory, InventoryTemplates.Page()),
            Page(MenuIds.DailyQuests, QuestTemplates.Page()),
            Page(MenuIds.Shop, ShopTemplates.Page()),
        ];
        var handler = new MenuHandler { _slidewheel = pager, _startingMenu = MenuIds.Main, _menus = [.. pages] };
        // Page has already put each MenuBase on its box, so page.Object is that box.
        var strip = Kit.Box("Strip").With(pages.Select(page => page.Object));

        // The pages' wheel step is 0, so that the mouse wheel does not move the strip sideways.
        return
        [
            Backdrop(backdrop, strip.Rect),
            Kit.Canvas("MainMenu", PagesOrder).With(
                Kit.ScrollView("Pages", strip, Axis.Horizontal).Set<ScrollView>(view => view.WheelStep = 0)
                    .With(ShareDrags(pager, pages), handler, pager)),
            Kit.Canvas("MenuBars", BarsOrder).With(NavigationTemplates.Bar(handler, out pager.pagination), SettingsTemplates.Button()),
            CurrencyBarTemplates.Bar(),
            MenuTutorial.Build(),
            new SceneObject("SampleSceneKey") { new LoadSampleScene { Enabled = App.IsDevelopment } },
        ];
    }

    /// <summary>The arena stays put, and darkens as the main page slides off it.</summary>
    private static SceneObject Backdrop(MainMenuBackgroundLoader loader, UiRect strip)
    {
        // Building the canvas also fills the loader's stage picture, which the shifter below
        // reads.
        var canvas = Kit.Canvas("Backdrop", BackdropOrder).With(
            Kit.Icon("Stage", Screen.Width).Stretch().Keep(out loader._backgroundStage),
            Kit.Fill("Sky", Palette.Blue.Base.Alpha(0.4f), Palette.Blue.Base.Alpha(0)).Across(Anchor.Top, 150),
            Kit.Fill("Turf", Palette.GrassShade.Alpha(0.01f), Palette.GrassShade.Alpha(0.3f)).Across(Anchor.Bottom, 150, y: 80),
            Kit.Fill("Shade", Color.Clear).Keep(out Image shade),
            Kit.Group("SafeArea").As(out var safeArea));

        // The strip moves left as pages turn, so its X is negated. At 0 the shade is clear, half a
        // screen along its alpha is 0.31, and from one full screen on it stays at 0.62. Pulling
        // the strip right past its start clamps to 0.
        void Darken() => shade.Color = Palette.Night.Dark.Alpha(0.62f * Maths.Clamp01(-strip.AnchoredPosition.X / Screen.Width));
        // The animator calls Darken as it runs, on real time, so the shade keeps up with the strip
        // even when game time is stopped.
        return canvas.With(
            loader,
            new CanvasSafeAreaHelper(),
            new MainMenuBackgroundShifter
            {
                _backgroundImage = loader._backgroundStage.Rect,
                _canvas = canvas.Rect,
                _safeArea = safeArea.Rect,
            },
            new Animator { UsesRealTime = true, States = [new("FollowPages", (_, _) => Darken())] });
    }

    /// <summary>
    /// Returns the component, with its box reachable through Object. The lock screen is added after
    /// the contents, so that it covers them.
    /// </summary>
    private static MenuBase Page(MenuIds id, SceneObject contents)
    {
        var page = new MenuBase { menuId = id, lockScreen = LockScreen() };
        Kit.Box($"{id}Page", Screen.Width, Screen.Height).With(new Canvas(), page).With(contents, page.lockScreen);
        return page;
    }

    private static SceneObject LockScreen() =>
        Kit.Blocker("LockScreen", Palette.Ink.Alpha(0.88f)).Inactive().With(
            Kit.Icon("Padlock", Art.Svg("icons/lock", density: 4), 150).At(0, 60),
            Kit.Title("Hint", "Keep playing to open this page", 32).At(0, -60));

    /// <summary>A sideways drag on a page's list turns the page, and an upright drag beside the list scrolls it.</summary>
    /// <returns>What decides that, which has to hear of a drag before the pager does.</returns>
    private static MultiScrollRectHandler ShareDrags(SlidewheelMetaMenu pager, MenuBase[] pages)
    {
        var router = new MultiScrollRectHandler { _slidewheel = pager };
        // A lazy query, walked once by the loop below and again for the lists. The loop adds only
        // passers, so both walks find the same views. Inactive views are included, so that lists
        // hidden at first are wired too.
        var views = pages.Index()
            .SelectMany(page => page.Item.Object.AllBelow<ScrollView>(includeInactive: true), (page, view) => (page.Index, view));
        foreach (var (_, view) in views)
        {
            // A view that already has a passer keeps it and is only pointed at this pager and
            // router.
            var passer = view.Find<ScrollPasser>() ?? view.Object.Add(new ScrollPasser());
            (passer._scrollSnapMeta, passer._passTo) = (pager, router);
        }

        // Only upright lists go to the router, as two arrays matched by position. With one list
        // each on pages 1 and 3, the indexes are [1, 3] and the views follow in the same order.
        var lists = views.Where(entry => entry.view.Vertical).ToArray();
        (router._otherScrollRectIndexes, router._otherScrollRects) =
            ([.. lists.Select(list => list.Index)], [.. lists.Select(list => list.view)]);
        return router;
    }
}
