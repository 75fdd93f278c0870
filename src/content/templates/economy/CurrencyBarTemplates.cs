/*
 * Builds the bar of five currency slots and the particle showers that end at their icons. Bar
 * creates a CurrencyContainer for each currency, and Slot builds the controls around it and
 * attaches it to the scene. The popup openers and Particles come after that, because they use the
 * Object and the icon that a container gets in Slot. One handler receives the containers, and
 * another the showers.
 */
using static Quarnell.Blocks.Meta.CurrencyBarHandler;

namespace Tumblewick.Content;

/// <summary>The bar along the top of the menus, with the particles that fly into it.</summary>
public static class CurrencyBarTemplates
{
    /// <summary>
    /// Three layers: the bar's canvas at 5, the slots' own canvas at 101, and the showers at 150,
    /// which puts the particles in front of the slots they fly to.
    /// </summary>
    private const int SortingOrder = 5;
    private const int JustAbovePopups = 101;
    private const int ParticleOrder = 150;

    /// <summary>A canvas of its own. The top right corner is left free.</summary>
    public static SceneObject Bar()
    {
        CurrencyContainer level = new() { _currencyId = CurrencyBarCurrencyIds.PlayerLevel };
        CurrencyContainer trophies = new() { _currencyId = CurrencyBarCurrencyIds.Trophies };
        // Slot reads _showBuyMoreIcon while it builds, so it is set here. Setting it later would
        // add neither the plus nor the room for it.
        CurrencyContainer coins = new() { _currencyId = CurrencyBarCurrencyIds.Coins, _showBuyMoreIcon = true };
        CurrencyContainer gems = new() { _currencyId = CurrencyBarCurrencyIds.Gems, _showBuyMoreIcon = true };
        CurrencyContainer energy = new() { _currencyId = CurrencyBarCurrencyIds.Energy, _showBuyMoreIcon = true };

        var slots = Kit.Group("Slots").With(new Canvas { SortingOrder = JustAbovePopups }, new UiGroup(), new RisesOverRewards());
        // An x is a slot's left edge, and the gap to the next must hold that slot's icon, which
        // hangs over its edge. Coins end at 534 + 178 = 712 and gems begin at 772.
        slots.With(
            Slot(level, x: 48, width: 196, Palette.Violet),
            Slot(trophies, x: 294, width: 140, Palette.Gold),
            Slot(coins, x: 534, width: 178, Palette.Gold),
            Slot(gems, x: 772, width: 150, Palette.Violet),
            Slot(energy, x: 978, width: 184, Palette.Blue));

        // Has to follow the slots, as Slot creates the fill bar.
        level._fillBar._moveToZeroBeforeDecreasing = true;
        // Slot tilts its icons by 6 degrees. This one is set upright again, because the level's
        // number is added as its child and would tilt with it.
        level._iconText = level._icon!.Object.Turned(0).Add(Kit.Title("Level", "", 28).At(0, 2)).Get<Label>();

        // These stack: the bar can be clicked beside the result of a match, and a queued popup would only show in the next one.
        level._playerLevelPopupOpener = level.Object.Add(EconomyLook.Opener(ProgressionPopups.PlayerLevel(), stackable: true));
        // An opener sits on the same object as its container, which is the slot's well.
        trophies._trophiesPopupOpener = trophies.Object.Add(EconomyLook.Opener(TrophiesPopup(), stackable: true));
        energy._energyPopupOpener = energy.Object.Add(EconomyLook.Opener(EnergyTemplates.Popup(), stackable: true));

        // Pairs each shower with the slot it flies to. Experience goes to the level slot, which
        // has no shower under its own name.
        var particles = Particles(
            (ParticleShowerIds.Coins, "icons/coin", coins), (ParticleShowerIds.Gems, "icons/gem", gems),
            (ParticleShowerIds.Energy, "icons/energy", energy), (ParticleShowerIds.Xp, "icons/experience", level),
            (ParticleShowerIds.Trophies, "icons/trophy", trophies));

        return Kit.Canvas("CurrencyBar", SortingOrder)
            .With(new CurrencyBarHandler { _currencyContainers = [level, trophies, coins, gems, energy] })
            .With(slots, Kit.Group("Effects").With(particles));
    }

    private static SceneObject Slot(CurrencyContainer slot, float x, float width, Ramp ramp)
    {
        slot._fillBar = new FillBar();
        slot._numberAnimator = new NumberAnimator();
        slot._numberPulser = new ScalePulse { multiplier = 0.8f, time = 0.3f, startAutomatically = false };
        // The whole well takes the click. The amount keeps 34 free on the right when there is a
        // plus, and 12 when there is none.
        var well = Kit.Well("Slot").Clickable(slot.OnCurrencyContainerClicked, Theme.Calm).With(
            Kit.Frame("Fill", "fill", ramp, 0.58f).Stretch(3.5f).With(slot._fillBar).Keep(out slot._fillBar._bar),
            Kit.Title("Amount", "", 22).Stretch(34, 2, slot._showBuyMoreIcon ? 34 : 12, 0)
                .With(slot._numberAnimator, slot._numberPulser).Keep(out Label amount),
            Kit.Icon("Icon", 60).At(Anchor.Left, 4, 1).Turned(6).Keep(out Image icon));
        // The fill bar and the number animator share this one label, so both must be given the
        // same one.
        slot._fillBar._currencyText = slot._numberAnimator.numberText = amount;
        slot._icon = icon;

        if (slot._showBuyMoreIcon)
        {
            // This is a picture without a click handler; a click on it counts as one on the well.
            slot._buyMoreIcon = well.Add(Kit.Frame("More", "button", Palette.Green, 0.55f).Sized(44, 48).At(Anchor.Right, -8, -1)
                .With(Kit.Icon("Plus", "icons/plus", 25).At(0, 3))).Get<Image>();
        }
        // The outer box holds the place and size, and the well inside it carries the container.
        // This is the step that gives the container the Object that Bar uses.
        return Kit.Box(slot._currencyId.ToString(), width, 42).Pin(Anchor.TopLeft, x, -20).With(well.With(slot));
    }

    private static SceneObject Particles(params (ParticleShowerIds Kind, string Art, CurrencyContainer Slot)[] showers)
    {
        var handler = new CurrencyBarParticleHandler();
        var root = Kit.Group("Particles").With(handler);
        foreach (var (kind, art, slot) in showers)
        {
            var style = new ParticleStyle
            {
                Sprite = Art.Svg(art),
                Size = (40, 56),
                EndScale = 0.75f,
                Fade = 0.02f,
                Seconds = (0.6f, 0.8f),
                Area = new(16),
                Speed = (250, 800),
                Drag = 5,
                Angle = (-20, 20),
                Spin = (-90, 90),
            };
            // The target is the icon's transform and not a fixed point, so a slot can be moved
            // without touching its shower.
            var (emitter, shower) = (new ParticleEmitter { Style = style, Target = slot._icon!.Transform }, new ParticleShower());
            root.Add(Kit.Particles($"{kind}Shower", emitter).Lifted(ParticleOrder).With(shower));
            // The shower is listed under its kind as well as placed in the scene. The handler must
            // have made this list itself, as nothing here creates it.
            handler._currencyParticleReferences.Add(new() { particleShowerId = kind, particleShower = shower });
        }
        return root;
    }

    private static SceneObject TrophiesPopup() => EconomyLook.Notice(
        "TrophiesPopup", "TROPHIES", Palette.Blue, Kit.Icon("Trophy", Art.Svg("icons/trophy", density: 4), 180),
        "Every match earns trophies, and a win earns the most. Collect them to reach a new stage!");
}
