namespace Quarnell.Blocks.Meta;

/// <summary>One of the two places in the player's team.</summary>
public enum ItemEquipSlot
{
    Slot1 = 1,
    Slot2 = 2,
}
