/*
 * Checks the script that keeps a side's skaters at their own goal, first one decision at a time
 * and then in a running practice. The table feeds Decide single still pictures of the pitch and
 * compares the keys it chooses. The long test closes the loop: positions go into a view, the
 * decision goes to the keys, and the simulation moves on before the next look.
 */
using Tumblewick.Tests.Match;

namespace Tumblewick.Tests.Headless;

public sealed class GoalLineKeeperTests : PracticeTest
{
    /// <summary>In the keeper's view, which attacks towards +x: its own goal line is at -19, the crossbar at 6.5.</summary>
    public static TheoryData<string, float, float, float, float, string> Moments => new()
    {
        { "far from home, ball far off", -5, 0, 10, 1, "back" },
        { "far from home, ball close and low", -5, 0, -3, 1, "back jump" },
        { "on the line, ball far off", -18.5f, -16, 10, 1, "" },
        { "on the line, ball close and low", -18.5f, -16, -15, 1, "jump" },
        { "on the line, ball close but over the bar", -18.5f, -16, -16, 9, "" },
        { "in the mouth of the goal", -20.5f, -18, 0, 3, "" },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void It_skates_home_holds_there_and_hops_at_a_ball_that_could_go_in(
        string moment, float backX, float frontX, float ballX, float ballY, string keys)
    {
        // The ball has no velocity in this view, so only positions can sway the decision.
        var pitch = new PitchView(new(ballX, ballY), default, 0, Front: new(frontX, 2.5f), Back: new(backX, 2.5f));
        var steering = new GoalLineKeeper().Decide(pitch, held: default);
        Assert.True(
            steering == new Steering(Forward: false, Back: keys.Contains("back"), Jump: keys.Contains("jump")),
            $"{moment}: {steering}");
    }

    [Fact]
    public void Both_skaters_of_a_side_end_up_at_their_goal_and_stay_there()
    {
        SceneObject[] blue =
            [Practice.Skater(CharacterId.Footballer, slot: 1, x: 0), Practice.Skater(CharacterId.Goblin, slot: 3, x: 6)];
        var (ball, keeper) = (Practice.Ball(12, 1), new GoalLineKeeper());
        Steering held = default;
        var backAt = new List<float>();
        for (var second = 0; second < 12; second++)
        {
            for (var decision = 0; decision < 10; decision++)
            {
                // Sorted anew for each decision, because the skaters may pass each other and the
                // view expects the rearmost, with the smaller x, as Back.
                var places = blue.Select(skater => skater.Transform.Position.XY()).OrderBy(place => place.X).ToArray();
                held = keeper.Decide(new PitchView(ball.Position, ball.Velocity, 0, Front: places[1], Back: places[0]), held);
                Press(held);
                Practice.Run(0.1);
            }

            // The first eight seconds are for getting home; the four samples after that must all
            // lie near the goal line.
            if (second >= 8) backAt.Add(blue.Min(skater => skater.Transform.Position.X));
        }

        Assert.All(backAt, x => Assert.InRange(x, -Rink.NetX, -Rink.GoalLineX + 1));
        Assert.All(blue, skater => Assert.InRange(skater.Transform.Position.X, -Rink.NetX, -Rink.GoalLineX + 4));

        static void Press(Steering held)
        {
            // Every key is sent each time, released ones too, or a key dropped from the decision
            // would stay down. Both skaters answer to the same three keys.
            foreach (var (key, down) in new[] { ("D", held.Forward), ("A", held.Back), ("W", held.Jump) })
                (down ? InputManager.buttonPressed : InputManager.buttonReleased).Invoke(key);
        }
    }
}
