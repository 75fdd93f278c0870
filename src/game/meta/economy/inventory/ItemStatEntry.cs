namespace Quarnell.Blocks.Meta;

/// <summary>How one stat is shown.</summary>
public sealed class ItemStatEntry
{
    public ItemStatIds statId;
    public string statName = "";

    /// <summary>The value that fills the bar.</summary>
    public int maxValue;
    public AssetReference iconAssetReference;
}
