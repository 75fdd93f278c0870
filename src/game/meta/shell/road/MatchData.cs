namespace Quarnell.Blocks.Meta;

/// <summary>
/// Who plays whom, and how it ended. Built before a match, completed by it and read by the screens after it; never saved.
/// </summary>
public static class MatchData
{
    public static string playerName = "";
    public static string opponentName = "";
    public static Nationalities opponentNationality;
    public static ItemIds playerItem1, playerItem2;
    public static ItemIds opponentItem1, opponentItem2;
    public static bool matchSetup;
    public static int opponent1Level, opponent2Level;
    public static bool forfeit;
    public static bool matchEnded;
    public static int playerScore, opponentScore;
    public static bool playerWon;
    public static RewardIds playerRewardGained;
    public static string fromAnalyticsData = "", fromIdAnalyticsData = "";

    /// <summary>Empties the record, but for the opponent's levels: those are drawn ahead of the match that they belong to.</summary>
    public static void Clear()
    {
        playerName = opponentName = fromAnalyticsData = fromIdAnalyticsData = "";
        opponentNationality = Nationalities.UNKNOWN;
        playerItem1 = playerItem2 = opponentItem1 = opponentItem2 = ItemIds.None;
        matchSetup = forfeit = matchEnded = playerWon = false;
        playerScore = opponentScore = 0;
        playerRewardGained = RewardIds.None;
    }
}
