namespace Tumblewick.Tests.Journeys;

/// <summary>A player who taps whatever answers on the menu's pages and popups, but never what leads to a match.</summary>
public sealed class RandomTapsJourney : GameTest
{
    private static readonly string[] LeadsAway = ["Play", "Mode", "DEV", "Terms"];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Taps_at_random_log_no_error_and_leave_the_bar_at_the_true_balances(int seed)
    {
        // Rich enough to upgrade, with a season's result and a new stage in waiting.
        Game.StartAsReturningPlayer();
        CurrencyManager.Instance.ChangeCurrencyAmount(CurrencyIds.Coin, 5000, false, null, "debug", "debug");
        CurrencyManager.Instance.ChangeCurrencyAmount(CurrencyIds.Gem, 2000, false, null, "debug", "debug");
        foreach (var shard in new[] { ShardIds.Shard1, ShardIds.Shard2, ShardIds.Shard3, ShardIds.Shard4, ShardIds.Shard5 })
            InventoryManager.Instance.GiveShards(shard, 30 * seed, "debug", "debug");
        PlayerProfileManager.Instance.ChangeTrophyAmount(95, "debug", "debug");
        LeagueManager.Instance.EndLeague();

        // Its own sequence, so that the game's draws stay as they would be.
        uint state = (uint)seed * 2654435761u;
        int Next(int count) => (int)(((state = state * 1664525 + 1013904223) >> 8) % (uint)count);

        for (int tap = 0; tap < 500 && Scenes.IsLoaded("MainMenu"); tap++)
        {
            var choices = Sight.Clickables().Where(subject => !LeadsAway.Any(Lineage(subject).Contains)).ToList();
            if (choices.Count > 0 && Sight.Reach(choices[Next(choices.Count)]) is { } point) Game.Click(point);
            Game.RunFor(Next(10) < 3 ? 1.2 : 0.15);
        }

        // Every popup can be closed, whatever came before.
        for (int tap = 0; tap < 20 && PopupManager.Instance.GetActivePopup() is not null; tap++)
        {
            // The last answer of a popup is the one that goes on: Confirm, Buy, OK.
            var answers = Sight.Clickables().Where(subject => Lineage(subject) is var path
                && (path.Contains("Popups") || path.Contains("StandIn")));
            if (answers.LastOrDefault() is { } answer) Game.Click(answer);
            Game.RunFor(1.2);
        }

        Game.RunFor(3);
        Assert.Null(PopupManager.Instance.GetActivePopup());
        var ledger = CurrencyManager.Instance;
        Assert.Equal(
            [$"{ledger.GetCurrencyAmount(CurrencyIds.Coin)}", $"{ledger.GetCurrencyAmount(CurrencyIds.Gem)}"],
            [Game.Text("CurrencyBar/Coins"), Game.Text("CurrencyBar/Gems")]);
    }

    private static string Lineage(SceneObject subject)
    {
        var names = new List<string>();
        for (var above = subject; above is not null; above = above.Parent) names.Add(above.Name);
        return string.Join('/', names);
    }
}
