/*
 * Covers the shop from the payouts of a purchase and the order of the offers to buying through
 * IapManager. The first two tests feed hand-made purchases to PurchaseReward and ShopUIHandler;
 * the others use the real catalogue and click through the popups. In the buying tests the saved
 * balance is what counts, since the popups only report what was credited or refused.
 */
namespace Tumblewick.Tests.Economy;

public sealed class ShopTests : EconomyTest
{
    public ShopTests() => Game.StartManagers();

    /// <summary>
    /// Each row puts its payout before a fixed one of 7 coins, which must survive whatever happens
    /// to the first. Halves round to the even neighbour, so 2.5 gives 2 while 3.5 gives 4. Currency
    /// names ignore case and the unknown "diamonds" counts as coins, 1 + 7 = 8, but pack names must
    /// match exactly. A sum beyond the int range stops at 2147483647, and a quantity that is too
    /// large by itself, or not a number, is skipped with an error.
    /// </summary>
    [Theory]
    [InlineData(PayoutType.Currency, "gem", 2.5, "Coin,7;Gem,2;", null)]
    [InlineData(PayoutType.Currency, "ENERGY", 3.5, "Coin,7;Energy,4;", null)]
    [InlineData(PayoutType.Currency, "diamonds", 1, "Coin,8;", null)]
    [InlineData(PayoutType.Currency, "Hard", 1, "Coin,7;", null)]
    [InlineData(PayoutType.Currency, "Coin", int.MaxValue, "Coin,2147483647;", null)]
    [InlineData(PayoutType.Currency, "Gem", 3e9, "Coin,7;", "out of range")]
    [InlineData(PayoutType.Item, "RandomRare", double.NaN, "Coin,7;", "out of range")]
    [InlineData(PayoutType.Item, "RandomRare", 1.5, "Coin,7;RandomRare,2;", null)]
    [InlineData(PayoutType.Item, "randomrare", 1, "Coin,7;", null)]
    [InlineData(PayoutType.Item, "RiggedPack9", 1, "Coin,7;", "Could not find Shardpack config for RiggedPack9")]
    [InlineData(PayoutType.Resource, "Coin", 1, "Coin,7;", null)]
    public void A_payout_is_read_or_skipped_and_the_next_still_counts(
        PayoutType type, string subtype, double quantity, string expected, string? error)
    {
        if (error is not null) Game.ExpectError(error);
        var purchase = new Purchase { Payouts = [new(type, subtype, quantity), new(PayoutType.Currency, "Coin", 7)] };

        Assert.Equal(expected, PurchaseReward.Of(purchase).ToPayloadString(",", ";"));
        Assert.True(error is null || Game.HasLogged(error));
    }

    [Fact]
    public void The_cheapest_comes_first_whatever_its_currency_and_real_money_last()
    {
        // The list starts in exactly the reverse of the expected order, and real money has the
        // lowest number, so sorting by price alone would fail.
        List<Purchase> catalogue =
        [
            new() { Id = "money", Price = 0.99, CurrencyType = CurrencyIds.Hard },
            new() { Id = "gems", Price = 500, CurrencyType = CurrencyIds.Gem },
            new() { Id = "coins", Price = 100, CurrencyType = CurrencyIds.Coin },
        ];
        ShopUIHandler.OrderPurchases(catalogue);
        Assert.Equal(["coins", "gems", "money"], catalogue.Select(entry => entry.Id));
    }

    [Fact]
    public void Every_entry_of_the_catalogue_has_its_place_title_and_picture()
    {
        Kit.Canvas("Menu").With(ShopTemplates.Page()).Enter();
        var shown = new List<string>();
        foreach (string tab in new[] { "Packs", "Coins", "Gems" })
        {
            Game.ClickWhenReady($"{tab}Tab");
            Game.RunFor(1);
            var offers = Game.Find($"Groups/{tab}").AllBelow<IAPShopButton>();
            Assert.All(offers, offer =>
                Assert.True(offer._itemName.Text != "" && offer._image.Sprite is not null && offer._price.Text != "Error"));
            shown.AddRange(offers.Select(offer => offer.Object.Name));
        }
        // The names from all three tabs together must equal the catalogue, so an entry that is
        // missing, or shown under two tabs, fails here. Both sides are sorted because the order is
        // not in question.
        Assert.Equal(IapManager.Instance.Purchases!.Select(entry => entry.Id).Order(), shown.Order());

        Game.Click("PacksTab");
        Game.ClickWhenReady("shardpack2/Info");
        Game.RunFor(0.5);
        Assert.Equal("Common Shard Pack", Game.Text("PackInfo/Heading"));
        Assert.Equal(
            "Contains 6 Shards.\n\nCommon Shards: 82.0%\nRare Shards: 16.5%\nLegendary Shards: 1.5%\n", Game.Text("PackInfo/Odds"));
    }

    [Fact]
    public void A_purchase_is_credited_once_though_no_shop_is_on_the_screen()
    {
        Hold(CurrencyIds.Gem, 40);
        IapManager.Instance.Buy("coinpack2", ignoreSoftCurrencyCost: false, "test", "test");
        // This is read before any popup is touched, so the credit cannot depend on one. The 40
        // gems are the whole price, and the 550 coins are the 50 from the start plus 500.
        Assert.Equal((550, 0), (Saved(CurrencyIds.Coin), Saved(CurrencyIds.Gem)));

        Game.ClickWhenReady("PurchaseSuccess/Ok");
        Game.ClickWhenReady("RewardPopup/Claim");
        Game.RunUntil(() => PopupManager.Instance.GetActivePopup() is null, 3);
        // The reward popup has been claimed by now, and claiming must not credit the coins a
        // second time.
        Assert.Equal(550, Saved(CurrencyIds.Coin));
    }

    [Fact]
    public void A_refused_purchase_says_why_once_the_waiting_is_over()
    {
        IapManager.Instance.Buy("coinpack4", ignoreSoftCurrencyCost: false, "test", "test");
        // The two waits bracket the delay: at 1.9 seconds the waiting popup is still up, and at
        // 2.4 the refusal has replaced it.
        Game.RunFor(1.9);
        Assert.True(Game.Shows("PurchaseWaiting"));

        Game.RunFor(0.5);
        Assert.Equal("Not enough currency", Game.Text("PurchaseFailed/Info"));
        Game.Click("PurchaseFailed/Ok");
        Assert.Null(PopupManager.Instance.GetActivePopup());
    }

    [Fact]
    public void A_skipped_video_pays_nothing_and_leaves_no_popup()
    {
        Game.RunFor(5);
        IapManager.Instance.Buy("coinpack1", ignoreSoftCurrencyCost: false, "test", "test");
        Assert.NotNull(PopupManager.Instance.GetActivePopup());

        Game.ClickWhenReady("StandIn/Skip");
        Game.RunUntil(() => PopupManager.Instance.GetActivePopup() is null, 1);
        // The balance is still the 50 coins that the player started with.
        Assert.Equal(50, Saved(CurrencyIds.Coin));
    }
}
