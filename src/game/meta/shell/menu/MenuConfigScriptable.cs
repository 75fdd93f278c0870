namespace Quarnell.Blocks.Meta;

/// <summary>The pages' access rules, with the settings of the play button and the inventory page.</summary>
public sealed class MenuConfigScriptable : Asset
{
    public bool twoPlayerModeAvailable;
    public InventorySortingMethod inventorySortingMethodPrimary;
    public InventorySortingMethod inventorySortingMethodSecondary;
    public bool invertPrimarySorting;
    public bool invertSecondarySorting;
    public Axis inventoryFillAxis;
    public bool equip2Items;
    public ItemIds defaultEquippedItem1;
    public ItemIds defaultEquippedItem2;
    public bool negativeStatIsInfinite;
    public MenuAccessInfo[] menuNamesInNavBar = [];

    /// <summary>The character whose first upgrade the tutorial leads to.</summary>
    public ItemIds InventoryHighlightItem;

    public MenuAccessInfo? GetMenuAccess(MenuIds menu) => menuNamesInNavBar.TryFind(row => row.menu == menu, out var row) ? row : null;
}
