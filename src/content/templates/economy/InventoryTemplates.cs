/*
 * Builds the inventory page around one InventoryMenu. Page creates the menu with its templates,
 * grid and ability popup, then passes it to Stats, Team and Stand, which write their controls into
 * its fields and give its methods to their buttons. Most texts and pictures start out empty, and
 * the menu holds the references needed to fill them. The menu and its popup opener are put on the
 * finished page at the end.
 */
namespace Tumblewick.Content;

/// <summary>
/// The inventory page: the selected character on a stand, its stats and the team beside it, and all the tiles below.
/// </summary>
public static class InventoryTemplates
{
    /// <summary>
    /// TileHeight is the height of a grid cell and also of the strip that holds the grid, so the
    /// strip has room for one row.
    /// </summary>
    private const float TileHeight = 178, TeamWidth = 276, Gap = 14;

    public static SceneObject Page()
    {
        var page = new InventoryMenu
        {
            _inventoryItemTemplate = CharacterCards.Tile(),
            _statRowTemplate = StatRow(),
            _inventoryLayoutGrid = new GridLayout { CellSize = new(154, TileHeight), Gap = new(12) },
            _abilityUnlockedPopupOpener = EconomyLook.Opener(AbilityPopup()),
        };
        // Stats leaves 178 + 14 = 192 free below for the tiles and 276 + 14 = 290 on the right for
        // the team. The team's height comes to 490 - 178 - 14 = 298.
        var contents = Kit.Group("Contents").With(
            Stats(page).Stretch(0, TileHeight + Gap, TeamWidth + Gap, 0),
            Team(page).Sized(TeamWidth, 490 - TileHeight - Gap).Pin(Anchor.TopRight),
            Kit.Box("Tiles").Across(Anchor.Bottom, TileHeight).With(page._inventoryLayoutGrid));
        return Showcase.Page("Inventory", Stand(page), contents).With(page, page._abilityUnlockedPopupOpener);
    }

    /// <summary>One stand serves whether the team has one slot or two.</summary>
    private static SceneObject Stand(InventoryMenu page)
    {
        var stand = CharacterCards.Stand();
        // The fields of both modes get the same objects, so what is done through one, such as
        // hiding it, shows through the other.
        page._selectedItemViewMode1 = page._selectedItemViewMode2 = stand;
        // Heading and title are found by name in what Showcase.Stand builds, so renaming them
        // there breaks these lookups.
        page._selectedItemNameBgMode1 = page._selectedItemNameBgMode2 = stand.Object.Child("Heading");
        page._selectedItemNameMode1 = page._selectedItemNameMode2 = stand.Object.Child("Heading/Title").Get<Label>();

        var root = stand.Object.With(
            Kit.RoundButton("Ability", "fx/star", Palette.Red, page.OnClickItemInfo, 64).At(Anchor.TopRight, -50, -104)
                .With(Kit.Title("Caption", "Ability", 16).At(0, -38)).As(out page._statViewInfoButton),
            Upgrade(page).At(Anchor.Bottom, 0, 64),
            EconomyLook.Celebration("Celebration").At(0, 40).Keep(out ParticleEmitter celebration));
        // Three effects answer one upgrade: the burst, the jingle and the pulse of the figure. The
        // burst and the pulse are made elsewhere and found here by their component type.
        page.Upgraded.Bind(celebration.Play);
        page.Upgraded.Bind(root.Add(new Jingle(UISounds.Notification3)).Play);
        page.Upgraded.Bind(stand._itemIcon.Get<ScalePulse>().DoPulse);
        return root;
    }

    private static SceneObject Upgrade(InventoryMenu page)
    {
        // The button holds two layouts. Action, currency and cost lie side by side, spanning -141
        // to 9, 16 to 60 and 62 to 142, and "Alone" is centred across them, so the two are not
        // readable together.
        var button = page._upgradeButtonScript = new UpgradeButton();
        return Kit.Button("Upgrade", Palette.Green, page.OnClickUpgrade).Sized(312, 80).With(button).With(
            Kit.Title("Action", "", 29).Sized(150, 0).At(-66, 5).Keep(out button._buttonText),
            Kit.Icon("Currency", 44).At(38, 5).Keep(out button._currencyImage),
            Kit.Title("Cost", "", 29).Sized(80, 0).At(102, 5).Keep(out button._costText),
            Kit.Title("Alone", "", 32).At(0, 5).Keep(out button._justText));
    }

