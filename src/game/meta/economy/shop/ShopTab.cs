/*
 * Switches a tab between its two looks and passes on its clicks. A click changes nothing by
 * itself: the listener of OnClicked has to call SelectTab or UnselectTab.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>One tab of the shop's tab bar, with a selected and an unselected look.</summary>
public sealed class ShopTab : Component
{
    internal SceneObject Selected = null!;
    internal SceneObject Unselected = null!;
    internal int _selectedSortingOrder;
    internal int _unselectedSortingOrder;
    internal Sprite? _selectedSprite;
    internal Sprite? _unselectedSprite;

    public event Action? OnClicked;

    public void SelectTab() => Show(selected: true);

    public void UnselectTab() => Show(selected: false);

    public void OnClickTab() => OnClicked?.Invoke();

    private void Show(bool selected)
    {
        Selected.SetActive(selected);
        Unselected.SetActive(!selected);
        // The canvas and the image are optional; a tab that lacks one skips that step.
        Find<Canvas>()?.SortingOrder = selected ? _selectedSortingOrder : _unselectedSortingOrder;
        Find<Image>()?.Sprite = selected ? _selectedSprite : _unselectedSprite;
    }
}
