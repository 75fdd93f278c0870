namespace Tumblewick.Playtest;

/// <summary>
/// Plays blue by script, a frame at a time, and leaves red to the game. The caller runs the frames. So that every match has
/// a few goals' reloads to time, a kick-off that has gone on for a while ends in a goal, for each side in turn.
/// </summary>
internal sealed class ScriptedMatch(GameRun game) : IDisposable
{
    /// <summary>Regular time with every goal break and roulette, and a long overtime.</summary>
    private const double LongestMatch = 600;

    private const float SecondsToAGoal = 15;

    private readonly BallWatch watch = new();
    private readonly ScriptedPlayer blue = new(game, Side.Blue, new BallChaser());
    private readonly double end = Time.Real + LongestMatch;
    private float kickOff = Time.Game;
    private bool wasInPlay = true;
    private int goalsMade;

    public bool IsOn => game.IsInMatch;

    /// <summary>Holds blue's keys for the next frame.</summary>
    public void Prepare()
    {
        if (Time.Real > end) throw new TimeoutException($"The match was still on after {LongestMatch} s.");
        var isInPlay = game.IsBallInPlay;
        if (isInPlay && !wasInPlay) kickOff = Time.Game;
        wasInPlay = isInPlay;
        if (!isInPlay) return;

        if (Time.Game > kickOff + SecondsToAGoal)
        {
            GameRun.ShootIntoNet(goalsMade++ % 2 == 0 ? Side.Blue : Side.Red);
            kickOff = float.PositiveInfinity;
        }

        watch.Update();
        blue.Update(watch);
    }

    public void Dispose() => blue.LetGo();
}
