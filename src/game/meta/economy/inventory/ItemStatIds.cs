namespace Quarnell.Blocks.Meta;

/// <summary>A stat of a character; the stat display table gives each its meaning.</summary>
public enum ItemStatIds
{
    None = 0,
    ItemStat1 = 1, ItemStat2, ItemStat3, ItemStat4, ItemStat5, ItemStat6, ItemStat7, ItemStat8, ItemStat9,
}
