/*
 * Builds the scene trees of two popups that present rewards, and the tile that both show them on.
 * Popup() joins a RewardPopup, a jingle and PackOpener() on one root, and PackOpener() wraps the
 * tree from PackOpening(). ShardCard() rearranges a Tile() into a larger card, which PackOpening()
 * uses both as the template for its recap and as the card it reveals. The popup components are
 * created before their trees, so that clicks can bind to their methods and Keep and As can fill
 * their fields.
 */
namespace Tumblewick.Content;

/// <summary>The popups that present a reward and open its packs.</summary>
public static class RewardTemplates
{
    /// <summary>The whole screen celebrates one reward. Its title is the popup's title label.</summary>
    public static SceneObject Popup()
    {
        // The handler comes first because the tree below binds OnClickClaim and fills its fields.
        // At 1.25 the template tile measures 160 by 185 units.
        var rewards = new RewardPopup { _rewardItemTemplate = Tile(1.25f) };
        var confetti = EconomyLook.Celebration("Celebration").At(0, 150);
        // The emitters are switched to start with the popup, whereas PackOpening() leaves its
        // celebration as built and hands it to the ChestShow as Burst.
        foreach (var emitter in confetti.AllBelow<ParticleEmitter>()) emitter.PlaysWhenEnabled = true;

        var root = NightSky("RewardPopup", opacity: 0.95f).With(
            Showcase.Rays(1000, Palette.Violet.Light.Alpha(0.6f)),
            confetti,
            Kit.Group("Window").With(new PopIn()).With(
                Kit.Ribbon("Heading", "Your reward!", Palette.Red).Scaled(1.45f).At(0, 178).Keep(out Label title),
                Kit.Row("Tiles", gap: 20).At(0, -10).As(out rewards._rewardItemParent),
                Kit.Button("Claim", "CLAIM", Palette.Gold, rewards.OnClickClaim, 38).Sized(300, 96).At(0, -206)
                    .Keep(out Button claim)));
        rewards._claimButton = claim;
        var jingle = new Jingle(UISounds.Notification1) { PlaysWhenStarted = true };
        return root.With(new Popup { TitleLabel = title }, rewards, PackOpener(), jingle);
    }

    /// <summary>A reward's tile, 128 by 148 units times the scale.</summary>
    public static RewardItem Tile(float scale = 1)
    {
        // The three rarity backgrounds are only stored here; the frame below starts with the plain
        // "button" art in _backgroundImage.
        var tile = new RewardItem
        {
            _commonBackgrond = EconomyLook.CardOf(Rarities.Common),
            _rareBackgrond = EconomyLook.CardOf(Rarities.Rare),
            _legendaryBackground = EconomyLook.CardOf(Rarities.Legendary),
        };
        var frame = Kit.Frame("Tile", "button", corners: 0.85f * scale).Sized(128 * scale, 148 * scale)
            .Keep(out tile._backgroundImage).With(
                Kit.Icon("Glow", "fx/glow", 124 * scale).At(0, 18 * scale).Tinted(Palette.White.Alpha(0.8f)),
                Kit.Icon("Picture", 88 * scale).At(0, 18 * scale).Keep(out tile._contentImage),
                Kit.Icon("Chest", 116 * scale).At(0, 21 * scale).Keep(out Image chest),
                Kit.Title("Amount", "", 28 * scale).Across(Anchor.Bottom, 36 * scale, y: 16 * scale, margin: 10)
                    .Keep(out tile._amountText))
            .With(new DealtIn());
        tile._chestImage = chest;
        // Add returns the component it was given, so callers receive the RewardItem and reach the
        // tree through its Object.
        return frame.Add(tile);
    }

    /// <summary>
    /// Goes beside every <see cref="RewardPopup"/>. It stacks, since the reward's own popup may stay open beneath.
    /// </summary>
    public static PopupOpener PackOpener() => EconomyLook.Opener(PackOpening(), stackable: true);

