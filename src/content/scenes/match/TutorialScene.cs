/*
 * Builds a whole practice match in one scene: the usual match managers without the audience, a
 * camera, a HUD and the listener that leads the player through the steps. The TutorialListener is
 * created before the HUD, and the helpers that build buttons, halos and the end popup write their
 * parts into its fields. It joins the scene last, when those fields are filled. Both the skip
 * button and the end popup's button leave through BackToMenu.
 */
namespace Tumblewick.Content;

/// <summary>A new player's first minute. It has match managers of its own, which go with it, and is never reloaded.</summary>
public static class TutorialScene
{
    private const int HudOrder = 20;

    /// <summary>Twice a match's length, so that even a careful reader gets to score.</summary>
    private const float Seconds = 180;

    /// <summary>
    /// Verbatim strings, so \n reaches the listener as a backslash and an n, not as a line break.
    /// The empty second entry keeps the later ones at their indexes.
    /// </summary>
    private static readonly string[] Instructions =
    [
        @"Skate into the light!\nHold the A and D keys, or the ← and → buttons",
        "",
        @"Now jump!\nPress the W key, or the ↑ button",
        @"Jump and touch the ball!\nA and D or ← → to skate, W or ↑ to jump",
        @"Stop right under the ball,\nthen hold W or the ↑ button",
        @"Knock the ball into the red goal!\nGet behind it, then hold D or the → button",
        @"Great shot!\nScore two more",
        @"Brilliant!\nOne more to go",
    ];

    public static IEnumerable<SceneObject> Build()
    {
        // Given to both the character manager and the camera, which are built together here. With
        // two groups, the camera would follow one that the characters never join.
        var cameraTargets = new TargetGroup();
        // Copied into a list, because one entry is removed and another changed before the scene
        // gets them.
        var managers = InGameManagersScene.Build(cameraTargets).ToList();
        // Nobody watches a practice.
        managers.RemoveAll(manager => manager.Find<AudienceManager>() is not null);
        // Index 0 is still the GameManager's object, since the audience removed above stood after
        // it. Both the current and the default time become 180, so neither keeps a match's usual
        // length.
        managers[0].Set<GameManager>(match => match.gameTime = match._defaultGameTime = Seconds);

        var teacher = Teacher();
        // The scoreboard shows the character equipped in the first slot, so the inventory has to
        // be up before this scene is built.
        var captain = GrindleManager.GetCharacterIdForItem(InventoryManager.Instance.GetEquippedItem(ItemEquipSlot.Slot1));
        var hud = Kit.Canvas("TutorialHud", HudOrder).With(
            BallTemplates.Markers(),
            SkaterMarkers.Build(),
            Steering(teacher),
            ScoreboardTemplate.Build(new("YOU", captain), new("EMPTY NET", CharacterId.None)),
            MatchBanners.KickOff(0, 0),
            MatchBanners.Goal(),
            WayOut("Skip", "SKIP", Palette.Blue, 24).Sized(170, 66).At(Anchor.TopRight, -104, -50).Inactive()
                .As(out teacher._skipTutorialButton),
            EndPopup(teacher));

        return [.. managers, MatchCamera.Build(cameraTargets), hud, new("Tutorial") { teacher, new TutorialLoader() }];
    }

    /// <summary>
    /// Sets only what is known before the HUD exists. Steering, Build and EndPopup fill in the
    /// rest.
    /// </summary>
    private static TutorialListener Teacher() => new()
    {
        _moveRightStep = TutorialStepIds.Step2,
        _moveLeftStep = TutorialStepIds.Step3,
        _jumpStep = TutorialStepIds.Step4,
        _jumpToBallStep = TutorialStepIds.Step5,
        _scoreGoalsStep = TutorialStepIds.Step6,
        _tutorialMatchCompleteStep = TutorialStepIds.Step8,
        _tutorialTextStrings = Instructions,
    };

    /// <summary>
    /// The halos come before the buttons in the group, so that they are drawn behind them.
    /// </summary>
    private static SceneObject Steering(TutorialListener teacher)
    {
        var steering = SteeringButtons.OnePlayer();
        // The instructions tell the player to jump with W, so the key has to work here.
        steering.Child("Jump").Add(new ButtonShortcut { _key = Key.W });
        return Kit.Group("Controls").With(
            Halo(steering.Child("Left").Keep(out teacher._leftButton)).As(out teacher._leftButtonHighlight),
            Halo(steering.Child("Right").Keep(out teacher._rightButton)).As(out teacher._rightButtonHighlight),
            Halo(steering.Child("Jump").Keep(out teacher._jumpButton)).As(out teacher._jumpButtonHighlight),
            steering);
    }

    /// <summary>
    /// The halo is a copy of the button's place, not a child of it. The button must therefore be in
    /// position already, and both parents must cover the same area for the two to line up. A button
    /// 100 wide gets a halo 140 wide.
    /// </summary>
    private static SceneObject Halo(SceneObject button)
    {
        var (anchor, place) = (button.Rect.AnchorMin, button.Rect.AnchoredPosition);
        return Kit.Icon($"{button.Name}Halo", "tutorial/halo", button.Rect.SizeOffset.X * 1.4f).At(anchor, place.X, place.Y + 1)
            .With(new ScalePulse { multiplier = 0.16f, time = 0.9f }).Inactive();
    }

    /// <summary>The card comes to rest at 0.85 of this size.</summary>
    private static SceneObject EndPopup(TutorialListener teacher) =>
        Kit.Blocker("TutorialComplete", Theme.Dimmer).Inactive().As(out teacher._endOfTutorialPopup).With(
            Kit.Window("Card", "WELL PLAYED!", Palette.Green, 680, 540).As(out teacher._endOfTutorialPopupContent).With(
                Showcase.Rays(400, Palette.Gold.Base.Alpha(0.55f)).At(0, 84),
                Kit.Icon("Trophy", Art.Svg("icons/trophy", density: 4), 200).At(0, 94).Turned(6),
                Kit.Paragraph("Message", "You can skate, jump and score.\nTime to meet a real opponent!", 600, size: 30).At(0, -66),
                WayOut("Play", "PLAY!", Palette.Gold, 48).Sized(360, 112).Corners(1.25f).At(Anchor.Bottom, 0, 88)));

    /// <summary>The space bar works it too, but only while it shows: before that, players press it hoping to jump.</summary>
    private static SceneObject WayOut(string name, string caption, Ramp ramp, float textSize)
    {
        // One instance is both the click handler and a component of the button, so each way out
        // has its own.
        var exit = new BackToMenu();
        return Kit.Button(name, caption, ramp, exit.GoToMenu, textSize).With(exit)
            .With(SteeringButtons.KeyCap(Key.Space).Sized(84, 38).At(Anchor.BottomRight, -34, 2));
    }
}
