using System.Runtime.CompilerServices;

namespace Quarnell.Tumblewick;

/// <summary>
/// Plays as the policy it wraps, until the ball has lain still for a while, and then as a person would. By its skater, the
/// ball is wedged: it backs off for a moment, sometimes with a hop, and lets the policy come at the ball again. With nobody
/// by it, the ball is loose: it skates to it, hopping over it if it must get behind it first. Otherwise a ball pinned against
/// skaters who stand in their goal, or one that the policy has lost sight of, would lie there to the end of the match.
/// </summary>
/// <remarks>It sees the pitch as red does, attacking towards -x; blue's policies see it through a mirror.</remarks>
public sealed class JamBreaker(Policy inner) : Policy(inner.Name)
{
    private const float Stray = 1.5f, Patience = 2, Near = 5, LooseBeyond = 3, HopWithin = 4.5f;
    private const int ShortestBreak = 4, LongestBreak = 9;
    private const float ChanceOfHop = 0.5f;

    private readonly ConditionalWeakTable<Agent, Watch> watches = [];

    public override bool Decide(Agent agent, ReadOnlySpan<float> observations, ReadOnlySpan<int> branchSizes, Span<int> choices)
    {
        // The policy goes on seeing while this plays, so that a delayed one remembers it.
        var decided = inner.Decide(agent, observations, branchSizes, choices);
        var (ball, own) = (new Vector2(observations[0], observations[1]), new Vector2(observations[4], observations[5]));
        var watch = watches.GetOrCreateValue(agent);
        if (watch.BreakLeft > 0) return BreakOff(watch, ball, choices);
        if (!watch.HasLainStill(ball)) return decided;

        var towardsBall = ball.X - own.X;
        if (IsLoose(ball, observations))
        {
            // Behind the ball, it carries it towards -x; in front of it, it must hop over it, or it would push it home.
            Press(choices, right: towardsBall > 0, jump: towardsBall > 0 && towardsBall < HopWithin);
            watch.Fetched = true;
            return true;
        }

        // Once there, the policy plays the ball as it lies, and only then is it wedged.
        if (watch.Fetched)
        {
            (watch.Fetched, watch.Since) = (false, Time.Game);
            return decided;
        }

        if (Vector2.Distance(ball, own) > Near) return decided;
        watch.Begin(awayRight: towardsBall < 0, Dice.Range(ShortestBreak, LongestBreak + 1), Dice.Value < ChanceOfHop);
        return BreakOff(watch, ball, choices);
    }

    /// <summary>Nobody is by it: no skater of either side, whom it could be wedged against.</summary>
    private static bool IsLoose(Vector2 ball, ReadOnlySpan<float> observations)
    {
        foreach (var at in (ReadOnlySpan<int>)[4, 16, 18, 24])
        {
            if (Vector2.Distance(ball, new Vector2(observations[at], observations[at + 1])) < LooseBeyond) return false;
        }

        return true;
    }

    private static bool BreakOff(Watch watch, Vector2 ball, Span<int> choices)
    {
        watch.BreakLeft--;
        Press(choices, right: watch.AwayRight, jump: watch.Hops);
        (watch.Hops, watch.Spot, watch.Since) = (false, ball, Time.Game);
        return true;
    }

    private static void Press(Span<int> choices, bool right, bool jump)
    {
        choices[MatchAgent.Right] = right ? MatchAgent.Press : MatchAgent.Release;
        choices[MatchAgent.Left] = right ? MatchAgent.Release : MatchAgent.Press;
        choices[MatchAgent.Jump] = jump ? MatchAgent.Press : MatchAgent.Release;
    }

    private sealed class Watch
    {
        public Vector2 Spot;
        public float Since;
        public int BreakLeft;
        public bool AwayRight, Hops, Fetched;

        /// <summary>The ball has not strayed from one spot for a while.</summary>
        public bool HasLainStill(Vector2 ball)
        {
            if (Vector2.Distance(ball, Spot) > Stray) (Spot, Since) = (ball, Time.Game);
            return Time.Game - Since > Patience;
        }

        public void Begin(bool awayRight, int decisions, bool hops) => (AwayRight, BreakLeft, Hops) = (awayRight, decisions, hops);
    }
}
