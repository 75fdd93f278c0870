/*
 * Builds the shop page and the manager that holds the openers of the four purchase popups. Page()
 * makes three groups through Group(), each with a tab, a content area and a template from Offer(),
 * and gives them to one ShopUIHandler. Manager() wraps the waiting, success, reward and failure
 * popups in openers and keeps these both in its fields and on its object. Throughout, a component
 * is created before the tree that binds its methods, and some labels are fetched afterwards by
 * their path, so the names in those paths matter.
 */
namespace Tumblewick.Content;

/// <summary>The shop page, and the popups that accompany a purchase.</summary>
public static class ShopTemplates
{
    /// <summary>
    /// The gem group's colours run from lightest to darkest, and Group() uses them for its tab, its
    /// offers and their background.
    /// </summary>
    private static readonly Ramp Lagoon = new(0x8DF3E4, 0x22C7C0, 0x128C9C);

    public static SceneObject Page()
    {
        // One info popup is built for the page and passed to all three groups, where each offer
        // template wraps it in an opener of its own.
        var infoPopup = InfoPopup();
        var page = new ShopUIHandler
        {
            _portrait = false,
            _packs = Group("Packs", "icons/chest", Palette.Blue, infoPopup),
            _coins = Group("Coins", "icons/coin", Palette.Violet, infoPopup),
            _gems = Group("Gems", "icons/gem", Lagoon, infoPopup),
        };
        // The array's order decides the order of both the areas and the tabs, since both are added
        // by walking through it.
        ShopGroup[] groups = [page._packs, page._coins, page._gems];

        // Three tabs of 230 units with no gap fill the 690 units of the well exactly, so a further
        // group would need a wider well or narrower tabs.
        return Kit.Group("Shop").With(
            Kit.Group("Groups").Stretch(30, 116, 30, 184).With(groups.Select(group => group.Area.Object)),
            Kit.Well("Tabs").Sized(690, 58).At(Anchor.Top, 0, -122).As(out page._tabs)
                .With(Kit.Row("Row", gap: 0).With(groups.Select(group => group.Tab.Object))))
            .With(page);
    }

    /// <summary>The run-long manager, for the scene of the managers that start after consent.</summary>
    public static ShopManager Manager()
    {
        // Only the waiting popup's opener is stackable among these four.
        var manager = new ShopManager
        {
            _iapWaitingPopupOpener = EconomyLook.Opener(WaitingPopup(), stackable: true),
            _iapSuccessPopupOpener = EconomyLook.Opener(SuccessPopup()),
            _iapRewardPopupOpener = EconomyLook.Opener(RewardTemplates.Popup()),
            _iapFailedPopupOpener = EconomyLook.Opener(FailedPopup()),
        };
        // Each opener is a component, so besides being referenced by a field it has to be attached
        // to the object.
        return new SceneObject(nameof(ShopManager))
            .With(manager._iapWaitingPopupOpener, manager._iapSuccessPopupOpener)
            .With(manager._iapRewardPopupOpener, manager._iapFailedPopupOpener)
            .Add(manager);
    }

    private static ShopGroup Group(string name, string icon, Ramp ramp, SceneObject infoPopup)
    {
        // The tab component must exist before its box, because the click handler and the As calls
        // below refer to it.
        var (tab, area) = (new ShopTab(), Kit.Group(name));
        // The box isn't kept in a variable: With(tab) attaches the component, and Page() finds the
        // box again through Tab.Object. The icon and the badge come after both looks of the tab,
        // so they are drawn with either.
        Kit.Box($"{name}Tab", 230, 58).Clickable(tab.OnClickTab, Theme.Calm).With(tab).With(
            Kit.Blocker("Unselected").As(out tab.Unselected).With(Kit.Label("Caption", name, 26).Tinted(Theme.Dimmed).At(24, -1)),
            Kit.Frame("Selected", "button", ramp, 0.8f).Stretch(0, -6, 0, -4).As(out tab.Selected)
                .With(Kit.Title("Caption", name, 28).At(24, 5)),
            Kit.Icon("Icon", icon, 46).At(-52, 2),
            Kit.Badge().At(Anchor.TopRight, -14, -4).Keep(out Image badge));

        // The ShopContent sits on the very object that it has as its _content. Add returns that
        // component, which is why Page() reads Area.Object to place it.
        return new ShopGroup
        {
            Tab = tab,
            Badge = badge,
            Area = area.Add(new ShopContent { _content = area }),
            ButtonTemplate = Offer(ramp, infoPopup),
            ButtonBackground = Art.Frame("ui/plate", ramp),
        };
    }

