namespace Quarnell.Engine;

/// <summary>The one source of chance: the same seed and the same inputs replay a whole run.</summary>
public static class Dice
{
    private static ulong state;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => (Next() >> 40) / (float)0xFFFFFF;

    public static bool CoinFlip => Next() >> 63 == 0;

    public static void Seed(int seed) => state = (ulong)seed;

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) =>
        min == max ? min : (int)(min + Math.Sign((long)max - min) * (long)(Next() % (ulong)Math.Abs((long)max - min)));

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        BitConverter.TryWriteBytes(bytes, Next());
        BitConverter.TryWriteBytes(bytes[8..], Next());
        bytes[6] = (byte)(bytes[6] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes, bigEndian: true);
    }

    // SplitMix64: small, fast, and the same on every machine and runtime.
    private static ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
