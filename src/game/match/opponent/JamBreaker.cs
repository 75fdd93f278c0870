using System.Runtime.CompilerServices;

namespace Quarnell.Tumblewick;

/// <summary>
/// Plays as the policy it wraps, until the ball has lain still for a while, and then as a person would. With nobody by it,
/// the ball is loose: it skates to it, hopping over it if it must get behind it first, and over whatever holds it up on the
/// way. Wedged before its skater, against anybody or anything, the skater backs off for a run-up and comes at it again with
/// a hop. Wedged behind its skater, it backs off for a moment, sometimes with a hop, and lets the policy come at it again.
/// In the rival's mouth, a ball that one try left lying is pinned by a skater of its own side who stands between it and the
/// goal: that skater hops back over it, and the side charges it from a run-up. A ball that all of this has left lying for
/// long has its skaters held off the ice in a pile, and they wriggle free. Otherwise a ball pinned against skaters who
/// stand in their goal, or one that the policy has lost sight of, would lie there to the end of the match.
/// </summary>
/// <remarks>It sees the pitch as red does, attacking towards -x; blue's policies see it through a mirror.</remarks>
public sealed class JamBreaker(Policy inner) : Policy(inner.Name)
{
    private const float Stray = 1.5f, Near = 5, LooseBeyond = 3, HopWithin = 4.5f;

    /// <summary>How high the centre of an ordinary ball lies on the ice.</summary>
    private const float OrdinaryRadius = 0.9f;

    /// <summary>
    /// How long a ball lies before it plays it. In the rival's goal mouth (the last five units before its goal line), against
    /// the skaters who stand in it, a ball is plainly stuck, and a person sees that sooner.
    /// </summary>
    private const float Patience = 2, PatienceInTheMouth = 1, MouthFrom = -14;

    /// <summary>A charge that did not free the ball is tried again this soon: the ball will not come free by itself.</summary>
    private const float PatienceAfterACharge = 0.5f;

    private const int ShortestBreak = 4, LongestBreak = 9;
    private const float ChanceOfHop = 0.5f;

    /// <summary>
    /// A loose ball that it has skated at for this many decisions without closing on it lies behind something else. A far
    /// one takes a while to reach, so only the decisions that made no headway count.
    /// </summary>
    private const int LongestFetch = 20;

    /// <summary>
    /// A fetch that has not closed this much on the ball for this many decisions is held up, by a pile of skaters before it,
    /// say: pushing on would only press it into them, so it hurdles them.
    /// </summary>
    private const float Headway = 0.5f;

    private const int HeldUpFor = 8;

    /// <summary>
    /// A hurdle over a pile is a run-up away from it and a leap with the key held for the whole push of the jump. Leaning on
    /// skaters who push the other way, a skater is lifted off the ice, where its keys neither skate nor jump.
    /// </summary>
    private const int RunUpToHurdle = 10, Leap = 5;

    /// <summary>
    /// A ball that has lain this long has beaten everything else: its skaters are held off the ice in a pile, and wriggle
    /// free, leaning away from the ball and then towards it, this many decisions each way.
    /// </summary>
    private const float WriggleAfter = 20;

    private const int WriggleFor = 50;

    /// <summary>
    /// A ball pinned against standing skaters is not pushed free, which only presses it harder into them: the skater has to
    /// come at it fast and hop, so it runs back this far first, and hops this far out.
    /// </summary>
    private const float RunUp = 10, HopOut = 4.5f;

    private const int LongestHopBack = 8, LongestRunBack = 10, LongestRunIn = 15, FollowThrough = 4;

    private readonly ConditionalWeakTable<Agent, Watch> watches = [];

