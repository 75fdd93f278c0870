/*
 * Checks what reaches the three analytics services when the game logs events, starts up, idles or
 * changes nothing. Events go in through the analytics manager or the other managers, and the tests
 * read back what a service recorded as text of the form "Name=value". Faults such as latency, a
 * size bound or a blocked folder are set before StartManagers, so that start-up already meets
 * them.
 */
using Tumblewick.Services;

namespace Tumblewick.Tests.Monetisation;

public sealed class AnalyticsTests : GameTest
{
    private static AnalyticsManager Analytics => AnalyticsManager.Instance;

    /// <summary>
    /// The order matters: expected lists are compared with it position by position, and Sinks[0] is
    /// the built-in one.
    /// </summary>
    private AnalyticsSink[] Sinks => [Game.Services.BuiltinAnalytics, Game.Services.Social, Game.Services.Backend];

    [Fact]
    public void Each_service_gets_what_it_can_take_of_what_its_filter_lets_through()
    {
        Game.StartManagers();
        // The third service takes neither the enum in D nor the null in E, while the first two
        // write them as "Gem" and as nothing.
        Analytics.LogEvent("Probe", new() { ["A"] = 1, ["B"] = 2.5f, ["D"] = CurrencyIds.Gem, ["E"] = null, ["C"] = "t" });
        Analytics.LogEvent("Probe", new() { ["Only"] = 1 }, ["Facebook", "firebase"]);
        // An empty filter lets the event through to none of the three, unlike leaving the filter
        // out, which reaches them all.
        Analytics.LogEvent("Probe", new() { ["Nobody"] = 1 }, []);
        Analytics.LogTutorialEvent("Intro");

        Assert.Equal(
            ["A=1 B=2.5 D=Gem E= C=t", "A=1 B=2.5 D=Gem E= C=t | Only=1", "A=1 B=2.5 C=t"],
            Sinks.Select(sink => string.Join(" | ", Game.Events("Probe", sink))));
        // The social service has no "Tutorial" event because it gets the tutorial under a name of
        // its own, checked next.
        Assert.Equal([1, 0, 1], Sinks.Select(sink => Game.Events("Tutorial", sink).Count(values => values == "Part=Intro")));
        Assert.Equal(
            ["fb_content_type=Intro fb_content_id=example.tumblewick fb_success=1"],
            Game.Events("fb_mobile_tutorial_completion", Game.Services.Social));
    }

    [Fact]
    public void A_snapshot_goes_out_every_real_minute_until_the_game_quits()
    {
        Game.StartManagers();
        // Game time stands still, so the second snapshot can come from real time alone: one at
        // start-up, none more at 59 seconds, the next at 60.
        Time.Scale = 0;
        Game.RunFrame(seconds: 59);
        Assert.Single(Game.Events("MetaState"));
        Game.RunFrame(seconds: 1);
        Game.Quit();
        Game.RunFrame(seconds: 60);

        Assert.Equal(2, Game.Events("MetaState").Count);
        Assert.All(Game.Events("MetaState"), values => Assert.Matches(
            @"^InventoryItems=\S+ InventoryShards=\S* Currencies=Coin,50\S+ Progression= Retention=0 Progressions=\S* Profile=\S+ " +
            @"SessionNumber=1 TotalPlayTimeInGameInSeconds=(0|60) From=Timer FromId=60 seconds AFPS=\d+$", values));
    }

    [Fact]
    public void A_change_of_nothing_is_not_reported()
    {
        Game.StartManagers();
        CurrencyManager.Instance.ChangeCurrencyAmount(CurrencyIds.Coin, 0, false, null, "debug", "debug");
        ProgressionManager.Instance.UpdateProgression(ProgressionIds.ItemsUpgraded, 0, "debug", "debug");
        PlayerProfileManager.Instance.ChangeTrophyAmount(0, "debug", "debug");

        // These three come from start-up itself; a report of the change of 0 would make a fourth.
        Assert.Equal(3, Game.Events("CurrencyChanged").Count);
        Assert.Empty(Game.Events("PlayerProgressionChanged").Concat(Game.Events("PlayerProfileChanged")));
    }

    [Fact]
    public void An_sdk_that_answers_after_start_up_has_gone_on_is_still_set_up()
    {
        var (social, backend) = (Game.Services.Social, Game.Services.Backend);
        social.Latency = backend.Latency = 7;
        Game.StartManagers();
        Assert.False(social.TracksForAdvertisers);
        // Three more seconds see the latency of 7 out, so start-up must have used at least 4 of it
        // before going on without the answers.
        Game.RunFor(3);

        var privacy = Game.ReadSave<PrivacyDataObject>(PrivacyManager.BLOCK_SAVE_FILE_NAME);
        Assert.True(social.TracksForAdvertisers && privacy.ConsentGiven);
        Assert.Equal(File.ReadAllText(backend.InstanceIdPath), privacy.PseudoAnonymousAnalyticsId);
    }

    [Fact]
    public void A_file_stays_within_its_bound_and_keeps_the_newest_events()
    {
        Sinks[0].MaxBytes = 2000;
        Game.StartManagers();
        for (var i = 0; i < 200; i++) Analytics.LogEvent("Probe", new() { ["N"] = i });

        var files = new DirectoryInfo(Game.PathOf("analytics")).GetFiles("builtin*");
        // Comparing with two trues checks the number of files as well as the size of each.
        Assert.Equal([true, true], files.Select(file => file.Length <= 2000));
        Assert.Equal("N=199", Game.Events("Probe")[^1]);
    }

    [Fact]
    public void The_game_starts_though_no_report_can_be_written()
    {
        // A plain file now holds the path where the reports' folder would go, so the folder cannot
        // be made.
        File.WriteAllText(Game.PathOf("analytics"), "in the way of the reports' folder");
        Game.StartManagers();

        Assert.Equal(50, CurrencyManager.Instance.GetCurrencyAmount(CurrencyIds.Coin));
    }
}
