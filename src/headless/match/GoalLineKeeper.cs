using Tumblewick.Content;

namespace Tumblewick.Headless;

/// <summary>
/// Parks both skaters on its own goal line and never comes out: it hops at a ball that comes close and low, and holds
/// still otherwise. A side that only scores on the break finds no break against it.
/// </summary>
public sealed class GoalLineKeeper : IPlayerScript
{
    private const float LineX = -Rink.GoalLineX;

    /// <summary>Both skaters obey the same keys, so the back one's stop is theirs. They glide on into the goal's mouth.</summary>
    private const float HomeWithin = 1;

    private const float HopWithin = 3.5f, HopBelow = Rink.CrossbarY;
    private const float LookAhead = 0.2f;

    public Steering Decide(in PitchView pitch, Steering held)
    {
        var ball = pitch.Ball + LookAhead * pitch.BallVelocity;
        var near = MathF.Min(Vector2.Distance(ball, pitch.Front), Vector2.Distance(ball, pitch.Back)) < HopWithin;
        return new Steering(Forward: false, Back: pitch.Back.X > LineX + HomeWithin, Jump: near && ball.Y < HopBelow);
    }
}
