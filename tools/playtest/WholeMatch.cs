namespace Tumblewick.Playtest;

/// <summary>One match from the play button to the hand-back, given up if even a long overtime has not ended it.</summary>
internal static class WholeMatch
{
    /// <param name="name">Says which match it was, if it does not finish.</param>
    /// <returns>Whether it finished. One that did not is left, so that the next match starts from the menus.</returns>
    public static bool TryPlay(
        GameRun game, MatchSetup setup, string name, IPlayerScript? blue, IPlayerScript? red = null,
        Action<BallWatch>? afterFrame = null)
    {
        try
        {
            Scenes.Unload("MatchEnd");
            game.EnterMatch(setup);
            game.PlayMatchOut(blue, red, afterFrame);
            return true;
        }
        catch (TimeoutException) when (game.IsInMatch)
        {
            var ball = BallWatch.InPlay().FirstOrDefault();
            Console.Error.WriteLine(
                $"{name}: unfinished at {MatchData.opponentScore}:{MatchData.playerScore}, the ball at {ball?.Position}.");
            GameManager.Instance.ReloadScene();
            game.WaitForHandBack();
            return false;
        }
    }
}
