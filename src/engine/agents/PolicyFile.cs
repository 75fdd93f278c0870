using System.Runtime.InteropServices;

namespace Quarnell.Engine.Agents;

/// <summary>A trained policy as it is stored.</summary>
/// <param name="Network">Its outputs score every choice of every branch, in order.</param>
/// <param name="Hesitation">The chance that it sits a decision out, which slows its reactions as a person's are slow.</param>
public sealed record PolicyFile(Network Network, float Hesitation = 0)
{
    private static ReadOnlySpan<byte> Signature => "QPOLICY1"u8;

    /// <exception cref="InvalidDataException">With what is wrong.</exception>
    public static PolicyFile Parse(ReadOnlySpan<byte> bytes)
    {
        if (!bytes.StartsWith(Signature)) throw new InvalidDataException("It is not a policy file.");
        try
        {
            var words = MemoryMarshal.Cast<byte, int>(bytes[Signature.Length..]);
            if (words is not [var checksum, .. var body] || checksum != ChecksumOf(body))
                throw new InvalidDataException("It is damaged or cut short.");
            if (body is not [var hesitation, var layers, .. var rest]) throw new InvalidDataException("It holds no network.");

            var network = new Network(rest[..layers].ToArray(), MemoryMarshal.Cast<int, float>(rest[layers..]).ToArray());
            return new PolicyFile(network, BitConverter.Int32BitsToSingle(hesitation));
        }
        catch (ArgumentException fault)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    public byte[] ToBytes()
    {
        int[] body =
        [
            BitConverter.SingleToInt32Bits(Hesitation), Network.Widths.Length, .. Network.Widths,
            .. MemoryMarshal.Cast<float, int>(Network.Weights),
        ];
        return [.. Signature, .. BitConverter.GetBytes(ChecksumOf(body)), .. MemoryMarshal.AsBytes(body.AsSpan())];
    }

    // FNV-1a, a word at a time.
    private static int ChecksumOf(ReadOnlySpan<int> words)
    {
        var hash = 2166136261;
        foreach (var word in words) hash = (hash ^ (uint)word) * 16777619;
        return (int)hash;
    }
}
