/*
 * Exercises the paging wheel of the menu on pages built from a short string, one letter for each
 * page. A test sets the pager's options first, then calls Show, which builds the menu around that
 * same pager and lets it settle. It then moves by method, drag or menu request and checks the
 * current page, its position or the events. The expected numbers rest on pages 1280 wide.
 */
namespace Tumblewick.Tests.Meta;

public sealed class PagerTests : GameTest
{
    private readonly SlidewheelMetaMenu pager = new() { automaticLayoutSpacing = 0, minimumSwipeSpeed = 250 };

    /// <summary>
    /// In the first case page 1 is locked, so the step from 0 lands on 2. In the fifth the step
    /// from 4 wraps to 0, finds it locked and goes on to 1. With no page to go to, the wheel stays
    /// where it is.
    /// </summary>
    [Theory]
    [InlineData("O-OOO", 0, false, +1, 2)] // over a locked page
    [InlineData("O-OOO", 2, false, -1, 0)]
    [InlineData("OOO--", 2, false, +1, 2)] // nothing further on
    [InlineData("OOOOO", 4, false, +1, 4)]
    [InlineData("-OOOO", 4, true, +1, 1)] // round the end
    [InlineData("OOOO-", 0, true, -1, 3)]
    [InlineData("-OOOO", 1, true, -1, 1)] // backwards, only page 0 wraps
    [InlineData("-----", 2, true, +1, 2)]
    public void Next_and_previous_skip_locked_pages(string pages, int start, bool endless, int way, int expected)
    {
        pager.infinitelyScroll = endless;
        Show(pages, start);
        if (way > 0) pager.GoToNextPanel();
        else pager.GoToPreviousPanel();
        Game.RunFor(2);
        Assert.Equal(expected, pager.CurrentPanel);
        // The number alone could change without the wheel moving, so the page must also have come
        // to rest in the centre.
        Assert.InRange(pager.DisplacementFromCenter(expected).Length(), 0, 0.1f);
    }

    /// <summary>
    /// The limit is 250 a second. A drag of 200 in 0.2 seconds makes 1000 and turns the page; the
    /// same in 3 seconds makes about 67 and falls back. 700 in 6 seconds is slow too, but passes
    /// half the width, 640. 2600 in 20 seconds covers two pages and still turns only one.
    /// </summary>
    [Theory]
    [InlineData("OOOOO", -200, 0.2, 3)] // a flick
    [InlineData("OOOOO", 200, 0.2, 1)]
    [InlineData("OOOOO", -200, 3, 2)] // too slow for one
    [InlineData("OOOOO", -700, 6, 3)] // slow, but past half way
    [InlineData("OOO-O", -200, 0.2, 4)]
    [InlineData("OOO--", -900, 0.2, 2)]
    [InlineData("OOOOO", -2600, 20, 3)] // one page at most
    public void A_drag_ends_on_an_available_page(string pages, float by, double seconds, int expected)
    {
        Show(pages, start: 2);
        Game.Drag(new Vector2(by < 0 ? 1000 : 200, 360), new(by, 0), seconds);
        Game.RunFor(2);
        Assert.Equal(expected, pager.CurrentPanel);
    }

    /// <summary>
    /// At rest the page and both its neighbours are drawn, round the end if the wheel is endless.
    /// During a drag only the neighbour being uncovered is: from page 0, a drag to the right draws
    /// page 4 and not page 1.
    /// </summary>
    [Theory]
    [InlineData(5, 2, false, 0, "-OOO-")]
    [InlineData(5, 0, true, 0, "OO--O")]
    [InlineData(3, 0, false, 0, "OOO")]
    [InlineData(5, 4, false, 300, "---OO")]
    [InlineData(5, 0, true, 300, "O---O")]
    [InlineData(5, 4, true, -300, "O---O")]
    public void Only_pages_that_can_come_into_view_are_drawn(int count, int start, bool endless, float dragged, string expected)
    {
        pager.infinitelyScroll = endless;
        Show(new string('O', count), start);
        Game.Press(new Vector2(640, 360));
        // The pointer is moved in five steps and not released, so the check sees the wheel in
        // mid-drag.
        for (var step = 1; step <= 5; step++) Game.MovePointer(new(640 + dragged * step / 5, 360));
        Assert.Equal(expected, string.Concat(pager.Panels.Select(page => page.Get<Canvas>().Enabled ? 'O' : '-')));
    }

