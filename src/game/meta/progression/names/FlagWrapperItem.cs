namespace Quarnell.Blocks.Meta;

/// <summary>The flag of one nationality.</summary>
public sealed class FlagWrapperItem
{
    public Nationalities nationality;
    public AssetReference iconAssetReference;
}
