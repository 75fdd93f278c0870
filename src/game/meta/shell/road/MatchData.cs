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

    /// <summary>The definition of <see cref="playerRewardGained"/>, which must have one.</summary>
    internal static RewardConfigScriptable Reward => GameWrapper.Instance.GetRewardConfig(playerRewardGained)!;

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

    /// <summary>
    /// The equipped pair against the pair that the match drew in advance. The opponent's name is left to the caller.
    /// </summary>
    public static void ConstructMatchData()
    {
        StartWithEquippedPair();
        var opponents = GameWrapper.Instance.GetItemIdsForMatchMaking();
        (opponentItem1, opponentItem2) = (opponents[0], opponents[1]);
        playerName = PlayerProfileManager.Instance.GetPlayerName();
        opponentNationality = Dice.Pick([.. Enum.GetValues<Nationalities>().Except([Nationalities.UNKNOWN])]);
    }

    /// <summary>Each side draws its own pair from the characters that the player has.</summary>
    public static void ConstructMatchDataForP2()
    {
        StartWithEquippedPair();
        var owned = GameWrapper.Instance.GetItemIdsFor2P();
        if (owned.Count >= 2) (playerItem1, playerItem2) = DrawPair(owned);
        (opponentItem1, opponentItem2) = owned.Count >= 2 ? DrawPair(owned) : (playerItem1, playerItem2);
        (playerName, opponentName) = ("Blue", "Red");
        opponentNationality = PlayerProfileManager.Instance.GetPlayerNationality();
    }

    /// <summary>Two different characters, of at least two.</summary>
    internal static (ItemIds, ItemIds) DrawPair(IReadOnlyList<ItemIds> candidates)
    {
        var first = Dice.Pick(candidates);
        return (first, Dice.Pick([.. candidates.Except([first])]));
    }

    private static void StartWithEquippedPair()
    {
        Clear();
        playerItem1 = InventoryManager.Instance.GetEquippedItem(ItemEquipSlot.Slot1);
        playerItem2 = InventoryManager.Instance.GetEquippedItem(ItemEquipSlot.Slot2);
    }
}
