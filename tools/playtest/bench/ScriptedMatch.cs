namespace Tumblewick.Playtest;

/// <summary>Plays blue by script, a frame at a time, and leaves red to the game. The caller runs the frames.</summary>
internal sealed class ScriptedMatch(GameRun game) : IDisposable
{
    /// <summary>Regular time with every goal break and roulette, and a long overtime.</summary>
    private const double LongestMatch = 600;

    private readonly BallWatch watch = new();
    private readonly ScriptedPlayer blue = new(game, Side.Blue, new BallChaser());
    private readonly double end = Time.Real + LongestMatch;

    public bool IsOn => game.IsInMatch;

    /// <summary>Holds blue's keys for the next frame.</summary>
    public void Prepare()
    {
        if (Time.Real > end) throw new TimeoutException($"The match was still on after {LongestMatch} s.");
        if (!game.IsBallInPlay) return;
        watch.Update();
        blue.Update(watch);
    }

    public void Dispose() => blue.LetGo();
}
