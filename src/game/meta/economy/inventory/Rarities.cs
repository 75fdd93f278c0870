namespace Quarnell.Blocks.Meta;

/// <summary>How rare a character or a pack is.</summary>
public enum Rarities
{
    Common = 0,
    Rare = 1,
    Legendary = 2,
}