    /// <summary>
    /// The "Rows" column is left empty here; the menu holds it as well as the StatRow template.
    /// </summary>
    private static SceneObject Stats(InventoryMenu page) =>
        Kit.Panel("Stats").With(
            Kit.Paragraph("Description", "", 362, 62, 17).Set<Label>(text => text.Align = TextAlign.Left)
                .Pin(Anchor.TopLeft, 24, -16).Keep(out page._itemDescription),
            Kit.Well("Power").Sized(112, 54).Pin(Anchor.TopRight, -18, -19).With(
                Kit.Icon("Flame", "stats/power", 46).At(Anchor.Left, 16, 3),
                Kit.Label("Caption", "POWER", 14).Tinted(Theme.Dimmed).At(16, 11),
                Kit.Title("Total", "", 24).At(16, -9).Keep(out page._powerLevel)),
            Kit.Column("Rows", gap: 0).Pin(Anchor.Bottom, 0, 24).As(out page._statViewList));

    private static StatViewRow StatRow()
    {
        // "Next" comes before "Now" and so lies beneath it: the green shows just where it reaches
        // beyond the gold. The other order would hide the present value.
        var row = new StatViewRow();
        return Kit.Box("Stat", 486, 38).With(
            Kit.Icon("Icon", 34).At(Anchor.Left, 18).Keep(out row._statIcon),
            Kit.Label("Name", "", 19, TextAlign.Left).At(Anchor.Left, 42).Keep(out row._statName),
            Kit.Title("Value", "", 21, TextAlign.Right).At(Anchor.Left, 160).Keep(out row._statValue),
            Kit.Well("Meter").Sized(296, 26).Pin(Anchor.Left, 170).With(
                Kit.Frame("Next", "fill", Palette.Green, 0.4f).Stretch(3).Keep(out row._upgradeFillBar),
                Kit.Frame("Now", "fill", Palette.Gold, 0.4f).Stretch(3).Keep(out row._fillBar),
                Kit.Title("Gain", "", 18, ramp: Palette.Green).Keep(out row._upgradeValue)))
            .Add(row);
    }

    private static SceneObject Team(InventoryMenu page)
    {
        // The picture comes back by out, so one function can fill the menu's field for either
        // slot.
        static SceneObject Slot(string name, float x, out Image figure) =>
            Kit.Plate(name).Sized(116, 164).At(x, 22).With(
                Kit.Picture("Shadow", Art.Svg("fx/shadow")).Sized(96, 22).At(0, -60).Tinted(Theme.Sand.Dark),
                Kit.Icon("Figure", 164).At(0, 7).Keep(out figure));

        static SceneObject Equip(string name, float x, Action equip, out Button button) =>
            Kit.Button(name, "Equip", Palette.Blue, equip, 22).Sized(118, 60).Corners(0.7f).At(Anchor.Bottom, x, 52)
                .Keep(out button);

        // The size of 0 by 0 is replaced by Page. "Equip" and "EquipSlot1" both equip the first
        // slot: the former is centred for the mode with one slot, and the latter stands under its
        // slot at -61. The centred button spans -59 to 59 and overlaps the other two, so the modes
        // need separate fields to show one set at a time.
        var team = Kit.Card("Team", "YOUR TEAM", Palette.Violet, 0, 0).With(
            Kit.Group("Slots").As(out page._equippedItemsView).With(
                Slot("Slot1", -61, out page._equippedItem1Icon),
                Slot("Slot2", 61, out page._equippedItem2Icon)),
            Equip("Equip", 0, page.OnClickEquipSlot1, out page._equipButtonMode1),
            Equip("EquipSlot1", -61, page.OnClickEquipSlot1, out page._equipItem1ButtonMode2),
            Equip("EquipSlot2", 61, page.OnClickEquipSlot2, out var second));
        page._equipItem2ButtonMode2 = second;
        return team;
    }

    private static SceneObject AbilityPopup()
    {
        var ability = new AbilityUnlockedPopup();
        // The medal's image is kept before Notice wraps it in the popup, as it is at hand here and
        // needs no lookup.
        var medal = Kit.Icon("Medal", 200).Keep(out ability._abilityImage);
        var root = EconomyLook.Notice("AbilityPopup", "ABILITY", Palette.Violet, medal, info: "");
        // Notice does not return its label, so it is looked up by path. This depends on the name
        // "Info" in Notice and on "Window" in what Kit.Popup builds.
        ability._description = root.Child("Window/Info").Get<Label>();
        return root.With(ability);
    }
}