    [Fact]
    public void A_request_is_announced_when_it_is_taken_and_again_on_arrival_and_a_locked_page_ignores_it()
    {
        var heard = new List<string>();
        MenuHandler.OnMenuSoonToBeActive += page => heard.Add($"soon {page}");
        MenuHandler.MenuBecameActive += page => heard.Add($"at {page}");
        Show("O-OOO", start: 0);

        MenuHandler.GoToMenu(MenuIds.League);
        MenuHandler.GoToMenu(MenuIds.None);
        MenuHandler.GoToMenu(MenuIds.Shop);
        // The listeners were added before Show, so this also proves that opening on the starting
        // page announces nothing, as do the requests for League and None.
        Assert.Equal(["soon Shop"], heard);
        Game.RunFor(2);
        Assert.Equal(["soon Shop", "at Shop"], heard);
    }

    [Fact]
    public void Adding_and_removing_pages_keeps_the_same_page_in_view()
    {
        Show("OOO", start: 1);
        var shown = pager.Panels[1];
        pager.AddToFront(Kit.Box("Extra"));
        // The new front page pushes the shown one from index 1 to 2, and the current index has to
        // follow it.
        Assert.Same(shown, pager.Panels[pager.CurrentPanel]);
        pager.RemoveFromFront();
        pager.RemoveFromBack();
        Assert.Equal((2, shown), (pager.NumberOfPanels, pager.Panels[pager.CurrentPanel]));
        pager.RemoveFromBack();
        // This time the removed page is the one in view, so the wheel falls back to the page
        // before it.
        Assert.Equal(0, pager.CurrentPanel);
    }

    [Fact]
    public void An_effect_follows_each_pages_distance_from_the_centre()
    {
        // With page 1 centred, the pages stand at -1280, 0 and 1280. The two ends have different
        // values, so a swapped sign would be noticed.
        pager.transitionEffects = [new("color.a", 0, 1, -1280, 1280, Curve.Linear((-1280, 0), (0, 1), (1280, 0.5f)))];
        Show("OOO", start: 1);
        Assert.Equal([0, 1, 0.5f], pager.Panels.Select(page => page.Get<Image>().Color.A));
    }

    [Fact]
    public void The_wrong_number_of_toggles_stops_the_set_up()
    {
        // The errors are announced before Show, because the set-up that logs them runs inside it.
        Game.ExpectError("There are currently 1 Toggles and 3 Panels");
        Game.ExpectError("Invalid configuration.");
        pager.pagination = Kit.Box("Toggles").With(Kit.Toggle("Only"));
        Show("OOO", start: 0);
        Assert.True(Game.HasLogged("Invalid configuration."));
        Assert.False(SlidewheelMetaMenu.Initialized);
    }

    /// <param name="pages">O for an open page, - for a locked one.</param>
    private void Show(string pages, int start)
    {
        Game.StartManagers();
        // Identifiers start at 1, so the page at index 0 has identifier 1.
        var menus = pages.Select((page, index) => Kit.Blocker("Page").With(new Canvas())
            .Add(new MenuBase { menuId = (MenuIds)(index + 1), lockScreen = Kit.Box("Lock"), IsAvailable = page == 'O' })).ToList();
        var handler = new MenuHandler { _slidewheel = pager, _menus = menus, _startingMenu = menus[start].MenuId };
        var strip = Kit.Box("Strip").With(menus.Select(menu => menu.Object));
        Kit.Canvas("Menu").With(Kit.ScrollView("Pages", strip, Axis.Horizontal).With(handler, pager)).Enter();
        // One second lets the set-up and the first layout finish before a test acts.
        Game.RunFor(1);
    }
}
