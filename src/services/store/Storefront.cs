using System.Globalization;

namespace Tumblewick.Services;

/// <summary>A country's side of the store: its currency, the rate from list prices, and how a price is written there.</summary>
public sealed record Storefront(string IsoCode, decimal Rate, string Pattern, string DecimalMark)
{
    private const double HighestPrice = 1_000_000;

    public static Storefront Dollars { get; } = new("USD", 1, "${0:0.00}", ".");
    public static Storefront Euros { get; } = new("EUR", 1.1m, "{0:0.00} €", ",");

    public decimal Convert(double listPrice) => decimal.Round((decimal)Math.Clamp(listPrice, 0, HighestPrice) * Rate, 2);

    public string Format(decimal price) =>
        string.Format(new NumberFormatInfo { NumberDecimalSeparator = DecimalMark }, Pattern, price);
}
