/*
 * Checks the crowd's moods, the faces that show them and the murmur in the background. Moods come
 * from the AudienceManager, which is told who scored and weighs that against the scores on the
 * GameManager, so the scores are set before each goal. Faces are read from the fans in the scene.
 */
using static Quarnell.Tumblewick.AudienceManager;

namespace Tumblewick.Tests.Match;

public sealed class CrowdTests : MatchTest
{
    /// <summary>
    /// Runs before each test, so all of them begin in a match under way.
    /// </summary>
    public CrowdTests() => KickOff();

    [Fact]
    public void The_scorers_cheer_and_the_others_despair_only_when_three_behind()
    {
        (int Blue, int Red, int Goal, TeamEmotion BlueMood, TeamEmotion RedMood)[] cases =
        [
            (2, 0, GoalHitListener.BlueScored, TeamEmotion.Happy, TeamEmotion.Idle),
            (3, 0, GoalHitListener.BlueScored, TeamEmotion.Happy, TeamEmotion.Sad),
            (4, 1, GoalHitListener.RedScored, TeamEmotion.Idle, TeamEmotion.Happy),
            (1, 4, GoalHitListener.RedScored, TeamEmotion.Sad, TeamEmotion.Happy),
        ];
        var (match, audience) = (GameManager.Instance, AudienceManager.Instance);
        foreach (var (blue, red, goal, blueMood, redMood) in cases)
        {
            (match.blueScore, match.redScore) = (blue, red);
            // At 4 to 1 Red is three behind but has just scored, so it is happy; Blue stays idle
            // because it leads.
            audience.Goal(goal);
            Assert.Equal((blueMood, redMood), (audience.GetTeamEmotion(1), audience.GetTeamEmotion(2)));
        }

        (match.blueScore, match.redScore) = (0, 0);
        Assert.Equal((TeamEmotion.Idle, TeamEmotion.Idle), (audience.GetTeamEmotion(1), audience.GetTeamEmotion(2)));
    }

    [Fact]
    public void A_goal_shows_on_the_next_kick_off_and_a_cheer_dies_down_but_gloom_stays()
    {
        Assert.Equal([(1, FanFace.Content), (2, FanFace.Content)], Faces());

        // The goal makes it 3 to 0, the smallest gap that brings gloom.
        GameManager.Instance.blueScore = 2;
        Game.ScoreFor(Side.Blue);
        Game.RunFor(2);
        Assert.Equal([(1, FanFace.Cheering), (2, FanFace.Glum)], Faces());

        // One long frame passes the 14 seconds at once, and two short ones let the faces follow.
        Game.RunFrame(seconds: 14);
        Game.RunFrames(2);
        Assert.Equal([(1, FanFace.Content), (2, FanFace.Glum)], Faces());
    }

    [Fact]
    public void The_murmur_starts_with_the_match_and_comes_back_with_the_sound()
    {
        Assert.Equal(1, TimesPlayed("AudienceLoop"));

        GameSettingsManager.Instance.SetSFXEnabled(false);
        GameSettingsManager.Instance.SetSFXEnabled(true);

        Assert.Equal(2, TimesPlayed("AudienceLoop"));
    }

    /// <summary>
    /// Repeats are dropped, so one entry per team also proves that all its fans wear the same face.
    /// </summary>
    private static (int Team, FanFace Face)[] Faces() =>
        [.. Scenes.FindAll<Fan>().Select(fan => (fan.Spectator.Team, fan.Face)).Distinct().Order()];
}
