using System.Numerics.Tensors;

namespace Tumblewick.Trainer;

/// <summary>
/// Brings the agent's 28 observations to about ±1 for learning, with each character's x measured from the ball. The step is
/// affine, so a finished policy carries it in its first layer and the game feeds the observations in as they are.
/// </summary>
internal static class InputScale
{
    public const int Size = MatchAgent.ObservationCount;
    private const int BallX = 0;

    /// <summary>Own, first and second opponent's and team mate's x.</summary>
    private static ReadOnlySpan<int> FromBall => [4, 16, 18, 24];

    private static readonly float[] Centre =
        [0, 5, 0, 0, 0, 3, 3, 3600, 1700, 0, 0, 0, 0, 0, 1, 0, 0, 3, 0, 3, 0, 0, 0, 0, 0, 3, 0, 0];

    private static readonly float[] Spread =
        [10, 4, 12, 10, 6, 2.5f, 1, 2500, 300, 9, 9, 1, 1, 0.4f, 0.5f, 200, 8, 2.5f, 8, 2.5f, 9, 9, 9, 9, 6, 2.5f, 9, 9];

    public static void Apply(ReadOnlySpan<float> seen, Span<float> input)
    {
        TensorPrimitives.Subtract(seen, Centre, input);
        foreach (var x in FromBall) input[x] -= seen[BallX];
        TensorPrimitives.Divide(input, Spread, input);
    }

    /// <summary>Turns a first layer that reads scaled inputs into one that reads the observations.</summary>
    /// <param name="weights">One row of <paramref name="width"/> for each input, then the biases; changed in place.</param>
    public static void FoldInto(Span<float> weights, int width)
    {
        var biases = weights.Slice(Size * width, width);
        Span<float> ballRow = stackalloc float[width];
        for (var input = 0; input < Size; input++)
        {
            var row = weights.Slice(input * width, width);
            TensorPrimitives.MultiplyAdd(row, -Centre[input] / Spread[input], biases, biases);
            TensorPrimitives.Divide(row, Spread[input], row);
            if (FromBall.Contains(input)) TensorPrimitives.Subtract(ballRow, row, ballRow);
        }

        var ball = weights.Slice(BallX * width, width);
        TensorPrimitives.Add(ball, ballRow, ball);
    }

    /// <summary>The other way: a first layer that reads scaled inputs, from one that reads the observations.</summary>
    public static void UnfoldFrom(Span<float> weights, int width)
    {
        var biases = weights.Slice(Size * width, width);
        var ball = weights.Slice(BallX * width, width);
        foreach (var x in FromBall) TensorPrimitives.Add(ball, weights.Slice(x * width, width), ball);
        for (var input = 0; input < Size; input++)
        {
            var row = weights.Slice(input * width, width);
            TensorPrimitives.MultiplyAdd(row, Centre[input], biases, biases);
            TensorPrimitives.Multiply(row, Spread[input], row);
        }
    }
}
