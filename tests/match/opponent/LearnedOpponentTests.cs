/*
 * Checks the learned policy that plays red, from what it is shown to how well it scores. The
 * observation tests put a Recorder in place of slot 2's policy, let the game run so that it is
 * asked for decisions, and compare its copy of the observations with the bodies on the pitch. The
 * others feed the match an unusable policy file, or play whole matches at the hardest level
 * against a BallChaser and add up the scores.
 */
namespace Tumblewick.Tests.Match;

public class LearnedOpponentTests : MatchTest
{
    /// <summary>
    /// Each string selects a case in Spoil, where a name that matches no arm falls through to the
    /// last one.
    /// </summary>
    public static TheoryData<string> SpoiltFiles => ["not a policy", "cut short", "another agent's"];

    [Fact]
    public void Red_sees_its_opponents_and_its_mate_where_they_are_as_they_skate()
    {
        KickOff(OnePlayer);
        var seen = new Recorder();
        // The character has to exist before its policy can be swapped, hence after the kick-off.
        Character(2).Get<CharacterController>().mlBehaviourParameters!.Policy = seen;
        var blueStart = Torso(1).Position;
        Game.Hold(Key.D);
        Game.RunFor(1.2);

        // Guards the test itself: with blue more than 3 units from its start, observations left
        // over from the kick-off would miss by far more than Near.
        Assert.True(Torso(1).Position.X - blueStart.X > 3, "Blue should have skated towards red.");
        // Both were stored in the same Decide call, so movement since that decision cannot upset
        // the comparison.
        var (observed, actual) = (seen.Last, seen.Actual);
        foreach (var (at, expected) in actual)
        {
            var observation = new Vector2(observed[at], observed[at + 1]);
            // Near bounds velocities as well as positions. The message counts from one: index 16
            // is reported as observations 17, 18.
            Assert.True(Vector2.Distance(expected, observation) < Near, $"Observations {at + 1}, {at + 2}: {observation}, not {expected}.");
        }
    }

    [Fact]
    public void Of_three_balls_red_turns_to_the_one_at_its_skaters_feet()
    {
        var seen = ThreeBallsWatchedByRed();

        // The first of the three to be spawned, so not the one that the agent was handed last.
        var oldest = Balls.Select(ball => ball.Get<Body2D>()).MinBy(ball => ball.Position.Y)!;
        // 1.5 units to the -x side of the skater, at the depth the ball already had.
        var feet = new Vector3(Torso(2).Position.X - 1.5f, 1, oldest.Transform.Position.Z);
        (oldest.Transform.Position, oldest.Velocity) = (feet, Vector2.Zero);
        Game.RunFor(0.5);

        AssertWatches(seen, oldest);
    }

    [Fact]
    public void Of_three_balls_red_turns_to_one_by_its_own_goal_before_a_nearer_one_beyond_its_skater()
    {
        var seen = ThreeBallsWatchedByRed();

        // Red defends the goal at +x: one ball lies a step on the rival's side of its skater, another further off behind it.
        var skater = Torso(2).Position.X;
        var balls = Balls.Select(ball => ball.Get<Body2D>()).ToArray();
        var (beyond, behind, far) = (balls[0], balls[1], balls[2]);
        // The decoy is 2 units from the skater and the expected ball 6, so choosing by distance
        // alone would fail.
        Place(beyond, skater - 2);
        Place(behind, skater + 6);
        Place(far, -15);
        Game.RunFor(0.5);

        AssertWatches(seen, behind);

        static void Place(Body2D ball, float x) =>
            (ball.Transform.Position, ball.Velocity) = (new Vector3(x, 1, ball.Transform.Position.Z), Vector2.Zero);
    }

    /// <summary>A kick-off of three balls after a goal, with what red's agent sees recorded.</summary>
    private Recorder ThreeBallsWatchedByRed()
    {
        KickOff(OnePlayer);
        Game.AlwaysDraw(RandomizationManager.CrazyMode.Multiball);
        ScoreAndRestart(Side.Blue);
        // Installed after the restart, so it records the three-ball pitch only. Last is all zeros
        // until the first decision, so callers must run the game before reading it.
        var seen = new Recorder();
        Character(2).Get<CharacterController>().mlBehaviourParameters!.Policy = seen;
        return seen;
    }

    private static void AssertWatches(Recorder seen, Body2D ball)
    {
        // The first two observations are the position of the ball that the agent is watching.
        var watched = new Vector2(seen.Last[0], seen.Last[1]);
        Assert.True(Vector2.Distance(ball.Position, watched) < Near, $"Red watches the ball at {watched}, not the one at {ball.Position}.");
    }

