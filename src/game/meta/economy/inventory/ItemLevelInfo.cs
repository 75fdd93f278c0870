namespace Quarnell.Blocks.Meta;

/// <summary>One step up a character's ladder of levels.</summary>
public sealed class ItemLevelInfo
{
    public int upgradeCostCoins;
    public int upgradeCostShards;

    /// <summary>Can be looked up, but is never charged.</summary>
    public int upgradeCostGems;
    public StatValue[] statValues = [];

    public sealed class StatValue
    {
        public ItemStatIds statId;
        public int value;
    }
}
