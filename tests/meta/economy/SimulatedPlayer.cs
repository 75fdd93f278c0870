namespace Tumblewick.Tests.Economy;

/// <summary>
/// Plays the real economy without playing its matches. It wins one of every two, never pays and never spends a gem.
/// It plays once a day until the energy runs out, takes the free pack and its quests' rewards, and buys every level that it can.
/// </summary>
internal sealed class SimulatedPlayer(GameRun game)
{
    private const double SecondsPerMatch = 150;

    private bool wonLast;

    public int Matches { get; private set; }

    /// <summary>How many matches it had played when the energy first ran out, the tutorial's free one among them.</summary>
    public int? FirstSitting { get; private set; }

    public static int CharactersOwned => Characters.Count(item => Inventory.GetItemLevel(item.itemId) > 0);

    private static InventoryManager Inventory => InventoryManager.Instance;

    private static IEnumerable<ItemConfigScriptable> Characters => GameWrapper.Instance.ItemConfigs.Values;

    public void PlayMatch()
    {
        if (Matches > 0 && !PayEnergy())
        {
            FirstSitting ??= Matches;
            game.RunFrame(TimeSpan.FromDays(1).TotalSeconds);
            game.RunFrame();
            Assert.True(PayEnergy());
            IapManager.Instance.Buy("shardpack1", ignoreSoftCurrencyCost: true, "Shop", "Free");
        }

        bool won = wonLast = Matches++ % 2 == 0 ? Dice.CoinFlip : !wonLast;
        game.RunFrame(SecondsPerMatch);
        if (won) Count(ProgressionIds.CustomProgression1, 1);
        Count(ProgressionIds.CustomProgression2, 1);
        Count(ProgressionIds.CustomProgression3, won ? 4 : 2);
        GameSetupScript.SetMatchRewards(won, PlayerProfileManager.Instance.GetStage());
        Inventory.GiveRewards(GameWrapper.Instance.GetRewardConfig(MatchData.playerRewardGained), "Game", "MatchEnd");
    }

    public static void VisitMenus()
    {
        var quests = DailyQuestManager.Instance;
        foreach (var drawn in quests.GetDailyQuests().ToList()) quests.ClaimQuest(drawn.Quest.Id, "UI", "Claim");
        quests.ClaimBigReward("UI", "Claim");

        // A character whose shards are all there is saved up for, before any upgrade.
        var awaited = Characters.FirstOrDefault(
            item => Inventory.GetItemLevel(item.itemId) == 0
                && Inventory.HasEnoughShards(item.shardId, Inventory.GetUpgradeCostShards(item.itemId)));
        foreach (var item in (awaited is null ? Characters : [awaited]).Where(Inventory.CanUpgradeItemNow))
        {
            Spend(CurrencyIds.Coin, Inventory.GetUpgradeCostCoins(item.itemId));
            Inventory.TakeShards(item.shardId, Inventory.GetUpgradeCostShards(item.itemId), "test", "test");
            Inventory.UpgradeItem(item.itemId, "test", "test");
        }
    }

    private static bool PayEnergy() => Spend(CurrencyIds.Energy, GameWrapper.Instance.IntegrationConfig.EnergyCostForPlaying);

    private static bool Spend(CurrencyIds currency, int amount) =>
        CurrencyManager.Instance.ChangeCurrencyAmount(currency, -amount, false, null, "test", "test");

    private static void Count(ProgressionIds counter, int by) =>
        ProgressionManager.Instance.UpdateProgression(counter, by, "Game", "MatchEnd");
}
