namespace Tumblewick.Headless;

// Finding one's way around the menu.
public sealed partial class GameRun
{
    /// <summary>The page that the menu stands on, or none while there is no menu or it is on its way to another.</summary>
    public MenuIds CurrentPage => Scenes.Find<SlidewheelMetaMenu>() is { } pager && pager.CurrentPanel == pager.TargetPanel
        ? pager.Get<MenuHandler>()._menus[pager.CurrentPanel].MenuId
        : MenuIds.None;

    /// <summary>Clicks the page's entry in the navigation bar, and waits until the page stands still.</summary>
    public void OpenPage(MenuIds page)
    {
        if (CurrentPage != page) ClickWhenReady($"NavBar/{page}");
        var pager = Scenes.Find<SlidewheelMetaMenu>()!;
        RunUntil(() => CurrentPage == page && pager.DisplacementFromCenter(pager.CurrentPanel).Length() < 0.1f, what: $"the page {page}");
    }
}
