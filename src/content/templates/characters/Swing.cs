namespace Tumblewick.Content;

/// <summary>The way a limb can go, in degrees from hanging straight down. Positive is towards the opponents' goal.</summary>
/// <param name="Rest">Where its hinge stops it as it falls.</param>
internal readonly record struct Swing(float Rest, float Farthest)
{
    /// <summary>As a hinge counts them: from the pose at rest.</summary>
    public (float Min, float Max) Limits => (MathF.Min(0, Farthest - Rest), MathF.Max(0, Farthest - Rest));
}
