/*
 * Builds the matchmaking screen: a curtain for each side with a banner and two skaters, and
 * between them a search picture and the versus emblem. The MatchmakingScreen component is created
 * first, and the builders write each picture and label into its fields. FoundFlourish then binds
 * to the screen's _opponentShown and plays a flash, stars and a jump when it fires. It reads those
 * fields at once, so it has to be built after them.
 */
namespace Tumblewick.Content;

/// <summary>Blue against red, on two curtains in front of the pitch.</summary>
public static class MatchMakingScene
{
    /// <summary>
    /// Above the match's HUD, pause and freeze-frame canvases, which go up to 50, and below the
    /// match end at 90 and the popups at 100.
    /// </summary>
    private const int SortingOrder = 60;
    private const float OpenAt = -0.5f;
    private const float Ground = -168, FigureHeight = 385;

    /// <summary>
    /// The stars last 0.5 to 0.9 seconds, so they outlive the flash of 0.45 seconds that they start
    /// with.
    /// </summary>
    private static readonly ParticleStyle Stars = new()
    {
        Sprite = Art.Svg("fx/sparkle"),
        Colors = [Palette.White, Palette.Gold.Light],
        Size = (22, 54),
        Speed = (350, 900),
        Seconds = (0.5f, 0.9f),
        Drag = 4,
        Spin = (-200, 200),
        EndScale = 0.3f,
    };

    public static IEnumerable<SceneObject> Build()
    {
        // The scale curve swells to 1.2 before it shrinks, and ends a little below zero, so it
        // passes through nothing on its way.
        var screen = new MatchmakingScreen
        {
            _loadingImageRotateSpeed = -300,
            _curtainOpeningSpeed = 1.15f,
            _scaleSpeed = 3.2f,
            _loadingImageScaleAnimation = Curve.Smooth((0, 1), (0.3f, 1.2f), (1, -0.1f)),
        };
        var blue = Curtain.Build(Curtain.Left, OpenAt,
            Banner(Curtain.Left, out screen._flagPlayer, out screen._nameTextPlayer),
            Skater(Curtain.Left, 1, out screen._playerCharacterImage1,
                out screen._playerCharacter1NameText, out screen._playerCharacter1UpgradeLevelText),
            Skater(Curtain.Left, 2, out screen._playerCharacterImage2,
                out screen._playerCharacter2NameText, out screen._playerCharacter2UpgradeLevelText));
        // The side places the pair, but the place alone settles the order within it: skater 1
        // stands 244 to the left of skater 2 on both curtains. Place also sets the delay of the
        // slide, 0.08 and 0.16 seconds.
        var red = Curtain.Build(Curtain.Right, OpenAt,
            Banner(Curtain.Right, out screen._flagOpponent, out screen._nameTextOpponent),
            Skater(Curtain.Right, 1, out screen._opponentCharacterImage1,
                out screen._opponentCharacter1NameText, out screen._opponentCharacter1UpgradeLevelText),
            Skater(Curtain.Right, 2, out screen._opponentCharacterImage2,
                out screen._opponentCharacter2NameText, out screen._opponentCharacter2UpgradeLevelText));
        (screen._leftSideCurtains, screen._rightSideCurtains) = ([blue.Rect], [red.Rect]);

        // The search only begins once the crossfade has cleared, and the red side must not stand empty until then.
        screen._opponentCharacterImage1.Sprite = SpriteLibrary.Find("figures/Item1-red");
        // The image fields are filled while the red curtain is built, so these sprites can only be
        // set after it.
        screen._opponentCharacterImage2.Sprite = SpriteLibrary.Find("figures/Item2-red");

        // Arguments are evaluated from left to right, so the search picture, the emblem and the
        // status label are in their fields when FoundFlourish reads them. Moved further up the
        // list, it would find them unset.
        return
        [
            Kit.Canvas("MatchMaking", SortingOrder).With(
                Kit.Blocker("Blocker"),
                blue,
                red,
                Kit.Icon("Search", 236).At(0, 30).Keep(out screen._loadingImage),
                Kit.Icon("Versus", Art.Svg("versus/emblem"), 164).At(0, 30).Keep(out screen._vsText)
                    .With(Kit.Title("Letters", "VS", 66, ramp: Palette.Gold).At(0, 2).Turned(8)),
                Kit.Title("Status", "Searching", 44).At(Anchor.Bottom, 0, 46).Keep(out screen._loadingText),
                FoundFlourish(screen))
                .With(screen),
        ];
    }

