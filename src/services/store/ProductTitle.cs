using System.Globalization;
using System.Text.RegularExpressions;

namespace Tumblewick.Services;

/// <summary>What a product holds, as a store's listing words it: "500 Gems", "Random Legendary".</summary>
public static partial class ProductTitle
{
    public static string Of(ProductDefinition definition) =>
        definition.Payouts.Count > 0 ? string.Join(", ", definition.Payouts.Select(Of)) : definition.Id;

    private static string Of(PayoutDefinition payout)
    {
        var words = WordStart().Replace(payout.Subtype, " ");
        if (payout.Quantity == 1) return words;
        var plural = words.EndsWith('s') ? words : words + "s";
        return string.Create(CultureInfo.InvariantCulture, $"{payout.Quantity:#,0.##} {plural}");
    }

    /// <summary>Where an id's next word begins: a capital after a small letter, or a digit after a letter.</summary>
    [GeneratedRegex("(?<=[a-z])(?=[A-Z])|(?<=[A-Za-z])(?=[0-9])")]
    private static partial Regex WordStart();
}
