/*
 * Keeps the player's inventory in one saved record and announces changes through static events.
 * SetUp opens the record and, if it has never been initialized, fills it through ResetItems.
 * Upgrade questions and costs all go through NextStep, which finds the config step for the present
 * level, so answers change as soon as UpgradeItem has run. Changes to levels, shards and slots are
 * checked first, and a refused one logs an error and leaves the record as it was.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>
/// The characters that the player owns, their levels and shards, and the two that play.
/// It charges nothing: whoever asks for an upgrade pays for it first.
/// </summary>
public sealed partial class InventoryManager : GenericManager<InventoryManager>
{
    /// <summary>
    /// SetUp opens the record under this name and the saves use it too, so the two must stay the
    /// same.
    /// </summary>
    public const string BLOCK_SAVE_FILE_NAME = "BlockMetaInventoryDataObject";

    private InventoryDataObject _inventoryDataObject = null!;
    private ShardpackRandomizer _shardpackRandomizer = null!;

    public delegate void ShardCountChanged(ShardIds shard, int change, int oldCount, int newCount, string from, string fromId);

    public delegate void ItemLevelChanged(ItemIds item, int change, int oldLevel, int newLevel, string from, string fromId);

    public static event ShardCountChanged? OnShardCountChanged;
    public static event ItemLevelChanged? OnItemLevelChanged;
    public static event Action<ItemIds, ItemEquipSlot>? OnItemEquipped;

    /// <summary>
    /// SetUp needs both: the save system to open the record, and the game's configs to fill a new
    /// one.
    /// </summary>
    protected override bool DependenciesReady => SaveGameManager.IsInitialized && GameWrapper.IsInitialized;

    protected override void SetUp()
    {
        _inventoryDataObject = OpenRecord<InventoryDataObject>(BLOCK_SAVE_FILE_NAME);
        _shardpackRandomizer = new ShardpackRandomizer(this);
        if (!_inventoryDataObject.initialized) ResetItems();
    }

    /// <summary>Zero for a character that is still locked.</summary>
    public int GetItemLevel(ItemIds item) => _inventoryDataObject.itemLevels.GetValueOrDefault(item);

    public int GetShardCount(ShardIds shard) => _inventoryDataObject.shardCounts.GetValueOrDefault(shard);

    public bool HasEnoughShards(ShardIds shard, int requiredAmount) => GetShardCount(shard) >= requiredAmount;

    public bool IsItemValid(ItemIds item) => GameWrapper.Instance.GetValidItemIds().Contains(item);

    /// <summary>
    /// Zero can mean a free step or no next step at all; CanUpgradeItem tells the two apart.
    /// </summary>
    public int GetUpgradeCostCoins(ItemIds item) => NextStep(item)?.upgradeCostCoins ?? 0;

    public int GetUpgradeCostShards(ItemIds item) => NextStep(item)?.upgradeCostShards ?? 0;

    public int GetUpgradeCostGems(ItemIds item) => NextStep(item)?.upgradeCostGems ?? 0;

    /// <summary>
    /// Skips the steps already taken. At level 2 with shard costs of 5, 10, 20 and 40, it adds 20
    /// and 40 to give 60.
    /// </summary>
    public int GetUpgradeCostShardsToMaxLevel(ItemIds item) =>
        GameWrapper.Instance.GetItemConfig(item)?.levelInfos.Skip(GetItemLevel(item)).Sum(step => step.upgradeCostShards) ?? 0;

    /// <summary>Whether there is a next level, affordable or not.</summary>
    public bool CanUpgradeItem(ItemIds item) => NextStep(item) is not null;

    public bool CanUpgradeItemNow(ItemConfigScriptable itemConfig) =>
        NextStep(itemConfig.itemId) is { } step
        && CurrencyManager.Instance.GetCurrencyAmount(CurrencyIds.Coin) >= step.upgradeCostCoins
        && HasEnoughShards(itemConfig.shardId, step.upgradeCostShards);

    /// <summary>Back to a new player's inventory, which reaches the disk with its first unlock.</summary>
    public void ResetItems()
    {
        var menu = GameWrapper.Instance.MenuConfig;
        _inventoryDataObject.initialized = true;
        // Levels must be cleared before the starting characters are unlocked, since UpgradeItem
        // adds one to whatever level it finds.
        _inventoryDataObject.itemLevels.Clear();
        _inventoryDataObject.shardCounts.Clear();
        // The defaults are written straight to the record, because EquipItem would refuse them
        // while every level is still zero.
        _inventoryDataObject.equippedItem1 = menu.defaultEquippedItem1;
        _inventoryDataObject.equippedItem2 = menu.equip2Items ? menu.defaultEquippedItem2 : ItemIds.None;

        foreach (var item in GameWrapper.Instance.ItemConfigs.Values.Where(item => item.whiteList && item.unlockedOnStart))
            UpgradeItem(item.itemId, "Init", "Init");
    }

    /// <summary>Raises the level by one, which unlocks a locked character.</summary>
    public void UpgradeItem(ItemIds item, string from, string fromId)
    {
        if (!CanUpgradeItem(item))
        {
            Log.Error($"Could not upgrade item {item}");
            return;
        }

        // The level is stored and saved before the event is raised, so listeners that ask for it
        // get the new one.
        int old = GetItemLevel(item);
        _inventoryDataObject.itemLevels[item] = old + 1;
        SaveRecord(BLOCK_SAVE_FILE_NAME);
        OnItemLevelChanged?.Invoke(item, 1, old, old + 1, from, fromId);
    }

    public ItemIds GetEquippedItem(ItemEquipSlot slot)
    {
        // An undefined slot is logged but still answered, with the content of slot 1.
        if (!Enum.IsDefined(slot)) LogIncorrect(slot);
        return Slot(slot);
    }

    /// <summary>Does not look at the other slot: keeping the two apart is up to the inventory page.</summary>
    public bool EquipItem(ItemIds item, ItemEquipSlot slot)
    {
        // An id without a level, which includes None, is refused here, so a slot is emptied
        // through ResetEquipSlot instead.
        if (GetItemLevel(item) == 0)
        {
            Log.Error($"Can not equip a locked item {item}");
            return false;
        }
        if (!Enum.IsDefined(slot))
        {
            LogIncorrect(slot);
            return false;
        }

        Slot(slot) = item;
        SaveRecord(BLOCK_SAVE_FILE_NAME);
        OnItemEquipped?.Invoke(item, slot);
        return true;
    }

    /// <summary>Empties the slot quietly; the change reaches the disk with the next save.</summary>
    public void ResetEquipSlot(ItemEquipSlot slot)
    {
        if (Enum.IsDefined(slot)) Slot(slot) = ItemIds.None;
    }

    public void GiveShards(ShardIds shard, int count, string from, string fromId)
    {
        if (count < 0)
        {
            Log.Error("Trying to give less than 0 shards");
            return;
        }

        int old = GetShardCount(shard);
        // The sum is made in long so that it cannot wrap, then capped: 2147483640 held plus 20
        // gives 2147483647.
        int held = _inventoryDataObject.shardCounts[shard] = int.CreateSaturating((long)old + count);
        // Handlers run inside this call; an inventory page that is listening rebuilds itself
        // before the save.
        OnShardCountChanged?.Invoke(shard, count, old, held, from, fromId);
        SaveRecord(BLOCK_SAVE_FILE_NAME);
    }

    public void TakeShards(ShardIds shard, int count, string from, string fromId)
    {
        int old = GetShardCount(shard);
        // Taking is all or nothing: asking for 8 with 5 held leaves 5.
        if (count < 0 || count > old)
        {
            Log.Error(count < 0 ? "Trying to take less than 0 shards" : $"Trying to take {count} of {shard} with only {old} held");
            return;
        }

        // Taking zero writes no count, so a shard never held gains no entry that Describe would
        // list. The save and the event still follow.
        if (count > 0) _inventoryDataObject.shardCounts[shard] = old - count;
        SaveRecord(BLOCK_SAVE_FILE_NAME);
        OnShardCountChanged?.Invoke(shard, -count, old, old - count, from, fromId);
    }

    /// <summary>Every owned character with its level, such as "Item1,1;Item4,3".</summary>
    public string ToAnalyticsEventItemString(string valueDelim, string itemDelim) =>
        Describe(_inventoryDataObject.itemLevels, valueDelim, itemDelim);

    public string ToAnalyticsEventShardString(string valueDelim, string itemDelim) =>
        Describe(_inventoryDataObject.shardCounts, valueDelim, itemDelim);

    private static string Describe<TId>(Dictionary<TId, int> amounts, string valueDelim, string itemDelim) where TId : Enum =>
        string.Join(itemDelim, amounts.Select(entry => $"{entry.Key}{valueDelim}{entry.Value}"));

    private static void LogIncorrect(ItemEquipSlot slot) => Log.Error($"incorrect equip slot {slot}");

    /// <summary>
    /// Returns a reference to the field, so the same helper serves reading and assigning. Anything
    /// but Slot2 lands on slot 1, which is why the methods that write check the slot beforehand.
    /// </summary>
    private ref ItemIds Slot(ItemEquipSlot slot) =>
        ref slot == ItemEquipSlot.Slot2 ? ref _inventoryDataObject.equippedItem2 : ref _inventoryDataObject.equippedItem1;

    /// <summary>
    /// The present level picks the step, so level 0 asks for the unlock. Null means that the item
    /// has no config or no step for its level.
    /// </summary>
    private ItemLevelInfo? NextStep(ItemIds item) =>
        GameWrapper.Instance.GetItemConfig(item) is { } config && config.TryGetLevelInfo(GetItemLevel(item), out var step)
            ? step
            : null;
}
