namespace Tumblewick.Trainer;

/// <summary>
/// One side of a training rink, seen as red sees it (blue's view is mirrored on its way in). It plays by a network or a script,
/// and while the learner plays it, it writes each decision down with what it earned.
/// </summary>
internal sealed class Seat(TrainingRink rink, int team) : Policy($"seat {team}")
{
    private const float HomeWithin = 4;

    /// <summary>
    /// Farther than any shot carries a ball in one decision. A watched ball that moves more was not carried there: the agent
    /// turned to another of three balls, or a drill put it somewhere, and neither is progress nor a loss of it.
    /// </summary>
    private const float FarthestStep = 4;

    private float ballXAtDecision;

    public int Team => team;

    /// <summary>The learner plays this side in the running kick-off.</summary>
    public bool PlaysLearner { get; private set; }

    /// <summary>Cleared once the round has all the decisions it asked for.</summary>
    public bool IsRecording { get; set; }

    public Track Track { get; private set; } = new();

    /// <summary>What carrying the ball forward has earned since the episode began.</summary>
    public float ProgressEarned { get; private set; }

    private Network? network;
    private ScriptedSide? script;

    public void PlayAsLearner() => (PlaysLearner, network, script) = (true, null, null);

    public void PlayBy(Network rival) => (PlaysLearner, network, script) = (false, rival, null);

    public void StandStill() => (PlaysLearner, network, script) = (false, null, null);

    public void PlayBy(IPlayerScript rival) => (PlaysLearner, network, script) = (false, null, new ScriptedSide(rival));

    public Track TakeTrack()
    {
        var done = Track;
        done.Finish(new float[InputScale.Size]);
        Track = new Track();
        return done;
    }

    public override bool Decide(Agent agent, ReadOnlySpan<float> observations, ReadOnlySpan<int> branchSizes, Span<int> choices)
    {
        Span<bool> pressed = stackalloc bool[Track.Branches];
        if (script is not null) script.Decide(observations, pressed);
        else if ((PlaysLearner ? rink.Learner : network) is { } playing) Sample(playing, observations, pressed);
        else return false;

        for (var branch = 0; branch < Track.Branches; branch++) choices[branch] = pressed[branch] ? MatchAgent.Press : MatchAgent.Release;
        if (PlaysLearner && IsRecording) Note(observations, pressed);
        return true;
    }

    /// <summary>Ends the open decision of a kick-off that has been won or lost.</summary>
    public void Settle(float reward)
    {
        ProgressEarned = 0;
        if (!Track.IsOpen) return;
        Track.AddReward(reward);
        Track.Close(endsEpisode: true);
    }

    private void Note(ReadOnlySpan<float> seen, ReadOnlySpan<bool> pressed)
    {
        if (!rink.IsLive) return;
        var ballX = seen[0];
        if (Track.IsOpen)
        {
            // Red attacks towards -x, and so, in this mirror, does blue.
            var shaping = rink.Shaping;
            var cost = shaping.ForTime + (rink.IsBallResting ? shaping.ForResting : 0) + (WaitsAtHome(seen) ? shaping.ForHoming : 0);
            var carried = MathF.Abs(ballX - ballXAtDecision) > FarthestStep ? 0 : ballXAtDecision - ballX;
            var progress = shaping.ForProgress * carried / Rink.GoalLineX;
            ProgressEarned += progress;
            Track.AddReward(progress - cost);
            Track.Close(endsEpisode: false);
        }

        if (rink.IsClosing)
        {
            Track.Finish(seen);
            IsRecording = false;
            return;
        }

        Track.Begin(seen, pressed);
        ballXAtDecision = ballX;
    }

    /// <summary>The ball is in the other half, and both skaters stand near their own goal line (at +x, in red's view).</summary>
    private static bool WaitsAtHome(ReadOnlySpan<float> seen) =>
        seen[0] < 0 && seen[4] > Rink.GoalLineX - HomeWithin && seen[24] > Rink.GoalLineX - HomeWithin;

    private static void Sample(Network network, ReadOnlySpan<float> seen, Span<bool> pressed)
    {
        Span<float> scores = stackalloc float[2 * Track.Branches];
        network.Run(seen, scores);

        // As the game draws it: a choice's odds are e to the power of its score.
        for (var branch = 0; branch < Track.Branches; branch++)
            pressed[branch] = Dice.Value < 1 / (1 + MathF.Exp(scores[2 * branch + 1] - scores[2 * branch]));
    }
}
