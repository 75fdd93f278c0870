namespace Quarnell.Blocks.Monetisation;

public sealed class RemoteConfigInAppPurchasePayout
{
    /// <summary>A <see cref="PayoutType"/>.</summary>
    public int payoutId;

    /// <summary>The name of a currency or of a shard pack.</summary>
    public string? subtype;

    public double value;

    public override string ToString() => $"RemoteConfigInAppPurchasePayout: type: {payoutId}, subtype: {subtype}, value: {value}";
}