    /// <summary>
    /// The name is inset by 84 on the flag's side and 20 on the other. The flag's centre is 188
    /// from the middle of a banner 420 wide, so its 104 reach about 74 in from the edge, and the
    /// name starts clear of it. A larger flag needs a larger inset.
    /// </summary>
    private static SceneObject Banner(int side, out Image flag, out Label name) =>
        Kit.Frame("Banner", "well", Palette.Night).Sized(420, 72).At(side * 340, 280).With(new SlideIn(0, 160, delay: 0.15f)).With(
            Kit.Title("Name", "", 36).Stretch(side == Curtain.Left ? 84 : 20, 2, side == Curtain.Left ? 20 : 84, 0).Keep(out name),
            Kit.Icon("Flag", 104).At(side * 188, 2).Turned(-side * 7).Keep(out flag));

    /// <param name="place">1 or 2, from the left.</param>
    private static SceneObject Skater(int side, int place, out Image picture, out Label name, out Label level) =>
        Kit.Box($"Skater{place}").At(side * 362 + (place == 1 ? -122 : 122), Ground)
            .With(new SlideIn(side * 560, 0, delay: 0.08f * place))
            .With(
                Curtain.Figure("Stand", FigureHeight, phase: side + 2 * place, out picture),
                Kit.Panel("Plate").Corners(0.7f).Sized(222, 62).At(0, -56).With(
                    Kit.Label("Name", "...", 23).Stretch(14, 16, 14, 4).Keep(out name),
                    Kit.Frame("Rank", "button", Palette.Violet, 0.5f).Sized(96, 38).At(Anchor.Bottom, 0, -2)
                        .With(Kit.Title("Level", "lvl ?", 19).At(0, 3).Keep(out level))));

    /// <summary>A flash and a burst of stars, with the opponents and the emblem jumping out of them.</summary>
    private static SceneObject FoundFlourish(MatchmakingScreen screen)
    {
        var flash = Kit.Fill("Flash", Color.Clear).Keep(out Image glare);
        var stars = new ParticleEmitter { Style = Stars };
        // The two figures jump by their parents, while the emblem and the status label jump by
        // themselves. The parents exist because the red curtain is already built.
        Transform[] jumpers =
        [
            screen._opponentCharacterImage1.Transform.Parent!, screen._opponentCharacterImage2.Transform.Parent!,
            screen._vsText.Transform, screen._loadingText.Transform,
        ];
        // Nothing here runs while the scene is built. The closure keeps the flash, the stars and
        // the jumpers until the event fires.
        screen._opponentShown.Bind(() =>
        {
            stars.Emit(26);
            // Set once and not undone by the tween, so the status stays gold after the flourish.
            screen._loadingText.Style = Palette.Gold.Title;
            // Runs on real time with t going from 0 to 1, so a change of the time scale does not
            // slow it.
            screen.Run(Tween.OverReal(0.45f, t =>
            {
                // Eases from 0.75 at the start down to 0, which leaves the flash as clear as it
                // was built.
                glare.Color = Palette.White.Alpha(0.75f * Ease.In(1 - t));
                // Fades three times as fast as the tween runs: the search picture is gone at a
                // third of it, 0.15 seconds in, and leaves the emblem alone at the same spot.
                screen._loadingImage.Color = Palette.White.Alpha(1 - 3 * t);
                // Starts at 1.3 and settles at 1. OutBack overshoots its end, so the scale dips
                // slightly below 1 before it comes to rest.
                foreach (var jumper in jumpers) jumper.LocalScale = new(1.3f - 0.3f * Ease.OutBack(t));
            }));
        });
        // The stars burst from the point where the search picture and the emblem are centred, so
        // the three have to be moved together.
        return flash.With(Kit.Particles("Stars", stars).At(0, 30));
    }
}
