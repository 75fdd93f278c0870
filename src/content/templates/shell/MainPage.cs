/*
 * Builds the menu's first page: the logo and podium in the middle, the league view and the stage
 * card at the top corners, and the play button at the bottom right. The podium fills the picture
 * and shadow fields of the backdrop loader that the caller passes in, while the other parts create
 * and attach their own components. The play column is built twice on the same spot, with and
 * without the switch between one and two players, and each copy has its own button logic and
 * energy popup.
 */
namespace Tumblewick.Content;

/// <summary>The first page of the menu: the team on its podium, between the league and the way into a match.</summary>
internal static class MainPage
{
    /// <summary>
    /// Haze, rays, logo and podium all use Middle, so they shift together. The side columns are
    /// pinned to the screen's edges by Margin instead.
    /// </summary>
    private const float Middle = -24, ColumnWidth = 300, Margin = 22;

    public static SceneObject Build(MainMenuBackgroundLoader backdrop) =>
        Kit.Group("Main").With(
            Kit.Icon("Haze", "fx/glow", 700).At(Middle, -10).Tinted(Palette.Haze.Mix(Palette.White, 0.5f).Alpha(0.7f)),
            Showcase.Rays(760, Palette.White.Alpha(0.5f)).At(Middle, -10),
            Logo.Build(66).At(Middle, 232),
            Podium(backdrop).At(Middle, -190),
            LeagueTemplates.ShortView().Pin(Anchor.TopLeft, Margin, -124),
            StageCard().Pin(Anchor.TopRight, -Margin, -124),
            PlayColumn(offersTwoPlayers: true),
            PlayColumn(offersTwoPlayers: false));

    /// <summary>
    /// Writes the four figures and their shadows into the given loader, which is not attached here.
    /// Each figure has its own phase from 0 to 3, so that they do not breathe in step. The smaller
    /// red pair is added before the larger blue pair, which keeps it behind.
    /// </summary>
    private static SceneObject Podium(MainMenuBackgroundLoader team)
    {
        var shade = Palette.Violet.Dark.Alpha(0.4f);
        return Kit.Box("Podium").With(
            Kit.Picture("Shadow", Art.Svg("fx/shadow")).Sized(560, 110).At(0, -34).Tinted(Palette.GrassShade.Alpha(0.4f)),
            Kit.Picture("Stand", Art.Svg("menu/podium")).Sized(500, 144),
            StandingFigure.Build("Red1", 260, shade, phase: 1, out team._characterRed1, out team._characterRed1Shadow).At(-190, 34),
            StandingFigure.Build("Red2", 260, shade, phase: 3, out team._characterRed2, out team._characterRed2Shadow).At(190, 34),
            StandingFigure.Build("Blue1", 386, shade, phase: 0, out team._characterBlue1, out team._characterBlue1Shadow).At(-118, 16),
            StandingFigure.Build("Blue2", 386, shade, phase: 2, out team._characterBlue2, out team._characterBlue2Shadow).At(122, 16),
            Kit.Picture("BallShadow", Art.Svg("fx/shadow")).Sized(92, 22).At(4, -3).Tinted(shade),
            Kit.Icon("Ball", "icons/ball", 92).At(2, 38).Turned(-14));
    }

    private static SceneObject StageCard()
    {
        var (selector, progress) = (new StageSelector(), new StageProgress());
        // This picture, with its name label, is handed to the selector alone and never added to
        // the card.
        Kit.Picture("Stage", sprite: null).Keep(out selector.StageBase)
            .With(Kit.Title("Name", "", 22, TextAlign.Left).Across(Anchor.Bottom, 34, y: 4, margin: 14));
        // The passer is assigned inside the call so that the selector holds the very component
        // that is attached. The carousel starts inactive.
        var carousel = Kit.Carousel("Carousel", out selector._content).Stretch(4).Inactive()
            .With(selector._passer = new ScrollPasser())
            .Keep(out selector._slidewheel).Keep(out selector._scrollRect);

        // The fill starts behind the trophy's right edge, so that the first trophies of a stage already show.
        var bar = Kit.ProgressBar("Progress", Palette.Gold, 244, 36, out progress._fill, out progress._caption);
        bar.Child("Fill").Stretch(24, 3.5f, 3.5f, 3.5f);
        // The frame is added after the carousel, so it lies over it, and is untouchable so that it
        // does not catch the pointer meant for the stages.
        return Kit.Card("Stages", "STAGE", Palette.Red, ColumnWidth, 256).With(selector, progress).With(
            Kit.Box("View", 268, 148).Pin(Anchor.Top, 0, -38).With(carousel, Kit.Frame("Frame", "window").Untouchable()),
            bar.At(Anchor.Bottom, 8, 44).With(Kit.Icon("Trophy", "icons/trophy", 48).At(Anchor.Left, 4, 1).Turned(6)));
    }

