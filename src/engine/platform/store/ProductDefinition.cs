namespace Quarnell.Engine;

/// <summary>A product as the game registers it. A store without a price list of its own goes by the list price.</summary>
public sealed record ProductDefinition(
    string Id,
    ProductType Type,
    IReadOnlyDictionary<string, string> StoreIds,
    IReadOnlyList<PayoutDefinition> Payouts,
    double ListPrice);
