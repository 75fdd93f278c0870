namespace Quarnell.Tumblewick;

/// <summary>At the root of an arena: names the parts that the match moves and looks at.</summary>
public sealed class Arena : Component
{
    internal List<Transform> _blueGoal = [], _redGoal = [];
    internal RandomizationManager _randomizationManager = null!;

    public IReadOnlyList<Transform> GetBlueGoalTransforms() => _blueGoal;

    public IReadOnlyList<Transform> GetRedGoalTransforms() => _redGoal;

    public RandomizationManager GetRandomizationManager() => _randomizationManager;
}
