/*
 * Lays out a purchase screen and an ads screen, each around one script component that handles the
 * clicks. While the controls are being built, Keep and the out parameters store them in that
 * component's fields, so it can update them later. Sheet then wraps the controls in a popup and
 * attaches the component to the canvas.
 */
namespace Tumblewick.Content;

/// <summary>Two screens that the developer menu lays over the running game, beneath its popups.</summary>
public static class MonetisationTestScenes
{
    /// <summary>
    /// Each name is used to register the scene, to title its canvas object and to unload it again,
    /// so all three uses must share the constant.
    /// </summary>
    public const string Purchases = "PurchaseTest", Ads = "AdsTest";

    public static IEnumerable<SceneObject> BuildPurchases()
    {
        // Has to exist before the controls, which bind to its methods and fill its fields as the
        // arguments are evaluated. A field whose Keep is dropped would stay unset.
        var screen = new TestScript();
        return Sheet(Purchases, "PURCHASE TEST", screen,
            Kit.Label("State", "", 22).Sized(740, 34).At(0, 116).Keep(out screen.IAPManagerStateText),
            Kit.Label("Coins", "", 26).At(-160, 62).Keep(out screen.CoinsText),
            Kit.Label("Gems", "", 26).At(160, 62).Keep(out screen.GemsText),
            Choice("RemoveAds", "REMOVE ADS", screen.BuyRemoveAdsButtonClicked).At(-240, -30).Keep(out screen.BuyRemoveAdsButton),
            Choice("BuyGems", "GEMS", screen.BuyGemsButtonClicked).At(0, -30).Keep(out screen.BuyGemsButton),
            Choice("BuyCoins", "COINS", screen.BuyCoinsButtonClicked).At(240, -30).Keep(out screen.BuyCoinsButton),
            Choice("BuyItem", "ITEM", screen.BuyItemButtonClicked).At(-240, -120).Keep(out screen.BuyItemButton),
            Choice("WithVideo", "WITH VIDEO", screen.BuyWithRewardedAdButtonClicked)
                .At(0, -120).Keep(out screen.BuyWithRewardedAdButton),
            Choice("Restore", "RESTORE", screen.RestorePurchasesButtonClicked)
                .At(240, -120).Keep(out screen.RestorePurchasesButton));
    }

    public static IEnumerable<SceneObject> BuildAds()
    {
        // Here Placement fills the fields through its out parameters, two for each kind of ad.
        var screen = new Test2Script();
        return Sheet(Ads, "ADS TEST", screen,
            Placement("Interstitial", screen.IsInterstitialAvailableClicked, screen.CacheInterstitialAdClicked,
                screen.ShowInterstitialAdClicked, out screen.InterstitialAvailableText, out screen.ShowInterstitialButton)
                    .At(0, 70),
            Placement("Rewarded", screen.IsRewardedAvailableClicked, screen.CacheRewardedAdClicked,
                screen.ShowRewardedAdClicked, out screen.RewardedAvailableText, out screen.ShowRewardedButton).At(0, -100));
    }

    /// <summary>
    /// Hands back the label and the show button because the screen needs to reach them afterwards;
    /// the other two buttons just pass on their clicks. The name doubles as the visible caption.
    /// </summary>
    private static SceneObject Placement(
        string name, Action ask, Action cache, Action show, out Label answer, out Button showButton) =>
        Kit.Plate(name).Sized(740, 150).With(
            Kit.Label("Name", name, 24, TextAlign.Left).At(-340, 46),
            Kit.Label("Answer", "", 24, TextAlign.Right).At(340, 46).Keep(out answer),
            Choice("Ask", "AVAILABLE?", ask).At(-240, -18),
            Choice("Cache", "CACHE", cache).At(0, -18),
            Kit.Button("Show", "SHOW", Palette.Green, show, 22).At(240, -18).Keep(out showButton));

    private static SceneObject Choice(string name, string caption, Action click) =>
        Kit.Button(name, caption, Palette.Blue, click, 22);

    /// <summary>
    /// One below the popups' sorting order, so that popups opened by a test appear above its sheet.
    /// The popup's action unloads the scene by name, which leaves the game beneath it loaded.
    /// </summary>
    private static SceneObject[] Sheet(string scene, string title, Component screen, params SceneObject[] contents) =>
    [
        Kit.Canvas(scene, PopupScene.SortingOrder - 1)
            .With(Kit.Popup("Sheet", title, Palette.Violet, 820, 430, () => Scenes.Unload(scene), contents))
            .With(screen),
    ];
}
