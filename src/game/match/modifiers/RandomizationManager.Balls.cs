/*
 * Spawns the balls from shared templates and announces each through spawnBall. At kick-off the
 * mode decides template, scale and count, and SpawnBall records each ball, so that a goal can
 * freeze them and Impose can replace them.
 */
namespace Quarnell.Tumblewick;

public sealed partial class RandomizationManager
{
    private const int MultiballCount = 3;
    private const float TutorialBallHeight = 8;

    internal SceneObject _soccerball = null!, _americanFootball = null!;
    internal Vector3 _ballSpawnPos = new(0, 10, 0.22f);
    internal Vector3 _multiballOffset = new(0, 4, 0);
    internal float _bigBallSize = 2.5f;

    private readonly List<SceneObject> _spawnedBalls = [];

    /// <summary>Raised with every ball that comes into play.</summary>
    public static event Action<SceneObject>? spawnBall;

    /// <summary>
    /// This ball stays out of _spawnedBalls, so neither FreezeBalls nor Impose reaches it, and the
    /// spawn point does not move.
    /// </summary>
    public void SpawnTutorialBall()
    {
        var ball = _soccerball.Spawn(_ballSpawnPos with { Y = TutorialBallHeight }, Quaternion.Identity);
        spawnBall?.Invoke(ball);
    }

    private void SpawnKickOffBalls(CrazyMode mode)
    {
        var template = mode == CrazyMode.AmericanFootball ? _americanFootball : _soccerball;
        // The template keeps the scale it was last given, so every other mode puts it back to 1
        // before spawning.
        if (mode == CrazyMode.CustomBall) ChangeBallSize(template);
        else template.Scaled(1);
        var count = mode == CrazyMode.Multiball ? MultiballCount : 1;
        for (var i = 0; i < count; i++) SpawnBall(template, useGoalExplosion: i == 0);
    }

    /// <summary>Set on the template, because a ball takes its size at birth as the one to spring back to.</summary>
    private void ChangeBallSize(SceneObject template) => template.Scaled(_bigBallSize);

    private void SpawnBall(SceneObject template, bool useGoalExplosion)
    {
        var ball = template.Spawn(_ballSpawnPos, Quaternion.Identity);
        ball.Get<GoalExplosion>().Enabled = useGoalExplosion;
        spawnBall?.Invoke(ball);
        // With the defaults, three balls spawn at heights 10, 14 and 18 and leave 22; Impose takes
        // the 3 * 4 off again.
        _ballSpawnPos += _multiballOffset;
        _spawnedBalls.Add(ball);
    }

    private void FreezeBalls(int team)
    {
        foreach (var ball in _spawnedBalls) ball.Get<Body2D>().PositionFrozen = true;
    }
}
