namespace Quarnell.Blocks.Meta;

/// <summary>The name and picture of one stage.</summary>
public sealed class PlayerProfileStageWrapperItem
{
    public string name = "";

    /// <summary>The stage that this row describes, counted from 0.</summary>
    public int state;
    public AssetReference iconAssetReference;
}
