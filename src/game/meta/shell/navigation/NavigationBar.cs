namespace Quarnell.Blocks.Meta;

/// <summary>Greys out and relabels the entries of the pages that are unavailable, and brings them back when they open.</summary>
public sealed class NavigationBar : Component
{
    private const float LockedLabelAlpha = 0.5f;

    internal MenuHandler? _handler;

    /// <summary>The entries, in the pager's order.</summary>
    internal List<SceneObject> _menus = [];

    internal Color MenuUnavailableColor = Color.Black;

    protected override void WhenStarted()
    {
        UpdateUnavailables();
        MenuBase.MenuAvailabilityUpdated += UpdateMenu;
    }

    protected override void WhenDestroyed() => MenuBase.MenuAvailabilityUpdated -= UpdateMenu;

    // Several pages may open at once, so every entry is looked at, whichever page the news is about.
    private void UpdateMenu(MenuIds menuChanged) => UpdateUnavailables();

    private void UpdateUnavailables()
    {
        if (_handler is null) return;
        foreach (var (page, entry) in _menus.Index()) Show(entry.Get<NavButton>(), _handler.IsMenuAvailable(page));
    }

    private void Show(NavButton entry, bool available)
    {
        entry.ShowLocked(!available);
        foreach (var look in entry.Object.Children.Where(child => child.Children.Count > 0))
        {
            foreach (var image in look.AllBelow<Image>(includeInactive: true))
            {
                image.Color = available ? Color.White : MenuUnavailableColor;
            }
            foreach (var label in look.AllBelow<Label>(includeInactive: true))
            {
                label.Enabled = Enabled;
                if (!available) (label.Text, label.Color) = (NavButton.LockedText, label.Color.Alpha(LockedLabelAlpha));
                else if (label.Text == NavButton.LockedText) (label.Text, label.Color) = (entry.PageName, label.Color.Alpha(1));
            }
        }
    }
}
