namespace Quarnell.Blocks.Meta;

/// <summary>What a kind of chest holds: a number of weighted draws or, when rigged, a fixed list.</summary>
public sealed class ShardpackConfigScriptable : Asset
{
    public ShardPackIds shardpackId;
    public Rarities rarity;
    public int shardCount;

    /// <summary>Common, rare and legendary, in that order and in percent: the shop shows the weights as they stand.</summary>
    public ShardChances[] shardChances = [];
    public bool rigged;
    public ShardCount[] riggedShards = [];
    public bool free;

    public float GetRarityWeight(Rarities rarity) => Array.Find(shardChances, row => row.rarity == rarity)?.weight ?? 0;

    public List<(ItemIds Item, int Count)> GetRiggedShards() =>
        rigged ? [.. riggedShards.Select(row => (row.itemId, row.count))] : [];

    public sealed class ShardChances
    {
        public Rarities rarity;
        public float weight;
    }

    public sealed class ShardCount
    {
        public ItemIds itemId;
        public int count;
    }
}
