namespace Tumblewick.Trainer;

/// <summary>The networks that the trainer makes: two hidden layers, and a pair of scores (press, let go) for each branch.</summary>
internal static class PolicyShape
{
    public const int Hidden = 128;

    public static int[] Widths => [InputScale.Size, Hidden, Hidden, 2 * Track.Branches];

    public static Network Build(float[] weights) => new(Widths, weights);
}
