/*
 * Builds the energy popup around a single EnergyPopup component, whose fields are filled in while
 * the layout is made. The layout holds the parts for all its states at once: the countdown, the
 * message that the energy is full, and the offer with its price and buttons. Nothing here picks
 * among them; the component gets a reference to each.
 */
namespace Tumblewick.Content;

/// <summary>The popup behind the energy slot, and behind a play button that cannot be paid for.</summary>
public static class EnergyTemplates
{
    public static SceneObject Popup()
    {
        // Refill and GoToShop stand on the same spot, so the later one covers the other if both
        // are active. FootButton centres them, and the second At moves them aside for Cancel: they
        // span -2 to 258, and Cancel spans -258 to -28, which leaves a gap of 26.
        var energy = new EnergyPopup();
        return Kit.Popup("EnergyPopup", "ENERGY", Palette.Blue, 620, 500, close: null,
            Showcase.Rays(280, Palette.Blue.Light).At(0, 118),
            Showcase.Hovering("Picture", Kit.Icon("Bolt", Art.Svg("icons/energy", density: 4), 140)).At(0, 122).Scaled(0.9f),
            Kit.ProgressBar("Meter", Palette.Blue, 480, 52, out energy._fillBar, out energy._energyAmountText).At(0, 26),
            Kit.Row("Countdown", gap: 8).At(0, -22).With(
                Kit.Label("Caption", "Next energy in", 21, TextAlign.Right).Sized(200, 30).Tinted(Theme.FaintText)
                    .Keep(out energy._remainingTimeText),
                Kit.Label("Time", "", 21, TextAlign.Left).Sized(180, 30).Keep(out energy._remainingTimeTimerText)),
            Kit.Label("Full", "Your energy is full. Go and play!", 26).At(0, -58).Keep(out energy._energyIsFullText),
            Kit.Label("Offer", "Fill it up now for", 27, TextAlign.Right).At(52, -82).Keep(out energy._fillEnergyText),
            Kit.Icon("Gem", "icons/gem", 50).At(88, -82).Keep(out energy._gemIcon),
            Kit.Title("Cost", "", 34, TextAlign.Left).At(120, -81).Keep(out energy._gemCostText),
            EconomyLook.FootButton("Refill", "REFILL", energy.PurchaseEnergy).At(Anchor.Bottom, 128, 70)
                .As(out energy._buyGemsButton),
            EconomyLook.FootButton("GoToShop", "GET GEMS", energy.GoToShop).At(Anchor.Bottom, 128, 70)
                .As(out energy._goToShopButton),
            Kit.Button("Cancel", "CLOSE", Palette.Night, energy.Cancel).Sized(230, 80).At(Anchor.Bottom, -143, 70)
                .As(out energy._cancelButton))
            .With(new Popup(), energy);
    }
}
