/*
 * Checks what the session manager counts, saves and reports from one start to the next. A test
 * either plays a first session and restarts, or writes a made-up session record before the
 * managers start, since they read it on starting. Results are read from the analytics events, the
 * save file and the manager's own figures.
 */
namespace Tumblewick.Tests.Foundation;

public sealed class SessionTests : GameTest
{
    private const string Id = SessionManager.BLOCK_SAVE_FILE_NAME;

    [Fact]
    public void The_second_start_reports_the_first_session_as_it_was_last_saved()
    {
        Game.StartManagers();
        Game.RunFor(12);
        Game.Quit();
        var played = Game.ReadSave<SessionDataObject>(Id).TotalPlayTime;
        // Twelve seconds were played but only about ten are on file: quitting does not add the
        // time since the last save.
        Assert.InRange(played, 10, 10.5);

        Restart.Then(() =>
        {
            Game.StartManagers();
            Assert.Equal(["Version=1.0.0 UASource=Not implemented"], Game.Events("FirstOpen"));
            Assert.Equal([$"SessionNumber=1 SessionLength={played} TotalPlayTime={played}"], Game.Events("SessionEnd"));
            // The events of both launches are listed together, so the single FirstOpen above also
            // proves that the second start sent none.
            Assert.Equal(["SessionNumber=1", "SessionNumber=2"], Game.Events("SessionStart"));
            Assert.Empty(Game.Events("GameUpdated"));
            Assert.Equal(10, SessionManager.Instance.GetTotalInGameTimeInSeconds());
        });
    }

    /// <summary>
    /// Whole days of 24 hours count: 47 h is still day 1, which the record already holds, and 130 /
    /// 24 gives day 5. Days 3 and 4, on which nobody played, are not filled in.
    /// </summary>
    [Theory]
    [InlineData(23.9, "0,1")]
    [InlineData(47, "0,1")]
    [InlineData(48, "0,1,2")]
    [InlineData(130, "0,1,5")]
    public void A_day_since_installation_is_retained_once(double hoursLater, string days)
    {
        // The record takes its install date from the clock, so it must be made before the clock is
        // moved on.
        Game.WriteSave(Id, Installed(App.Version));
        Game.Now += TimeSpan.FromHours(hoursLater);
        Game.StartManagers();

        Assert.Equal(days, SessionManager.Instance.ToAnalyticsEventRetentionString(":", ","));
        Assert.Empty(Game.Events("FirstOpen"));
    }

    [Fact]
    public void An_update_is_reported_and_the_player_is_new_no_longer()
    {
        Game.WriteSave(Id, Installed("0.9.0"));
        Game.StartManagers();

        // Session 4 follows from the three sessions in the record.
        Assert.Equal(
            ["OldVersion=0.9.0 OldVersionBundle=0 NewVersion=1.0.0 NewVersionBundle=1 SessionNumber=4 DayRetained=1"],
            Game.Events("GameUpdated"));
        Assert.False(Game.ReadSave<SessionDataObject>(Id).IsNewUser());
    }

    [Fact]
    public void An_install_date_that_does_not_parse_starts_the_count_anew()
    {
        var record = Installed(App.Version);
        record.InstallDateUTC = "long ago";
        Game.WriteSave(Id, record);
        Game.StartManagers();

        Assert.True(Game.WasKeptAside(Id));
        // The count restarts at 1, not 4, because the whole record is set aside and not just its
        // date.
        Assert.Equal(["SessionNumber=1"], Game.Events("SessionStart"));
    }

    private static SessionDataObject Installed(string version) => new()
    {
        InstallDateUTC = SavedTime.ToText(Clock.UtcNow),
        TotalSessions = 3,
        DaysRetained = [0, 1],
        InstallVersion = version,
        CurrentVersion = version,
        CurrentVersionBundleCode = "0",
    };
}
