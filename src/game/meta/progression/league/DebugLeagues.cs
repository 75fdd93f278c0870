/*
 * Forwards button presses to LeagueManager, so a debug score takes the same path as a real one:
 * opponents may answer, the table is sorted and saved, and the events are raised.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>Developer buttons that move the league by hand.</summary>
public sealed class DebugLeagues : Component
{
    /// <summary>
    /// Drawn afresh at each read, so repeated presses differ.
    /// </summary>
    private static int Little => Dice.Range(4, 8);

    private static int ALot => Dice.Range(9, 24);

    public void IncreasePlayerScoreLittle() => LeagueManager.Instance.UpdatePlayerScore(Little, "Debug", "Little");

    public void IncreasePlayerScoreALot() => LeagueManager.Instance.UpdatePlayerScore(ALot, "Debug", "A lot");

    public void DecreasePlayerScore() => LeagueManager.Instance.UpdatePlayerScore(-Little, "Debug", "A little");

    public void DecreasePlayerScoreALot() => LeagueManager.Instance.UpdatePlayerScore(-ALot, "Debug", "A lot");

    /// <summary>
    /// Ends the season however much time is left.
    /// </summary>
    public void EndLeague() => LeagueManager.Instance.EndLeague();

    public void ResetLeages() => LeagueManager.Instance.ResetLeagues();
}
