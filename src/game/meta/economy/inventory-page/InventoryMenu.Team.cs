/*
 * Puts the selected character into a slot and keeps the equip buttons, tile marks and team icons
 * in step with InventoryManager, which holds the team itself. SetUpSlots runs once at creation to
 * fit the page to one or two slots; after that the click handlers go through EquipSelected, which
 * changes the team and then redraws.
 */
namespace Quarnell.Blocks.Meta;

// The one or two equip slots. The page never puts one character into both.
public sealed partial class InventoryMenu
{
    internal SceneObject _equippedItemsView = null!;
    internal Image _equippedItem1Icon = null!;
    internal Image _equippedItem2Icon = null!;
    internal Button _equipButtonMode1 = null!;
    internal Button _equipItem1ButtonMode2 = null!;
    internal Button? _equipItem2ButtonMode2;

    private static bool HasTwoSlots => MenuConfig.equip2Items;

    private static (ItemIds First, ItemIds Second) Team =>
        (Inventory.GetEquippedItem(ItemEquipSlot.Slot1), Inventory.GetEquippedItem(ItemEquipSlot.Slot2));

    public void OnClickEquipSlot1() => EquipSelected(ItemEquipSlot.Slot1);

    public void OnClickEquipSlot2() => EquipSelected(ItemEquipSlot.Slot2);

    private static void EquipDefaultItem(ItemEquipSlot slot)
    {
        if (Inventory.GetEquippedItem(slot) == ItemIds.None)
            Inventory.EquipItem(
                slot == ItemEquipSlot.Slot1 ? MenuConfig.defaultEquippedItem1 : MenuConfig.defaultEquippedItem2, slot);
    }

    /// <summary>
    /// Both ids are copied out before the first write, which overwrites slot 1. A team of A and B
    /// becomes B and A.
    /// </summary>
    private static void SwapEquippedItemSlots()
    {
        var (first, second) = Team;
        Inventory.EquipItem(second, ItemEquipSlot.Slot1);
        Inventory.EquipItem(first, ItemEquipSlot.Slot2);
    }

    private static bool IsEquipped(ItemIds item) => item == Team.First || item == Team.Second;

    /// <summary>
    /// With one slot, the second is emptied so that IsEquipped cannot match a character left there
    /// from a two-slot setup.
    /// </summary>
    private void SetUpSlots()
    {
        _equipButtonMode1.Object.SetActive(!HasTwoSlots);
        _equipItem1ButtonMode2.Object.SetActive(HasTwoSlots);
        _equipItem2ButtonMode2?.Object.SetActive(HasTwoSlots);
        _equippedItemsView.SetActive(HasTwoSlots);

        EquipDefaultItem(ItemEquipSlot.Slot1);
        if (HasTwoSlots) EquipDefaultItem(ItemEquipSlot.Slot2);
        else Inventory.ResetEquipSlot(ItemEquipSlot.Slot2);
    }

    /// <summary>
    /// With A and B equipped, putting B into slot 1 swaps them to B and A, while putting C there
    /// gives C and B. The redraw is called by hand because this page does not listen to
    /// OnItemEquipped.
    /// </summary>
    private void EquipSelected(ItemEquipSlot slot)
    {
        if (Inventory.GetEquippedItem(slot) == _selectedItem) return;

        if (IsEquipped(_selectedItem)) SwapEquippedItemSlots();
        else Inventory.EquipItem(_selectedItem, slot);
        UpdateEquippedItemVisualization();
        UpdateEquipButtonStates();
    }

    /// <summary>
    /// A button is off just for the character already in its own slot, so one equipped in the other
    /// slot can still be pressed across to swap.
    /// </summary>
    private void UpdateEquipButtonStates()
    {
        bool owned = Inventory.GetItemLevel(_selectedItem) > 0;
        (HasTwoSlots ? _equipItem1ButtonMode2 : _equipButtonMode1).Interactable = owned && _selectedItem != Team.First;
        _equipItem2ButtonMode2?.Interactable = owned && _selectedItem != Team.Second;
    }

    private void UpdateEquippedItemVisualization()
    {
        foreach (var tile in _inventoryItems) tile.ToggleEquippedIndicator(IsEquipped(tile.GetItemId()));
        if (!HasTwoSlots) return;

        _equippedItem1Icon.ShowIcon(GameWrapper.Instance.GetItemIconAsync(Team.First, unlocked: true));
        _equippedItem2Icon.ShowIcon(GameWrapper.Instance.GetItemIconAsync(Team.Second, unlocked: true));
    }
}
