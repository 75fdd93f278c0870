namespace Tumblewick.Content;

/// <summary>The arenas: one rink and one set of modifiers, in different surroundings.</summary>
public static class ArenaTemplates
{
    private const int ModifierPercent = 7;

    /// <summary>In the order that the arena manager counts on: the green screen, the two stages, the tutorial.</summary>
    public static List<SceneObject> All() =>
    [
        Build("GreenScreenArena", ArenaScenery.GreenScreen()),
        Build("Stage1Arena", ArenaScenery.Park()),
        Build("Stage2Arena", ArenaScenery.Beach()),
        TutorialProps.Furnish(Build("TutorialArena", ArenaScenery.Practice())),
    ];

    public static SceneObject Build(string name, SceneObject scenery)
    {
        var (blueGoal, redGoal, modifiers) = (Rink.Goal(-1), Rink.Goal(1), Modifiers());
        var arena = new Arena
        {
            _blueGoal = [blueGoal.Transform],
            _redGoal = [redGoal.Transform],
            _randomizationManager = modifiers.Get<RandomizationManager>(),
        };
        scenery.With(ArenaScenery.Goal(-1, blueGoal.Transform), ArenaScenery.Goal(1, redGoal.Transform));
        return new(name) { arena, Rink.Bounds(), blueGoal, redGoal, modifiers, scenery };
    }

    private static SceneObject Modifiers() => new SceneObject("Modifiers")
    {
        // Only its bounds are used: the patch of sky that sheep fall from.
        new BoxCollider { Size = new(24, 5), IsTrigger = true, Enabled = false },
        new RandomizationManager
        {
            _soccerball = BallTemplates.Soccer(),
            _americanFootball = BallTemplates.AmericanFootball(),
            _listOfInteractables = [SheepTemplate.Build()],
            _maxInteractableAmount = 3,
            _bigGoalPosition = 4,
            _shiftingGoalsMinY = -0.75f,
            _shiftingGoalsMaxY = 4,
            _shiftMovementDuration = 1,
            _shiftDefaultDuration = 2.5f,
            _shiftMaxDuration = 1.5f,
            _multiballPercent = ModifierPercent,
            _americanFootballPercent = ModifierPercent,
            _ballsizePercent = ModifierPercent,
            _shiftingGoalsPercent = ModifierPercent,
            _bigGoalPercent = ModifierPercent,
            _slowMoPercent = ModifierPercent,
            _interactablesPercent = ModifierPercent,
        },
    }.At(0, 16);
}
