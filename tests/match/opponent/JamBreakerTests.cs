namespace Tumblewick.Tests.Match;

public sealed class JamBreakerTests : EngineTest
{
    private const string Policys = "policy's";

    /// <summary>
    /// Red attacks towards -x. The ball lies at (-10, 1) and never moves; the others stand far off unless a row puts one by it.
    /// What the breaker does first, and when, if it ever takes over from the policy.
    /// </summary>
    [Theory]
    [InlineData(-8.5f, 99f, "right", "backs off from a ball wedged by its skater")]
    [InlineData(-16f, 99f, "right", "skates back to a loose ball that it has passed")]
    [InlineData(-13.5f, 99f, "right, jump", "hops over a loose ball that lies just behind it")]
    [InlineData(-4f, 99f, "left", "carries a loose ball on from behind")]
    [InlineData(-4f, -10.5f, Policys, "leaves a ball wedged against the other side to the policy")]
    public void A_ball_that_lies_still_for_two_seconds_is_played_as_a_person_would(float ownX, float rivalX, string first, string why)
    {
        var puppet = Steer(own: new(ownX, 2), rival: new(rivalX, 1.5f));

        Host.RunFor(4);

        var takenOver = puppet.Acted.FindIndex(acted => acted.Choices is not [Leave, Leave, Leave]);
        Assert.True(takenOver < 0 == (first == Policys), why);
        if (takenOver < 0) return;
        Assert.True(puppet.Acted[takenOver].At > 2, $"It took over at {puppet.Acted[takenOver].At} s.");
        Assert.Equal(first, Describe(puppet.Acted[takenOver].Choices));
    }

    private const int Leave = 2;

    private static string Describe(int[] choices) => string.Join(", ", new[]
    {
        choices[MatchAgent.Left] == MatchAgent.Press ? "left" : null,
        choices[MatchAgent.Right] == MatchAgent.Press ? "right" : null,
        choices[MatchAgent.Jump] == MatchAgent.Press ? "jump" : null,
    }.OfType<string>());

    private static Puppet Steer(Vector2 own, Vector2 rival)
    {
        var seen = new float[MatchAgent.ObservationCount];
        (seen[0], seen[1], seen[4], seen[5]) = (-10, 1, own.X, own.Y);
        (seen[16], seen[17], seen[18], seen[19], seen[24], seen[25]) = (rival.X, rival.Y, 30, 2, 30, 2);
        var puppet = new Puppet(seen);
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

    /// <summary>Sees the same pitch at every decision, and notes what it is told to do.</summary>
    private sealed class Puppet(float[] seen) : Agent
    {
        public List<(float At, int[] Choices)> Acted { get; } = [];

        protected override void Observe(VectorSensor sensor)
        {
            foreach (var value in seen) sensor.Add(value);
        }

        protected override void Act(ReadOnlySpan<int> choices) => Acted.Add((Time.Game, choices.ToArray()));
    }
}
