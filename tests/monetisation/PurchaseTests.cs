/*
 * Follows purchases from Buy to their end, whether paid in gems, by video, through the store or
 * waived. The constructor turns the purchase manager's static events into words in _heard, and the
 * tests compare their order, then check balances and that no purchasing state or waiting popup is
 * left behind. Catalogues are sold through StartSelling; trouble is set on the local services
 * before or after it, depending on the step that should fail.
 */
using Tumblewick.Services;

namespace Tumblewick.Tests.Monetisation;

public sealed class PurchaseTests : CatalogueTest
{
    /// <summary>
    /// Energy leaves its value out, yet its payout is still announced.
    /// </summary>
    private const string Payouts =
        "'payouts': [{ 'payoutId': 1, 'subtype': 'Coin', 'value': 5 }, { 'payoutId': 1, 'subtype': 'Energy' }]";
    /// <summary>
    /// What is heard after any successful payment: the payouts in catalogue order, then the two
    /// success events.
    /// </summary>
    private const string Granted = "Coin, Energy, success, done";

    private readonly List<string> _heard = [];

    public PurchaseTests()
    {
        IapManager.OnInAppPurchaseProcessStarted += (_, _, _) => _heard.Add("started");
        IapManager.OnInAppPurchasePayoutUnlocked += payout => _heard.Add(payout.Subtype);
        IapManager.OnInAppPurchaseSuccess += (_, _, _) => _heard.Add("success");
        IapManager.OnInAppPurchaseProcessSuccess += _ => _heard.Add("done");
        IapManager.OnInAppPurchaseProcessFailed += (_, error, code, from, id) => _heard.Add($"refused: {error} {code} {from}/{id}");
        IapManager.OnInAppPurchaseFailed += (_, error, _, _, _) => _heard.Add($"failed: {error}");
        IapManager.OnInAppPurchaseProcessWithVideoStarted += () => _heard.Add("video");
        IapManager.OnInAppPurchaseProcessWithVideoSuccess += () => _heard.Add("watched");
        IapManager.OnInAppPurchaseProcessWithVideoFailed += () => _heard.Add("no video");
    }

    private string Heard => string.Join(", ", _heard);

    /// <summary>The player holds 20 gems.</summary>
    [Theory]
    [InlineData("'currencyId': 1, 'price': 20.9", false, "started, " + Granted, 0)]
    [InlineData("'currencyId': 1, 'price': 21", false, "started, failed: Not enough currency", 20)]
    [InlineData("'currencyId': 1, 'price': 21", true, "started, " + Granted, 20)]
    [InlineData("'currencyId': -1", false, "started, failed: Not enough currency", 20)]
    [InlineData("'currencyId': 4", false, "started, video, watched, " + Granted, 20)]
    [InlineData("'currencyId': 4", true, "started, " + Granted, 20)]
    [InlineData("'currencyId': 3", true, "refused: Data has not been updated StoreNotUpdated Shop/Test", 20)]
    [InlineData("'enabled': 0", false, "refused: Purchase Not Found PurchaseNotFound IAP/Null", 20)]
    public void A_purchase_tells_its_steps_in_order(string terms, bool waived, string steps, int gemsLeft)
    {
        // For the row with 'enabled': 0 the entry holds that member twice, since Entry has already
        // written 1. The later value counts, so the offer is dropped and cannot be found.
        StartSelling(Entry("offer", $"{terms}, {Payouts}"));
        // The capitals show that the lookup ignores case.
        Iap.Buy("OFFER", waived, "Shop", "Test");
        // Long enough for the rows that play a video to reach their payout.
        Game.RunFor(LocalVideoAds.VideoSeconds + 1);

        Assert.Equal(steps, Heard);
        // Prices are cut to whole gems: 20.9 costs 20 and leaves 0, while 21 is more than the
        // player holds. A waived purchase takes nothing.
        Assert.Equal(gemsLeft, CurrencyManager.Instance.GetCurrencyAmount(CurrencyIds.Gem));
        Assert.False(Iap.IsIn(IapManager.MANAGER_STATE.PURCHASING));
    }

