namespace Tumblewick.Content;

/// <summary>The last step of a real-money purchase, which here costs none.</summary>
public static class CheckoutSheet
{
    public static SceneObject Build(Product product, Action<bool> answer) =>
        Kit.Popup("Checkout", "CHECKOUT", Palette.Green, 640, 420, close: null,
            Kit.Plate("Product").Across(Anchor.Top, 108, y: -64, margin: 36).With(
                Kit.Icon("Icon", "icons/shop", 80).At(Anchor.Left, 60, 2),
                Kit.Label("Title", product.LocalisedTitle, 30, TextAlign.Left).Stretch(116, 6, 180, 0),
                Kit.Title("Price", product.LocalisedPriceText, 36, TextAlign.Right, Palette.Gold).Sized(150, 60).Pin(Anchor.Right, -24, 3)),
            Kit.Label("Promise", "No money changes hands.", 28).At(0, -2),
            Kit.Label("Reason", "This is a practice store, so you will not be charged.", 20).At(0, -40).Tinted(Theme.FaintText),
            Kit.Row("Answers", gap: 24).At(Anchor.Bottom, 0, 76).With(
                Kit.Button("Cancel", "CANCEL", Palette.Red, () => answer(false)),
                Kit.Button("Buy", "BUY", Palette.Green, () => answer(true))));
}