    private static IAPShopButton Offer(Ramp ramp, SceneObject infoPopup)
    {
        // The offer is created first, since the buttons bind its methods and the tree fills its
        // fields. It serves as the group's ButtonTemplate.
        var offer = new IAPShopButton { _noPriceText = "Watch", _infoButtonPopupOpener = EconomyLook.Opener(infoPopup) };
        // "Amount" and "Timer" are anchored to the same bottom edge of the window, with the same
        // offset and margin, so they would overlap if both were shown.
        var card = Kit.Card("Card", "", ramp, 0, 0).Stretch(10, 0, 10, 10).With(
            Kit.Plate("Window").Corners(0.8f).Stretch(18, 112, 18, 38).Keep(out offer._backgroundImage).With(
                Kit.Group("Light").Stretch(4, 9, 4, 4).With(new Mask())
                    .With(Showcase.Rays(360, Palette.White.Alpha(0.7f)).At(0, 14)),
                Kit.Icon("Picture", 216).At(0, 26).Keep(out offer._image),
                Kit.Title("Amount", "", 40).Across(Anchor.Bottom, 48, y: 12, margin: 12).Keep(out offer._rewardAmount),
                Kit.Well("Timer").Across(Anchor.Bottom, 62, y: 12, margin: 12).As(out offer._timerBlock).With(
                    Kit.Icon("Clock", "icons/clock", 42).At(Anchor.Left, 34, -2),
                    Kit.Title("Time", "", 19).Stretch(60, 2, 10, 4).Keep(out offer._timerText)),
                Kit.Icon("Info", Art.Svg("ui/round", Palette.Night), 46).At(Anchor.TopRight, -28, -30)
                    .Clickable(offer.OpenInfoPopup)
                    .Keep(out offer._infoButton).With(Kit.Title("Caption", "i", 24).At(0, 3))),
            Kit.Button("Buy", Palette.Green, offer.OnClick).Across(Anchor.Bottom, 82, 22, 18).Keep(out offer._buyButton).With(
                Kit.Row("Tag", gap: 8).At(0, 5).With(
                    Kit.Icon("Currency", 46).Keep(out offer._currencyIcon),
                    Kit.Title("Price", "", 32).Keep(out offer._price).With(new TextFitter()))));
        // The heading is made inside Kit.Card, which offers no Keep for its title, so the label is
        // found by path once the card is built.
        offer._itemName = card.Child("Heading/Title").Get<Label>();
        offer._itemName.Size = 23;
        // The card is stretched within an outer group, and that group carries the entrance, the
        // opener and the offer. Adding the offer last makes it the return value.
        return Kit.Group("Offer").With(card).With(new DealtIn { Stagger = 0.05f }, offer._infoButtonPopupOpener).Add(offer);
    }

    private static SceneObject InfoPopup()
    {
        // The popup is created ahead of its tree because both the closing handler and the OK
        // button bind popup.Destroy. It joins the root at the end.
        var (popup, info) = (new Popup(), new IAPInfoPopup());
        var root = Kit.Popup("PackInfo", "", Palette.Violet, 640, 400, popup.Destroy,
            Showcase.Rays(250, Palette.Gold.Base).At(-184, 34),
            Kit.Icon("Shard", Art.Svg("economy/shard", density: 4), 140).At(-184, 34).Turned(10),
            Kit.Plate("Odds").Sized(350, 200).At(112, 34)
                .With(Kit.Label("Text", "", 22.5f, TextAlign.Left).At(Anchor.Left, 24, -10).Keep(out info._text)),
            EconomyLook.FootButton("Ok", "OK", popup.Destroy)).WithLongTitle();
        // The headline is built empty by Kit.Popup and handed to IAPInfoPopup, as is the odds
        // text, so that one popup can describe different packs.
        info._headline = root.Child("Window/Heading/Title").Get<Label>();
        return root.With(popup, info);
    }

    private static SceneObject WaitingPopup()
    {
        var popup = new Popup();
        // The close button is needed twice: PurchaseWaiting holds a reference to it, and the
        // window takes it as a child.
        var giveUp = Kit.CloseButton(popup.Destroy);
        return Kit.Blocker("PurchaseWaiting", Theme.Dimmer).With(popup, new PurchaseWaiting { _giveUp = giveUp }).With(
            Kit.Panel("Window").Sized(320, 220).With(new PopIn()).With(
                Kit.Icon("Ball", "icons/ball", 96).At(0, 32).With(new RotateAroundSelf { _axis = Vector3.UnitZ, _speed = -6 }),
                Kit.Label("Caption", "Just a moment...", 25).At(0, -52),
                giveUp));
    }

    private static SceneObject SuccessPopup() => EconomyLook.Notice(
        "PurchaseSuccess", "ALL YOURS!", Palette.Green, Kit.Icon("Tick", Art.Svg("economy/tick", density: 4), 160),
        "Your goodies have arrived.\nLet's see what you got!");

    private static SceneObject FailedPopup()
    {
        // The failure notice reuses the layout of the success notice, then hides its shine.
        var face = Kit.Icon("Face", Art.Svg("emojis/sad", density: 4), 160);
        var root = EconomyLook.Notice("PurchaseFailed", "NO PURCHASE", Palette.Red, face, info: "");
        root.Child("Window/Shine").Inactive();
        // The notice is built with empty info, and its label goes to IAPFailedPopup as the place
        // for the reason. The path has to match the names used by EconomyLook.Notice.
        return root.With(new IAPFailedPopup { _failedText = root.Child("Window/Info").Get<Label>() });
    }
}
