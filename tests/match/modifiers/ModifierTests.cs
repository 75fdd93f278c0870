/*
 * Forces a CrazyMode onto a kick-off and checks what it does to the balls, the goals, the clock
 * and the objects on the pitch. KickOffWith plays to a first goal and restarts, which is when the
 * forced mode arrives; Pitch then boils the scene down to one line that the data rows spell out.
 * The drawn list, fed by crazyMode, separates modes that were drawn from ones merely imposed.
 */
using static Quarnell.Tumblewick.RandomizationManager;

namespace Tumblewick.Tests.Match;

public class ModifierTests : MatchTest
{
    /// <summary>
    /// xUnit builds a new instance for every data row, so the list starts empty each time and
    /// counts one case alone.
    /// </summary>
    private readonly List<CrazyMode> drawn = [];

    public ModifierTests() => crazyMode += drawn.Add;

    private static float[] GoalHeights =>
        [ArenaManager.Instance.GetBlueGoalTransforms()![0].Position.Y, ArenaManager.Instance.GetRedGoalTransforms()![0].Position.Y];

    /// <summary>
    /// Only the first ball gives the name and scale, so there must be one in play. The lower goal
    /// is reported: "goals 4" means that neither goal is below 4.
    /// </summary>
    private static string Pitch => string.Join(", ",
        $"{Balls.Count} {Balls[0].Name} x{Balls[0].Transform.LocalScale.Z}", $"goals {GoalHeights.Min()}", $"speed {Time.Scale}",
        Scenes.Find<InteractableObject>() is null ? "no sheep" : "sheep");

    [Theory]
    [InlineData(CrazyMode.Multiball, "3 SoccerBall x1, goals 0, speed 1, no sheep")]
    [InlineData(CrazyMode.AmericanFootball, "1 AmericanFootball x1, goals 0, speed 1, no sheep")]
    [InlineData(CrazyMode.CustomBall, "1 SoccerBall x2.5, goals 0, speed 1, no sheep")]
    [InlineData(CrazyMode.BigGoals, "1 SoccerBall x1, goals 4, speed 1, no sheep")]
    [InlineData(CrazyMode.SlowMotion, "1 SoccerBall x1, goals 0, speed 0.6, no sheep")]
    [InlineData(CrazyMode.Interactables, "1 SoccerBall x1, goals 0, speed 1, sheep")]
    public void A_modifier_is_in_place_at_the_whistle_and_lasts_for_one_kick_off(CrazyMode mode, string pitch)
    {
        KickOffWith(mode);
        Assert.Equal(pitch, Pitch);

        // The mode has to be changed before the goal, since the restart inside ScoreAndRestart is
        // what draws.
        Game.AlwaysDraw(CrazyMode.None);
        ScoreAndRestart(Side.Red);
        Assert.Equal("1 SoccerBall x1, goals 0, speed 1, no sheep", Pitch);
        // One entry after three kick-offs: neither the opening one nor the one that drew None is
        // announced.
        Assert.Equal([mode], drawn);
    }

    [Fact]
    public void See_saw_goals_rise_in_turn_and_are_equally_open_over_time()
    {
        KickOffWith(CrazyMode.ShiftingGoals);
        var heights = new List<float[]>();
        // 300 samples of 0.1 s cover 30 s of play, over which the averages below are taken.
        for (var sample = 0; sample < 300; sample++)
        {
            Game.RunFor(0.1);
            heights.Add(GoalHeights);
        }

        // Both conditions apply to the same sample, so one goal has to be up while the other is
        // down.
        Assert.Contains(heights, goals => goals[0] > 3 && goals[1] < 0);
        Assert.Contains(heights, goals => goals[0] < 0 && goals[1] > 3);
        Assert.Equal(heights.Average(goals => goals[0]), heights.Average(goals => goals[1]), tolerance: 0.4f);
    }

