/*
 * Decides one side's keys from a single view of the pitch. Each call first plays out a run-up
 * already begun, then may start one if the ball has idled past two seconds, and otherwise repeats
 * the held steering or works out a chase. The run-up is kept between calls, so each side needs its
 * own instance.
 */
namespace Tumblewick.Headless;

/// <summary>Gets behind the ball and skates through it, jumping for high balls and over those in its way home.</summary>
public sealed class BallChaser : IPlayerScript
{
    private const float LookAhead = 0.3f;
    private const float RoomToShoot = 0.8f;
    private const float HeaderReach = 4.6f, HeaderAbove = 5.7f, HeaderBelow = 7.6f;
    private const float HopWithin = 5.3f, ShootWithin = 2.8f;
    private const float ChanceToDoze = 0.1f;
    private const float Patience = 2;

    private int decisionsOfRunUp;
    private Steering runUp;

    public Steering Decide(in PitchView pitch, Steering held)
    {
        if (decisionsOfRunUp-- > 0) return runUp;
        if (pitch.BallIdleSeconds > Patience && Dice.Value < 0.15f) return BreakDeadlock();
        return Dice.Value < ChanceToDoze ? held : Chase(pitch);
    }

    private static Steering Chase(in PitchView pitch)
    {
        var ball = pitch.Ball + LookAhead * pitch.BallVelocity;
        var (aheadOfFront, aheadOfBack) = (ball.X - pitch.Front.X, ball.X - pitch.Back.X);
        var nearest = MathF.Min(MathF.Abs(aheadOfFront), MathF.Abs(aheadOfBack));
        // The front skater counts for nine tenths. With the ball 1 ahead of the front and 7 ahead
        // of the back this gives 1.6, an attack; at 0 and 6 it gives 0.6, a retreat.
        var attack = float.Lerp(aheadOfFront, aheadOfBack, 0.1f) > RoomToShoot;

        var header = nearest < HeaderReach && ball.Y is > HeaderAbove and < HeaderBelow;
        var hop = !attack && aheadOfFront < 0 && nearest < HopWithin && ball.Y < HeaderAbove;
        var shoot = attack && nearest < ShootWithin && ball.Y < HeaderAbove;
        return new Steering(Forward: attack, Back: !attack, Jump: header || hop || shoot);
    }

    /// <summary>With the ball stuck between skaters, a person tries something else for a second.</summary>
    private Steering BreakDeadlock()
    {
        var forward = Dice.CoinFlip;
        // A draw of 6 steers seven decisions, this one included.
        decisionsOfRunUp = Dice.Range(6, 14);
        return runUp = new Steering(forward, !forward, Jump: Dice.Value < 0.3f);
    }
}
