namespace Quarnell.Blocks.Meta;

/// <summary>The saved characters, shards and team.</summary>
public sealed class InventoryDataObject
{
    public bool initialized;

    /// <summary>A character without an entry is locked.</summary>
    public Dictionary<ItemIds, int> itemLevels = [];
    public Dictionary<ShardIds, int> shardCounts = [];
    public ItemIds equippedItem1;
    public ItemIds equippedItem2;
}
