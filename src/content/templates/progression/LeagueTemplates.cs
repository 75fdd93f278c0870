/*
 * Builds two views of the league, each around a component whose fields it fills. Page pairs a
 * stand, with the trophy, the league's name and the time, with a scrolling table; ShortView is a
 * card with smaller rows. No entries are written here: NewRow makes a bare EntryWriter, Row and
 * ShortRow add the labels it writes to, and the views receive the result as a template.
 * ScrollsToPlayer ties the page to the menu's event.
 */
namespace Tumblewick.Content;

/// <summary>The league's page, and the short view of it on the main page.</summary>
public static class LeagueTemplates
{
    // The centres of the columns of numbers, from a row's right edge.
    private const float WinsColumn = -276, GoalsColumn = -180, PointsColumn = -66;

    private static readonly Ramp PaleSand = new(0xFFF1D2, 0xFFF1D2, 0xEBD3A8);
    private static readonly Ramp OwnRow = new(0xFFEE70, 0xFFD84A, 0xE9A21B);

    public static SceneObject Page()
    {
        // The row and the separator are handed over as templates only; neither is placed in the
        // page's tree here.
        var league = new League { _entryTemplate = Row(), _promotionTemplate = Separator() };
        var stand = Showcase.Stand("Tier", "", Palette.Blue, Palette.Red, prizeHeight: 40).With(
            Showcase.Hovering("Prize", Kit.Icon("Trophy", 250).Keep(out league._trophyImage)).At(0, 42),
            Kit.Well("Timer").Across(Anchor.Bottom, 92, y: 36, margin: 26).With(
                Kit.Icon("Clock", "icons/clock", 56).At(Anchor.Left, 44, -2),
                Kit.Title("Time", "", 23).Stretch(78, 4, 16, 6).Keep(out league._leagueTimeText)));
        // The stand is built with an empty title and does not hand its label out, so it is fetched
        // by path. Renaming "Heading" or "Title" inside Showcase.Stand would break this.
        league._leagueNameText = stand.Child("Heading/Title").Get<Label>();

        // The list's top margin of 68 is the headings' offset of 18 plus their height of 50, so
        // the rows begin right below them.
        var table = Kit.Panel("Table").With(
            Headings(league),
            Kit.ScrollList("Rows", out var rows, gap: 5).Stretch(8, 20, 8, 68).Keep(out league._participantsScrollRect));
        // With the list's side margin of 8 this makes 20, the margin of the headings' plate. Rows
        // and headings thus share a right edge, and the column constants, measured from it, line
        // up in both.
        rows.Get<StackLayout>().Padding = 12;
        league._playerList = rows.Rect;
        league._promotionPopupOpener = new PopupOpener { popupGameobject = ProgressionPopups.SeasonEnd() };

        // The opener is a component of the page as well as a field of the league, and the league
        // itself is passed to ScrollsToPlayer, which calls it.
        return Showcase.Page("League", stand, table).With(league, league._promotionPopupOpener, new ScrollsToPlayer(league));
    }

    /// <summary>A card of 248 by 256, whose heading stands 16 above it.</summary>
    public static SceneObject ShortView()
    {
        // The margins leave 256 - 18 - 38 = 200 in height, enough for four rows of 46 with three
        // gaps of 4, which take 196.
        var rows = Kit.Group("Rows").Stretch(13, 18, 13, 38)
            .With(new StackLayout { Axis = Axis.Vertical, Gap = 4, StretchesChildren = true });
        return Kit.Card("ShortLeague", "LEAGUE", Palette.Violet, 248, 256).With(rows)
            .With(new LeagueSimpleView { _playerList = rows, _entryTemplate = ShortRow() });
    }

    private static SceneObject Headings(League league)
    {
        // Placed from the right edge with the same constants as the numbers in Row, so a column is
        // moved by changing its constant alone.
        static SceneObject Heading(string text, float x) => Kit.Title(text, text.ToUpperInvariant(), 17).At(Anchor.Right, x, 2);

        return Kit.Plate("Headings", Palette.Night).Across(Anchor.Top, 50, y: -18, margin: 20).With(
            Kit.Title("Rank", "RANK", 17).At(Anchor.Left, 62, 2),
            Kit.Title("Player", "PLAYER", 17, TextAlign.Left).At(Anchor.Left, 184, 2),
            Kit.Button("ShowPlayer", "FIND ME", Palette.Blue, league.ShowPlayer, 15)
                .Sized(116, 44).Corners(0.5f).At(Anchor.Left, 346, 0),
            Heading("Wins", WinsColumn), Heading("Goal diff", GoalsColumn), Heading("Points", PointsColumn));
    }

