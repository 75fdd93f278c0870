namespace Quarnell.Blocks.Meta;

/// <summary>A developer panel that adds or removes the shards of the kind chosen in its drop-down.</summary>
public sealed class DebugInventory : Component
{
    private Dropdown? _dropdown;

    private ShardIds? Chosen => _dropdown is null ? null : Enum.Parse<ShardIds>(_dropdown.Options[_dropdown.Value]);

    public void OnClickAdd()
    {
        if (Chosen is { } shard) InventoryManager.Instance.GiveShards(shard, 20, "debug", "debug");
    }

    public void OnClickReset()
    {
        if (Chosen is { } shard)
            InventoryManager.Instance.TakeShards(shard, InventoryManager.Instance.GetShardCount(shard), "debug", "debug");
    }

    protected override void WhenStarted()
    {
        _dropdown = Object.FindBelow<Dropdown>();
        _dropdown?.Options = [.. Enum.GetNames<ShardIds>()];
    }
}
