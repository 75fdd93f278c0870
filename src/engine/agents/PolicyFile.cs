using System.Runtime.InteropServices;

namespace Quarnell.Engine.Agents;

/// <summary>
/// A trained network as it is stored: as it was trained. A policy is handicapped where it plays
/// (<see cref="NeuralPolicy.Handicapped"/>), so that one network may play behind several sets of handicaps.
/// </summary>
/// <remarks>
/// "QPOLICY1", a checksum, a word that earlier builds read as a hesitation, then the network. Earlier builds also wrote
/// "QPOLICY2", with a delay and a noise after the hesitation. Both still read while every handicap in them is 0.
/// </remarks>
public static class PolicyFile
{
    private static ReadOnlySpan<byte> Version1 => "QPOLICY1"u8;
    private static ReadOnlySpan<byte> Version2 => "QPOLICY2"u8;

    /// <exception cref="InvalidDataException">With what is wrong.</exception>
    public static Network Parse(ReadOnlySpan<byte> bytes)
    {
        var version = bytes.StartsWith(Version1) ? 1 : bytes.StartsWith(Version2) ? 2 : 0;
        if (version == 0) throw new InvalidDataException("It is not a policy file.");
        try
        {
            var words = MemoryMarshal.Cast<byte, int>(bytes[Version1.Length..]);
            if (words is not [var checksum, .. var body] || checksum != ChecksumOf(body))
                throw new InvalidDataException("It is damaged or cut short.");

            var handicapWords = version == 1 ? 1 : 3;
            if (body.Length <= handicapWords) throw new InvalidDataException("It holds no network.");
            var hesitation = BitConverter.Int32BitsToSingle(body[0]);
            var (delay, noise) = version == 1 ? (0, 0f) : (body[1], BitConverter.Int32BitsToSingle(body[2]));
            if (new Handicaps(hesitation, delay, noise) != default)
            {
                throw new InvalidDataException($"It is handicapped (hesitation {hesitation}, delay {delay}, noise {noise}), "
                    + "but a network is stored as it was trained, and handicapped where it plays.");
            }

            var layers = body[handicapWords];
            var rest = body[(handicapWords + 1)..];
            return new Network(rest[..layers].ToArray(), MemoryMarshal.Cast<int, float>(rest[layers..]).ToArray());
        }
        catch (ArgumentException fault)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    public static byte[] ToBytes(Network network)
    {
        // Earlier builds read the first word as the hesitation: 0 has them play the network as it was trained.
        int[] body = [0, network.Widths.Length, .. network.Widths, .. MemoryMarshal.Cast<float, int>(network.Weights)];
        return [.. Version1, .. BitConverter.GetBytes(ChecksumOf(body)), .. MemoryMarshal.AsBytes(body.AsSpan())];
    }

    // FNV-1a, a word at a time.
    private static int ChecksumOf(ReadOnlySpan<int> words)
    {
        var hash = 2166136261;
        foreach (var word in words) hash = (hash ^ (uint)word) * 16777619;
        return (int)hash;
    }
}
