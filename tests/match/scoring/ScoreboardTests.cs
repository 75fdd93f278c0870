/*
 * Checks the match clock and the score, from the countdown sounds to the end of the match. The cue
 * test feeds times straight to CountdownCues, while the others kick off a real match, write the
 * clock or score into Match and let frames run. Results are read from the HUD while play goes on,
 * and from MatchData once the match has been handed back.
 */
namespace Tumblewick.Tests.Match;

public class ScoreboardTests : MatchTest
{
    [Theory]
    [InlineData(31f, true, "Timer30 Timer10 Timer9 Timer8 Timer7 Timer6 Timer5 Timer4 Timer3 Timer2 Timer1 Timer0 Overtime")]
    [InlineData(25f, false, "Timer10 Timer9 Timer8 Timer7 Timer6 Timer5 Timer4 Timer3 Timer2 Timer1 Timer0")]
    [InlineData(2.3f, false, "Timer2 Timer1 Timer0")]
    [InlineData(2.9f, false, "Timer2 Timer1 Timer0")]
    public void Each_cue_after_the_kick_off_sounds_once(float secondsAtKickOff, bool level, string expected)
    {
        var (cues, heard) = (new CountdownCues(secondsAtKickOff), new List<EventSFX>());
        // Steps run at 60 a second to one second past zero, so a cue that sounded twice, or late,
        // would show up in the list. Starting at 25 skips Timer30, and starting at 2.3 or 2.9
        // makes Timer2 the first cue.
        for (var left = secondsAtKickOff; left > -1; left -= 1 / 60f)
        {
            if (cues.Next(left, level) is { } cue) heard.Add(cue);
        }

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_tie_goes_to_overtime_where_one_goal_ends_the_match_without_a_new_kick_off()
    {
        KickOff();
        Match.gameTime = 2.6f;
        Game.RunFrame();
        Assert.Equal("3s", Game.Text("Clock/Time"));

        Game.RunFor(3.7);
        // About 2.6 - 3.7 = -1.1 seconds are left, and a begun second counts as a whole one on
        // both sides of zero.
        Assert.Equal("+2s", Game.Text("Clock/Time"));
        Assert.True(Game.Shows("Overtime"));

        Game.ScoreFor(Side.Red);
        Game.RunFor(2.9);
        // The goal has stopped time, but the whistle must not have sounded yet; it is due before
        // the hand-back.
        Assert.Equal((0f, 0), (Time.Scale, TimesPlayed("EndWhistle")));
        Game.WaitForHandBack();
        Assert.Equal((0, 1), (MatchData.playerScore, MatchData.opponentScore));
        Assert.Equal((1, 1), (TimesPlayed("StartWhistle"), TimesPlayed("EndWhistle")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_goal_with_the_clock_at_exactly_zero_leads_to_the_whistle_or_to_overtime(int redGoals)
    {
        KickOff();
        Match.redScore = redGoals;
        // The listener puts the clock at zero while the goal is being announced. Blue then leads
        // 1-0 and the match ends, or stands at 1-1 and overtime follows.
        GoalHitListener.goalEvent.AddListener(StopClockAtZero);
        Game.ScoreFor(Side.Blue);
        GoalHitListener.goalEvent.RemoveListener(StopClockAtZero);

        if (redGoals == 0) Game.WaitForHandBack();
        else Game.RunUntil(() => Game.IsBallInPlay && Game.Shows("Overtime"));

        static void StopClockAtZero(int goal) => Match.gameTime = 0;
    }

    [Fact]
    public void A_ball_in_each_net_at_once_in_overtime_restarts_play()
    {
        KickOff();
        ArenaManager.Instance.GetRandomizationManager()!.SpawnTutorialBall();
        Match.gameTime = 0;
        Game.RunFor(0.5);
        // Zip pairs the two balls with -1 and 1, which puts one in each net before the next frame
        // runs.
        foreach (var (ball, side) in Balls.Zip([-1, 1])) ball.Transform.Position = new Vector3(side * (Rink.NetX - 0.5f), 3, 0);

        Game.RunUntil(() => Match is { blueScore: 1, redScore: 1 }, withinSeconds: 0.2);
        Game.WaitForKickOff();
        Assert.False(Assert.Single(Balls).Get<Body2D>().PositionFrozen);
    }

    [Fact]
    public void First_to_x_shows_markers_and_ends_at_the_last_one()
    {
        KickOff();
        (Match.useBestToXMode, Match.bestToX) = (true, 2);
        ScoreAndRestart(Side.Red);
        Assert.Equal("-", Game.Text("Red/Score"));
        // An opaque marker stands for a goal scored, so one goal of two fills only the first.
        Assert.Equal([true, false], Game.Find("Red/Goals").Children.Select(marker => marker.Get<Image>().Color.A == 1));

        Game.ScoreFor(Side.Red);
        Game.WaitForHandBack();
        Assert.Equal((2, false), (MatchData.opponentScore, MatchData.forfeit));
    }
}
