/*
 * Checks that the settings drawer and the question about leaving keep their state over a goal's
 * new scene, and lose it with the match. Each test works the buttons as a player would, then reads
 * the settings, the screen or MatchData.
 */
namespace Tumblewick.Tests.Match;

public sealed class SettingsDrawerTests : MatchScreenTest
{
    [Fact]
    public void The_drawer_and_its_confirmation_outlast_a_goal_but_not_the_match()
    {
        EnterMatch(twoPlayers: false);
        Game.Click("Drawer/Handle");
        Game.ClickWhenReady("Drawer/Music");
        Assert.Equal((true, false), (GameSettingsManager.Instance.IsSFXEnabled(), GameSettingsManager.Instance.IsMusicEnabled()));

        ScoreAndReload();
        Assert.Same(Art.Svg("icons/music-off"), Game.Find("Drawer/Music/Icon").Get<Image>().Sprite);
        // The drawer is not opened again here: that Home can be clicked shows that it stayed open
        // over the goal.
        Game.Click("Drawer/Home");
        Game.Click("LeaveMatch/Stay");
        Assert.False(Game.Shows("LeaveMatch"));

        Game.WaitForKickOff();
        Game.Click("Drawer/Handle");
        Game.ClickWhenReady("Drawer/Home");
        ScoreAndReload();
        // Only the question is carried over this time, as Home had already put the drawer away.
        Assert.False(Game.Shows("Drawer/Home"));
        Game.Click("LeaveMatch/Leave");
        Game.WaitForHandBack();
        Assert.Equal((true, false), (MatchData.forfeit, MatchData.playerWon));

        Game.EnterMatch(new MatchSetup { TwoPlayers = false });
        Assert.False(Game.Shows("LeaveMatch") || Game.Shows("Drawer/Home"));
    }

    [Fact]
    public void Two_players_leave_without_being_asked()
    {
        EnterMatch(twoPlayers: true);
        Game.Click("Drawer/Handle");
        Game.ClickWhenReady("Drawer/Home");
        Assert.True(GameManager.Instance.GameIsEnding);
    }
}
