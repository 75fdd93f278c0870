/*
 * Gives typed access to the economy's settings: whole config objects, entries by id, names and
 * icons. The wrapper properties go through Config and the three dictionaries through ConfigsById,
 * keyed by the id inside each config. Lookups generally hand their result to a shared helper:
 * FoundOrLog for entries, TextOrLog for texts and LoadIf for icons, which come back as tasks. The
 * only state declared here is _validItemIds, filled on first use.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quarnell.Blocks.Meta;

// The economy's configuration: currencies, characters, packs, rewards and the shop.
public sealed partial class GameWrapper
{
    private ItemIds[] _validItemIds = [];

    public CurrencyConfigScriptable CurrencyConfig => Config<CurrencyConfigScriptable>();
    public RarityConfigScriptable RarityConfig => Config<RarityConfigScriptable>();
    public FreePackConfigScriptable FreePackConfig => Config<FreePackConfigScriptable>();
    public CurrencyWrapperScriptable CurrencyWrapper => Config<CurrencyWrapperScriptable>();
    public ItemWrapperScriptable ItemWrapper => Config<ItemWrapperScriptable>();
    public ItemStatsWrapperScriptable ItemStatsWrapper => Config<ItemStatsWrapperScriptable>();
    public ShardPackWrapperScriptable ShardPackWrapper => Config<ShardPackWrapperScriptable>();
    public ShardWrapperScriptable ShardWrapper => Config<ShardWrapperScriptable>();
    public IAPWrapperScriptable IAPWrapper => Config<IAPWrapperScriptable>();

    /// <summary>
    /// Each read calls ConfigsById again, so a loop does better to take the dictionary once.
    /// </summary>
    public IReadOnlyDictionary<ItemIds, ItemConfigScriptable> ItemConfigs =>
        ConfigsById<ItemIds, ItemConfigScriptable>(item => item.itemId);

    public IReadOnlyDictionary<ShardPackIds, ShardpackConfigScriptable> ShardpackConfigs =>
        ConfigsById<ShardPackIds, ShardpackConfigScriptable>(pack => pack.shardpackId);

    public IReadOnlyDictionary<RewardIds, RewardConfigScriptable> RewardConfigs =>
        ConfigsById<RewardIds, RewardConfigScriptable>(reward => reward.id);

    /// <summary>
    /// An unknown id gives null without passing through FoundOrLog, so this can be used to ask
    /// whether a config exists.
    /// </summary>
    public ItemConfigScriptable? GetItemConfig(ItemIds itemId) => ItemConfigs.GetValueOrDefault(itemId);

    /// <summary>
    /// Scans the configs for the first one with this shard; if two items share a shard, the order
    /// of the dictionary decides.
    /// </summary>
    public ItemConfigScriptable? GetItemConfig(ShardIds shardId) =>
        FoundOrLog(ItemConfigs.Values.FirstOrDefault(item => item.shardId == shardId), "Item config", $"shard id {shardId}");

    public ShardpackConfigScriptable? GetShardpackConfig(ShardPackIds packId) =>
        FoundOrLog(ShardpackConfigs.GetValueOrDefault(packId), "Shardpack config", packId);

    public RewardConfigScriptable? GetRewardConfig(RewardIds rewardId) =>
        FoundOrLog(RewardConfigs.GetValueOrDefault(rewardId), "Reward config", rewardId);

    public RarityConfigScriptable.RarityInfo? GetRarityInfo(Rarities rarity) =>
        FoundOrLog(RarityConfig.TryGetRarityInfo(rarity, out var info) ? info : null, "Rarity info", rarity);

    /// <summary>
    /// A missing config fails the pattern, so an unknown character counts as not listed.
    /// </summary>
    public bool IsItemWhiteListed(ItemIds itemId) => GetItemConfig(itemId) is { whiteList: true };

    /// <summary>
    /// The ids are taken from the configs once and kept. An empty result does not count as filled,
    /// so the next call looks again, but configs added after a filled one are not noticed. Callers
    /// get the kept array itself, so writing to it changes it for later callers.
    /// </summary>
    public ItemIds[] GetValidItemIds() => _validItemIds.Length > 0 ? _validItemIds : _validItemIds = [.. ItemConfigs.Keys];

    /// <summary>The characters that a two-player match may draw from.</summary>
    public List<ItemIds> GetItemIdsFor2P() =>
        [.. GetValidItemIds().Where(id => ItemConfigs[id].unlockedOnStart || InventoryManager.Instance.GetItemLevel(id) > 0)];

    public ItemStatIds[] GetAllConfiguredItemStats() => [.. ItemStatsWrapper.itemStats.Select(entry => entry.statId)];

    public bool TryGetItemStatEntry(ItemStatIds statId, [NotNullWhen(true)] out ItemStatEntry? entry) =>
        (entry = ItemStatsWrapper.GetItemStatEntry(statId)) is not null;

    /// <summary>
    /// Arguments are evaluated from left to right, so the lookup has filled name before it is
    /// passed on. The flag goes along with it, leaving TextOrLog to deal with a miss.
    /// </summary>
    public string GetItemName(ItemIds itemId) =>
        TextOrLog(ItemWrapper.TryGetItemName(itemId, out var name), name, "Item name", itemId);

    public string GetItemDescription(ItemIds itemId) =>
        TextOrLog(ItemWrapper.TryGetItemDescription(itemId, out var text), text, "Item description", itemId);

    public string GetItemAbilityDescription(ItemIds itemId) =>
        TextOrLog(ItemWrapper.TryGetAbilityDescription(itemId, out var text), text, "IteAbility description", itemId);

    public string GetShardPackName(ShardPackIds shardPackId) =>
        TextOrLog(ShardPackWrapper.TryGetItemName(shardPackId, out var name), name, "ShardPack name", shardPackId);

    public string GetCurrencyName(CurrencyIds currencyId) =>
        TextOrLog(CurrencyWrapper.TryGetCurrencyName(currencyId, out var name), name, "Currency name", currencyId);

    /// <summary>
    /// Does not go through TextOrLog: an id that is not found simply gives an empty title.
    /// </summary>
    public string GetIAPName(IAPIds iapId) => IAPWrapper.TryGetIapItem(iapId, out var entry) ? entry.iapTitle : "";

    public Task<Sprite?> GetCurrencyIconAsync(CurrencyIds currencyId) =>
        LoadIf(CurrencyWrapper.TryGetCurrencyIconAssetReference(currencyId, out var icon), icon);

    /// <summary>
    /// The unlocked flag is part of the lookup, so one character can have different icons for its
    /// two states.
    /// </summary>
    public Task<Sprite?> GetItemIconAsync(ItemIds itemId, bool unlocked) =>
        LoadIf(ItemWrapper.TryGetItemIconAssetReference(itemId, unlocked, out var icon), icon);

    public Task<Sprite?> GetItemAbilityImage(ItemIds itemId) =>
        LoadIf(ItemWrapper.TryGetAbilityImageAssetRef(itemId, out var image), image);

    public Task<Sprite?> GetItemStatIconAsync(ItemStatIds statId) =>
        LoadIf(ItemStatsWrapper.TryGetItemStatIconReference(statId, out var icon), icon);

    public Task<Sprite?> GetShardPackIconClosedAsync(ShardPackIds shardPackId) =>
        LoadIf(ShardPackWrapper.TryGetShardPackIconRefChestClosed(shardPackId, out var icon), icon);

    public Task<Sprite?> GetShardPackIconOpenAsync(ShardPackIds shardPackId) =>
        LoadIf(ShardPackWrapper.TryGetShardPackIconRefChestOpen(shardPackId, out var icon), icon);

    public Task<Sprite?> GetShardIconAsync(ShardIds shardId) =>
        LoadIf(ShardWrapper.TryGetShardIconRef(shardId, out var icon), icon);

    /// <summary>
    /// The second argument is worked out even when the lookup fails, so a null entry has to become
    /// a default reference here, before LoadIf sees the flag.
    /// </summary>
    public Task<Sprite?> GetIAPIconAsync(IAPIds iapIds) =>
        LoadIf(IAPWrapper.TryGetIapItem(iapIds, out var entry), entry?.iconAssetReference ?? default);
}
