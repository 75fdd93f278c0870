/*
 * Evaluates a trained network whose weights all sit in one flat array. The constructor checks that
 * the array exactly fills the layers. Run relies on that as it walks through the array once,
 * turning each layer's signal into the next.
 */
using System.Numerics.Tensors;

namespace Quarnell.Engine.Agents;

/// <summary>Fully connected layers with tanh between them. Running it allocates nothing.</summary>
public sealed class Network
{
    /// <summary>Keeps the working rows on the stack.</summary>
    public const int WidestLayer = 1024;

    private readonly int[] widths;
    private readonly float[] weights;
    private readonly int widest;

    /// <param name="widths">From the input to the output.</param>
    /// <param name="weights">Layer by layer: one row for each input, then the row of biases.</param>
    public Network(int[] widths, float[] weights)
    {
        if (widths.Length < 2 || widths.Any(width => width is < 1 or > WidestLayer))
            throw new ArgumentException($"No network has layers of {string.Join(", ", widths)}.");
        // Widths 3 and 2 need (3 + 1) * 2 = 8 weights. 1L makes each product a long, so it cannot
        // overflow an int.
        if (weights.Length != widths.Zip(widths.Skip(1), (inputs, outputs) => (inputs + 1L) * outputs).Sum())
            throw new ArgumentException($"{weights.Length} weights do not fill layers of {string.Join(", ", widths)}.");
        if (!weights.All(float.IsFinite)) throw new ArgumentException("Some weights are not numbers.");
        (this.widths, this.weights, widest) = (widths, weights, widths.Max());
    }

    public ReadOnlySpan<int> Widths => widths;

    public ReadOnlySpan<float> Weights => weights;

    public int Inputs => widths[0];

    public int Outputs => widths[^1];

    /// <summary>
    /// The input must hold exactly Inputs numbers, as its length decides where the first biases lie
    /// and the second layer begins.
    /// </summary>
    public void Run(ReadOnlySpan<float> input, Span<float> output)
    {
        Span<float> rows = stackalloc float[2 * widest];
        var rest = Weights;
        scoped var signal = input;
        for (var layer = 1; layer < widths.Length; layer++)
        {
            var width = widths[layer];
            // Layers alternate between the two halves, so none overwrites the signal it is still
            // reading.
            var sums = rows.Slice(layer % 2 * widest, width);
            rest.Slice(signal.Length * width, width).CopyTo(sums);
            for (var i = 0; i < signal.Length; i++) TensorPrimitives.MultiplyAdd(rest.Slice(i * width, width), signal[i], sums, sums);
            // The last layer skips tanh, so outputs may lie beyond -1 and 1.
            if (layer < widths.Length - 1) TensorPrimitives.Tanh(sums, sums);

            rest = rest[((signal.Length + 1) * width)..];
            signal = sums;
        }

        signal.CopyTo(output);
    }
}
