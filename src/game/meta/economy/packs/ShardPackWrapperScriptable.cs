/*
 * Serves the display name and the two chest pictures of a pack from authored rows searched by pack
 * id, each lookup reading one field of the matching row.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>The name of each pack, and its chest both closed and open.</summary>
public sealed class ShardPackWrapperScriptable : Asset
{
    public ShardPackWrapperItem[] items = [];

    public bool TryGetItemName(ShardPackIds id, out string name) => items.TryFind(row => row.id == id, row => row.name, out name);

    /// <summary>
    /// The picture for a pack still unopened; it comes from the row's plain icon field, while the
    /// open chest has a field of its own.
    /// </summary>
    public bool TryGetShardPackIconRefChestClosed(ShardPackIds id, out AssetReference reference) =>
        items.TryFind(row => row.id == id, row => row.iconAssetReference, out reference);

    public bool TryGetShardPackIconRefChestOpen(ShardPackIds id, out AssetReference reference) =>
        items.TryFind(row => row.id == id, row => row.iconAssetReferenceChestOpen, out reference);

    public sealed class ShardPackWrapperItem
    {
        public string name = "";
        public ShardPackIds id;
        public AssetReference iconAssetReference;
        public AssetReference iconAssetReferenceChestOpen;
    }
}
