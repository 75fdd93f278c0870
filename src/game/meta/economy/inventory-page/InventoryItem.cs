/*
 * Fills a tile from a character's configuration and the current state of the inventory and badge
 * managers. SetupItem has to run first, because GetItemId and the click work on the configuration
 * it stores; running it again brings level, shards and badge up to date. A click hands the
 * configuration to the callback and then clears the badge. Images that may be null are skipped, so
 * tiles with fewer parts can share this code.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>A character's tile: its picture, level and shards. The big picture among the details is one too.</summary>
public sealed class InventoryItem : Component
{
    internal Image _backgroundImage = null!;
    internal Image _itemIcon = null!;
    internal Image _upgradeAvailableIndicator = null!;
    internal Image? _equippedIndicator;
    internal Image? _selectionHighlight;
    internal Image? _badge;
    internal SceneObject _locked = null!;
    internal Label _levelText = null!;
    internal Label _rarityText = null!;
    internal SimpleFillBar _fillBar = null!;
    internal bool _staticBackground;
    internal Sprite? _backgroundLocked;
    internal Sprite? _backgroundCommon;
    internal Sprite? _backgroundRare;
    internal Sprite? _backgroundLegendary;

    private Action<ItemConfigScriptable>? _itemSelectedCallback;
    private ItemConfigScriptable? _itemConfig;

    public ItemIds GetItemId()
    {
        // Before SetupItem this logs an error and answers None instead of throwing.
        if (_itemConfig is null) Log.Error("InventoryItem has not been initialized yet");
        return _itemConfig?.itemId ?? ItemIds.None;
    }

    public void SetupItem(ItemConfigScriptable itemConfig)
    {
        _itemConfig = itemConfig;
        var inventory = InventoryManager.Instance;
        var item = itemConfig.itemId;
        int level = inventory.GetItemLevel(item);
        // Level 0 means not owned, which decides the level text, the lock, the background and the
        // icon.
        bool owned = level > 0;

        _rarityText.Text = itemConfig.rarity.ToString();
        _levelText.Text = owned ? level.ToString() : "";
        _locked.SetActive(!owned);
        ChangeBackground(
            owned ? itemConfig.rarity.Pick(_backgroundCommon, _backgroundRare, _backgroundLegendary) : _backgroundLocked);
        _itemIcon.ShowIcon(GameWrapper.Instance.GetItemIconAsync(item, owned));

        // An upgrade can unlock it while the page is open: its own picture must be baked by then, or the swap stalls a frame.
        if (!owned) GameWrapper.Instance.GetItemIconAsync(item, unlocked: true).Announce();

        // At the top level there is nothing left to pay for, so both the indicator and the bar
        // disappear. A locked item counts as level 0, so its bar shows the shards towards
        // unlocking it.
        bool canGrow = level < itemConfig.GetMaxLevel();
        int held = inventory.GetShardCount(itemConfig.shardId);
        int needed = inventory.GetUpgradeCostShards(item);
        // Holding exactly the cost is enough: 30 shards light it at a cost of 30, 29 do not.
        _upgradeAvailableIndicator.Enabled = canGrow && held >= needed;
        _fillBar.Object.SetActive(canGrow);
        if (canGrow) _fillBar.SetFillAmout(held, needed);
        ToggleBadge(BadgeManager.Instance.InventoryItemHasBadge(item));
    }

    public void ItemSelected()
    {
        if (_itemConfig is not { } config) return;

        // Comes before the badge check, so that items without a badge can be selected too.
        _itemSelectedCallback?.Invoke(config);
        if (!BadgeManager.Instance.InventoryItemHasBadge(config.itemId)) return;

        // Cleared in the manager as well as on the tile, or the next SetupItem would show the
        // badge again.
        BadgeManager.Instance.RemoveInventoryItemBadge(config.itemId);
        ToggleBadge(false);
    }

    public void SetSelectedCallback(Action<ItemConfigScriptable> callback) => _itemSelectedCallback = callback;

    public void ToggleEquippedIndicator(bool shown) => _equippedIndicator?.Enabled = shown;

    public void ToggleSelectionHighlight(bool shown) => _selectionHighlight?.Enabled = shown;

    public void ToggleBadge(bool shown) => _badge?.Enabled = shown;

    public void ChangeBackground(Sprite? sprite)
    {
        // With _staticBackground set, the tile keeps its sprite whatever rarity or lock state
        // SetupItem finds.
        if (!_staticBackground) _backgroundImage.Sprite = sprite;
    }
}
