namespace Quarnell.Blocks.Meta;

/// <summary>The characters that have become upgradable and have not been looked at since.</summary>
public sealed class BadgeDataObject
{
    /// <summary>A set: the values are always 0.</summary>
    public Dictionary<ItemIds, int> inventoryItemBadges = [];
}
