/*
 * Fills a headline and a text from the pack's config and the shared shard and pack nouns.
 * SetShardPackId is the way in; a pack without a config leaves both labels as they were.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>Tells how many shards a pack holds, and the odds of each rarity.</summary>
public sealed class IAPInfoPopup : Component
{
    internal Label _headline = null!;
    internal Label _text = null!;

    public void SetShardPackId(ShardPackIds shardPackId)
    {
        if (GameWrapper.Instance.GetShardpackConfig(shardPackId) is not { } pack) return;

        SetHeadLine(pack, GameWrapper.Instance.ShardWrapper);
        SetText(pack, GameWrapper.Instance.ShardWrapper.shardName);
    }

    /// <summary>
    /// Being free takes the place of the rarity in the headline.
    /// </summary>
    private void SetHeadLine(ShardpackConfigScriptable pack, ShardWrapperScriptable nouns) =>
        _headline.Text = $"{(pack.free ? "Free" : pack.rarity)} {nouns.shardName} {nouns.packName}";

    private void SetText(ShardpackConfigScriptable pack, string shard)
    {
        // Weights are read by position, not by their rarity field, so their order must follow the
        // enum. A missing row prints 0.0%, and a weight of 12.5 prints 12.5%.
        var odds = Enum.GetValues<Rarities>().Select(
            (rarity, row) => $"{rarity} {shard}s: {pack.shardChances.ElementAtOrDefault(row)?.weight ?? 0:0.0}%\n");
        _text.Text = $"Contains {pack.shardCount} {shard}s.\n\n{string.Concat(odds)}";
    }
}
