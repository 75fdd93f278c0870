namespace Quarnell.Blocks.Meta;

/// <summary>Rolls the contents of a pack: a rarity by weight for each shard, then any character of that rarity.</summary>
public sealed class ShardpackRandomizer(InventoryManager inventoryManager)
{
    private readonly List<ItemConfigScriptable> _commonItemsPool = [];
    private readonly List<ItemConfigScriptable> _rareItemsPool = [];
    private readonly List<ItemConfigScriptable> _legendaryItemsPool = [];
    private readonly OrderedDictionary<ItemIds, int> _rewardDict = [];

    /// <summary>The shards drawn for each character, in the order in which each was first drawn.</summary>
    public List<(ItemIds Item, int Count)> GetRandomShardRewards(ShardpackConfigScriptable config)
    {
        InitializeRandomization();
        float common = config.GetRarityWeight(Rarities.Common);
        float rare = config.GetRarityWeight(Rarities.Rare);
        float total = common + rare + config.GetRarityWeight(Rarities.Legendary);
        for (int draw = 0; draw < config.shardCount; draw++)
        {
            float roll = Dice.Range(0f, total);
            RandomizeShardFromPool(
                roll <= common ? _commonItemsPool : roll <= common + rare ? _rareItemsPool : _legendaryItemsPool);
        }
        return [.. _rewardDict.Select(drawn => (drawn.Key, drawn.Value))];
    }

    private void InitializeRandomization()
    {
        _rewardDict.Clear();
        Fill(_commonItemsPool, Rarities.Common);
        Fill(_rareItemsPool, Rarities.Rare);
        Fill(_legendaryItemsPool, Rarities.Legendary);
    }

    private void Fill(List<ItemConfigScriptable> pool, Rarities rarity)
    {
        pool.Clear();
        pool.AddRange(
            GameWrapper.Instance.ItemConfigs.Values.Where(item => item.whiteList && item.rarity == rarity && TakesShards(item)));
    }

    /// <summary>A draw from an empty pool is lost.</summary>
    private void RandomizeShardFromPool(List<ItemConfigScriptable> pool)
    {
        if (pool.Count == 0) return;

        var item = pool[Dice.Range(0, pool.Count)];
        _rewardDict[item.itemId] = _rewardDict.GetValueOrDefault(item.itemId) + 1;
        if (!TakesShards(item)) pool.Remove(item);
    }

    /// <summary>No longer, once the shards held and those drawn so far pay for every level that it has left.</summary>
    private bool TakesShards(ItemConfigScriptable item)
    {
        if (GameWrapper.Instance.IntegrationConfig.giveShardsToMaxLevelItems) return true;

        int stillNeeded = inventoryManager.GetUpgradeCostShardsToMaxLevel(item.itemId) - _rewardDict.GetValueOrDefault(item.itemId);
        return inventoryManager.CanUpgradeItem(item.itemId) && !inventoryManager.HasEnoughShards(item.shardId, stillNeeded);
    }
}
