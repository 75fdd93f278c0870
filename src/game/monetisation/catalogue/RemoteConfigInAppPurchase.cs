/*
 * Holds a catalogue entry in public fields that Newtonsoft.Json fills, with stores and payouts
 * still in raw form. IDs and Payouts turn those fields into the types that IapManager.MapPurchase
 * hands to a Purchase. Both are rebuilt on each read and kept out of the JSON, so changing a
 * returned collection does not change the entry.
 */
using Newtonsoft.Json;

namespace Quarnell.Blocks.Monetisation;

/// <summary>One entry of the catalogue, as remote configuration carries it.</summary>
public sealed class RemoteConfigInAppPurchase
{
    /// <summary>Only 1 offers the entry.</summary>
    public int enabled;

    public string? iapId;
    public string? AppleId;
    public string? GoogleId;
    public int productType;
    public double price;
    public int currencyId;
    public RemoteConfigInAppPurchasePayout?[]? payouts;

    /// <summary>
    /// A null or empty id adds no key, so an entry with only a GoogleId yields one pair, and one
    /// with neither yields an empty dictionary.
    /// </summary>
    [JsonIgnore]
    public OrderedDictionary<string, string> IDs
    {
        get
        {
            var ids = new OrderedDictionary<string, string>();
            if (!string.IsNullOrEmpty(AppleId)) ids[StoreNames.AppleAppStore] = AppleId;
            if (!string.IsNullOrEmpty(GoogleId)) ids[StoreNames.GooglePlay] = GoogleId;
            return ids;
        }
    }

    /// <summary>
    /// OfType also drops null elements: [a, null, b] gives two definitions, and a null array gives
    /// an empty list.
    /// </summary>
    [JsonIgnore]
    public List<PayoutDefinition> Payouts =>
    [
        .. (payouts ?? []).OfType<RemoteConfigInAppPurchasePayout>()
            .Select(payout => new PayoutDefinition((PayoutType)payout.payoutId, payout.subtype ?? "", payout.value)),
    ];

    public override string ToString() =>
        $"RemoteConfigInAppPurchase: id: {iapId}, AId: {AppleId}, GId: {GoogleId}, type: {productType}, price: {price}, " +
        $"currency: {currencyId}, payouts: {payouts?.Length ?? 0}";
}
