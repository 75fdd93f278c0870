/*
 * Holds one character's matchmaking icons, one for each side's colour.
 */
namespace Quarnell.Blocks.Meta;

public sealed class MatchmakingWrapperItemIcon
{
    public ItemIds itemId;
    public AssetReference matchmakingItemIconBlueRef;
    public AssetReference matchmakingItemIconRedRef;
}
