/*
 * Plays the economy with a simulated player, match by match with menu visits between, and checks
 * how many matches each milestone takes. The dice are seeded before the managers start, so that a
 * seed gives the same course each time.
 */
namespace Tumblewick.Tests.Economy;

public sealed class BalanceTests : EconomyTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(18)]
    public void A_player_who_wins_half_and_never_pays_gets_on_at_the_intended_pace(int seed)
    {
        Dice.Seed(seed);
        Game.StartManagers();
        var pupil = Config.ItemConfigs[Config.MenuConfig.InventoryHighlightItem];
        Assert.False(Inventory.CanUpgradeItemNow(pupil));

        var player = new SimulatedPlayer(Game);
        int? firstUpgrade = null, secondStage = null, thirdCharacter = null;
        while (SimulatedPlayer.CharactersOwned < 5 && player.Matches < 100)
        {
            player.PlayMatch();
            // Each ??= keeps the match count of the first time only. A milestone that is never
            // reached becomes 0 below, which lies under every range and fails.
            if (Inventory.CanUpgradeItemNow(pupil)) firstUpgrade ??= player.Matches;
            SimulatedPlayer.VisitMenus();
            if (PlayerProfileManager.Instance.GetStage() > 0) secondStage ??= player.Matches;
            if (SimulatedPlayer.CharactersOwned >= 3) thirdCharacter ??= player.Matches;
        }

        Assert.InRange(firstUpgrade ?? 0, 1, 2);
        Assert.InRange(player.FirstSitting ?? 0, 9, 13);
        Assert.InRange(secondStage ?? 0, 10, 15);
        Assert.InRange(thirdCharacter ?? 0, 3, 10);
        Assert.InRange(player.Matches, 25, 60);
    }
}
