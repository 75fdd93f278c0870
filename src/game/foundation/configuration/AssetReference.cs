namespace Quarnell.Blocks.Meta;

/// <summary>Names a picture in the game's content, such as "icons/coin", without loading it. The default names nothing.</summary>
public readonly record struct AssetReference(string? Key)
{
    public bool IsSet => !string.IsNullOrEmpty(Key);
}
