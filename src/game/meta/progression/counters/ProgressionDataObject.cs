namespace Quarnell.Blocks.Meta;

/// <summary>The saved lifetime counters.</summary>
public sealed class ProgressionDataObject
{
    /// <summary>From the least to the most recently updated, which is the order that analytics reports.</summary>
    public List<KeyValuePair<ProgressionIds, int>> Progressions { get; set; } = [];
}
