/*
 * Checks the wrapper that makes a script react late and sometimes not at all. Eyes stands in as
 * the wrapped script and notes each ball position it is shown.
 */
namespace Tumblewick.Tests.Headless;

public sealed class SlowedTests
{
    private static readonly Steering Held = new(Forward: false, Back: true, Jump: false);

    [Fact]
    public void It_decides_on_the_pitch_of_three_decisions_ago()
    {
        var eyes = new Eyes();
        var slowed = new Slowed(eyes, chanceToKeep: 0);
        for (var x = 0; x < 8; x++) slowed.Decide(At(x), Held);

        // Until three older views exist the first one is shown again, so decisions 0 to 3 see ball
        // 0 and decision 4 sees ball 1.
        Assert.Equal([0, 0, 0, 0, 1, 2, 3, 4], eyes.BallsSeen);
    }

    [Fact]
    public void It_keeps_its_keys_in_three_decisions_of_ten_without_looking()
    {
        Dice.Seed(7);
        var eyes = new Eyes();
        var slowed = new Slowed(eyes);
        // Eyes always answers forward, so an answer equal to Held can only be a kept one. About
        // 600 of 2000 are expected, give or take 60.
        var kept = Enumerable.Range(0, 2000).Count(x => slowed.Decide(At(x), Held) == Held);

        Assert.InRange(kept, 540, 660);
        Assert.Equal(2000 - kept, eyes.BallsSeen.Count);
    }

    private static PitchView At(float ballX) => new(new(ballX, 1), default, 0, Front: default, Back: default);

    /// <summary>Notes where it saw the ball, and always skates forward.</summary>
    private sealed class Eyes : IPlayerScript
    {
        public List<float> BallsSeen { get; } = [];

        public Steering Decide(in PitchView pitch, Steering held)
        {
            BallsSeen.Add(pitch.Ball.X);
            return new Steering(Forward: true, Back: false, Jump: false);
        }
    }
}