    [Fact]
    public void Of_three_balls_one_explodes_and_all_stop_at_a_goal()
    {
        KickOffWith(CrazyMode.Multiball);
        Assert.Single(Balls, ball => ball.Get<GoalExplosion>().Enabled);
        Assert.Equal(7, CharacterManager.Instance._targetGroup.Entries.Count(entry => entry.Target.IsAlive()));

        Game.ScoreFor(Side.Blue);
        Assert.All(Balls, ball => Assert.True(ball.Get<Body2D>().PositionFrozen));
    }

    [Theory]
    [InlineData(5.5f, false, 1)]
    [InlineData(5f, false, 0)]
    [InlineData(60f, true, 0)]
    public void Nothing_is_drawn_at_nil_nil_in_the_last_five_seconds_or_in_training(float secondsLeft, bool training, int draws)
    {
        Game.SetOutForMatch();
        // Set before the opening kick-off on purpose: a draw there would raise the 5.5 s row's
        // count from 1 to 2.
        Game.AlwaysDraw(CrazyMode.Multiball);
        Game.WaitForKickOff();
        Game.ScoreFor(Side.Blue);
        (Match.gameTime, Match.useMLTrainingMode) = (secondsLeft, training);
        // The draw falls within this wait, after the goal, so the clock and training flag set just
        // above still decide it.
        Game.RunFor(1.5);
        Assert.Equal(draws, drawn.Count);
    }

    [Theory]
    [InlineData(CrazyMode.Multiball)]
    [InlineData(CrazyMode.AmericanFootball)]
    [InlineData(CrazyMode.CustomBall)]
    [InlineData(CrazyMode.BigGoals)]
    [InlineData(CrazyMode.ShiftingGoals)]
    public void No_ball_stays_on_a_roof(CrazyMode mode)
    {
        KickOffWith(mode);
        var ball = Balls[0].Get<Body2D>();
        foreach (var x in (float[])[-22, -20.5f, -19.1f, 19.1f, 20.5f, 22])
        {
            (ball.Transform.Position, ball.Velocity) = (new Vector3(x, 17, 0), Vector2.Zero);
            Game.RunUntil(() => MathF.Abs(ball.Position.X) < Rink.GoalLineX - 1, withinSeconds: 8);
        }
    }

    [Theory]
    [InlineData(CrazyMode.Multiball, "3 SoccerBall x1, goals 0, speed 1, no sheep")]
    [InlineData(CrazyMode.AmericanFootball, "1 AmericanFootball x1, goals 0, speed 1, no sheep")]
    [InlineData(CrazyMode.BigGoals, "1 SoccerBall x1, goals 4, speed 1, no sheep")]
    [InlineData(CrazyMode.Interactables, "1 SoccerBall x1, goals 0, speed 1, sheep")]
    public void Training_draws_none_but_a_modifier_imposed_on_its_kick_off_takes_the_place_of_its_ball(CrazyMode mode, string pitch)
    {
        KickOff();
        Match.useMLTrainingMode = true;
        var before = ArenaManager.Instance.GetCurrentArena();
        Game.ScoreFor(Side.Blue);
        // The old arena's ball could satisfy IsBallInPlay by itself; a different arena shows that
        // the restart has happened.
        Game.RunUntil(() => ArenaManager.Instance.GetCurrentArena() != before && Game.IsBallInPlay, withinSeconds: 5);
        Assert.Equal("1 SoccerBall x1, goals 0, speed 1, no sheep", Pitch);

        // Fetched after the restart, so that the mode is imposed on the new arena's manager.
        ArenaManager.Instance.GetRandomizationManager()!.Impose(mode);
        Game.RunFor(1.5);
        Assert.Equal(pitch, Pitch);
        // Impose changes the pitch without raising crazyMode, so the list stays empty.
        Assert.Empty(drawn);
    }

    private void KickOffWith(CrazyMode mode)
    {
        KickOff();
        Game.AlwaysDraw(mode);
        ScoreAndRestart(Side.Blue);
    }
}
