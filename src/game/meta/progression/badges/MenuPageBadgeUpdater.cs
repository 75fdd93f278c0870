namespace Quarnell.Blocks.Meta;

/// <summary>Shows the dot on one tab of the navigation bar while its page has something waiting.</summary>
public sealed class MenuPageBadgeUpdater : Component
{
    internal MenuIds _menu;
    internal Image _badgeImage = null!;

    protected override void WhenEnabled()
    {
        BadgeManager.OnBadgeCountChanged += Refresh;
        MenuHandler.MenuBecameActive += PageTurned;
    }

    protected override void WhenStarted() => Refresh();

    protected override void WhenDisabled()
    {
        BadgeManager.OnBadgeCountChanged -= Refresh;
        MenuHandler.MenuBecameActive -= PageTurned;
    }

    // The league announces no badge of its own, and its dot should go once the result has been seen.
    private void PageTurned(MenuIds menu) => Refresh();

    private void Refresh() => _badgeImage.Enabled = BadgeManager.Instance.GetBadgeCountForMenu(_menu) > 0;
}
