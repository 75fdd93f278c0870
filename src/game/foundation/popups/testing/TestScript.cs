/*
 * Drives the popup manager by hand: two click handlers pass its own templates to ShowPopup, one
 * for the queue and one for the stack, and each popup that opens gets both buttons wired to its
 * Destroy.
 */
namespace Quarnell.Blocks.Popups.Testing;

/// <summary>A developer's screen for trying out the queue and the stack. Either button of a popup closes it.</summary>
public sealed class TestScript : Component
{
    internal Label PopupManagerStateText = null!;

    public void ShowPopupClicked() => PopupManager.Instance.ShowPopup(PopupManager.Instance.PopupPrefab, isStackable: false);

    public void ShowPopupStackableClicked() =>
        PopupManager.Instance.ShowPopup(PopupManager.Instance.PopupStackablePrefab, isStackable: true);

    protected override void WhenEnabled()
    {
        PopupManager.OnInitializeCompleted += OnInitializeCompleted;
        Popup.OnPopupOpened += OnPopupOpened;
        // An event raised before this subscription is not replayed, so a manager that is already
        // initialised has its text set here.
        if (PopupManager.Initialized) OnInitializeCompleted();
    }

    protected override void WhenDisabled()
    {
        PopupManager.OnInitializeCompleted -= OnInitializeCompleted;
        Popup.OnPopupOpened -= OnPopupOpened;
    }

    private static void OnPopupOpened(Popup popup) => popup.NegativeButtonAction = popup.PositiveButtonAction = popup.Destroy;

    private void OnInitializeCompleted() => PopupManagerStateText.Text = "PopupManager: Initialized";
}
