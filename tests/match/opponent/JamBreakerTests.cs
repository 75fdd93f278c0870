namespace Tumblewick.Tests.Match;

public sealed class JamBreakerTests : EngineTest
{
    private const string Policys = "policy's";

    /// <summary>
    /// Red attacks towards -x. The ball lies at (-10, 1) and never moves; the others stand far off unless a row puts one by it.
    /// What the breaker does first, and when, if it ever takes over from the policy.
    /// </summary>
    [Theory]
    [InlineData(-8.5f, 99f, 30f, "right", "backs off from a ball wedged by its skater")]
    [InlineData(-16f, 99f, 30f, "right", "skates back to a loose ball that it has passed")]
    [InlineData(-13.5f, 99f, 30f, "right, jump", "hops over a loose ball that lies just behind it")]
    [InlineData(-4f, 99f, 30f, "left", "carries a loose ball on from behind")]
    [InlineData(-4f, -10.5f, 30f, "right", "backs off for a run-up at a ball wedged against the other side")]
    [InlineData(-4f, -10.5f, -12f, "left", "comes straight at it when its mate beyond the ball would carry it home")]
    [InlineData(-15.5f, -9f, 30f, Policys, "leaves a ball wedged behind its skater, but far from it, to the policy")]
    public void A_ball_that_lies_still_for_two_seconds_is_played_as_a_person_would(
        float ownX, float rivalX, float mateX, string first, string why)
    {
        var puppet = Steer(own: new(ownX, 2), rival: new(rivalX, 1.5f), mateX: mateX);

        Host.RunFor(4);

        var takenOver = puppet.Acted.FindIndex(acted => acted.Choices is not [Leave, Leave, Leave]);
        Assert.True(takenOver < 0 == (first == Policys), why);
        if (takenOver < 0) return;
        Assert.True(puppet.Acted[takenOver].At > 2, $"It took over at {puppet.Acted[takenOver].At} s.");
        Assert.Equal(first, Describe(puppet.Acted[takenOver].Choices));
    }

    /// <summary>
    /// The ball lies at (-10, 1) before a rival who stands in his goal mouth, and the skater, skating half a unit a decision,
    /// cannot move it. It has to run back, and come at the ball with a hop that carries it over the rival.
    /// </summary>
    [Fact]
    public void A_ball_wedged_before_its_skater_is_charged_from_a_run_up_with_a_hop()
    {
        var puppet = Steer(own: new(-8.5f, 2), rival: new(-11, 1.5f), skates: true);

        Host.RunFor(5);

        var charge = puppet.Acted.SkipWhile(acted => acted.Choices is [Leave, Leave, Leave]).ToList();
        Assert.True(charge.Max(acted => acted.OwnX) >= -4, "It ran back no further than " + charge.Max(acted => acted.OwnX));
        var hop = charge.FindIndex(acted => acted.Choices[MatchAgent.Jump] == MatchAgent.Press);
        Assert.True(hop > 0, "It never hopped.");
        Assert.Equal("left, jump", Describe(charge[hop].Choices));
        Assert.InRange(charge[hop].OwnX - -10, 3f, 6f);
    }

    /// <summary>A ball at (-16, 1), in the rival's mouth before a rival who stands in it, is plainly stuck.</summary>
    [Fact]
    public void A_ball_wedged_in_the_rivals_mouth_is_charged_after_one_second()
    {
        var puppet = Steer(own: new(-12, 2), rival: new(-17.5f, 1.5f), ball: new(-16, 1));

        Host.RunFor(3);

        var takenOver = puppet.Acted.Find(acted => acted.Choices is not [Leave, Leave, Leave]);
        Assert.InRange(takenOver.At, 1, 1.5f);
        Assert.Equal("right", Describe(takenOver.Choices));
    }

    /// <summary>The ball at (-10, 1), wedged against a rival in his mouth, does not move however it is charged.</summary>
    [Fact]
    public void A_charge_that_did_not_free_the_ball_is_tried_again_within_a_second()
    {
        var puppet = Steer(own: new(-8.5f, 2), rival: new(-11, 1.5f), skates: true);

        Host.RunFor(9);

        var afterTheFirst = puppet.Acted.SkipWhile(LeftToThePolicy).SkipWhile(acted => !LeftToThePolicy(acted)).ToList();
        var pause = afterTheFirst.TakeWhile(LeftToThePolicy).ToList();
        Assert.NotEmpty(pause);
        Assert.True(afterTheFirst.Count > pause.Count, "It never charged again.");
        Assert.InRange(afterTheFirst[pause.Count].At - pause[0].At, 0.3f, 1);
    }

