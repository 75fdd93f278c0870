namespace Tumblewick.Tests.Match;

/// <summary>A skater who parks in the goal must not close it. In the plane of play the only way past one is over its head.</summary>
public sealed class GoalMouthTests : PracticeTest
{
    /// <summary>Flat shots a tenth apart in height, of which a band a third of a ball high must go in untouched.</summary>
    private const float Shots = 0.1f, Band = 2 * BallModels.Radius / 3;

    public static TheoryData<string> Cast => [.. Enum.GetNames<CharacterId>().Skip(1)];

    [Theory]
    [MemberData(nameof(Cast))]
    public void Flat_shots_go_in_over_a_skater_standing_in_the_mouth(string name)
    {
        var character = Enum.Parse<CharacterId>(name);
        foreach (var level in (int[])[1, 6])
        {
            var (top, clean) = (0f, 0);
            for (var height = 2f; height < Rink.CrossbarY + 1; height += Shots)
            {
                var keeper = Practice.Skater(character, level, slot: 2, x: (Rink.GoalLineX + Rink.NetX) / 2);
                Practice.Run(2);
                Assert.True(Practice.IsUpright(keeper));
                top = MathF.Max(top, TopOf(slot: 2));

                var ball = Practice.Ball(Rink.GoalLineX - 3, height);
                ball.Velocity = new(25, 0);
                var scored = false;
                Practice.Run(0.5, () => scored |= ball.Position is { X: > Rink.NetX - BallModels.Radius - 0.05f, Y: < Rink.CrossbarY });
                if (scored && ball.Get<IsBallColliding>().GetLastTouch() == 0) clean++;
                Practice.Clear();
            }

            Assert.True(clean * Shots >= Band,
                $"Over a {character} at level {level} whose head reaches {top:0.00}, {clean} heights of shot went in.");
        }
    }

    /// <summary>The highest point of the slot's colliders, found by rays cast straight down.</summary>
    private static float TopOf(int slot)
    {
        var top = 0f;
        for (var x = Rink.GoalLineX - 3; x < Rink.WallX; x += 0.05f)
        {
            if (Physics.Cast(new(x, Rink.CeilingY - 1), -Vector2.UnitY, Rink.CeilingY, 1 << Layers.OfSlot(slot), out var hit))
                top = MathF.Max(top, hit.Point.Y);
        }
        return top;
    }
}
