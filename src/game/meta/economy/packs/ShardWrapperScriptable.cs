namespace Quarnell.Blocks.Meta;

/// <summary>What shards and packs are called, and the picture of each kind of shard.</summary>
public sealed class ShardWrapperScriptable : Asset
{
    public string shardName = "";
    public string packName = "";
    public ShardWrapperItem[] items = [];

    public bool TryGetShardIconRef(ShardIds id, out AssetReference reference) =>
        items.TryFind(row => row.id == id, row => row.iconAssetReference, out reference);

    public sealed class ShardWrapperItem
    {
        public ShardIds id;
        public AssetReference iconAssetReference;
    }
}
