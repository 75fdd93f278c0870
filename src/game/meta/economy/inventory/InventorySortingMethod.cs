namespace Quarnell.Blocks.Meta;

/// <summary>What the inventory page orders its tiles by.</summary>
public enum InventorySortingMethod
{
    NoSorting = 0,
    SortByRarity = 1,
    SortByLevel = 2,
    SortById = 3,
}