    [Theory]
    [MemberData(nameof(SpoiltFiles))]
    public void A_spoilt_policy_is_one_clear_error_and_the_match_plays_on(string spoilt)
    {
        Game.SetOutForMatch(OnePlayer);
        Game.ExpectError("cannot be used");
        var policy = new NeuralPolicy("spoilt", () => Spoil(spoilt));
        // Handed over between setting out and the kick-off, so that the match starts with the
        // spoilt policy.
        CharacterManager.Instance._MLAIDataP2 = [new MLAIData { MLModel = policy, difficulty = 1 }];
        Game.WaitForKickOff();
        var clock = Match.gameTime;
        Game.RunFor(3);

        Assert.Single(Game.Logged, entry => entry.Level >= LogLevel.Error);
        Assert.Contains(Game.Logged, entry => entry.Text.Contains("\"spoilt\" cannot be used", StringComparison.Ordinal));
        // The clock counts down: 3 s of play must take more than 2 s off it, which leaves some
        // slack.
        Assert.True(Game.IsBallInPlay && Match.gameTime < clock - 2, "The match should have gone on.");
    }

    [Fact]
    public void The_hardest_class_still_beats_the_ball_chaser()
    {
        (CharacterId, int)[][] lineUps =
        [
            [(CharacterId.Footballer, 3), (CharacterId.Footballer, 3), (CharacterId.Boxer, 2), (CharacterId.Boxer, 2)],
            [(CharacterId.HyperWoman, 5), (CharacterId.HyperWoman, 5), (CharacterId.Goblin, 6), (CharacterId.Goblin, 6)],
            [(CharacterId.FootballerGirl, 1), (CharacterId.FootballerGirl, 1), (CharacterId.Footballer, 4), (CharacterId.Footballer, 4)],
        ];
        Game.ExpectError("");
        // ToArray plays each match once; a lazy sequence would replay them all for every count and
        // sum below. The three line-ups use stages 0, 1 and 0.
        var scores = lineUps.Select((lineUp, stage) => Play(new MatchSetup { TwoPlayers = false, LineUp = lineUp, Stage = stage % 2 }))
            .ToArray();

        var report = string.Join(", ", scores.Select(score => $"{score.Red}:{score.Blue}"));
        Assert.True(scores.Count(score => score.Red > score.Blue) >= 2, $"Red against the chaser: {report}.");
        // Two narrow wins are not enough. Scores of 2:0, 2:1 and 0:1 give red 4 against 2, which
        // is short of the 6 needed to exceed 2 + 3.
        Assert.True(scores.Sum(score => score.Red) > scores.Sum(score => score.Blue) + lineUps.Length, $"Red against the chaser: {report}.");
        Assert.DoesNotContain(Game.Logged, entry => entry.Level >= LogLevel.Error);
    }

    private const float Near = 0.5f;

    /// <summary>
    /// Returns red's goals first. A timeout during a match counts as 0:0, which adds to neither
    /// side; one outside a match is not caught and fails the test.
    /// </summary>
    private (int Red, int Blue) Play(MatchSetup setup)
    {
        GrindleManager.Instance.SetDifficultyLevel(GrindleDataObject.HardestLevel);
        Scenes.Unload("MatchEnd");
        KickOff(setup);
        try
        {
            Game.PlayMatchOut(new BallChaser());
            return (MatchData.opponentScore, MatchData.playerScore);
        }
        catch (TimeoutException) when (Game.IsInMatch)
        {
            // A golden goal that never comes is no win; the match is called off rather than left to hang the test.
            GameManager.Instance.ReloadScene();
            Game.WaitForHandBack();
            return (0, 0);
        }
    }

    private static byte[] Spoil(string how)
    {
        // 29 weights for each of 6 outputs, 174 in all, to fit the [28, 6] network.
        var weights = new float[(28 + 1) * 6];
        var whole = PolicyFile.ToBytes(new Network([28, 6], weights));
        // Three kinds of damage: text instead of a policy, a file missing its last nine bytes, and
        // a well-formed network that takes 12 inputs instead of 28.
        return how switch
        {
            "not a policy" => "{ \"weights\": [] }"u8.ToArray(),
            "cut short" => whole[..^9],
            _ => PolicyFile.ToBytes(new Network([12, 6], new float[(12 + 1) * 6])),
        };
    }

    private static SceneObject Character(int slot) => CharacterManager.Instance.GetCharacterObject(slot)!;

    private static Body2D Torso(int slot) => CharacterManager.Instance.GetCharacterBody(slot)!.Get<Body2D>();

    /// <summary>Keeps red's latest observations, and where the others truly were at that moment; it never presses anything.</summary>
    private sealed class Recorder() : Policy("recorder")
    {
        public float[] Last { get; } = new float[MatchAgent.ObservationCount];

        public List<(int At, Vector2 Expected)> Actual { get; } = [];

        public override bool Decide(Agent agent, ReadOnlySpan<float> observations, ReadOnlySpan<int> branchSizes, Span<int> choices)
        {
            // Copied because the span may not be kept after the call. Last must be at least as
            // long as the observations, or CopyTo throws.
            observations.CopyTo(Last);
            Actual.Clear();
            // Each number is the index where an x, y pair starts: slots 1 and 3 are the opponents,
            // slot 4 the mate.
            Actual.AddRange([(16, Torso(1).Position), (18, Torso(3).Position), (20, Torso(1).Velocity), (22, Torso(3).Velocity)]);
            Actual.AddRange([(24, Torso(4).Position), (26, Torso(4).Velocity)]);
            return false;
        }
    }
}