    /// <summary>
    /// The ball at (-16, 1), in the rival's mouth, with the rival on his goal line and a skater of red's own between them,
    /// pinning it. The first try is the usual one; once that leaves the ball where it lay, the pinning skater hops back over
    /// it, which is a hop with the keys for +x. One that stands still has the net at its back.
    /// </summary>
    [Theory]
    [InlineData(-12f, -17.5f, true, "its mate pins the ball")]
    [InlineData(-17.5f, 30f, false, "it pins the ball itself, against the net")]
    public void A_ball_that_one_try_left_in_the_rivals_mouth_is_hopped_back_over(float ownX, float mateX, bool skates, string why)
    {
        var puppet = Steer(own: new(ownX, 2), rival: new(-20, 1.5f), mateX: mateX, skates: skates, ball: new(-16, 1));

        Host.RunFor(8);

        var tries = Tries(puppet);
        Assert.True(tries.Count >= 2, $"It tried {tries.Count} times: {why}.");
        Assert.NotEqual("right, jump", Describe(tries[0][0].Choices));
        Assert.Equal("right, jump", Describe(tries[1][0].Choices));
        Assert.InRange(tries[1][0].At - tries[0][^1].At, 0.3f, 1.2f);
    }

    /// <summary>
    /// A ball lying at x -10 with a rival just over 3 units beyond it, counted from its centre. An ordinary one is clear of him, and
    /// fetched; a big one, whose centre lies higher, is against him, and charged from a run-up.
    /// </summary>
    [Theory]
    [InlineData(1f, "left")]
    [InlineData(2.25f, "right")]
    public void Whether_a_ball_is_loose_is_measured_from_its_edge(float ballY, string first)
    {
        var puppet = Steer(own: new(-4, 2), rival: new(-13.1f, ballY + 0.6f), ball: new(-10, ballY));

        Host.RunFor(3);

        Assert.Equal(first, Describe(puppet.Acted.First(acted => !LeftToThePolicy(acted)).Choices));
    }

    /// <summary>A loose ball at (-10, 1) that it skates at and never reaches lies behind something: a sheep, say.</summary>
    [Fact]
    public void A_loose_ball_that_it_cannot_reach_is_charged_in_the_end()
    {
        var puppet = Steer(own: new(-4, 2), rival: new(99, 1.5f));

        Host.RunFor(7);

        var fetching = puppet.Acted.FindAll(acted => Describe(acted.Choices) == "left");
        Assert.NotEmpty(fetching);
        Assert.Contains(puppet.Acted, acted => acted.At > fetching[0].At && Describe(acted.Choices) == "right");
    }

    /// <summary>
    /// A loose ball at (-10, 1), fetched from (-4, 2). A skater held up on the way, by a pile of skaters pushing the other way,
    /// say, makes no headway. Within a second it backs off for a run-up and leaps, holding the key for a whole jump: a
    /// press of a tenth of a second only lifts it onto the pile, off the ice. One that closes on the ball skates on to it.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_fetch_that_makes_no_headway_hurdles_what_holds_it_up(bool skates, bool hurdles)
    {
        var puppet = Steer(own: new(-4, 2), rival: new(99, 1.5f), skates: skates);

        Host.RunFor(4);

        var fetch = Tries(puppet)[0];
        var runUp = fetch.FindIndex(acted => Describe(acted.Choices) == "right");
        Assert.Equal(hurdles, runUp >= 0);
        if (!hurdles) return;
        Assert.InRange(fetch[runUp].At - fetch[0].At, 0.5f, 1);
        var leap = fetch.Skip(runUp).SkipWhile(acted => Describe(acted.Choices) == "right").ToList();
        Assert.InRange(leap[0].At - fetch[runUp].At, 0.5f, 1.5f);
        Assert.All(leap.Take(4), acted => Assert.Equal("left, jump", Describe(acted.Choices)));
    }

    /// <summary>
    /// A loose ball at (-10, 1), fetched from the far end, by a skater who closes on it half a unit a decision: it takes
    /// over 5 s to get there, and a fetch that gave up on the way would leave the ball lying to the policy, which plays
    /// it no better now than it did before the breaker took over.
    /// </summary>
    [Fact]
    public void A_far_loose_ball_is_fetched_all_the_way()
    {
        var puppet = Steer(own: new(18, 2), rival: new(99, 1.5f), skates: true);

        Host.RunFor(9);

        var fetch = puppet.Acted.SkipWhile(LeftToThePolicy).TakeWhile(acted => Describe(acted.Choices) == "left").ToList();
        Assert.True(fetch[^1].OwnX < -6, $"It gave up at x {fetch[^1].OwnX}.");
    }

