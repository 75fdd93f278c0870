/*
 * Names a bar entry after its page and swaps paired groups of objects by toggle and by lock state;
 * NavigationBar decides the lock.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>One entry of the navigation bar: it carries its page's name, and swaps its looks with its toggle.</summary>
public sealed class NavButton : Component
{
    internal const string LockedText = "Locked";

    internal List<SceneObject> _activeObjects = [], _inactiveObjects = [];
    internal List<SceneObject> _lockedObjects = [], _unlockedObjects = [];
    internal Label _menuNameActive = null!, _menuNameInactive = null!;
    internal MenuIds menu;

    internal string PageName => GameWrapper.Instance.MenuWrapper.TryToGetMenuItem(menu, out var item) ? item.name : "";

    public void OnToggleValueChanged(bool newValue) => Looks.Swap(_activeObjects, _inactiveObjects, newValue);

    internal void ShowLocked(bool locked) => Looks.Swap(_lockedObjects, _unlockedObjects, locked);

    protected override void WhenStarted()
    {
        // NavigationBar may have relabelled a locked page before this runs, so a label that
        // already reads "Locked" is kept; NavigationBar puts the name back when the page opens.
        if (_menuNameActive.Text != LockedText) _menuNameActive.Text = PageName;
        if (_menuNameInactive.Text != LockedText) _menuNameInactive.Text = PageName;
    }
}
