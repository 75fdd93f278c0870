namespace Quarnell.Blocks.Meta;

/// <summary>A kind of shard, which pays for the levels of a character. The names are stored in save files.</summary>
public enum ShardIds
{
    None = 0,
    Shard1 = 1, Shard2, Shard3, Shard4, Shard5, Shard6, Shard7, Shard8, Shard9, Shard10, Shard11, Shard12,
    Shard13, Shard14, Shard15, Shard16, Shard17, Shard18, Shard19, Shard20, Shard21, Shard22, Shard23, Shard24,
    Shard25, Shard26, Shard27, Shard28, Shard29, Shard30, Shard31, Shard32, Shard33, Shard34, Shard35, Shard36,
    Shard37, Shard38, Shard39, Shard40, Shard41, Shard42, Shard43, Shard44, Shard45, Shard46, Shard47, Shard48,
    Shard49, Shard50,
}
