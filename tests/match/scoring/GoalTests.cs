/*
 * Checks what follows a goal in a running match: the throw, the banner and the crowd in normal
 * play, and uninterrupted play in the tutorial. Both tests kick off first, since they reach for
 * Balls[0].
 */
namespace Tumblewick.Tests.Match;

public class GoalTests : MatchTest
{
    [Theory]
    [InlineData(Side.Blue, 0, "AudienceCheer")]
    [InlineData(Side.Blue, 2, "AudienceBoo")]
    [InlineData(Side.Red, 2, "AudienceCheer")]
    [InlineData(Side.Red, 1, "AudienceBoo")]
    public void A_goal_throws_everybody_away_from_it_under_a_banner_and_an_own_goal_is_booed(Side scorer, int lastTouch, string crowd)
    {
        KickOff();
        Balls[0].Get<IsBallColliding>()._lastTouch = lastTouch;
        Game.ScoreFor(scorer);
        Game.RunFor(0.9);

        // Blue's goal must throw the skaters towards negative X and red's towards positive X, so
        // this sign lets one bound serve both sides.
        var away = scorer == Side.Blue ? -1 : 1;
        Assert.All(CharacterManager.Slots, slot =>
            Assert.True(CharacterManager.Instance.GetCharacterBody(slot)!.Get<Body2D>().Velocity.X * away > 20));
        Assert.Equal(1, TimesPlayed(crowd));
        Assert.InRange(Scenes.Find<GoalTextAnimation>()!.Transform.LocalPosition.X, -25, 25);
    }

    [Fact]
    public void In_the_tutorial_a_goal_brings_a_new_ball_and_no_break()
    {
        KickOff();
        TutorialManager.Instance.SetTutorialStage(TutorialStepIds.Step7, "debug", "debug");
        // Kept before the goal, because Balls has two entries afterwards and it is this one that
        // must die.
        var scored = Balls[0];
        Game.ScoreFor(Side.Blue);
        Assert.Equal((1f, 2), (Time.Scale, Balls.Count));

        Game.RunFor(0.3);
        Assert.Equal(1, Match.blueScore);
        Game.RunFor(2.8);
        Assert.False(scored.IsAlive());
    }
}
