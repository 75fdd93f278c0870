/*
 * Sorts item configs into a new list by comparing integer keys. CompareItems tries the primary
 * key, then the secondary, then the id, and the first difference decides. Levels are read from
 * InventoryManager while sorting, so a list goes out of date when a level changes.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>The order of the inventory's tiles, by the menu configuration's two sort keys and then by id.</summary>
public sealed class InventoryOrder(MenuConfigScriptable rules) : IComparer<ItemConfigScriptable>
{
    public static List<ItemConfigScriptable> SortItems(IEnumerable<ItemConfigScriptable> items) =>
        [.. items.Order(new InventoryOrder(GameWrapper.Instance.MenuConfig))];

    int IComparer<ItemConfigScriptable>.Compare(ItemConfigScriptable? a, ItemConfigScriptable? b) => CompareItems(a!, b!);

    private static int SelectiveCompare(ItemConfigScriptable a, ItemConfigScriptable b, InventorySortingMethod method) =>
        SortKey(a, method).CompareTo(SortKey(b, method));

    /// <summary>
    /// An equal key for all items, as for NoSorting, makes each pair tie and hands the decision to
    /// the next key.
    /// </summary>
    private static int SortKey(ItemConfigScriptable item, InventorySortingMethod method) => method switch
    {
        InventorySortingMethod.SortByRarity => (int)item.rarity,
        InventorySortingMethod.SortByLevel => InventoryManager.Instance.GetItemLevel(item.itemId),
        InventorySortingMethod.SortById => (int)item.itemId,
        _ => 0,
    };

    private int CompareItems(ItemConfigScriptable a, ItemConfigScriptable b)
    {
        int order = SelectiveCompare(a, b, rules.inventorySortingMethodPrimary);
        if (order != 0) return rules.invertPrimarySorting ? -order : order;

        order = SelectiveCompare(a, b, rules.inventorySortingMethodSecondary);
        // The id tie-break is inverted along with the secondary key: ids 3 and 5 that tie on both
        // keys come out as 5, 3 when invertSecondarySorting is set.
        if (order == 0) order = SelectiveCompare(a, b, InventorySortingMethod.SortById);
        return rules.invertSecondarySorting ? -order : order;
    }
}