    public override bool Decide(Agent agent, ReadOnlySpan<float> observations, ReadOnlySpan<int> branchSizes, Span<int> choices)
    {
        // The policy goes on seeing while this plays, so that a delayed one remembers it.
        var decided = inner.Decide(agent, observations, branchSizes, choices);
        var (ball, own) = (new Vector2(observations[0], observations[1]), new Vector2(observations[4], observations[5]));
        var watch = watches.GetOrCreateValue(agent);
        var mate = new Vector2(observations[24], observations[25]);
        if (watch.Charge != Leg.None) return Charge(watch, ball, own.X, mate.X, choices) || decided;
        if (watch.BreakLeft > 0) return BreakOff(watch, ball, choices);
        if (!watch.HasLainStill(ball)) return decided;

        var towardsBall = ball.X - own.X;
        if (watch.HasLainFor(WriggleAfter))
        {
            Press(choices, right: watch.Wriggles++ / WriggleFor % 2 == 0 ? towardsBall < 0 : towardsBall > 0, jump: false);
            return true;
        }

        if (IsLoose(ball, observations) && watch.IsFetching(Vector2.Distance(ball, own)))
        {
            Fetch(watch, towardsBall, choices);
            watch.Fetched = true;
            return true;
        }

        // Once there, the policy plays the ball as it lies, and only then is it wedged.
        if (watch.Fetched)
        {
            watch.Fetched = false;
            watch.Wait(Patience);
            return decided;
        }

        // In the rival's mouth, a ball that one try left lying is held between whoever stands beyond it, in the goal or on its
        // line, and a skater of this side on the near side of it, whom every push only presses into it. That skater has to
        // get behind the ball again: over it, since the goal leaves no room to go round.
        var (tried, mateHops) = (watch.Tries++ > 0, towardsBall < 0);
        var hopper = mateHops ? mate : own;
        if (tried && ball.X < MouthFrom && hopper.X <= ball.X && Vector2.Distance(hopper, ball) < Near)
        {
            (watch.Charge, watch.StepsLeft, watch.MateHops) = (Leg.HopBack, LongestHopBack, mateHops);
            return Charge(watch, ball, own.X, mate.X, choices);
        }

        if (towardsBall < 0)
        {
            // Both skaters obey the same keys: running back with its mate beyond the ball, the mate would carry it home.
            var mateBeyond = mate.X < ball.X;
            (watch.Charge, watch.StepsLeft) = mateBeyond ? (Leg.RunIn, LongestRunIn) : (Leg.RunBack, LongestRunBack);
            return Charge(watch, ball, own.X, mate.X, choices);
        }

        if (Vector2.Distance(ball, own) > Near) return decided;
        watch.Begin(Dice.Range(ShortestBreak, LongestBreak + 1), Dice.Value < ChanceOfHop);
        return BreakOff(watch, ball, choices);
    }

    /// <summary>Behind the ball, it carries it towards -x; in front of it, it must hop over it, or it would push it home.</summary>
    private static void Fetch(Watch watch, float towardsBall, Span<int> choices)
    {
        if (watch.HurdleLeft == 0 && watch.IsHeldUp()) watch.HurdleLeft = RunUpToHurdle + Leap;
        if (watch.HurdleLeft > 0)
        {
            var leaps = watch.HurdleLeft-- <= Leap;
            Press(choices, right: leaps ? towardsBall > 0 : towardsBall < 0, jump: leaps);
            return;
        }

        Press(choices, right: towardsBall > 0, jump: towardsBall > 0 && towardsBall < HopWithin);
    }

    /// <summary>
    /// False once the ball has got away, which the policy plays from there: any way while a skater hopped back over it or ran
    /// back, or homewards or behind the skater once it came in, when charging on would leave it to roll into its own goal.
    /// </summary>
    private static bool Charge(Watch watch, Vector2 ball, float ownX, float mateX, Span<int> choices)
    {
        var behind = ownX - ball.X;
        var gotAway = watch.Charge is Leg.HopBack or Leg.RunBack
            ? Vector2.Distance(ball, watch.Spot) > Stray
            : ball.X - watch.Spot.X > Stray || behind <= 0;
        if (gotAway)
        {
            watch.Charge = Leg.None;
            return false;
        }

        switch (watch.Charge)
        {
            case Leg.HopBack when (watch.MateHops ? mateX : ownX) - ball.X < 1 && watch.StepsLeft-- > 0:
                // One press of the key is one hop.
                Press(choices, right: true, jump: watch.StepsLeft == LongestHopBack - 1);
                return true;
            case Leg.HopBack:
                (watch.Charge, watch.StepsLeft) = (Leg.RunBack, LongestRunBack);
                goto case Leg.RunBack;
            case Leg.RunBack when behind < RunUp && watch.StepsLeft-- > 0:
                Press(choices, right: true, jump: false);
                return true;
            case Leg.RunBack:
                (watch.Charge, watch.StepsLeft) = (Leg.RunIn, LongestRunIn);
                goto case Leg.RunIn;
            case Leg.RunIn:
                var hop = behind < HopOut || --watch.StepsLeft == 0;
                Press(choices, right: false, jump: hop);
                if (hop) (watch.Charge, watch.StepsLeft) = (Leg.FollowThrough, FollowThrough);
                return true;
            default:
                Press(choices, right: false, jump: false);
                if (--watch.StepsLeft != 0) return true;
                (watch.Charge, watch.Spot) = (Leg.None, ball);
                watch.Wait(PatienceAfterACharge);
                return true;
        }
    }

