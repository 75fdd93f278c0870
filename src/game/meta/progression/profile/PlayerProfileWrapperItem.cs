namespace Quarnell.Blocks.Meta;

/// <summary>The name and icon of one value of the profile.</summary>
public sealed class PlayerProfileWrapperItem
{
    public string name = "";
    public int state;
    public PlayerProfileId id;
    public AssetReference iconAssetReference;
}
