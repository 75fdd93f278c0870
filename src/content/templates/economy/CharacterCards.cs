/*
 * Builds two layouts around the same kind of component, InventoryItem. Both start from Blank,
 * which supplies the card backgrounds, and then write the controls they create into the item's
 * fields by Keep and As. LevelBadge and ShardBar serve both layouts and derive their inner sizes
 * from one measure, so a card can be resized by changing a single number.
 */
namespace Tumblewick.Content;

/// <summary>A character on the colour of its rarity: small for the inventory's grid, and large for its stand.</summary>
internal static class CharacterCards
{
    public static InventoryItem Tile()
    {
        // The item has to exist before the layout, which takes its click handler from it and fills
        // its fields.
        var tile = Blank();
        var root = Kit.Group("Tile").Clickable(tile.ItemSelected).With(
            Kit.Rounded("Selection", Palette.White, 1.15f).Stretch(-5, -2, -5, -5).Keep(out Image selection),
            Kit.Frame("Card", "button", corners: 0.85f).Keep(out tile._backgroundImage),
            Kit.Group("Window").Stretch(5, 46, 5, 5).With(new Mask()).With(
                Kit.Icon("Glow", "fx/glow", 170).Tinted(Palette.White.Alpha(0.6f)),
                Kit.Icon("Figure", 204).At(4, -30).Keep(out tile._itemIcon)),
            Kit.Title("Rarity", "", 15).At(Anchor.Bottom, 0, 58).Keep(out tile._rarityText),
            ShardBar(tile, height: 32).Across(Anchor.Bottom, 32, y: 17, margin: 12),
            LevelBadge(tile, side: 46).At(Anchor.TopLeft, 19, -19),
            Kit.Icon("Equipped", "economy/tick", 36).At(Anchor.TopLeft, 19, -58).Keep(out Image equipped),
            Kit.Badge().Keep(out Image badge));
        (tile._selectionHighlight, tile._equippedIndicator, tile._badge) = (selection, equipped, badge);
        // Add gives back the item and not the root, so a caller holds the component and reaches
        // the layout through its Object.
        return root.Add(tile);
    }

    /// <summary>It has the label "Heading/Title" for the name, and room for a button at its foot.</summary>
    public static InventoryItem Stand()
    {
        // The figure is pivoted at GroundShare and put at the same point as the shadow, (0, -72),
        // so that height of the picture rests on the shadow's centre; move the two together.
        // InventoryTemplates looks up the figure's ScalePulse to play it after an upgrade, so it
        // must stay on the icon.
        var stand = Blank();
        return Showcase.Stand("Selected", "", Palette.Blue, Palette.Red, prizeHeight: 50).Keep(out stand._backgroundImage).With(
            Kit.Picture("Shadow", Art.Svg("fx/shadow")).Sized(220, 40).At(0, -72).Tinted(Palette.Ink.Alpha(0.4f)),
            Kit.Icon("Figure", 300).Pivoted(new(0.5f, CharacterPictures.GroundShare)).At(0, -72).Keep(out stand._itemIcon)
                .With(new ScalePulse { multiplier = 0.5f, time = 0.3f, startAutomatically = false }),
            LevelBadge(stand, side: 68).At(Anchor.TopLeft, 52, -100),
            Kit.Title("Rarity", "", 16).Sized(88, 0).At(Anchor.TopLeft, 54, -144).Keep(out stand._rarityText),
            ShardBar(stand, height: 38).Across(Anchor.Bottom, 38, y: 110, margin: 36))
            .Add(stand);
    }

    /// <summary>
    /// Makes a new item at each call, so the tile and the stand do not write into each other's
    /// fields.
    /// </summary>
    private static InventoryItem Blank() => new()
    {
        _backgroundLocked = EconomyLook.Card(Palette.Night),
        _backgroundCommon = EconomyLook.CardOf(Rarities.Common),
        _backgroundRare = EconomyLook.CardOf(Rarities.Rare),
        _backgroundLegendary = EconomyLook.CardOf(Rarities.Legendary),
    };

    /// <summary>
    /// The sizes are shares of the side: a badge of 46 gets a number of about 22 and a lock of
    /// about 29. Number and lock nearly share a centre, so the lock covers the number while it is
    /// shown.
    /// </summary>
    private static SceneObject LevelBadge(InventoryItem card, float side) =>
        Kit.Icon("LevelBadge", "icons/level", side).With(
            Kit.Title("Level", "", side * 0.48f).At(0, side * 0.03f).Keep(out card._levelText),
            Kit.Icon("Locked", "icons/lock", side * 0.62f).At(0, side * 0.04f).As(out card._locked));

    private static SceneObject ShardBar(InventoryItem card, float height)
    {
        // The same bar object is kept by the card and placed on the well, so the card drives the
        // bar that is on screen.
        var bar = card._fillBar = new SimpleFillBar();
        // The count's side margins grow with the height to clear the shard on the left and the
        // arrow on the right: at height 32 they are 25.6 and 22.4. "Full" follows "Fill" and so
        // covers it when shown.
        var shards = Kit.Well("Shards").With(bar).With(
            Kit.Frame("Fill", "fill", Palette.Blue, 0.58f).Stretch(3.5f).Keep(out bar._filler),
            Kit.Frame("Full", "fill", Palette.Green, 0.58f).Stretch(3.5f).Keep(out bar._fullImage),
            Kit.Title("Count", "", height * 0.56f).Stretch(height * 0.8f, 2, height * 0.7f, 0).Keep(out bar._text),
            Kit.Icon("Shard", "economy/shard", height * 1.15f).At(Anchor.Left, 8, 2).Turned(10),
            Kit.Box("Upgradable").At(Anchor.Right, -8, 6).With(
                Kit.Icon("Arrow", "economy/upgrade", height * 1.2f).Keep(out card._upgradeAvailableIndicator)
                    .With(new MoveUpAndDown { _posYMin = -5, _posYMax = 7, _movingSpeed = 4, _offset = 2 })));

        // The bar is put away at the top level, which uncovers what lies beneath it.
        return Kit.Group("Progress").With(
            Kit.Well("Topped").With(
                Kit.Frame("Fill", "fill", Palette.Gold, 0.58f).Stretch(3.5f),
                Kit.Title("Caption", "Top level", height * 0.56f).At(0, 1)),
            shards);
    }
}