    [Theory]
    [InlineData("withdrawn", "money", "started, failed: Product not available for purchase")]
    [InlineData("declining", "money", "started, failed: Reason: Declined")]
    [InlineData("disk full", "money", "started, failed: Reason: Unavailable")]
    [InlineData("no videos", "video", "no video")]
    [InlineData("broken video", "video", "started, video, no video")]
    public void A_service_in_trouble_pays_nothing_and_leaves_no_waiting_popup(string trouble, string id, string steps)
    {
        var (store, ads) = (Game.Services.AppStore, Game.Services.VideoAds);
        // A withdrawn product and a blocked folder must be in place before the store starts.
        if (trouble == "withdrawn") store.Withdrawn.Add("g.money");
        if (trouble == "disk full") File.WriteAllText(Game.PathOf("store"), "in the way of the store's folder");
        StartSelling(
            Entry("money", $"'currencyId': 3, 'GoogleId': 'g.money', {Payouts}"), Entry("video", $"'currencyId': 4, {Payouts}"));
        // Set after StartSelling, so that the product is registered first and the purchase itself
        // is what gets declined.
        if (trouble == "declining") store.Health = ServiceHealth.Failing;
        if (trouble == "broken video") ads.Health = ServiceHealth.Failing;
        ads.HasVideos = trouble != "no videos";

        Iap.Buy(id, false, "Shop", "Test");
        // Here the checkout must be confirmed before the failure shows; the other cases end
        // without a click.
        if (trouble == "disk full") Game.ClickWhenReady("Checkout/Buy");
        Game.RunFor(3);

        Assert.Equal(steps, Heard);
        Assert.False(Game.Shows("PurchaseWaiting"));
    }

    [Fact]
    public void The_store_is_told_only_after_the_grant_and_keeps_what_the_catalogue_has_lost()
    {
        // Purchases left over from an earlier run: two of a product still on sale and one that the
        // catalogue no longer has.
        Disk.Replace(Game.PathOf("store/pending-purchases.txt"), "g.money\ng.retired\ng.money\n");
        List<int> pendingAtGrant = [];
        // Hooked before StartSelling, because the leftovers are granted while the game starts.
        IapManager.OnInAppPurchaseProcessSuccess += _ => pendingAtGrant.Add(Game.Services.AppStore.Pending.Count);

        StartSelling(Entry("money", $"'currencyId': 3, 'GoogleId': 'g.money', {Payouts}"));

        // The first grant still sees all 3 pending and the second sees 2, so a purchase is struck
        // off only once it has been granted. Struck off earlier, it would be lost if the game
        // stopped in between.
        Assert.Equal([3, 2], pendingAtGrant);
        Assert.Equal(["g.retired"], Game.Services.AppStore.Pending);
        // 50 coins to start with, plus 5 for each of the two granted purchases.
        Assert.Equal(60, CurrencyManager.Instance.GetCurrencyAmount(CurrencyIds.Coin));
    }

    [Fact]
    public void The_test_screen_reports_refusals_and_stays_usable()
    {
        Game.StartManagers();
        Scenes.Load("PurchaseTest");

        Game.ClickWhenReady("RemoveAds");
        Assert.Equal("IAPManager: Purchase process failed: Purchase Not Found - PurchaseNotFound", Game.Text("State"));
        Game.Click("Restore");
        Assert.Equal("IAPManager: Restore transactions failed", Game.Text("State"));
        // A failed restore must leave this state, or the purchase that follows could be held up.
        Assert.False(Iap.IsIn(IapManager.MANAGER_STATE.RESTORING_PURCHASES));

        Game.Click("BuyGems");
        Game.ClickWhenReady("Checkout/Buy");
        // The 20 gems held at the start plus the 80 bought.
        Game.WaitFor("Gems: 100");
    }
}
