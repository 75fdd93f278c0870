/*
 * Checks the currency ledger: its first balances, the limits on a change, energy regained over
 * time and the queue of visual updates. A change is stored and announced at once, while its
 * display waits in ParticleActionQueue until a burst or a dequeue releases it. Hold sets a balance
 * and empties that queue, so a test starts with nothing waiting. Time is moved through Game.Now
 * and long frames.
 */
using static Quarnell.Blocks.Meta.CurrencyIds;

namespace Tumblewick.Tests.Economy;

public sealed class LedgerTests : EconomyTest
{
    [Fact]
    public void A_new_ledger_is_filled_saved_in_its_format_and_shown_at_once()
    {
        var changes = new List<string>();
        // Subscribed before the managers start, because the first balances are announced during
        // the start.
        CurrencyManager.OnCurrencyUpdated +=
            (currency, _, change, before, _, from, _) => changes.Add($"{currency} {before}+{change} {from}");
        Game.StartManagers();

        Assert.Equal(["Coin 0+50 Init", "Gem 0+20 Init", "Energy 0+20 Init"], changes);
        Assert.Empty(Ledger.ParticleActionQueue);
        Assert.StartsWith(
            """{"currencies":[{"Key":0,"Value":{"Key":50,"Value":null}},{"Key":1,"Value":{"Key":20,"Value":null}},"""
            + """{"Key":2,"Value":{"Key":20,"Value":20}}],"LastTimeEnergyGiven":"2030-03-04T12:00:0""",
            Game.SaveJson(CurrencyManager.BLOCK_SAVE_FILE_NAME));

        Ledger.ChangeCurrencyAmount(Coin, 70, false, null, "test", "test");
        // Coin was first in the save above and is last here, so a changed currency moves to the
        // end of the order.
        Assert.Equal("Gem,20,;Energy,20,20;Coin,120,", Ledger.ToAnalyticsEventString(",", ";"));
    }

    /// <summary>
    /// Taking 31 from 30 is refused unless debt is allowed, and then leaves -1. Energy stops at its
    /// cap of 20, even when 40 was held, and sums beyond the range of an int stop at its ends.
    /// </summary>
    [Theory]
    [InlineData(Coin, 30, -30, false, 0)]
    [InlineData(Coin, 30, -31, false, null)]
    [InlineData(Coin, 30, -31, true, -1)]
    [InlineData(Energy, 15, 50, false, 20)]
    [InlineData(Energy, 40, 1, false, 20)]
    [InlineData(Coin, int.MaxValue - 1, 5, false, int.MaxValue)]
    [InlineData(Gem, int.MinValue + 1, -5, true, int.MinValue)]
    public void A_change_is_stored_within_its_limits_or_refused(
        CurrencyIds currency, int held, int change, bool intoDebt, int? expected)
    {
        Game.StartManagers();
        Hold(currency, held);
        int? announced = null;
        CurrencyManager.OnCurrencyUpdated += (_, _, by, _, _, _, _) => announced = by;

        Assert.Equal(expected is not null, Ledger.ChangeCurrencyAmount(currency, change, intoDebt, null, "test", "test"));
        Assert.Equal(expected ?? held, Saved(currency));
        // The event carries the change that was really made: 5 for energy going from 15 to 20, not
        // the 50 asked for. After a refusal expected is null, so the difference is null too and
        // nothing may have been announced.
        Assert.Equal(expected - held, announced);
    }

    [Fact]
    public void A_currency_without_a_balance_cannot_change()
    {
        Game.StartManagers();
        Assert.All([None, Hard], currency =>
        {
            Assert.False(Ledger.ChangeCurrencyAmount(currency, 1, true, null, "test", "test"));
            Assert.Null(Ledger.GetCurrencyAmount(currency));
        });
    }

    /// <summary>
    /// One energy comes every 10 minutes. After 1 minute away 9 are left, and after 27 minutes two
    /// have come and a full interval starts again. A clock set back by 60 minutes adds them to the
    /// wait, 60 + 10 = 70, and a year fills the energy to its cap, with no next one to wait for.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 9)]
    [InlineData(27, 7, 10)]
    [InlineData(365 * 24 * 60, 20, null)]
    [InlineData(-60, 5, 70)]
    public void Energy_comes_back_for_the_time_that_the_game_was_closed(int minutesAway, int expected, int? minutesToNext)
    {
        Game.StartManagers();
        Hold(Energy, 5);
        Game.Quit();

        Restart.Then(() =>
        {
            Game.Now += TimeSpan.FromMinutes(minutesAway);
            Game.StartManagers();
            Assert.Equal(expected, Saved(Energy));
            if (minutesToNext is not { } minutes) return;

            // Frames last 10 seconds, six to a minute. The first loop stops 20 seconds before the
            // energy is due and the second ends 20 seconds after: for 9 minutes, at 520 and 560
            // seconds.
            for (int step = 0; step < minutes * 6 - 2; step++) Game.RunFrame(10);
            Assert.Equal(expected, Saved(Energy));
            for (int step = 0; step < 4; step++) Game.RunFrame(10);
            Assert.Equal(expected + 1, Saved(Energy));
        });
    }

    [Fact]
    public void More_intervals_than_a_number_holds_still_fill_the_energy()
    {
        Game.StartManagers();
        Hold(Energy, 5);
        (Config.CurrencyConfig.energyGainIntervalInSeconds, Config.CurrencyConfig.energyGainAmountPerInterval) = (1, 2);

        // At one interval a second this makes 3,153,600,000 intervals, more than an int's
        // 2,147,483,647, and each is worth 2.
        Game.Now += TimeSpan.FromDays(100 * 365);
        Game.RunFrame(600);
        Assert.Equal(20, Saved(Energy));
    }

    [Fact]
    public void Each_burst_shows_only_the_oldest_update_of_its_kind_with_its_own_values()
    {
        Game.StartManagers();
        var shown = new List<string>();
        CurrencyManager.OnCurrencyUpdatedVisuals += (currency, after, _, _, _) => shown.Add($"{currency} {after}");
        // Coin starts at 50, so its three waiting updates carry 60, 70 and 80, each with the
        // balance of its own moment.
        foreach (var currency in new[] { Coin, Gem, Coin, Coin })
            Ledger.ChangeCurrencyAmount(currency, 10, false, null, "test", "test");
        Ledger.DeferVisuals(ParticleShowerIds.Level, () => shown.Add("level"));
        Ledger.DeferVisuals(ParticleShowerIds.Xp, () => shown.Add("xp"));

        Ledger.ShowCurrencyParticles(ParticleShowerIds.Coins, default, 10, 0.5f);
        Ledger.ShowCurrencyParticles(ParticleShowerIds.Xp, default, 10, 0.5f);
        // The coin burst releases only the first coin update. The Xp burst releases the level
        // update as well, and after its own, although level was deferred first.
        Assert.Equal(["Coin 60", "xp", "level"], shown);

        shown.Clear();
        Ledger.DequeueVisuals(ParticleShowerIds.Coins, justTheFirst: false);
        Assert.Equal(["Coin 70", "Coin 80"], shown);
        // The gem update is still waiting, since no burst of its kind has come.
        Assert.Equal(ParticleShowerIds.Gems, Assert.Single(Ledger.ParticleActionQueue).Kind);
    }
}
