namespace Quarnell.Blocks.Meta;

/// <summary>What came out of one pack. The shards are already in the inventory; this is kept to show them.</summary>
public sealed class OpenedShardPack
{
    public ShardPackIds packId;
    public List<(ItemIds Item, int Count)> containedItems = [];
}
