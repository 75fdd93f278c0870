/*
 * Runs a game in a made-up time zone whose clocks go forward at midnight, twelve hours after the
 * start, and checks that the league and the daily quests still last 24 real hours.
 */
namespace Tumblewick.Tests.Progression;

public sealed class DaylightSavingTests
{
    [Fact]
    public void A_day_in_which_the_clocks_go_forward_still_has_24_hours()
    {
        static TimeZoneInfo.TransitionTime On(int month, int day) =>
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(default, month, day);

        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            default, new(2099, 1, 1), TimeSpan.FromHours(1), On(3, 5), On(10, 1));
        var zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.Zero, "Test", "Winter", "Summer", [summer]);
        var noon = new DateTimeOffset(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);
        using var game = new GameRun(Launch.Current.DataFolder, new HeadlessOptions { Zone = zone, StartTime = noon });
        game.StartManagers();

        Kit.Canvas("Menu").With(LeagueTemplates.Page(), QuestTemplates.Page()).Enter();
        game.RunFor(2);
        DailyQuestManager.Instance.DebugReset();
        game.RunFor(2);

        // Noon on 4 March plus 24 hours is noon UTC on 5 March, which the summer offset of one
        // hour shows as 13.
        Assert.Equal(13, LeagueManager.Instance.GetLeagueEndTimeLocal().Hour);
        Assert.Equal(13, DailyQuestManager.Instance.GetDailyQuestsEndTimeLocal().Hour);
        // The few seconds already run take the remaining time just below 24 hours.
        Assert.Contains("23h 59m", game.Text("League/Time"));
        Assert.Contains("23h 59m", game.Text("BigReward/Time"));
    }
}
