/*
 * Buys from the shop with real money, gems and watched videos, against a simulated store whose
 * storefront and health the tests set. OpenShop starts the game and picks a tab, Collect or
 * DismissFailure handles the popups that follow, and AssertSettledWith checks that the save, the
 * bar and the store agree. When the health is changed matters: before OpenShop it affects the
 * store's start, afterwards only the purchase under way.
 */
using Tumblewick.Services;

namespace Tumblewick.Tests.Journeys;

/// <summary>A new player holds 50 coins and 20 gems.</summary>
public sealed class PurchaseJourneys : GameTest
{
    [Fact]
    public void Real_money_buys_gems_and_cancelling_buys_nothing()
    {
        // Set before the game starts, so that the shop shows the euro price from the beginning.
        Game.Services.AppStore.Storefront = Storefront.Euros;
        OpenShop("GemsTab");
        Assert.Equal("21,99 €", Game.Text("gempack4/Buy"));

        Game.Click("gempack4/Buy");
        Game.ClickWhenReady("Checkout/Cancel");
        DismissFailure("Reason: Cancelled");
        AssertSettledWith(coins: 50, gems: 20);

        Game.Click("gempack4/Buy");
        Game.WaitFor("No money changes hands.");
        Game.Click("Checkout/Buy");
        Collect();
        AssertSettledWith(coins: 50, gems: 2620);

        // PriceX100 is the shop's own price in hundredths, 19.99, while the real-world fields
        // carry the storefront's price: 21,99 € becomes EUR and 2199.
        const string started = "Id=gempack4 CurrencyUsed=Hard PriceX100=1999 Payload=Gem,2600; RemoteEnvironment=1.0.0 " +
            "RealWorldCurrencyType=EUR RealWorldPriceX100=2199 PurchaseID=-1";
        // The cancelled attempt and the paid one each log a start, so the same line is expected
        // twice.
        Assert.Equal([started, started], Events("IapPurchaseStarted"));
        Assert.Equal(
            [
                "Id=gempack4 CurrencyUsed=Hard Success=0 FailureReason=Generic FailureInfo=Reason: Cancelled PurchaseID=-1",
                "Id=gempack4 CurrencyUsed=Hard Success=1 FailureReason= FailureInfo= PurchaseID=-1",
            ],
            Events("IapPurchaseEnded"));
    }

    [Fact]
    public void Gems_buy_coins_only_when_there_are_enough()
    {
        OpenShop("CoinsTab");
        Game.Click("coinpack2/Buy");
        DismissFailure("Not enough currency");
        AssertSettledWith(coins: 50, gems: 20);

        // 20 + 20 = 40 gems is exactly the price: the purchase leaves 0 gems and adds 500 coins to
        // the 50.
        CurrencyManager.Instance.ChangeCurrencyAmount(CurrencyIds.Gem, 20, false, null, "debug", "debug");
        Game.Click("coinpack2/Buy");
        Collect();
        AssertSettledWith(coins: 550, gems: 0);
    }

    [Fact]
    public void A_video_pays_when_it_is_watched_and_not_when_it_is_skipped()
    {
        OpenShop("CoinsTab");
        Game.Click("coinpack1/Buy");
        Game.RunFor(2.5);
        Assert.Equal("Video ends in 3", Game.Text("Video/Countdown"));
        Game.Click("Video/Skip");
        // Skipping uses up the video, so none is on offer right afterwards; the four seconds in
        // AssertSettledWith let the next one arrive before the second try.
        Assert.False(AdsManager.Instance.IsRewardedAdAvailable());
        AssertSettledWith(coins: 50, gems: 20);

        Game.Click("coinpack1/Buy");
        Collect();
        AssertSettledWith(coins: 110, gems: 20);
    }

    [Fact]
    public void A_store_that_fails_to_start_sells_nothing_for_money_and_the_rest_of_the_shop_works()
    {
        // Must come before OpenShop, as it is the store's start that has to fail.
        Game.Services.AppStore.Health = ServiceHealth.Failing;
        OpenShop("GemsTab");
        Game.Click("gempack1/Buy");
        // Nothing may be left open by the click: the check also demands that no popup is active.
        AssertSettledWith(coins: 50, gems: 20);

        Game.Click("CoinsTab");
        Game.ClickWhenReady("coinpack1/Buy");
        Collect();
        AssertSettledWith(coins: 110, gems: 20);
    }

