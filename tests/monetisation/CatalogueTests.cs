/*
 * Checks how the remote catalogue's JSON becomes purchases, which of them are registered with the
 * store, and how a purchase works out its price and payload. Catalogue tests write their entries
 * through StartSelling, which also starts the managers, and then look at the purchase manager and
 * the local store. The price and payload tests build a Purchase directly and need no running game.
 */
namespace Tumblewick.Tests.Monetisation;

public sealed class CatalogueTests : CatalogueTest
{
    [Fact]
    public void Bad_entries_are_dropped_in_silence_and_of_two_with_one_id_the_first_is_found()
    {
        // StartSelling numbers its keys downwards, so the first twin is iap_12 and the second
        // iap_2. Finding price 1 shows that the order in the file decides, not the number. The
        // entry it adds under the key "other" is not sold, as that key lacks the "iap_" form.
        StartSelling(
            Entry("twin", "'price': 1"),
            "{ 'enabled': 0, 'iapId': 'off' }",
            "{ 'enabled': 2, 'iapId': 'two' }",
            "{ 'iapId': 'unsaid' }",
            "{ 'enabled': 1 }",
            Entry(""),
            Entry("wordy", "'price': 'a lot'"),
            "'{ not json'",
            "[1]",
            "null",
            Entry("twin", "'price': 2"),
            Entry("bare", "'$type': 'System.IO.FileInfo, System.IO.FileSystem'"));

        Assert.Equal(["twin", "twin", "bare"], Iap.Purchases.Select(purchase => purchase.Id));
        Assert.Equal(1, Iap.GetPurchase("TWIN")!.Price);
        Assert.True(Iap.GetPurchase("bare") is { CurrencyType: CurrencyIds.Coin, Price: 0, Payouts: [] });
        Assert.True(IapManager.StoreIsInitialized);
        Assert.DoesNotContain(Game.Logged, line => line.Level > LogLevel.Info);
    }

    [Fact]
    public void Only_real_money_entries_with_an_id_for_this_store_are_registered()
    {
        StartSelling(
            Entry("both", "'currencyId': 3, 'GoogleId': 'g.both', 'AppleId': 'a.both'"),
            Entry("elsewhere", "'currencyId': 3, 'AppleId': 'a.only'"),
            Entry("soft", "'currencyId': 1, 'GoogleId': 'g.soft'"));

        // "elsewhere" has no id for this store and "soft" costs gems, so neither is updated from
        // the store.
        Assert.Equal([true, false, false], Iap.Purchases.Select(purchase => purchase.Updated));
        Assert.Equal(["AppleAppStore", "GooglePlay"], Iap.Purchases[0].IDs!.Keys);
        // The store knows the product by its own id, "g.both", not by the catalogue's "both".
        Assert.Equal("g.both", Assert.Single(Game.Services.AppStore.Products).Id);
    }

    [Fact]
    public void With_nothing_to_register_the_store_is_left_alone()
    {
        StartSelling(Entry("elsewhere", "'currencyId': 3, 'AppleId': 'a.only'"));

        Assert.True(IapManager.StoreIsInitialized);
        Assert.False(Game.Services.AppStore.WasReached);
    }

    [Theory]
    [InlineData(19.99, 19, 1999)]
    [InlineData(0.29, 0, 29)]
    [InlineData(2.705, 2, 270)]
    [InlineData(-1.5, -1, -150)]
    [InlineData(1e30, int.MaxValue, int.MaxValue)]
    public void Prices_are_cut_towards_zero_without_losing_a_cent(double price, int whole, int hundredths)
    {
        // In doubles 0.29 * 100 is 28.999999999999996, which a bare cast would cut to 28 instead
        // of 29, yet 2.705 must still give 270. Prices too large for an int stop at int.MaxValue.
        var purchase = new Purchase { Price = price };
        Assert.Equal((whole, hundredths), (purchase.PriceInt, purchase.PriceInt100));
    }

    [Fact]
    public void A_payload_closes_every_payout()
    {
        var purchase = new Purchase { Payouts = [new(PayoutType.Currency, "Coin", 100), new(PayoutType.Item, "RandomRare", 2.5)] };
        Assert.Equal("Coin,100;RandomRare,2.5;", purchase.ToPayloadString(",", ";"));
    }
}
