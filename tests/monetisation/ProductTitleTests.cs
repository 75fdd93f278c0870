/*
 * Checks how a product's payouts become a title: a quantity above 1 is shown with thousands
 * separators and a plural, a quantity of 1 is left out, and run-together names are split into
 * words and numbers. A subtype that already ends in "s", such as "Boxes", gets no second ending.
 */
using Tumblewick.Services;

namespace Tumblewick.Tests.Monetisation;

public sealed class ProductTitleTests
{
    [Theory]
    [InlineData("Gem", 500, "500 Gems")]
    [InlineData("Coin", 12000, "12,000 Coins")]
    [InlineData("Gem", 1, "Gem")]
    [InlineData("RandomLegendary", 1, "Random Legendary")]
    [InlineData("RiggedPack10", 1, "Rigged Pack 10")]
    [InlineData("Boxes", 3, "3 Boxes")]
    public void A_payout_reads_as_words(string subtype, double quantity, string title) =>
        Assert.Equal(title, ProductTitle.Of(Product(new PayoutDefinition(PayoutType.Currency, subtype, quantity))));

    [Fact]
    public void Payouts_are_listed_in_order_and_a_product_without_any_shows_its_id()
    {
        var bundle = Product(
            new PayoutDefinition(PayoutType.Currency, "Gem", 80), new PayoutDefinition(PayoutType.Item, "RandomRare", 1));
        Assert.Equal("80 Gems, Random Rare", ProductTitle.Of(bundle));
        Assert.Equal("starter", ProductTitle.Of(Product()));
    }

    /// <summary>
    /// The id follows from the payouts: called without any, it is "starter", which the fallback to
    /// the id relies on.
    /// </summary>
    private static ProductDefinition Product(params PayoutDefinition[] payouts) =>
        new(payouts.Length == 0 ? "starter" : "bundle", ProductType.Consumable, new Dictionary<string, string>(), payouts, 0.99);
}
