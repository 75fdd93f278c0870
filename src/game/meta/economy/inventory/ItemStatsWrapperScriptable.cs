namespace Quarnell.Blocks.Meta;

/// <summary>The stats that the inventory page lists, from top to bottom.</summary>
public sealed class ItemStatsWrapperScriptable : Asset
{
    public ItemStatEntry[] itemStats = [];

    public ItemStatEntry? GetItemStatEntry(ItemStatIds statId) => Array.Find(itemStats, row => row.statId == statId);

    public bool TryGetItemStatIconReference(ItemStatIds id, out AssetReference reference) =>
        itemStats.TryFind(row => row.statId == id, row => row.iconAssetReference, out reference);
}
