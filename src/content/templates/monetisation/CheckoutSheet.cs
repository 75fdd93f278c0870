/*
 * Builds the sheet on which a purchase is confirmed or cancelled, showing the product's name,
 * picture, contents and price. It only reports the choice, true for Buy and false for Cancel;
 * taking the sheet off the screen is left to the callback, as StandInScreens does in its Close.
 */
namespace Tumblewick.Content;

/// <summary>The last step of a real-money purchase, which here costs none.</summary>
public static class CheckoutSheet
{
    public static SceneObject Build(Product product, Action<bool> answer) =>
        Kit.Popup("Checkout", "CHECKOUT", Palette.Green, 640, 420, close: null,
            Listing(product).Across(Anchor.Top, 108, y: -64, margin: 36),
            Kit.Label("Promise", "No money changes hands.", 28).At(0, -2),
            Kit.Label("Reason", "This is a practice store, so you will not be charged.", 20).At(0, -40).Tinted(Theme.FaintText),
            Kit.Row("Answers", gap: 24).At(Anchor.Bottom, 0, 76).With(
                Kit.Button("Cancel", "CANCEL", Palette.Red, () => answer(false)),
                Kit.Button("Buy", "BUY", Palette.Green, () => answer(true))));

    /// <summary>Under the name and the picture that the shop has for it, if it has any.</summary>
    private static SceneObject Listing(Product product)
    {
        // If the shop has no purchase for this product, the id becomes IAPIds.none, and the name
        // and the icon are still requested with it.
        var id = IapManager.Instance.GetPurchase(product.Id, StoreNames.GooglePlay)?.KnownId ?? IAPIds.none;
        var name = GameWrapper.Instance.GetIAPName(id);
        // The texts keep 180 free on the right for the price, which takes 24 + 150 = 174. The icon
        // comes from an asynchronous call, so the sheet is built without waiting for it.
        return Kit.Plate("Product").With(
            Kit.Icon("Icon", "icons/shop", 92).At(Anchor.Left, 62, 3)
                .Set<Image>(icon => icon.ShowIcon(GameWrapper.Instance.GetIAPIconAsync(id))),
            Kit.Label("Name", name == "" ? "Special offer" : name, 28, TextAlign.Left).Stretch(122, 52, 180, 16),
            Kit.Label("Contents", product.LocalisedTitle, 20, TextAlign.Left).Stretch(122, 24, 180, 56),
            Kit.Title("Price", product.LocalisedPriceText, 36, TextAlign.Right, Palette.Gold)
                .Sized(150, 60).Pin(Anchor.Right, -24, 3));
    }
}
