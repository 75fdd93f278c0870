namespace Quarnell.Engine.Graphics;

/// <summary>Chance for looks alone, such as where a tree stands or a spark flies. It leaves the game's dice untouched.</summary>
public sealed class Scatter(uint seed)
{
    private uint state = seed;

    /// <summary>From 0 up to 1.</summary>
    public float Next()
    {
        // A small permuted congruential generator.
        state = state * 747796405 + 2891336453;
        var word = (state >> (int)(state >> 28) + 4 ^ state) * 277803737;
        return ((word >> 22 ^ word) >> 8) / (float)(1 << 24);
    }

    public float Between(float low, float high) => float.Lerp(low, high, Next());

    public float Between((float Low, float High) range) => Between(range.Low, range.High);

    public bool Chance(float share) => Next() < share;

    public T AnyOf<T>(params ReadOnlySpan<T> options) => options[(int)(Next() * options.Length)];
}
