using CrazyMode = Quarnell.Tumblewick.RandomizationManager.CrazyMode;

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
    private const float ChanceOfLooseBall = 0.2f;

    /// <summary>
    /// Some from a ball lying loose anywhere while the learner's own skaters stand far from it, most often at home: a side that
    /// waits on its line while the ball lies by an empty goal is what a player notices first.
    /// </summary>
    private const float ChanceOfStrandedBall = 0.2f, ChanceOfWaitingAtHome = 0.6f;

    /// <summary>
    /// A match draws a modifier at about a third of the kick-offs after the first goal. Training mode draws none, so the rink
    /// imposes one at about that share, each as often as the others but three balls: a skater sees only one of them, and
    /// needs the most practice to play the other two.
    /// </summary>
    private const float ChanceOfModifier = 0.35f;

    private const int MultiballWeight = 6;

    /// <summary>
    /// Some start from a ball in front of the goal that the learner attacks, with the rival's skaters in the way, standing or
    /// lying: there a strong policy pins the ball against an idle skater and stalls the match. Skaters who stand still make
    /// the most of these, so they get the most.
    /// </summary>
    private const float ChanceOfCrowdedMouth = 0.2f, ChanceOfCrowdedMouthWhenIdle = 0.3f;

    /// <summary>
    /// A ball that has lain this long has stalled the kick-off: the game has no rescue for it, and a stalled match is lost by
    /// both sides, whatever their style. So every learner in the rink pays what a goal is worth, and gives back what it earned
    /// for carrying the ball into the jam, and the ball is dropped somewhere else. The sooner the bill comes, the less it is
    /// discounted when the jam is made.
    /// </summary>
    private const float LongestIdle = 4, Stray = 1.5f, ForStalling = 1;

    /// <summary>After this long without straying, the ball counts as lying still, which costs both sides.</summary>
    private const float RestingAfter = 2;

    /// <summary>A skater laid down gets up within a second or so; most that a stalled ball meets are standing.</summary>
    private const float ChanceOfLying = 0.3f;

    /// <summary>Above the ground by more than half the widest skater, so that no part starts inside it.</summary>
    private const float LyingTorsoY = 2.5f;

    private static readonly int[] BlueSlots = [1, 3], RedSlots = [2, 4];

    private static readonly (Opponent Who, float Chance)[] Mix =
    [
        (Opponent.Itself, 0.1f), (Opponent.FormerSelf, 0.15f), (Opponent.Chaser, 0.3f), (Opponent.Idle, 0.15f),
        (Opponent.Parked, 0.2f), (Opponent.RandomKeys, 0.1f),
    ];

    private readonly string folder = Directory.CreateTempSubdirectory("tumblewick-rink-").FullName;
    private readonly GameRun game;
    private readonly Seat blue, red;
    private readonly List<Network> formerSelves = [];

    private SceneObject? kickOffCharacter;
    private (int Blue, int Red) scoreAtKickOff;
    private bool goalCounted;
    private Drop drop;
    private CrazyMode modifier;
    private int attackedSide;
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

    /// <summary>The ball has not strayed for a while.</summary>
    public bool IsBallResting => Time.Game - ballIdleSince > RestingAfter;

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
        if (!IsLive) return;
        if (modifier != CrazyMode.None) Impose();
        else if (BallWatch.InPlay().FirstOrDefault() is { } ball) MindThe(ball);
    }

    /// <summary>The kick-off's ball goes, and the modifier's balls come; the drop waits for them.</summary>
    private void Impose()
    {
        ArenaManager.Instance.GetRandomizationManager()?.Impose(modifier);
        modifier = CrazyMode.None;
    }

    private void BeginKickOff(SceneObject first)
    {
        foreach (var seat in Seats) seat.Settle(0);
        (kickOffCharacter, scoreAtKickOff, goalCounted, ballIdleSince) = (first, Score, false, Time.Game);
        opponent = DrawOpponent();
        drop = DrawDrop(opponent);
        modifier = DrawModifier();

        var (learner, rival) = Dice.CoinFlip ? (blue, red) : (red, blue);
        attackedSide = learner.Team == 0 ? 1 : -1;
        learner.PlayAsLearner();
        switch (opponent)
        {
            case Opponent.Itself: rival.PlayAsLearner(); break;
            case Opponent.FormerSelf: rival.PlayBy(Dice.Pick(formerSelves)); break;
            case Opponent.Chaser: rival.PlayBy(new BallChaser()); break;
            case Opponent.RandomKeys: rival.PlayBy(new RandomKeys()); break;
            case Opponent.Parked: rival.PlayBy(new GoalLineKeeper()); break;
            default: rival.StandStill(); break;
        }

        // The arena is put up at the next load.
        ArenaManager.Instance._arenaIndex = FirstStage + Dice.Range(0, Stages);
    }

    private static Drop DrawDrop(Opponent opponent)
    {
        var roll = Dice.Value;
        var crowded = opponent == Opponent.Idle ? ChanceOfCrowdedMouthWhenIdle : ChanceOfCrowdedMouth;
        if ((roll -= crowded) < 0) return Drop.CrowdedMouth;
        if ((roll -= ChanceOfLooseBall) < 0) return Drop.Anywhere;
        return roll < ChanceOfStrandedBall ? Drop.Stranded : Drop.None;
    }

    private static CrazyMode DrawModifier()
    {
        var sheep = ArenaManager.Instance.GetRandomizationManager() is { _listOfInteractables.Count: > 0 };
        CrazyMode[] modes =
        [
            .. Enum.GetValues<CrazyMode>().Where(mode => mode != CrazyMode.None && (sheep || mode != CrazyMode.Interactables)),
            .. Enumerable.Repeat(CrazyMode.Multiball, MultiballWeight - 1),
        ];
        return Dice.Value < ChanceOfModifier ? Dice.Pick(modes) : CrazyMode.None;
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
        if (drop == Drop.CrowdedMouth) CrowdTheMouth(ball);
        else if (drop == Drop.Anywhere) DropAnywhere(ball);
        else if (drop == Drop.Stranded) Strand(ball);
        else if (Time.Game - ballIdleSince >= LongestIdle) Stall(ball);
    }

    private void Stall(Body2D ball)
    {
        foreach (var seat in Seats)
        {
            if (seat.PlaysLearner) seat.Settle(-ForStalling - MathF.Max(0, seat.ProgressEarned));
        }

        if (opponent != Opponent.Itself) tally.Stalls[(int)opponent]++;
        DropAnywhere(ball);
    }

    private void DropAnywhere(Body2D ball) => Put(ball, new(Dice.Range(-16f, 16f), Dice.Range(6f, 14f)), speed: 8);

    /// <summary>The rival's skaters in the mouth or just out of it, and the ball lying or bouncing a few steps out.</summary>
    private void CrowdTheMouth(Body2D ball)
    {
        var rivalSlots = attackedSide > 0 ? RedSlots : BlueSlots;
        foreach (var slot in rivalSlots)
        {
            if (CharacterManager.Instance.GetCharacterObject(slot) is { } skater)
                Put(skater, attackedSide * Dice.Range(Rink.GoalLineX - 4, Rink.NetX - 0.8f), lying: Dice.Value < ChanceOfLying);
        }

        Put(ball, new(attackedSide * Dice.Range(Rink.GoalLineX - 7, Rink.GoalLineX - 2.5f), Dice.Range(1.5f, 5f)), speed: 3);
    }

    /// <summary>
    /// The ball rolls slowly somewhere in either half, and the learner's skaters stand on their own goal line, or anywhere at
    /// least a third of the pitch from it.
    /// </summary>
    private void Strand(Body2D ball)
    {
        var at = new Vector2(Dice.Range(-Rink.GoalLineX + 2, Rink.GoalLineX - 2), Dice.Range(1.5f, 8f));
        var home = -attackedSide * Rink.GoalLineX;
        foreach (var slot in attackedSide > 0 ? BlueSlots : RedSlots)
        {
            if (CharacterManager.Instance.GetCharacterObject(slot) is not { } skater) continue;
            var x = Dice.Value < ChanceOfWaitingAtHome
                ? home + attackedSide * Dice.Range(-1.5f, 1.5f)
                : FarFrom(at.X, Rink.GoalLineX * 2 / 3);
            Put(skater, x, lying: false);
        }

        Put(ball, at, speed: 2);
    }

    /// <summary>Somewhere on the pitch at least this far from x.</summary>
    private static float FarFrom(float x, float distance)
    {
        const float Edge = Rink.GoalLineX - 1;
        var (left, right) = (MathF.Max(0, x - distance + Edge), MathF.Max(0, Edge - x - distance));
        var roll = Dice.Range(0, left + right);
        return roll < left ? -Edge + roll : x + distance + (roll - left);
    }

    private void Put(Body2D ball, Vector2 at, float speed)
    {
        drop = Drop.None;
        ball.Transform.Position = at.WithZ(ball.Transform.Position.Z);
        ball.Velocity = new Vector2(Dice.Range(-speed, speed), Dice.Range(-speed, speed));
        ballIdleSince = Time.Game;
    }

    /// <summary>One laid down is dropped from a little height.</summary>
    private static void Put(SceneObject skater, float x, bool lying)
    {
        if (lying) Teleport.Put(skater, new Vector2(x, LyingTorsoY), Dice.CoinFlip ? 90f : -90f);
        else Teleport.Stand(skater, x);
    }

    /// <summary>Where the kick-off's ball goes once it is in play.</summary>
    private enum Drop
    {
        /// <summary>Where the game puts it.</summary>
        None,
        Anywhere,
        CrowdedMouth,

        /// <summary>Lying loose, with the learner's skaters away from it.</summary>
        Stranded,
    }
}
