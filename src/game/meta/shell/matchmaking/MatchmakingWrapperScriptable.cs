namespace Quarnell.Blocks.Meta;

/// <summary>The pictures of the screens before and after a match.</summary>
public sealed class MatchmakingWrapperScriptable : Asset
{
    public List<MatchmakingWrapperItemIcon> items = [];
    public AssetReference loadingIcon;

    public bool TryGetMatchmakingItemIconRef(ItemIds itemId, bool blue, out AssetReference reference) => items.TryFind(
        row => row.itemId == itemId, row => blue ? row.matchmakingItemIconBlueRef : row.matchmakingItemIconRedRef, out reference);
}
