namespace Tumblewick.Headless;

/// <summary>
/// Waits in front of its own goal while the ball is far off, and rushes out at it, jumping, once it comes into its half.
/// Nothing that learns to play ever meets it, so it shows how well a policy copes with a style it has not seen.
/// </summary>
public sealed class Counterpuncher : IPlayerScript
{
    private const float HomeX = -14, HomeWithin = 1.5f;
    private const float DangerX = 2, JumpWithin = 3.2f, JumpBelow = 7;

    public Steering Decide(in PitchView pitch, Steering held)
    {
        var ball = pitch.Ball + 0.2f * pitch.BallVelocity;
        if (ball.X < DangerX) return Rush(pitch, ball);

        var fromHome = pitch.Back.X - HomeX;
        return MathF.Abs(fromHome) < HomeWithin ? default : new Steering(Forward: fromHome < 0, Back: fromHome > 0, Jump: false);
    }

    /// <summary>From behind the ball it shoots; from in front of it, it turns back and hops over.</summary>
    private static Steering Rush(in PitchView pitch, Vector2 ball)
    {
        var behind = pitch.Back.X < ball.X - 0.5f;
        var near = MathF.Abs(ball.X - pitch.Back.X) < JumpWithin || MathF.Abs(ball.X - pitch.Front.X) < JumpWithin;
        return new Steering(Forward: behind, Back: !behind, Jump: near && ball.Y < JumpBelow);
    }
}
