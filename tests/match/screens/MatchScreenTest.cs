namespace Tumblewick.Tests.Match;

public abstract class MatchScreenTest : GameTest
{
    protected void EnterMatch(bool twoPlayers)
    {
        Game.StartManagers();
        Game.EnterMatch(new MatchSetup { TwoPlayers = twoPlayers });
    }

    /// <summary>Scores, and runs until the scene that the goal fell in has been replaced.</summary>
    protected void ScoreAndReload(Side scorer = Side.Blue)
    {
        var arena = ArenaManager.Instance.GetCurrentArena();
        Game.ScoreFor(scorer);
        Game.RunUntil(() => ArenaManager.Instance.GetCurrentArena() is { } next && next != arena);
        Game.RunFrames(2);
    }
}
