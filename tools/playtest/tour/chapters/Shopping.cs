/*
 * Buys from the shop by each means of payment, with pictures of the tabs, popups and rewards.
 * Collect closes the success popup and claims the reward, which leaves the shop clear for the next
 * purchase.
 */
namespace Tumblewick.Playtest;

/// <summary>The shop's three shelves, and each way to pay: nothing, coins, gems, a video and money.</summary>
internal sealed class Shopping(GameRun game, Album album) : Chapter(game, album)
{
    public override void Play()
    {
        Hold(CurrencyIds.Coin, 400);
        Game.OpenPage(MenuIds.Shop);
        Picture("shop-packs");
        Peek("shardpack4/Info", "pack-odds", "PackInfo/Ok");
        Game.ClickWhenReady("shardpack1/Buy");
        PictureOf("PurchaseSuccess", "purchase-done");
        Collect("bought-for-nothing");
        Game.ClickWhenReady("shardpack2/Buy");
        Collect("bought-for-coins");
        Picture("shop-packs-waiting", after: 2);

        Game.Click("CoinsTab");
        Picture("shop-coins");
        // This pack is tried before the gems arrive, so its purchase fails; coinpack3 succeeds at
        // the end, after gempack2 has been bought.
        Peek("coinpack4/Buy", "purchase-failed", "PurchaseFailed/Ok");
        Game.ClickWhenReady("coinpack1/Buy");
        PictureOf("Video", "video", after: 2);
        Collect("bought-for-a-video");

        Game.ClickWhenReady("GemsTab");
        Picture("shop-gems", after: 2);
        Game.Click("gempack2/Buy");
        PictureOf("Checkout", "checkout");
        // Set before the click, so that the waiting popup stays up long enough for its picture.
        Game.Services.AppStore.Latency = 2;
        Game.Click("Checkout/Buy");
        PictureOf("PurchaseWaiting", "purchase-waiting");
        Collect("bought-for-money");

        Game.ClickWhenReady("CoinsTab");
        Game.ClickWhenReady("coinpack3/Buy");
        Collect("bought-for-gems");
    }

    private void Collect(string name)
    {
        Game.ClickWhenReady("PurchaseSuccess/Ok");
        PictureOf("RewardPopup/Claim", name);
        CollectRewards();
    }
}
