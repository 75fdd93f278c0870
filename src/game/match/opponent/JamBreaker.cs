using System.Runtime.CompilerServices;

namespace Quarnell.Tumblewick;

/// <summary>
/// Plays as the policy it wraps, until the ball has lain wedged by its skater for a while: then, as a person would, it backs
/// off for a moment, sometimes with a hop, and lets the policy come at the ball again. A ball pinned against skaters who
/// stand in their goal would otherwise lie there to the end of the match.
/// </summary>
public sealed class JamBreaker(Policy inner) : Policy(inner.Name)
{
    private const float Stray = 1.5f, Patience = 2, Near = 5;
    private const int ShortestBreak = 4, LongestBreak = 9;
    private const float ChanceOfHop = 0.5f;

    private readonly ConditionalWeakTable<Agent, Watch> watches = [];

    public override bool Decide(Agent agent, ReadOnlySpan<float> observations, ReadOnlySpan<int> branchSizes, Span<int> choices)
    {
        // The policy goes on seeing during a break, so that a delayed one remembers it.
        var decided = inner.Decide(agent, observations, branchSizes, choices);
        var (ball, own) = (new Vector2(observations[0], observations[1]), new Vector2(observations[4], observations[5]));
        var watch = watches.GetOrCreateValue(agent);
        if (watch.BreakLeft == 0 && !watch.IsJammed(ball, Vector2.Distance(ball, own) < Near)) return decided;

        if (watch.BreakLeft == 0) watch.Begin(awayRight: own.X > ball.X, Dice.Range(ShortestBreak, LongestBreak + 1), Dice.Value < ChanceOfHop);
        watch.BreakLeft--;
        choices[MatchAgent.Right] = watch.AwayRight ? MatchAgent.Press : MatchAgent.Release;
        choices[MatchAgent.Left] = watch.AwayRight ? MatchAgent.Release : MatchAgent.Press;
        choices[MatchAgent.Jump] = watch.Hops ? MatchAgent.Press : MatchAgent.Release;
        (watch.Hops, watch.Spot, watch.Since) = (false, ball, Time.Game);
        return true;
    }

    private sealed class Watch
    {
        public Vector2 Spot;
        public float Since;
        public int BreakLeft;
        public bool AwayRight, Hops;

        /// <summary>The ball has not strayed from one spot for a while, and its skater is by it.</summary>
        public bool IsJammed(Vector2 ball, bool isNear)
        {
            if (Vector2.Distance(ball, Spot) > Stray) (Spot, Since) = (ball, Time.Game);
            return isNear && Time.Game - Since > Patience;
        }

        public void Begin(bool awayRight, int decisions, bool hops) => (AwayRight, BreakLeft, Hops) = (awayRight, decisions, hops);
    }
}
