using Tumblewick.Content;

namespace Tumblewick.Headless;

/// <summary>
/// Parks both skaters on its own goal line and stays there, hopping at a ball that comes close: the player who hopes never
/// to concede. Whoever meets it has to score past two skaters who never leave the mouth.
/// </summary>
public sealed class GoalLineKeeper : IPlayerScript
{
    private const float LineX = -Rink.GoalLineX, OnTheLine = 1;
    private const float HopWithin = 3.5f, HopBelow = 7.5f;

    public Steering Decide(in PitchView pitch, Steering held)
    {
        var ball = pitch.Ball + 0.2f * pitch.BallVelocity;
        var close = Vector2.Distance(ball, pitch.Front) < HopWithin || Vector2.Distance(ball, pitch.Back) < HopWithin;
        var hop = close && ball.Y < HopBelow;

        // Both obey the same keys: once the front one is on the line, the other is on it too or in the mouth behind.
        var fromLine = pitch.Front.X - LineX;
        return new Steering(Forward: fromLine < -OnTheLine, Back: fromLine > OnTheLine, Jump: hop);
    }
}