    /// <summary>
    /// A loose ball at (-10, 1), before a skater held off the ice in a pile, who moves whatever it presses: once the ball has
    /// lain 20 s, the side leans away from it for seconds on end, and then towards it, until the pile lets go.
    /// </summary>
    [Fact]
    public void A_ball_that_lay_through_everything_else_has_its_side_wriggle_free()
    {
        var puppet = Steer(own: new(-4, 2), rival: new(99, 1.5f));

        Host.RunFor(32);

        var held = new List<(string Keys, int Decisions)>();
        foreach (var acted in puppet.Acted.Where(acted => acted.At > 20))
        {
            var keys = Describe(acted.Choices);
            if (held.Count > 0 && held[^1].Keys == keys) held[^1] = (keys, held[^1].Decisions + 1);
            else held.Add((keys, 1));
        }

        var away = held.FindIndex(spell => spell is { Keys: "right", Decisions: >= 40 });
        Assert.True(away >= 0, "It never leaned away for long: " + string.Join(", ", held));
        Assert.True(held[away + 1] is { Keys: "left", Decisions: >= 40 }, $"After leaning away, it held {held[away + 1]}.");
    }

    private const int Leave = 2;

    private static bool LeftToThePolicy(Decision acted) => acted.Choices is [Leave, Leave, Leave];

    /// <summary>Each spell in which the breaker, not the policy, had the keys.</summary>
    private static List<List<Decision>> Tries(Puppet puppet)
    {
        var tries = new List<List<Decision>>();
        var wasThePolicys = true;
        foreach (var acted in puppet.Acted)
        {
            if (!LeftToThePolicy(acted) && wasThePolicys) tries.Add([]);
            if (!LeftToThePolicy(acted)) tries[^1].Add(acted);
            wasThePolicys = LeftToThePolicy(acted);
        }

        return tries;
    }

    private static string Describe(int[] choices) => string.Join(", ", new[]
    {
        choices[MatchAgent.Left] == MatchAgent.Press ? "left" : null,
        choices[MatchAgent.Right] == MatchAgent.Press ? "right" : null,
        choices[MatchAgent.Jump] == MatchAgent.Press ? "jump" : null,
    }.OfType<string>());

    private static Puppet Steer(Vector2 own, Vector2 rival, float mateX = 30, bool skates = false, Vector2? ball = null)
    {
        var seen = new float[MatchAgent.ObservationCount];
        var at = ball ?? new Vector2(-10, 1);
        (seen[0], seen[1], seen[4], seen[5]) = (at.X, at.Y, own.X, own.Y);
        (seen[16], seen[17], seen[18], seen[19], seen[24], seen[25]) = (rival.X, rival.Y, 30, 2, mateX, 2);
        var puppet = new Puppet(seen, skates);
        var policy = new JamBreaker(new Leaving());
        new SceneObject("Puppet") { new BehaviourParameters { BranchSizes = [3, 3, 3], Policy = policy }, puppet }.Enter();
        return puppet;
    }

    /// <summary>A policy that leaves every key as it is, so that whatever is pressed, the breaker pressed it.</summary>
    private sealed class Leaving() : Policy("leaving")
    {
        public override bool Decide(Agent agent, ReadOnlySpan<float> observations, ReadOnlySpan<int> branchSizes, Span<int> choices)
        {
            choices.Fill(Leave);
            return true;
        }
    }

    /// <summary>
    /// Sees the same pitch at every decision, and notes what it is told to do. One that skates moves its own skater half a
    /// unit a decision whichever way it is steered, and the ball never moves.
    /// </summary>
    private sealed class Puppet(float[] seen, bool skates) : Agent
    {
        private const float Stride = 0.5f;

        public List<Decision> Acted { get; } = [];

        protected override void Observe(VectorSensor sensor)
        {
            foreach (var value in seen) sensor.Add(value);
        }

        protected override void Act(ReadOnlySpan<int> choices)
        {
            Acted.Add(new Decision(Time.Game, choices.ToArray(), seen[4]));
            if (!skates) return;
            if (choices[MatchAgent.Left] == MatchAgent.Press) seen[4] -= Stride;
            if (choices[MatchAgent.Right] == MatchAgent.Press) seen[4] += Stride;
        }
    }

    private readonly record struct Decision(float At, int[] Choices, float OwnX);
}