    private static EntryWriter Row()
    {
        var row = NewRow(48);
        // The name's right margin of 388 keeps it clear of the "YOU" tag: the tag's arrow is
        // centred 334 + 34 = 368 from the right edge and reaches 12 further, to 380.
        row.Object.With(
            Kit.Icon("Move", 28).At(Anchor.Left, 28, 3).Keep(out Image move),
            Kit.Title("Place", "", 26).At(Anchor.Left, 76, 3).Keep(out row._placementText),
            Kit.Icon("Flag", "flags/unknown", 48).At(Anchor.Left, 142, 2).Keep(out row._flagImage),
            Kit.Label("Name", "", 24, TextAlign.Left).Stretch(184, 5, 388, 0).Keep(out row._nameText),
            Kit.Title("You", "YOU", 18).At(Anchor.Right, -334, 3).As(out row._playerArrow)
                .With(Kit.Icon("Arrow", Art.Svg("league/you"), 24).At(-34, 0)),
            Kit.Label("Wins", "", 22).At(Anchor.Right, WinsColumn, 3).Keep(out Label wins),
            Kit.Label("Goals", "", 22).At(Anchor.Right, GoalsColumn, 3).Keep(out Label goals),
            Kit.Well("Points").Sized(92, 36).Corners(0.65f).At(Anchor.Right, PointsColumn, 2)
                .With(Kit.Title("Amount", "", 22, ramp: Palette.Gold).Stretch(8, 1, 8, 0).Keep(out row._scoreText)));
        (row._placementChange, row._winsText, row._goalDifferenceText) = (move, wins, goals);
        return row;
    }

    /// <summary>
    /// Leaves _placementChange, _winsText and _goalDifferenceText unset, which Row fills, so code
    /// that uses an EntryWriter has to allow for rows without them.
    /// </summary>
    private static EntryWriter ShortRow()
    {
        var row = NewRow(46);
        // Only this template sets a caption; the full row has a separate "YOU" tag instead, and
        // its _playerArrow is that whole tag, not just an icon.
        row._playerCaption = "You";
        row.Object.With(
            Kit.Icon("You", "league/you", 22).At(Anchor.Right, 5, 2).As(out row._playerArrow),
            // Room for "10.", the place of a new player, clear of the edge and of the flag.
            Kit.Title("Place", "", 17).Sized(34, 0).At(Anchor.Left, 23, 2).Keep(out row._placementText),
            Kit.Icon("Flag", "flags/unknown", 27).At(Anchor.Left, 58, 2).Keep(out row._flagImage),
            Kit.Label("Name", "", 17, TextAlign.Left).Stretch(76, 4, 56, 0).Keep(out row._nameText),
            Kit.Label("Points", "", 19, TextAlign.Right).Sized(42, 0).At(Anchor.Right, -31, 2).Keep(out row._scoreText));
        return row;
    }

    /// <summary>
    /// The width of 0 relies on the list to stretch its rows, as the short view's layout does. Add
    /// returns the EntryWriter, so callers reach the plate through its Object. The three
    /// backgrounds are two sand tones and a yellow one for the player's own row.
    /// </summary>
    private static EntryWriter NewRow(float height) =>
        Kit.Plate("Row").Sized(0, height).Add(new EntryWriter
        {
            _background1 = Art.Frame("ui/plate", PaleSand),
            _background2 = Art.Frame("ui/plate", Theme.Sand),
            _isPlayerSprite = Art.Frame("ui/plate", OwnRow),
            _relegationColor = Theme.ErrorText,
        });

    /// <summary>
    /// Built in its promotion look, with green text and climbing arrows. The relegation arrow and
    /// colour are handed over too, so that the same template can be turned into the other border.
    /// </summary>
    private static PromotionArea Separator()
    {
        static SceneObject Arrow(float x) => Kit.Icon("Arrow", "league/climbed", 24).At(x, 0);

        var area = new PromotionArea
        {
            _promotionArrow = Art.Svg("league/climbed"),
            _relegationArrow = Art.Svg("league/fell"),
            _relegationColor = Theme.ErrorText,
        };
        return Kit.Box("Separator", 0, 28)
            .With(Arrow(-150), Arrow(-122), Arrow(122), Arrow(150))
            .With(Kit.Label("Area", "PROMOTION AREA", 19).Tinted(Palette.Green.Dark).Keep(out area._areaText))
            .Add(area);
    }

    /// <summary>Has the player's row in view by the time the page has slid in.</summary>
    private sealed class ScrollsToPlayer(League league) : Component
    {
        /// <summary>
        /// The event is static, so it would hold on to this component, and through it the league,
        /// if WhenDisabled did not take the handler off again.
        /// </summary>
        protected override void WhenEnabled() => MenuHandler.OnMenuSoonToBeActive += PageChosen;

        protected override void WhenDisabled() => MenuHandler.OnMenuSoonToBeActive -= PageChosen;

        private void PageChosen(MenuIds menu)
        {
            if (menu == MenuIds.League) league.ShowPlayer();
        }
    }
}