    [Fact]
    public void A_store_that_never_answers_keeps_the_player_waiting_only_for_a_while()
    {
        OpenShop("GemsTab");
        // The store has started properly by now, so only the answer to the purchase stays out.
        Game.Services.AppStore.Health = ServiceHealth.Silent;
        Game.Click("gempack1/Buy");
        Game.RunFor(5);
        Assert.False(Game.CanClick("PurchaseWaiting/Close"));

        // The way out is still closed after 5 seconds and must open within 10 more, so the wait
        // ends at most 15 seconds after the click.
        Game.ClickWhenReady("PurchaseWaiting/Close", withinSeconds: 10);
        AssertSettledWith(coins: 50, gems: 20);
        // With the store answering again, the same pack must sell normally: 20 + 80 = 100 gems,
        // with nothing added for the abandoned try.
        Game.Services.AppStore.Health = ServiceHealth.Working;
        Game.Click("gempack1/Buy");
        Game.ClickWhenReady("Checkout/Buy");
        Collect();
        AssertSettledWith(coins: 50, gems: 100);
    }

    [Fact]
    public void A_crash_between_payment_and_grant_is_made_good_at_the_next_start_and_only_then()
    {
        OpenShop("GemsTab");
        Game.Click("gempack2/Buy");
        Game.WaitFor("Checkout");
        // Silenced while the checkout is open, so the payment goes through but its answer does not
        // reach the game before the restart.
        Game.Services.AppStore.Health = ServiceHealth.Silent;
        Game.Click("Checkout/Buy");
        Game.RunFor(1);
        Assert.Equal(20, Saved(CurrencyIds.Gem));

        Restart.Then(() =>
        {
            // The store delivers seconds before the ledger, which waits for analytics, is there to be credited.
            Game.Services.Social.Latency = 3;
            Game.StartAsReturningPlayer();
            Collect();
            AssertSettledWith(coins: 50, gems: 520);

            Restart.Then(() =>
            {
                // A second start must not pay again: the gems stay at 20 + 500 = 520.
                Game.StartAsReturningPlayer();
                AssertSettledWith(coins: 50, gems: 520);
            });
        });
    }

    private void OpenShop(string tab)
    {
        Game.StartAsReturningPlayer();
        Game.OpenPage(MenuIds.Shop);
        Game.Click(tab);
        Game.RunFor(0.5);
    }

    private void Collect()
    {
        Game.ClickWhenReady("PurchaseSuccess/Ok");
        Game.ClickWhenReady("RewardPopup/Claim");
    }

    private void DismissFailure(string reason)
    {
        Game.WaitFor("PurchaseFailed");
        Assert.Equal(reason, Game.Text("PurchaseFailed/Info"));
        Game.Click("PurchaseFailed/Ok");
    }

    private void AssertSettledWith(int coins, int gems)
    {
        // Gives late grants and the counting of the bar time to finish, so that a second payout
        // would show up here.
        Game.RunFor(4);
        Assert.Equal((coins, gems), (Saved(CurrencyIds.Coin), Saved(CurrencyIds.Gem)));
        Assert.Equal(($"{coins}", $"{gems}"), (Game.Text("CurrencyBar/Coins"), Game.Text("CurrencyBar/Gems")));
        Assert.Null(PopupManager.Instance.GetActivePopup());
        Assert.True(Game.CanClick("NavBar/Inventory"));
        // A purchase left pending would be delivered again at a later start.
        Assert.Empty(Game.Services.AppStore.Pending);
    }

    /// <summary>
    /// Reads the save file and not the running ledger, so it proves that the balance was stored.
    /// Single throws if the currency is missing or listed twice.
    /// </summary>
    private int Saved(CurrencyIds currency) =>
        Game.ReadSave<CurrencyDataObject>(CurrencyManager.BLOCK_SAVE_FILE_NAME)
            .currencies.Single(entry => entry.Key == currency).Value.Key;

    /// <summary>
    /// Cuts each event at its session number, as what follows is not part of the comparison.
    /// </summary>
    private IEnumerable<string> Events(string name) => Game.Events(name).Select(values => values.Split(" SessionNumber=")[0]);
}