    /// <summary>
    /// Nobody is by it: no skater of either side, whom it could be wedged against. A ball that lies still rests on the ice, its
    /// centre as high as it is round, or on somebody: so by its height a big ball has more room around it before anybody
    /// is clear of it, and one that rests on a skater is never loose.
    /// </summary>
    private static bool IsLoose(Vector2 ball, ReadOnlySpan<float> observations)
    {
        var clearBeyond = LooseBeyond + MathF.Max(0, ball.Y - OrdinaryRadius);
        foreach (var at in (ReadOnlySpan<int>)[4, 16, 18, 24])
        {
            if (Vector2.Distance(ball, new Vector2(observations[at], observations[at + 1])) < clearBeyond) return false;
        }

        return true;
    }

    /// <summary>Away from a ball that lies behind its skater: towards -x.</summary>
    private static bool BreakOff(Watch watch, Vector2 ball, Span<int> choices)
    {
        watch.BreakLeft--;
        Press(choices, right: false, jump: watch.Hops);
        (watch.Hops, watch.Spot) = (false, ball);
        watch.Wait(PatienceAt(ball));
        return true;
    }

    private static float PatienceAt(Vector2 ball) => ball.X < MouthFrom ? PatienceInTheMouth : Patience;

    private static void Press(Span<int> choices, bool right, bool jump)
    {
        choices[MatchAgent.Right] = right ? MatchAgent.Press : MatchAgent.Release;
        choices[MatchAgent.Left] = right ? MatchAgent.Release : MatchAgent.Press;
        choices[MatchAgent.Jump] = jump ? MatchAgent.Press : MatchAgent.Release;
    }

    private enum Leg
    {
        None,

        /// <summary>Over the ball, from before it to behind it, by the skater who pins it.</summary>
        HopBack,
        RunBack,
        RunIn,
        FollowThrough,
    }

    private sealed class Watch
    {
        public Vector2 Spot;
        private float since, patience = Patience, closest, arrived;
        private int fetching, heldUp, stalled;
        public int BreakLeft, StepsLeft, HurdleLeft, Wriggles;

        /// <summary>How often the breaker has taken the ball on where it lies.</summary>
        public int Tries;

        public bool Hops, Fetched, MateHops;
        public Leg Charge;

        /// <summary>The ball has not strayed from one spot for a while.</summary>
        public bool HasLainStill(Vector2 ball)
        {
            if (Vector2.Distance(ball, Spot) > Stray)
            {
                (Spot, arrived, fetching, stalled, HurdleLeft, Tries, Wriggles) = (ball, Time.Game, 0, 0, 0, 0, 0);
                Wait(PatienceAt(ball));
            }

            return Time.Game - since > patience;
        }

        public bool HasLainFor(float seconds) => Time.Game - arrived > seconds;

        /// <summary>
        /// Counts a decision of the fetch, which goes on while it closes on the ball, and once it has not for long, ends until
        /// the ball moves. A hurdle's run-up takes it away on purpose, and is not counted.
        /// </summary>
        public bool IsFetching(float distance)
        {
            if (stalled >= LongestFetch) return false;
            if (fetching++ == 0 || distance < closest - Headway) (closest, heldUp, stalled) = (distance, 0, 0);
            else if (HurdleLeft == 0) (heldUp, stalled) = (heldUp + 1, stalled + 1);
            return stalled < LongestFetch;
        }

        /// <summary>The fetch has not closed on the ball for a while. True once each time, so that every hurdle is a fresh one.</summary>
        public bool IsHeldUp()
        {
            if (heldUp < HeldUpFor) return false;
            heldUp = 0;
            return true;
        }

        /// <summary>From now on, the ball has to lie this long before the breaker plays it.</summary>
        public void Wait(float seconds) => (since, patience) = (Time.Game, seconds);

        public void Begin(int decisions, bool hops) => (BreakLeft, Hops) = (decisions, hops);
    }
}
