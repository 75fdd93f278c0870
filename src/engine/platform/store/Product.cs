namespace Quarnell.Engine;

/// <summary>A product as the store offers it to this player.</summary>
public sealed record Product(
    string Id,
    ProductType Type,
    string LocalisedTitle,
    decimal LocalisedPrice,
    string LocalisedPriceText,
    string IsoCurrencyCode,
    bool AvailableToPurchase);
