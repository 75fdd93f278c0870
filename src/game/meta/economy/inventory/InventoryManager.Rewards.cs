namespace Quarnell.Blocks.Meta;

// The one path by which any reward reaches the player. Callers grant first, and show the reward popup after.
public sealed partial class InventoryManager
{
    public delegate void RewardGiven(RewardConfigScriptable reward, string from, string fromId);

    /// <summary>Raised once for each grant, after all of it has been credited.</summary>
    public static event RewardGiven? OnRewardGiven;

    /// <summary>Credits and saves the whole reward, and returns what came out of its packs.</summary>
    public List<OpenedShardPack> GiveRewards(RewardConfigScriptable? reward, string from, string fromId)
    {
        if (reward is null)
        {
            Log.Error($"Skipping a reward without a definition, from {from} {fromId}");
            return [];
        }

        foreach (var (currency, amount) in reward.GetCurrencies())
            CurrencyManager.Instance.ChangeCurrencyAmount(currency, amount, false, null, from, fromId);

        // A new level grants its own reward from inside this call.
        if (reward.xp > 0) PlayerProfileManager.Instance.ChangeExperienceAmount(reward.xp, from, fromId);
        if (reward.trophies > 0) PlayerProfileManager.Instance.ChangeTrophyAmount(reward.trophies, from, fromId);

        var opened = new List<OpenedShardPack>();
        foreach (var packId in reward.shardPacks ?? [])
        {
            if (GameWrapper.Instance.GetShardpackConfig(packId) is { } pack) opened.Add(OpenPack(pack, from, fromId));
        }

        OnRewardGiven?.Invoke(reward, from, fromId);
        return opened;
    }

    public List<(ItemIds Item, int Count)> GetRandomShardRewards(ShardpackConfigScriptable shardpackConfig) =>
        _shardpackRandomizer.GetRandomShardRewards(shardpackConfig);

    /// <summary>What one such pack would hold if it were opened now. Nothing is given.</summary>
    public List<(ItemIds Item, int Count)> DrawPack(ShardpackConfigScriptable pack) =>
        pack.rigged ? pack.GetRiggedShards() : GetRandomShardRewards(pack);

    private OpenedShardPack OpenPack(ShardpackConfigScriptable pack, string from, string fromId)
    {
        var opened = new OpenedShardPack { packId = pack.shardpackId };
        foreach (var (item, count) in DrawPack(pack))
        {
            if (GameWrapper.Instance.GetItemConfig(item) is not { } config)
            {
                Log.Error($"Could not find Item config for {item} in pack {pack.shardpackId}");
                continue;
            }
            GiveShards(config.shardId, count, from, fromId);
            opened.containedItems.Add((item, count));
        }

        var counter = pack.rarity.Pick(
            ProgressionIds.CommonRewardChestsOpened, ProgressionIds.RareRewardChestsOpened, ProgressionIds.LegendaryChestsOpened);
        ProgressionManager.Instance.UpdateProgression(counter, 1, from, fromId);
        return opened;
    }
}
