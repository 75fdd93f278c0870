/*
 * Holds the buttons of one shop group and switches its tab and area together. AddButton is called
 * for each entry first; LayOutButtons comes after the last one, because the number of buttons
 * decides the layout. The page fills FreePacks, and RefreshBadge reads it.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>One of the shop's three groups: its tab and badge, its area, and the buttons in it.</summary>
internal sealed class ShopGroup
{
    private readonly List<IAPShopButton> _buttons = [];

    public required ShopTab Tab { get; init; }
    public required Image Badge { get; init; }
    public required ShopContent Area { get; init; }
    public required IAPShopButton ButtonTemplate { get; init; }
    public Sprite? ButtonBackground { get; init; }
    public List<FreePackConfigScriptable.FreePackInfo> FreePacks { get; } = [];

    public void Show(bool selected)
    {
        if (selected) Tab.SelectTab();
        else Tab.UnselectTab();
        Area.Content.SetActive(selected);
    }

    /// <summary>
    /// An empty list gives false, so a group without free packs shows no badge.
    /// </summary>
    public void RefreshBadge() => Badge.Enabled = FreePacks.Exists(pack => pack.TimeUntilClaimable() <= TimeSpan.Zero);

    /// <summary>The button stays hidden until the layout gives it a place.</summary>
    public IAPShopButton AddButton(string name)
    {
        var button = ButtonTemplate.Spawn(Area.Content);
        button.Object.Name = name;
        button.Object.SetActive(false);
        _buttons.Add(button);
        return button;
    }

    public void LayOutButtons()
    {
        // Buttons and places are paired in the order of adding, so entries added in order of price
        // also stand in that order.
        foreach (var (button, anchors) in _buttons.Zip(ShopContent.GetItemLayout(_buttons.Count)))
        {
            button.Rect.Stretch();
            (button.Rect.AnchorMin, button.Rect.AnchorMax, button.Rect.LocalScale) = (anchors.min, anchors.max, Vector3.One);
            button.Object.SetActive(true);
        }
    }
}
