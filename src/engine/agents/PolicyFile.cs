using System.Runtime.InteropServices;

namespace Quarnell.Engine.Agents;

/// <summary>
/// A trained policy as it is stored, with the handicaps that make a strong one play as a weaker player would: slower, clumsier.
/// </summary>
/// <param name="Network">Its outputs score every choice of every branch, in order.</param>
/// <param name="Hesitation">The chance that it sits a decision out, which slows its reactions as a person's are slow.</param>
/// <param name="Delay">How many decisions late it sees the world: its reaction time.</param>
/// <param name="Noise">The chance that each branch's choice in a decision is a coin toss instead of the network's.</param>
public sealed record PolicyFile(Network Network, float Hesitation = 0, int Delay = 0, float Noise = 0)
{
    /// <summary>Five seconds of decisions: more is no longer a player, and would only fill memory.</summary>
    public const int LongestDelay = 50;

    // Version 1 holds the hesitation alone. It is still written when nothing else is set, so older builds read such files.
    private static ReadOnlySpan<byte> Version1 => "QPOLICY1"u8;
    private static ReadOnlySpan<byte> Version2 => "QPOLICY2"u8;

    /// <exception cref="InvalidDataException">With what is wrong.</exception>
    public static PolicyFile Parse(ReadOnlySpan<byte> bytes)
    {
        var version = bytes.StartsWith(Version1) ? 1 : bytes.StartsWith(Version2) ? 2 : 0;
        if (version == 0) throw new InvalidDataException("It is not a policy file.");
        try
        {
            var words = MemoryMarshal.Cast<byte, int>(bytes[Version1.Length..]);
            if (words is not [var checksum, .. var body] || checksum != ChecksumOf(body))
                throw new InvalidDataException("It is damaged or cut short.");

            var handicaps = version == 1 ? 1 : 3;
            if (body.Length <= handicaps) throw new InvalidDataException("It holds no network.");
            var hesitation = BitConverter.Int32BitsToSingle(body[0]);
            var (delay, noise) = version == 1 ? (0, 0f) : (body[1], BitConverter.Int32BitsToSingle(body[2]));
            var layers = body[handicaps];
            var rest = body[(handicaps + 1)..];

            if (!IsChance(hesitation) || !IsChance(noise) || delay is < 0 or > LongestDelay)
                throw new InvalidDataException($"Its handicaps are out of range: hesitation {hesitation}, delay {delay}, noise {noise}.");
            var network = new Network(rest[..layers].ToArray(), MemoryMarshal.Cast<int, float>(rest[layers..]).ToArray());
            return new PolicyFile(network, hesitation, delay, noise);
        }
        catch (ArgumentException fault)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    public byte[] ToBytes()
    {
        var isVersion1 = Delay == 0 && Noise == 0;
        int[] body =
        [
            BitConverter.SingleToInt32Bits(Hesitation),
            .. isVersion1 ? (int[])[] : [Delay, BitConverter.SingleToInt32Bits(Noise)],
            Network.Widths.Length, .. Network.Widths,
            .. MemoryMarshal.Cast<float, int>(Network.Weights),
        ];
        return [.. isVersion1 ? Version1 : Version2, .. BitConverter.GetBytes(ChecksumOf(body)), .. MemoryMarshal.AsBytes(body.AsSpan())];
    }

    private static bool IsChance(float value) => value is >= 0 and <= 1;

    // FNV-1a, a word at a time.
    private static int ChecksumOf(ReadOnlySpan<int> words)
    {
        var hash = 2166136261;
        foreach (var word in words) hash = (hash ^ (uint)word) * 16777619;
        return (int)hash;
    }
}
