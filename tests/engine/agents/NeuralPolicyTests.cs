/*
 * Checks how a neural policy with handicaps turns what agents see into what they do. Tiny
 * hand-written networks make the choice practically certain, so a departure from it comes from the
 * delay or the noise under test. Networks pass through the policy file's bytes, a puppet agent
 * shows the policy one number for each decision, and the decisions it is told to carry out are
 * compared with that input. Agents decide ten times a second.
 */
namespace Tumblewick.Tests.Engine;

public sealed class NeuralPolicyTests : EngineTest
{
    /// <summary>Choice 0 when its one input is positive, choice 1 when it is negative: all but certainly.</summary>
    private static readonly Network Sign = new([1, 2], [50, -50, 0, 0]);

    [Fact]
    public void A_delay_of_two_acts_on_what_each_of_its_agents_saw_two_decisions_ago()
    {
        var policy = Policy(Sign, new Handicaps(Delay: 2));
        // Runs 1, -1, -1 and repeats. With a period of three, a delay of none or one would give a
        // different row of choices than a delay of two.
        static float Pattern(int decision) => decision % 3 == 0 ? 1 : -1;
        // Both agents share one policy and see opposite signs, so a history mixed up between them
        // would show in the choices.
        var (one, other) = (Steer(policy, [2], Pattern), Steer(policy, [2], decision => -Pattern(decision)));

        Host.RunFor(2);

        Assert.Equal(20, one.Decisions);
        // The first two decisions lead to no action. Decision 2 acts on what was seen at 0, which
        // is 1, hence choice 0; decision 3 acts on the -1 seen at 1, hence choice 1.
        Assert.Equal([.. Enumerable.Range(2, 18).Select(decision => (decision, Pattern(decision - 2) > 0 ? 0 : 1))], one.Acted.Select(Branch0));
        Assert.Equal([.. Enumerable.Range(2, 18).Select(decision => (decision, Pattern(decision - 2) > 0 ? 1 : 0))], other.Acted.Select(Branch0));
    }

    /// <remarks>The network all but always chooses 0; a toss makes any choice of a branch as likely as another.</remarks>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    [InlineData(1f)]
    public void Noise_is_that_share_of_each_branchs_choices_made_at_even_odds(float noise)
    {
        int[] branches = [2, 3];
        // The five outputs are split by branch, two and then three. The weight of 50 stands at the
        // first output of each branch, so choice 0 wins in both.
        var sure = new Network([1, 5], [50, 0, 50, 0, 0, 0, 0, 0, 0, 0]);
        var puppet = Steer(Policy(sure, new Handicaps(Noise: noise)), branches, _ => 1);

        Host.RunFor(60);

        Assert.Equal(600, puppet.Acted.Count);
        for (var branch = 0; branch < branches.Length; branch++)
            for (var choice = 0; choice < branches[branch]; choice++)
            {
                // A toss can also land on choice 0. With noise 0.4, the branch of two expects 0.6
                // + 0.2 = 0.8 and 0.2; the branch of three expects about 0.73, 0.13 and 0.13.
                var expected = (choice == 0 ? 1 - noise : 0) + noise / branches[branch];
                var share = puppet.Acted.Count(acted => acted.Choices[branch] == choice) / (double)puppet.Acted.Count;
                // Over 600 decisions the standard deviation of a share is at most about 0.02, so
                // 0.06 allows nearly three of them. Without noise no deviation is accepted.
                Assert.True(Math.Abs(share - expected) <= (noise == 0 ? 0 : 0.06), $"Branch {branch}, choice {choice}: {share:P0}, not {expected:P0}.");
            }
    }

    [Fact]
    public void Policies_that_play_one_network_behind_different_handicaps_read_its_file_once()
    {
        var reads = 0;
        var trained = new NeuralPolicy("trained", () =>
        {
            // Counts how often the bytes are asked for; both handicapped policies stem from this
            // one policy and must share the result.
            reads++;
            return PolicyFile.ToBytes(Sign);
        });
        var plain = Steer(trained.Handicapped("plain", default), [2], _ => 1);
        var late = Steer(trained.Handicapped("late", new Handicaps(Delay: 3)), [2], _ => 1);

        Host.RunFor(1);

        Assert.Equal(1, reads);
        // Without a delay the first action comes at decision 0, with a delay of three at decision
        // 3.
        Assert.Equal((0, 3), (plain.Acted[0].Decision, late.Acted[0].Decision));
    }

    private static (int, int) Branch0((int Decision, int[] Choices) acted) => (acted.Decision, acted.Choices[0]);

    private static NeuralPolicy Policy(Network network, Handicaps handicaps) =>
        new NeuralPolicy("trained", () => PolicyFile.ToBytes(network)).Handicapped("handicapped", handicaps);

    /// <summary>
    /// Puts a puppet into the scene with its policy; one branch size is given for each choice that
    /// it makes at a time.
    /// </summary>
    private static Puppet Steer(Policy policy, int[] branches, Func<int, float> sees)
    {
        var puppet = new Puppet(sees);
        new SceneObject("Puppet") { new BehaviourParameters { BranchSizes = branches, Policy = policy }, puppet }.Enter();
        return puppet;
    }

    /// <summary>Sees one number, a function of how many decisions it has made, and notes what it is told to do.</summary>
    private sealed class Puppet(Func<int, float> sees) : Agent
    {
        public int Decisions { get; private set; }

        public List<(int Decision, int[] Choices)> Acted { get; } = [];

        protected override void Observe(VectorSensor sensor) => sensor.Add(sees(Decisions++));

        /// <summary>
        /// Observing has already raised the count, so the current decision is one less. It is the
        /// decision at which the action arrives, not the older one whose input led to it.
        /// </summary>
        protected override void Act(ReadOnlySpan<int> choices) => Acted.Add((Decisions - 1, choices.ToArray()));
    }
}
