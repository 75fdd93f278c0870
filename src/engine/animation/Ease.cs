namespace Quarnell.Engine.Animation;

/// <summary>Shapes for a progress from 0 to 1. Each starts at 0 and ends at 1.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float In(float t) => t * t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => Maths.SmoothStep(t);

    /// <summary>Backs up a little before it leaves.</summary>
    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    /// <summary>Goes a little too far and settles: the pop of a panel or a badge.</summary>
    public static float OutBack(float t) => 1 - InBack(1 - t);
}
