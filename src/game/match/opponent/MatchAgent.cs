namespace Quarnell.Tumblewick;

/// <summary>
/// Plays one side by a trained policy. It sits on the torso of the side's first character and never touches the physics:
/// it presses the side's keys, as a second player would.
/// </summary>
public sealed class MatchAgent : Agent, IPolicyDriven
{
    public const int ObservationCount = 28;

    /// <summary>The branches of a decision.</summary>
    public const int Left = 0, Right = 1, Jump = 2;

    /// <summary>The choices of a branch. Any other leaves its key as it is.</summary>
    public const int Press = 0, Release = 1;

    private const float SlowestTimeToAct = 0.1f;
    private const float RewardForScoring = 1, RewardForConceding = -0.2f;

    /// <summary>How much nearer another ball must seem before the agent turns to it, so that it does not dither.</summary>
    private const float NearerByAtLeast = 2;

    /// <summary>
    /// A ball seems this much nearer for each unit that it lies, or will in a moment lie, on the skater's own side of the
    /// halfway line: a ball that heads for its goal is more pressing than one as near that heads away.
    /// </summary>
    private const float PullOfOwnHalf = 2, LookAhead = 0.3f;

    internal BehaviourParameters _behaviourParameters = null!;

    /// <summary>Every ball of the kick-off, so that with several it can turn to the one at hand.</summary>
    private readonly List<Body2D> _balls = [];

    private Transform? _ballTransform, _teamMateTransform;
    private Body2D? _ballRigidbody2D, _teamMateRigidbody2D;
    private Transform?[] _opponentTransforms = [];
    private Body2D?[] _opponentRigidbody2Ds = [];
    private Body2D _rigibody2D = null!;
    private int _startScoreBlue, _startScoreRed;
    private bool _episodeEnded;
    private float _characterHeight, _characterTotalJumpForce, _characterSpeed;

    public string? PolicyName => _behaviourParameters.Policy?.Name;

    private int Team => _behaviourParameters.TeamId;

    /// <summary>From now on it watches this ball, and the characters that are on the pitch with it.</summary>
    public void GetObservationData(SceneObject ball)
    {
        (_ballTransform, _ballRigidbody2D) = (ball.Transform, ball.Get<Body2D>());
        _balls.RemoveAll(static known => !known.IsAlive());
        if (!_balls.Contains(_ballRigidbody2D)) _balls.Add(_ballRigidbody2D);

        var (first, second, mate) = Team switch { 0 => (2, 4, 3), 1 => (1, 3, 4), _ => default };
        (_opponentTransforms, _opponentRigidbody2Ds) = ([RootOf(first), RootOf(second)], [BodyOf(first), BodyOf(second)]);
        (_teamMateTransform, _teamMateRigidbody2D) = (RootOf(mate), BodyOf(mate));

        var character = Object.FindAbove<CharacterController>()!;
        _characterHeight = character.GetCharacterHeight();
        _characterTotalJumpForce = character.GetCharacterTotalJumpForce();
        _characterSpeed = character.GetCharacterSpeed();

        static Transform? RootOf(int slot) => CharacterManager.Instance.GetCharacterObject(slot)?.Transform;
        static Body2D? BodyOf(int slot) => RootOf(slot)?.Object.AllBelow<Body2D>()[1];
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        RandomizationManager.spawnBall += GetObservationData;
    }

    protected override void WhenDisabled()
    {
        RandomizationManager.spawnBall -= GetObservationData;
        base.WhenDisabled();
    }

    protected override void WhenStarted()
    {
        _rigibody2D = Get<Body2D>();
        (_startScoreBlue, _startScoreRed, _episodeEnded) = (GameManager.Instance.blueScore, GameManager.Instance.redScore, false);
    }

    // The committed policies were trained on this very order.
    protected override void Observe(VectorSensor sensor)
    {
        WatchTheMostPressingBall();
        if (!_ballRigidbody2D.IsAlive() || !_teamMateRigidbody2D.IsAlive()) return;
        if (!Array.TrueForAll(_opponentRigidbody2Ds, static body => body.IsAlive())) return;

        sensor.Add(_ballTransform!.Position.XY());
        sensor.Add(_ballRigidbody2D.Velocity);
        sensor.Add(Transform.Position.XY());
        sensor.Add(_characterHeight, _characterTotalJumpForce, _characterSpeed);
        sensor.Add(_rigibody2D.Velocity);
        sensor.Add(Transform.Rotation);
        sensor.Add(_rigibody2D.AngularVelocity);
        foreach (var opponent in _opponentTransforms) sensor.Add(opponent!.Position.XY());
        foreach (var opponent in _opponentRigidbody2Ds) sensor.Add(opponent!.Velocity);
        sensor.Add(_teamMateTransform!.Position.XY());
        sensor.Add(_teamMateRigidbody2D.Velocity);
    }

    /// <summary>
    /// It watches the newest ball, until another one in play is clearly more pressing, as a person plays the ball at hand
    /// but turns back for one that gets past him: with three balls on the pitch a side that follows only one leaves the
    /// others lying, even by an empty goal, and one that follows only the nearest lets the others be shot past it.
    /// </summary>
    private void WatchTheMostPressingBall()
    {
        if (_balls.Count < 2) return;
        var watched = _ballRigidbody2D.IsAlive() && !_ballRigidbody2D.PositionFrozen
            ? Seeming(_ballRigidbody2D)
            : float.MaxValue;
        foreach (var ball in _balls)
        {
            if (!ball.IsAlive() || ball.PositionFrozen || Seeming(ball) > watched - NearerByAtLeast) continue;
            (_ballTransform, _ballRigidbody2D, watched) = (ball.Transform, ball, Seeming(ball));
        }
    }

    /// <summary>How far off a ball seems: its distance from the skater, less the pull of its side's half.</summary>
    private float Seeming(Body2D ball)
    {
        // Red defends the goal at +x, blue the one at -x.
        var towardsOwnGoal = Team == 1 ? 1 : -1;
        var intoOwnHalf = towardsOwnGoal * (ball.Position.X + LookAhead * ball.Velocity.X);
        return Vector2.Distance(Transform.Position.XY(), ball.Position) - PullOfOwnHalf * MathF.Max(0, intoOwnHalf);
    }

    protected override void Act(ReadOnlySpan<int> choices)
    {
        if (Time.Scale < SlowestTimeToAct) return;

        var commands = AIPlayerManager.CommandsOf(Team);
        for (var branch = Left; branch <= Jump; branch++)
        {
            if (choices[branch] == Press) AIPlayerManager.Instance.SetActiveCommand(commands[branch].Press, Team);
            else if (choices[branch] == Release) AIPlayerManager.Instance.SetActiveCommand(commands[branch].Release, Team);
        }

        if (!_episodeEnded) EndEpisodeAtGoal();
    }

    private void EndEpisodeAtGoal()
    {
        var (blueScored, redScored) = (GameManager.Instance.blueScore > _startScoreBlue, GameManager.Instance.redScore > _startScoreRed);
        if (!blueScored && !redScored) return;

        var conceded = Team == 0 ? redScored : blueScored;
        SetReward(conceded ? RewardForConceding : RewardForScoring);
        EndEpisode();
        _episodeEnded = true;
    }
}
