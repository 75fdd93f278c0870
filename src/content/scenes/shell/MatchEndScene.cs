/*
 * Lays out the result of a match: two curtains with a team on each, and the buttons that lead on.
 * The MatchEndScreen is created first, then Team and Buttons write their pictures and buttons into
 * its fields, and the finished curtains are handed to it as rects. The screen joins the canvas
 * after its two popup openers, one for each player mode. GameEndScene borrows the sorting order
 * and the buttons.
 */
namespace Tumblewick.Content;

/// <summary>The two teams on their curtains, on either side of the result popup, with the ways on beneath it.</summary>
public static class MatchEndScene
{
    /// <summary>Under the popups, so that a chest being opened covers the buttons too.</summary>
    internal const int SortingOrder = 90;

    private const float OpenAt = -0.6f;

    public static IEnumerable<SceneObject> Build()
    {
        var screen = new MatchEndScreen
        {
            _matchEndRewardPopupOpener = new PopupOpener { popupGameobject = ResultPopups.OnePlayer() },
            _matchEndRewardPopupOpener2P = new PopupOpener { popupGameobject = ResultPopups.TwoPlayers() },
            _currencyBarOrder = SortingOrder + 1,
            _buttonTime = 0.3f,
            _popupTime = 0.4f,
            _curtainDelay = 0.25f,
            _curtainOpeningSpeed = 1.4f,
            _buttonsOutCurve = new Curve(Ease.InBack),
            _popupOutCurve = new Curve(Ease.InBack),
        };
        // Team multiplies its sideways offsets by the side, so that one layout serves both
        // curtains, mirrored.
        var blue = Team(Curtain.Left, out screen._playerCharacterImage1, out screen._playerCharacterImage2);
        var red = Team(Curtain.Right, out screen._opponentCharacterImage1, out screen._opponentCharacterImage2);
        var buttons = Buttons(screen);
        (screen._leftSideCurtains, screen._rightSideCurtains, screen._buttons) = ([blue.Rect], [red.Rect], buttons.Rect);

        // The blocker comes first and the buttons last, so that the curtains cover the one and not
        // the other.
        return
        [
            Kit.Canvas("MatchEnd", SortingOrder).With(Kit.Blocker("Blocker"), blue, red, buttons)
                .With(screen._matchEndRewardPopupOpener, screen._matchEndRewardPopupOpener2P, screen),
        ];
    }

    /// <summary>
    /// Takes the base type, so that both result screens can use it, and fills their _menu and
    /// _playAgain. Measured from their centres, the buttons span -277 to -63 and -45 to 277, so the
    /// pair is centred with a gap of 18. A change to one width means moving both.
    /// </summary>
    internal static SceneObject Buttons(ResultScreen screen) =>
        Kit.Group("Buttons").Across(Anchor.Bottom, 124).With(
            Kit.Button("Menu", Palette.Blue).Sized(214, 88).At(-170, 4).Keep(out screen._menu).With(
                Kit.Icon("Icon", "icons/home", 42).At(-62, 6),
                Kit.Title("Caption", "MENU", 30).At(24, 5)),
            Kit.Button("PlayAgain", "PLAY AGAIN", Palette.Gold, textSize: 36).Sized(322, 88).At(116, 4).Keep(out screen._playAgain));

    /// <summary>One stands behind the other, so that both fit beside the popup.</summary>
    private static SceneObject Team(int side, out Image first, out Image second) => Curtain.Build(side, OpenAt,
        Kit.Box("Team").At(side * 465, 0).With(new SlideIn(side * 420, 0)).With(
            Curtain.Figure("Skater1", 315, phase: side, out first).At(side * 70, -52),
            Curtain.Figure("Skater2", 345, phase: side + 2, out second).At(side * -46, -282)));
}
