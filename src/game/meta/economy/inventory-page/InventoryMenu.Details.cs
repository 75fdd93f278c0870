/*
 * Fills the detail side of the page from one character's config and carries out its upgrade.
 * UpdateSelectedItemView, reached through Select, writes what is ready at once and then starts
 * PopulateStatView, which waits for the stat icons before it touches the rows. OnClickUpgrade pays
 * through CurrencyManager and InventoryManager, raises the level and calls Select again so that
 * the new level is drawn. Both paths work on _selectedItem, which can change while icons are
 * loading.
 */
namespace Quarnell.Blocks.Meta;

// The selected character: its stats, its ability, and paying for its next level.
public sealed partial class InventoryMenu
{
    internal InventoryItem _selectedItemViewMode1 = null!;
    internal InventoryItem _selectedItemViewMode2 = null!;
    internal Label _selectedItemNameMode1 = null!;
    internal Label _selectedItemNameMode2 = null!;
    internal SceneObject _selectedItemNameBgMode1 = null!;
    internal SceneObject _selectedItemNameBgMode2 = null!;
    internal StatViewRow _statRowTemplate = null!;
    internal SceneObject _statViewList = null!;
    internal UpgradeButton _upgradeButtonScript = null!;
    internal SceneObject _statViewInfoButton = null!;
    internal PopupOpener _abilityUnlockedPopupOpener = null!;
    internal Label _itemDescription = null!;
    internal Label _powerLevel = null!;

    private readonly List<StatViewRow> _statRows = [];

    /// <summary>Raised once the selected character has gained a level, for whatever celebrates it.</summary>
    public Signal Upgraded { get; } = new();

    private Button UpgradeControl => _upgradeButtonScript.Get<Button>();

    /// <summary>Unlocks or upgrades the selected character.</summary>
    public void OnClickUpgrade()
    {
        if (GameWrapper.Instance.GetItemConfig(_selectedItem) is not { } config || !Inventory.CanUpgradeItemNow(config)) return;

        var item = config.itemId;
        // Costs are looked up from the present level, so both payments must come before
        // UpgradeItem. At level 2 the price is that of reaching 3; read after the upgrade it would
        // be that of reaching 4.
        CurrencyManager.Instance.ChangeCurrencyAmount(
            CurrencyIds.Coin, -Inventory.GetUpgradeCostCoins(item), false, null, "debug", "debug");
        // This raises OnShardCountChanged, which rebuilds the page while the level is still the
        // old one, so the tile and the details have to be set up again after UpgradeItem.
        Inventory.TakeShards(config.shardId, Inventory.GetUpgradeCostShards(item), "debug", "debug");
        Inventory.UpgradeItem(item, "debug", "debug");

        TileOf(item)?.SetupItem(config);
        Select(config);
        Upgraded.Invoke();
        // Testing for equality opens the popup just on the upgrade that reaches the unlock level,
        // not on later ones.
        if (config.hasAbility && Inventory.GetItemLevel(item) == config.abilityUnlockLevel) OnClickItemInfo();
        CurrencyManager.Instance.DequeueAllVisuals();
    }

    public void OnClickItemInfo() => _abilityUnlockedPopupOpener.OpenPopup()?.Get<AbilityUnlockedPopup>().Setup(_selectedItem);

    /// <summary>
    /// A part listed for both modes is visited once, because Union drops duplicates, and it stays
    /// on because the test is whether the current mode lists it.
    /// </summary>
    private void ShowDetailsForSlotMode()
    {
        SceneObject[] oneSlot = [_selectedItemViewMode1.Object, _selectedItemNameBgMode1];
        SceneObject[] twoSlots = [_selectedItemViewMode2.Object, _selectedItemNameBgMode2];

        // The two modes may share a part.
        foreach (var part in oneSlot.Union(twoSlots)) part.SetActive((HasTwoSlots ? twoSlots : oneSlot).Contains(part));
    }

    private void UpdateSelectedItemView(ItemConfigScriptable config)
    {
        var wrapper = GameWrapper.Instance;
        var item = config.itemId;
        (HasTwoSlots ? _selectedItemViewMode2 : _selectedItemViewMode1).SetupItem(config);
        (HasTwoSlots ? _selectedItemNameMode2 : _selectedItemNameMode1).Text = wrapper.GetItemName(item);

        int level = Inventory.GetItemLevel(item);
        int coins = Inventory.GetUpgradeCostCoins(item);
        // The word stands alone at the top level, and also for a locked character that costs no
        // coins. An owned character below the top keeps its price on show, even a price of 0.
        if (level >= config.GetMaxLevel()) _upgradeButtonScript.Setup(CurrencyIds.Coin, coins, "Max", hideAllButText: true);
        else if (level == 0)
            _upgradeButtonScript.Setup(CurrencyIds.Coin, coins, wrapper.MenuWrapper.UnlockText, hideAllButText: coins <= 0);
        else _upgradeButtonScript.Setup(CurrencyIds.Coin, coins, wrapper.MenuWrapper.UpgradeText, hideAllButText: false);
        // Must be set before PopulateStatView is called, since the same flag decides whether the
        // rows preview the next level.
        UpgradeControl.Interactable = Inventory.CanUpgradeItemNow(config);

        _statViewInfoButton.SetActive(config.hasAbility && level >= config.abilityUnlockLevel);
        _itemDescription.Text = wrapper.GetItemDescription(item);
        PopulateStatView(config, UpgradeControl.Interactable).Forget();
    }

    private async Task PopulateStatView(ItemConfigScriptable config, bool canUpgradeItem)
    {
        var wrapper = GameWrapper.Instance;
        var stats = wrapper.GetAllConfiguredItemStats();
        var icons = await Task.WhenAll(stats.Select(wrapper.GetItemStatIconAsync));
        // While the icons loaded, the page may have been destroyed or another character picked;
        // going on would write stale stats over the newer ones.
        if (!this.IsAlive() || config.itemId != _selectedItem) return;

        KeepCopies(_statRows, stats.Length, _statRowTemplate, _statViewList);
        int level = Inventory.GetItemLevel(config.itemId);
        int power = 0;
        foreach (var (row, stat, icon) in _statRows.Zip(stats, icons))
        {
            // A locked character shows what it will be when it is unlocked.
            int current = config.GetStatForLevel(stat, Math.Max(level, 1));
            // At level 0 both values are those of level 1, so no gain appears. At level 3 with the
            // upgrade affordable, they are those of levels 3 and 4.
            int next = canUpgradeItem ? config.GetStatForLevel(stat, level + 1) : current;
            wrapper.TryGetItemStatEntry(stat, out var entry);
            row.Setup(entry?.statName ?? "", current, next, entry?.maxValue ?? 0, icon);
            power += current;
        }
        _powerLevel.Text = power.ToString();
    }
}
