/*
 * Builds the tile grid and routes taps to the details and the team. SetupInventory sorts the
 * whitelisted configs and PopulateInventory binds them to tiles; it runs at start, shortly before
 * the menu opens and on each shard change. A tap enters through OnItemSelected, and Select then
 * records _selectedItem before it refreshes the details, equip buttons and highlight, which all
 * read it.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>The inventory page: a tile for each character, the details of the selected one, and the team.</summary>
public sealed partial class InventoryMenu : Component
{
    internal InventoryItem _inventoryItemTemplate = null!;
    internal GridLayout _inventoryLayoutGrid = null!;
    internal float _doubleTapTreshold = 0.3f;

    private readonly List<InventoryItem> _inventoryItems = [];
    private ItemIds _selectedItem;
    /// <summary>
    /// The last tile tapped since the grid was last set up, used only to spot a double tap;
    /// _selectedItem outlives a rebuild, this does not.
    /// </summary>
    private ItemIds _previouslySelectedItem;
    private float _previousSelectionTime;

    private static InventoryManager Inventory => InventoryManager.Instance;

    private static MenuConfigScriptable MenuConfig => GameWrapper.Instance.MenuConfig;

    protected override void WhenCreated()
    {
        ShowDetailsForSlotMode();
        SetUpSlots();
    }

    protected override void WhenStarted()
    {
        // These events are static and would keep a destroyed page reachable and call into it, so
        // each one added here needs its removal in WhenDestroyed.
        MenuHandler.MenuBecameActive += MenuBecameActive;
        MenuHandler.OnMenuSoonToBeActive += MenuBecomeActiveSoon;
        TutorialManager.OnTutorialChanged += OnTutorialChanged;
        InventoryManager.OnShardCountChanged += OnShardCountChanged;
        SetupInventory();
    }

    protected override void WhenDestroyed()
    {
        MenuHandler.MenuBecameActive -= MenuBecameActive;
        MenuHandler.OnMenuSoonToBeActive -= MenuBecomeActiveSoon;
        TutorialManager.OnTutorialChanged -= OnTutorialChanged;
        InventoryManager.OnShardCountChanged -= OnShardCountChanged;
    }

    /// <summary>Keeps the copies that there are, and adds or destroys some until there are just enough.</summary>
    private static void KeepCopies<T>(List<T> copies, int count, T template, SceneObject parent) where T : Component
    {
        // Surplus copies go from the front, so with five copies and a count of three the old third
        // becomes the first. Callers must therefore set up every copy again.
        while (copies.Count > count)
        {
            copies[0].Object.Destroy();
            copies.RemoveAt(0);
        }
        while (copies.Count < count)
        {
            copies.Add(template.Spawn(parent));
            copies[^1].Object.SetActive(true);
        }
    }

    private void MenuBecomeActiveSoon(MenuIds menu)
    {
        if (menu == MenuIds.Inventory) SetupInventory();
    }

    private void OnShardCountChanged(ShardIds shard, int change, int oldCount, int newCount, string from, string fromId) =>
        SetupInventory();

    private void SetupInventory()
    {
        // Forgetting the last tap means that the first tap after a rebuild can only select, not
        // finish a double tap.
        _previouslySelectedItem = ItemIds.None;
        _inventoryLayoutGrid.StartAxis = MenuConfig.inventoryFillAxis;
        PopulateInventory(InventoryOrder.SortItems(GameWrapper.Instance.ItemConfigs.Values.Where(item => item.whiteList)));
    }

    private void PopulateInventory(List<ItemConfigScriptable> sorted)
    {
        KeepCopies(_inventoryItems, sorted.Count, _inventoryItemTemplate, _inventoryLayoutGrid.Object);
        foreach (var (tile, item) in _inventoryItems.Zip(sorted))
        {
            tile.Object.Name = item.itemId.ToString();
            tile.SetSelectedCallback(OnItemSelected);
            tile.SetupItem(item);
        }
        // Needs the tiles to be bound already, since it marks them by the item id that each one
        // holds.
        UpdateEquippedItemVisualization();

        // The details are filled anew too: coins or shards gained elsewhere may have made the upgrade affordable.
        var selected = _selectedItem == ItemIds.None ? Inventory.GetEquippedItem(ItemEquipSlot.Slot1) : _selectedItem;
        // If the chosen character is not in the list, the details stay as they were and just the
        // highlight is refreshed.
        if (sorted.Find(item => item.itemId == selected) is { } config) Select(config);
        else UpdateSelectedItemHighlight();
    }

    /// <summary>
    /// The second tap on an owned character equips it in slot 1 if it comes soon enough. With a
    /// threshold of 0.3, taps at 10.0 and 10.2 equip; taps at 10.0 and 10.5 do not, but 10.5 then
    /// counts as the first tap for one at 10.7.
    /// </summary>
    private void OnItemSelected(ItemConfigScriptable config)
    {
        if (config.itemId != _previouslySelectedItem) Select(config);
        else if (Inventory.GetItemLevel(config.itemId) > 0 && Time.Game - _previousSelectionTime < _doubleTapTreshold)
            OnClickEquipSlot1();

        (_previouslySelectedItem, _previousSelectionTime) = (config.itemId, Time.Game);
    }

    private void Select(ItemConfigScriptable config)
    {
        _selectedItem = config.itemId;
        UpdateSelectedItemView(config);
        UpdateEquipButtonStates();
        UpdateSelectedItemHighlight();
    }

    private void UpdateSelectedItemHighlight()
    {
        foreach (var tile in _inventoryItems) tile.ToggleSelectionHighlight(tile.GetItemId() == _selectedItem);
    }

    private InventoryItem? TileOf(ItemIds item) => _inventoryItems.Find(tile => tile.GetItemId() == item);
}
