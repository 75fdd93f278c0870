using Tumblewick.Tests.Match;

namespace Tumblewick.Tests.Headless;

public sealed class TeleportTests : PracticeTest
{
    public static TheoryData<string> Cast => [.. Enum.GetNames<CharacterId>().Skip(1)];

    /// <summary>A skater stood elsewhere between two steps arrives whole and still, and keeps its feet there.</summary>
    [Theory]
    [MemberData(nameof(Cast))]
    public void A_skater_stood_on_the_goal_line_stays_there_upright(string name)
    {
        var skater = Practice.Skater(Enum.Parse<CharacterId>(name), level: 6, slot: 1, x: 0);
        Practice.Run(1);

        Teleport.Stand(skater, -Rink.GoalLineX);
        Practice.Run(2);

        Assert.True(Practice.IsUpright(skater), $"The {name} fell.");
        Assert.Equal(-Rink.GoalLineX, Practice.Torso(skater).Position.X, 0.2f);
    }
}
