namespace Tumblewick.Trainer;

/// <summary>
/// The real game in training mode, in this process: both sides are agents, characters and levels are drawn anew at every
/// kick-off in either stage's arena, and the learner meets itself, its former selves and scripts.
/// </summary>
internal sealed class TrainingRink : IDisposable
{
    /// <summary>The longest frame there is. Agents decide every fifth physics step however long a frame is.</summary>
    private const double FrameSeconds = Time.LongestFrame;

    /// <summary>As training's "U" key sets it: more steps a frame, and so less of the frame's other work for each step.</summary>
    private const float TimeScale = 5;

    private const int FirstStage = 1, Stages = 2;

    /// <summary>Some kick-offs start from a ball anywhere, so that the learner meets more than its favourite opening.</summary>
    private const float ChanceOfLooseBall = 0.4f;

    /// <summary>
    /// A ball that has lain this long is dropped somewhere else, so that a round is not spent on it. The game has no such
    /// rescue: a policy that cannot free a ball stuck against a skater stalls the match, so this is long.
    /// </summary>
    private const float LongestIdle = 15, Stray = 1.5f;

    private static readonly (Opponent Who, float Chance)[] Mix =
    [
        (Opponent.Itself, 0.35f), (Opponent.FormerSelf, 0.25f), (Opponent.Chaser, 0.22f), (Opponent.Idle, 0.1f),
        (Opponent.RandomKeys, 0.08f),
    ];

    private readonly string folder = Directory.CreateTempSubdirectory("tumblewick-rink-").FullName;
    private readonly GameRun game;
    private readonly Seat blue, red;
    private readonly List<Network> formerSelves = [];

    private SceneObject? kickOffCharacter;
    private (int Blue, int Red) scoreAtKickOff;
    private bool goalCounted, dropsBall;
    private Opponent opponent;
    private Vector2 ballSpot;
    private float ballIdleSince;
    private Tally tally = new();

    public TrainingRink(int seed)
    {
        Dice.Seed(seed);
        game = new GameRun(folder, new HeadlessOptions { Seed = seed });
        (blue, red) = (new Seat(this, 0), new Seat(this, 1));
        game.StartAsReturningPlayer();
        game.SetOutForMatch(new MatchSetup { TwoPlayers = false, Stage = Dice.Range(0, Stages) });

        // The match was set up before training was switched on, so the agents' switches are turned as training would have.
        GameManager.Instance.useMLTrainingMode = true;
        (AIPlayerManager.Instance._useP1AI, AIPlayerManager.Instance._useP2AI) = (true, true);
        GameManager.Instance._MLTrainingTimeScale = TimeScale;

        var characters = CharacterManager.Instance;
        characters._MLAIDataP2 = [];
        foreach (var template in characters._p1Characters) ParametersOf(template).Policy = new MirroredPolicy(blue);
        foreach (var template in characters._p2Characters) ParametersOf(template).Policy = red;
    }

    public Network? Learner { get; private set; }

    public Shaping Shaping { get; private set; }

    /// <summary>The round has its decisions: the open ones are closed, and no new ones are written.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>The ball is in play, and nobody has scored yet in this kick-off.</summary>
    public bool IsLive => !goalCounted && game.IsBallInPlay && Score == scoreAtKickOff;

    private static (int Blue, int Red) Score => (GameManager.Instance.blueScore, GameManager.Instance.redScore);

    private Seat[] Seats => [blue, red];

    public (Track[] Tracks, Tally Tally) Collect(RoundOrder order)
    {
        Learner = PolicyShape.Build(order.Weights);
        if (order.NewFormerSelf is { } former) formerSelves.Add(PolicyShape.Build(former));
        (Shaping, IsClosing, tally) = (order.Shaping, false, new Tally());
        foreach (var seat in Seats) seat.IsRecording = true;

        while (!IsClosing || Array.Exists(Seats, seat => seat.Track.IsOpen))
        {
            game.RunFrame(FrameSeconds);
            AfterFrame();
            IsClosing |= blue.Track.Count + red.Track.Count >= order.Decisions;
        }

        return ([.. Seats.Select(seat => seat.TakeTrack()).Where(track => track.Count > 0)], tally);
    }

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static BehaviourParameters ParametersOf(SceneObject template) =>
        template.Get<CharacterController>().mlBehaviourParameters!;

    private void AfterFrame()
    {
        if (CharacterManager.Instance.GetCharacterObject(1) is { } first && first != kickOffCharacter) BeginKickOff(first);
        if (!goalCounted && Score != scoreAtKickOff) CountGoal();
        if (IsLive && BallWatch.InPlay().FirstOrDefault() is { } ball) MindThe(ball);
    }

    private void BeginKickOff(SceneObject first)
    {
        foreach (var seat in Seats) seat.Settle(0);
        (kickOffCharacter, scoreAtKickOff, goalCounted) = (first, Score, false);
        (dropsBall, ballIdleSince) = (Dice.Value < ChanceOfLooseBall, Time.Game);
        opponent = DrawOpponent();

        var (learner, rival) = Dice.CoinFlip ? (blue, red) : (red, blue);
        learner.PlayAsLearner();
        switch (opponent)
        {
            case Opponent.Itself: rival.PlayAsLearner(); break;
            case Opponent.FormerSelf: rival.PlayBy(Dice.Pick(formerSelves)); break;
            case Opponent.Chaser: rival.PlayBy(new BallChaser()); break;
            case Opponent.RandomKeys: rival.PlayBy(new RandomKeys()); break;
            default: rival.StandStill(); break;
        }

        // The arena is put up at the next load.
        ArenaManager.Instance._arenaIndex = FirstStage + Dice.Range(0, Stages);
    }

    private Opponent DrawOpponent()
    {
        var roll = Dice.Value;
        foreach (var (who, chance) in Mix)
        {
            if ((roll -= chance) < 0) return who == Opponent.FormerSelf && formerSelves.Count == 0 ? Opponent.Chaser : who;
        }

        return Opponent.Itself;
    }

    private void CountGoal()
    {
        goalCounted = true;
        var redScored = Score.Red > scoreAtKickOff.Red;
        foreach (var seat in Seats)
        {
            if (!seat.PlaysLearner) continue;
            var scored = (seat.Team == 1) == redScored;
            seat.Settle(scored ? 1 : -Shaping.ForConceding);
            if (opponent == Opponent.Itself) continue;
            if (scored) tally.For[(int)opponent]++;
            else tally.Against[(int)opponent]++;
        }
    }

    private void MindThe(Body2D ball)
    {
        if (Vector2.Distance(ball.Position, ballSpot) > Stray) (ballSpot, ballIdleSince) = (ball.Position, Time.Game);
        if (!dropsBall && Time.Game - ballIdleSince < LongestIdle) return;

        dropsBall = false;
        ball.Transform.Position = new Vector3(Dice.Range(-16f, 16f), Dice.Range(6f, 14f), ball.Transform.Position.Z);
        ball.Velocity = new Vector2(Dice.Range(-8f, 8f), Dice.Range(-8f, 8f));
        ballIdleSince = Time.Game;
    }
}
