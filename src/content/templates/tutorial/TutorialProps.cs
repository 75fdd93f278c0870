namespace Tumblewick.Content;

/// <summary>What turns an arena into the tutorial's: two zones to skate to, a ball to jump for, arrows and the instruction.</summary>
public static class TutorialProps
{
    private const float RightZoneX = 5, LeftZoneX = -12;
    private const int BehindPlayers = -5, OverTheGoals = 22;

    /// <summary>Left of the kick-off spot, so that whoever reaches it has the first real ball in front of them.</summary>
    private static readonly Vector3 HangingBall = new(-5, 7.4f, 0);

    public static SceneObject Furnish(SceneObject arena)
    {
        var props = new ArenaTutorial
        {
            _markedArea1 = Zone("RightZone", TutorialStepIds.Step3).At(RightZoneX, 0),
            _markedArea2 = Zone("LeftZone", TutorialStepIds.Step4).At(LeftZoneX, 0),
            _jumpBall = Ball(TutorialStepIds.Step6).At(HangingBall),
            _ballArrow = Arrow("BallArrow").At(HangingBall + new Vector3(3.7f, 0, 0)).Turned(-90).Inactive(),
            _goalArrow = Arrow("GoalArrow").At(Rink.GoalLineX - 2.6f, 3.4f).Turned(90).Inactive(),
            _tutorialText3D = new WorldText { Size = 1.5f, Order = OverTheGoals },
        };
        return arena.With(props).With(
            props._markedArea1, props._markedArea2, props._jumpBall, props._ballArrow, props._goalArrow,
            new SceneObject("Instruction") { props._tutorialText3D, new FacesTheCamera() }.At(0, 13.4f).Scaled(0));
    }

    /// <summary>It reaches the ceiling, so that nobody jumps over it.</summary>
    private static SceneObject Zone(string name, TutorialStepIds next) => new SceneObject(name)
    {
        new BoxCollider { Size = new(1.5f, Rink.CeilingY), Offset = new(0, Rink.CeilingY / 2), IsTrigger = true },
        new AreaTrigger { _nextTutorialStep = next },
        Picture("Beam", "tutorial/zone", new(5, 7.5f)).At(0, 2.75f),
        Arrow("Arrow").At(0, 6),
    }.Inactive();

    private static SceneObject Ball(TutorialStepIds next) => new SceneObject("HangingBall")
    {
        new TutorialBall(),
        new CircleCollider { Radius = 1.5f, IsTrigger = true },
        new AreaTrigger { _nextTutorialStep = next },
        Picture("Halo", "tutorial/halo", new(3.6f)).At(0, 0, -0.1f).With(new ScalePulse { multiplier = 0.15f }),
        Picture("Ball", "icons/ball", new(2.3f)),
    }.Inactive();

    /// <summary>Points down until it is turned, and nods towards what it points at.</summary>
    private static SceneObject Arrow(string name) => new(name)
    {
        Picture("Picture", "tutorial/arrow", new(2.9f))
            .With(new MoveUpAndDown { _posYMin = -0.6f, _posYMax = 0.6f, _movingSpeed = 4, _offset = 0.2f }),
    };

    private static SceneObject Picture(string name, string art, Vector2 size) =>
        new(name) { new SpriteRenderer { Sprite = Art.Svg(art), Size = size, Order = BehindPlayers } };
}
