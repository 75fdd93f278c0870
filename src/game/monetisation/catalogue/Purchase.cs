namespace Quarnell.Blocks.Monetisation;

/// <summary>One entry of the catalogue, as the game works with it.</summary>
public sealed class Purchase
{
    public string Id = "";

    /// <summary>The product's id in each store that sells it, by the store's name.</summary>
    public IReadOnlyDictionary<string, string>? IDs;

    public ProductType ProductType;
    public List<PayoutDefinition> Payouts = [];

    public Purchase() { }

    public Purchase(
        string id, IReadOnlyDictionary<string, string>? ids, ProductType productType, double price, CurrencyIds currencyType,
        List<PayoutDefinition> payouts) =>
        (Id, IDs, ProductType, Price, CurrencyType, Payouts) = (id, ids, productType, price, currencyType, payouts);

    /// <summary>The app store has reported a product for this entry.</summary>
    public bool Updated { get; set; }

    public double Price { get; set; }

    public CurrencyIds CurrencyType { get; set; }

    public int PriceInt => (int)Price;

    /// <summary>The price in hundredths. Counted in decimal, since 19.99 times 100 falls short of 1999 in binary.</summary>
    public int PriceInt100 => Math.Abs(Price) < int.MaxValue / 100 ? (int)((decimal)Price * 100) : (int)(Price * 100);

    /// <summary>The name under which the game's own tables know this entry, or none.</summary>
    public IAPIds KnownId =>
        Enum.GetValues<IAPIds>().FirstOrDefault(id => Id.Equals(id.ToString(), StringComparison.OrdinalIgnoreCase));

    public string ToPayloadString(string valuDelim, string itemDelim) =>
        string.Concat(Payouts.Select(payout => $"{payout.Subtype}{valuDelim}{payout.Quantity}{itemDelim}"));
}
