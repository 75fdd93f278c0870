namespace Quarnell.Blocks.Meta;

/// <summary>When each free pack was last claimed, as UTC text.</summary>
public sealed class TimeManagerDataObject
{
    public Dictionary<IAPIds, string> freePackClaimTimes = [];
}
