namespace Tumblewick.Content;

/// <summary>
/// All that is seen of an arena. Each call gives a new tree, to be put at the world's origin; the pictures are shared.
/// </summary>
internal static class ArenaScenery
{
    private static readonly Drawing KeyColour =
        new(list => list.Picture(null, Patch.Upright(new(0, 0, -20), new(400)), Color.Hex(0x00B140)));

    public static SceneObject Park() => SunnyPark.Build();

    public static SceneObject Beach() => SunsetBeach.Build();

    public static SceneObject Practice() => PracticeGround.Build();

    /// <summary>One flat colour, for filming the players.</summary>
    public static SceneObject GreenScreen() => Scenery.Stack("Scenery", Scenery.Layer("Screen", KeyColour));

    /// <param name="side">-1 for the blue goal on the left, 1 for the red one.</param>
    /// <param name="roof">What modifiers move, which rests at y = 0. The picture rises and sinks with it.</param>
    public static SceneObject Goal(int side, Transform? roof = null) => new("GoalPicture")
    {
        new GoalFrame(side, roof, isFront: false) { Order = Scenery.GoalBackOrder },
        new GoalFrame(side, roof, isFront: true) { Order = Scenery.GoalFrontOrder },
        GoalLights(side),
    };

    /// <summary>The goal's floor, which shows nothing until a goal sets its lights running.</summary>
    private static SceneObject GoalLights(int side) => new SceneObject("Lights")
    {
        new SpriteRenderer { Size = new(3, 2 * GoalFrame.HalfWidth), LiesFlat = true, Order = Scenery.ShadowOrder },
        new GoalUVScroller
        {
            team = side < 0 ? 1 : 2,
            // Short enough for a step in every frame of a goal's slow motion.
            frameRate = 0.0008f,
            direction = new(0, -70),
            scrollMaterial = new() { Texture = Art.Tile("scenery/goal-lights"), TextureRepeats = new(1, 3) },
        },
    }.At(side * (Rink.GoalLineX + 1.6f), 0);
}
