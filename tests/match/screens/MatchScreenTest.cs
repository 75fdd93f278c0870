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

    /// <summary>Makes every later kick-off draw the sheep, or no modifier at all.</summary>
    protected static void RigModifiers(bool sheep)
    {
        foreach (var odds in ArenaManager.Instance._arenas.Select(arena => arena.Get<Arena>().GetRandomizationManager()))
        {
            odds._multiballPercent = odds._americanFootballPercent = odds._ballsizePercent = 0;
            odds._bigGoalPercent = odds._shiftingGoalsPercent = odds._slowMoPercent = 0;
            odds._interactablesPercent = sheep ? 100 : 0;
        }
    }
}