    /// <summary>The menu's configuration decides which of the two stays.</summary>
    private static SceneObject PlayColumn(bool offersTwoPlayers)
    {
        // The opener is both given to the play button and attached to the column below. Each
        // column builds its own popup.
        var energyPopup = new PopupOpener { popupGameobject = EnergyTemplates.Popup(), _stackable = true };
        var play = new PlayButton { isTwoModeVariation = offersTwoPlayers, _energyPopupOpener = energyPopup };
        // The anchors run past both ends so that the mask hides the shine there. The face is 300 -
        // 16 - 16 = 268 wide, so 0.2 of it is about 54, more than half of the shine's 96.
        var shine = new ButtonShine { _startAnchorX = -0.2f, _endAnchorX = 1.2f, _shineMoveSpeed = 2.2f, _shineInterval = 2.5f };
        // The play button sits lower, at 64 instead of 110, when the mode switch has to fit above
        // it.
        var column = Kit.Box("PlayColumn", ColumnWidth, 206).Pin(Anchor.BottomRight, -Margin, 118).With(play, energyPopup).With(
            Kit.Button("Play", Palette.Gold, play.OnClickPlay).Corners(1.25f).Sized(ColumnWidth, 128)
                .At(Anchor.Bottom, 0, offersTwoPlayers ? 64 : 110).With(shine).With(
                    Kit.Group("Face").Stretch(16, 26, 16, 8).With(new Mask())
                        .With(Kit.Icon("Shine", "menu/shine", 96).Keep(out shine._shineImage)),
                    Kit.Title("Caption", "PLAY", 54).At(-43, 10),
                    Kit.Rounded("Cost", Palette.Gold.Dark, 0.8f).Sized(86, 72).At(91, 9).With(
                        Kit.Icon("Energy", 48).At(-21, 1).Keep(out play._energyIcon),
                        Kit.Title("Amount", "", 28).At(16, -8).Keep(out play._playCostTextField))));
        return offersTwoPlayers ? column.With(ModeSwitch().Pin(Anchor.Top, 0, -4)) : column;
    }

    private static SceneObject ModeSwitch()
    {
        var modes = new PlayModeSwitch();
        // Mode fills the lists of looks that belong to the switch. Both halves call the same
        // OnClick, which gets no player count from here.
        return Kit.Well("Mode").Corners(1).Sized(ColumnWidth, 60).With(modes).With(
            Mode(players: 1, modes._p1ActiveObjects, modes._p1InactiveObjects).OnClick(modes.OnClick).Keep(out modes.SwitchP1),
            Mode(players: 2, modes._p2ActiveObjects, modes._p2InactiveObjects).OnClick(modes.OnClick).Keep(out modes.SwitchP2));
    }

    /// <summary>
    /// Adds one look to each list and then puts the whole lists on this half, so both must be empty
    /// on entry. Sharing a list between the halves would add the first half's look to the second as
    /// well.
    /// </summary>
    private static SceneObject Mode(int players, List<SceneObject> selectedLooks, List<SceneObject> restingLooks)
    {
        // Makes new icons on each call, since the two looks need their own in different tints. The
        // heads stay centred on -30: one player gives -30, two give -22 and -38.
        IEnumerable<SceneObject> Heads(Color tint) => Enumerable.Range(0, players).Select(head =>
            Kit.Icon("Head", "icons/player", 32).At(-30 + 8 * (players - 1) - 16 * head, 3).Tinted(tint));

        selectedLooks.Add(Kit.Frame("On", "button", Palette.Blue, 0.8f).Stretch(0, -4, 0, -4).With(new PopIn())
            .With(Heads(Palette.White)).With(Kit.Title("Caption", $"{players}P", 28).At(20, 4)));
        restingLooks.Add(Kit.Group("Off").At(0, -3)
            .With(Heads(Theme.Dimmed)).With(Kit.Label("Caption", $"{players}P", 27).At(20, 3).Tinted(Theme.Dimmed)));
        // One player spans 0 to 0.5 of the width and two players 0.5 to 1. Both looks are added
        // active.
        return Kit.Blocker($"{players}P").Spanning((players - 1) / 2f, 0, players / 2f, 1)
            .With(restingLooks).With(selectedLooks).Clickable(look: Theme.Selecting);
    }
}