    private static SceneObject PackOpening()
    {
        // The recap's template is a ShardCard at 0.78, about 190 by 219 units, so that several fit
        // in the "Shards" row.
        var packs = new ShardPackOpeningPopup
        {
            _rewardItemTemplate = ShardCard("Shard", scale: 0.78f).With(new DealtIn()).Get<RewardItem>(),
            _shardBackgroundCommon = EconomyLook.CardOf(Rarities.Common),
            _shardBackgroundRare = EconomyLook.CardOf(Rarities.Rare),
            _shardBackgroundLegendary = EconomyLook.CardOf(Rarities.Legendary),
        };
        // This card is shown in person rather than used as a template, so the popup takes over its
        // picture, background and count directly. They must belong to the same card that is placed
        // in "Revealed" below.
        var card = ShardCard("Card", scale: 1).Get<RewardItem>();
        (packs._shardImage, packs._shardBackgroundImage, packs._shardCountText) =
            (card._contentImage, card._backgroundImage, card._amountText);

        // The popup and the ChestShow hold references to the same chest, card and pack name. The
        // ShardRevealed event is the link between them, so it is bound before the tree is handed
        // out.
        var show = new ChestShow();
        packs.ShardRevealed.Bind(show.Reveal);
        // The whole backdrop is the button: a tap on it goes to OnClickPopup. "Opening",
        // "Revealed" and "Recap" start inactive, so the popup has to activate the container of
        // each stage.
        return NightSky("PackOpening", opacity: 1).Clickable(packs.OnClickPopup, ControlLook.Still)
            .With(
                Showcase.Rays(1150, Palette.White).As(out show.Light),
                Kit.Group("Opening").Inactive().With(show).As(out packs._chestContainer).With(
                    Kit.Ribbon("PackName", "", Palette.Red).Scaled(1.3f).At(0, 200).Keep(out packs._packNameText)
                        .As(out show.PackName),
                    Kit.Icon("Chest", 400).Pivoted(new(0.5f, 0.08f)).Keep(out packs._chestImage).As(out show.Chest)),
                EconomyLook.Celebration("Celebration").At(0, -130).Keep(out show.Burst),
                Kit.Box("Revealed").Inactive().As(out packs._shardContainer).As(out show.Card).With(
                    card.Object,
                    Kit.Frame("Name", "button", Palette.Night, 0.7f).Sized(230, 54).At(0, -138)
                        .With(Kit.Title("Caption", "", 24).Stretch(14, 9, 14, 0).Keep(out packs._shardNameText))),
                Kit.Group("Recap").Inactive().As(out packs._shardRecapView).With(
                    Kit.Box("Heading").At(0, 190).With(new PopIn()).With(Kit.Ribbon("Ribbon", "You got", Palette.Red).Scaled(1.3f)),
                    Kit.Row("Shards", gap: 26).At(0, -20).As(out packs._rewardItemParent)),
                Showcase.Beckoning("Hint", Kit.Title("Caption", "Tap to continue", 24)).At(Anchor.Bottom, 0, 34))
            .With(new Popup(), packs);
    }

    /// <summary>
    /// The blocker has one colour by default; setting BottomColor turns it into a gradient. Both
    /// colours take the same opacity, so the screen beneath shows through evenly.
    /// </summary>
    private static SceneObject NightSky(string name, float opacity) =>
        Kit.Blocker(name, Palette.Night.Dark.Alpha(opacity))
            .Set<Image>(sky => sky.BottomColor = Palette.Violet.Dark.Alpha(opacity));

    /// <summary>A character's bust on the colour of its rarity, over the number of shards.</summary>
    private static SceneObject ShardCard(string name, float scale)
    {
        // The tile is built at 1.9 times the wanted scale, so a card of scale 1 measures about 243
        // by 281 units. The picture, the count and its type are then sized again from the plain
        // scale.
        var card = Tile(scale: 1.9f * scale);
        var root = card.Object.Named(name);
        // The lookup goes by the name given in Tile(), so renaming "Picture" there breaks it here.
        root.Child("Picture").Sized(226 * scale).At(0, 20 * scale);
        // Add returns the new well, so the shard icon becomes a child of the well and not of the
        // card.
        root.Add(Kit.Well("Count").Across(Anchor.Bottom, 56 * scale, y: 30 * scale, margin: 14 * scale))
            .With(Kit.Icon("Shard", "economy/shard", 58 * scale).At(-52 * scale, 2).Turned(10));
        card._amountText.Size = 40 * scale;
        // The label moves into the well, which must exist by now. It is stretched only afterwards,
        // because its margins count from the new parent; the wide first margin leaves room for the
        // shard icon.
        card._amountText.Object.SetParent(root.Child("Count"));
        card._amountText.Object.Stretch(76 * scale, 0, 20 * scale, 0);
        return root;
    }
}
