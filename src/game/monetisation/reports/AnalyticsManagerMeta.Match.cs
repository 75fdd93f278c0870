/*
 * Reports the result of a match when IntegrationManager announces its end. The scores, items and
 * outcome are read from MatchData at that moment, so they must still be those of the finished
 * match. The player's side goes out under the P1 keys and the opponent's under the P2 keys.
 */
namespace Quarnell.Blocks.Meta;

public sealed partial class AnalyticsManagerMeta
{
    private void OnMatchEnd(string from, string fromId)
    {
        var tables = GameWrapper.Instance;
        var stage = PlayerProfileManager.Instance.GetStage();
        // Ids and names are joined in the same order, so the second name in P1ItemNames belongs to
        // the second id in P1Items.
        ItemIds[] blue = [MatchData.playerItem1, MatchData.playerItem2], red = [MatchData.opponentItem1, MatchData.opponentItem2];

        Send(AnalyticsEventsMeta.MatchResult, AnalyticsEventsMetaStumps.MatchResultStump(), from, fromId,
            ("P1Score", MatchData.playerScore),
            ("AIP1ModelId", "None"),
            ("P1Items", string.Join(itemDelim, blue)),
            ("P1ItemNames", string.Join(itemDelim, blue.Select(tables.GetItemName))),
            ("P2Score", MatchData.opponentScore),
            // Despite its name, 1 means that a second person played.
            ("AIP2", PlayModeSwitch.selectedPlayModeIs1P ? 0 : 1),
            ("AIP2Difficulty", GrindleManager.Instance.GetDifficultyLevel()),
            ("AIP2ModelId", "None"),
            ("P2Items", string.Join(itemDelim, red)),
            ("P2ItemNames", string.Join(itemDelim, red.Select(tables.GetItemName))),
            ("P1Won", MatchData.playerWon ? 1 : 0),
            ("Forfeit", MatchData.forfeit ? 1 : 0),
            ("TimeInMatch", Maths.RoundToInt(Time.Real - GameManager.MatchStartTime)),
            ("StageId", stage),
            ("StageName", tables.GetStageName(stage)));
    }
}
