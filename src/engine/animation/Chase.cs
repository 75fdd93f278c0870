namespace Quarnell.Engine.Animation;

/// <summary>
/// Motions with no set duration: each frame closes a share of the gap, the rate times the frame's length, until little is left.
/// They run in real time unless told otherwise.
/// </summary>
public static class Chase
{
    private const float NearScale = 0.05f;

    /// <summary>Ends just short of the scale, so that a next leg takes over while it is still moving.</summary>
    public static IEnumerator<Wait> ChaseScale(
        this Transform subject, Vector3 scale, float rate, bool realTime = true, float near = NearScale)
    {
        while (subject.IsAlive() && !IsNear(subject.LocalScale, scale, near))
        {
            StepScale(subject, scale, rate, realTime);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Chases each scale in turn, and ends exactly on the last.</summary>
    public static IEnumerator<Wait> SettleScale(this Transform subject, float rate, float[] scales, bool realTime = true)
    {
        foreach (var scale in scales) yield return Wait.For(subject.ChaseScale(new(scale), rate, realTime));
        subject.LocalScale = new(scales[^1]);
    }

    /// <summary>Swells towards 1 + amount and shrinks towards 1 - amount, until it is stopped.</summary>
    public static IEnumerator<Wait> Throb(this Transform subject, float amount, float rate, bool realTime = true)
    {
        while (true)
        {
            StepScale(subject, new(1 + amount), rate, realTime);
            if (IsNear(subject.LocalScale, new(1 + amount), NearScale)) amount = -amount;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Ends within a distance of a place in its parent's space.</summary>
    public static IEnumerator<Wait> ChasePosition(this Transform subject, Vector3 place, float rate, float near, bool realTime = true)
    {
        while (Vector3.Distance(subject.LocalPosition, place) >= near)
        {
            subject.LocalPosition = Maths.Lerp(subject.LocalPosition, place, Share(rate, realTime));
            yield return Wait.NextFrame;
        }
    }

    private static void StepScale(Transform subject, Vector3 scale, float rate, bool realTime) =>
        subject.LocalScale = Maths.Lerp(subject.LocalScale, scale, Share(rate, realTime));

    private static float Share(float rate, bool realTime) => rate * (realTime ? Time.RealDelta : Time.Delta);

    private static bool IsNear(Vector3 a, Vector3 b, float near) => Vector2.LessThanAll(Vector2.Abs((a - b).XY()), new(near));
}
