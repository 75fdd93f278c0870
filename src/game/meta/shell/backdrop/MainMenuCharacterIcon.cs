/*
 * Holds one character's menu icons for both sides, and its shadow's scale.
 */
namespace Quarnell.Blocks.Meta;

public sealed class MainMenuCharacterIcon
{
    public ItemIds itemId;
    public AssetReference characterBlueIconRef;
    public AssetReference characterRedIconRef;
    public float shadowScale = 1;
}
