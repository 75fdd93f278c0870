/*
 * Checks the binary format in which policies are stored: that a network survives writing and
 * reading, that both versions are read, and that spoilt or handicapped files are refused with a
 * fitting message. Files are partly made by the real writer and partly laid out by hand here, so
 * the reader is also tested against bytes that the writer did not make. A file has an eight-byte
 * signature, a four-byte checksum and then 32-bit words.
 */
namespace Tumblewick.Tests.Engine;

public sealed class PolicyFileTests : EngineTest
{
    /// <summary>Hesitation 0.25 and a network of layers 1, 2, as the first version of the format wrote it.</summary>
    private const string HandicappedFirstVersionFile = "UVBPTElDWTHwL5IVAACAPgIAAAABAAAAAgAAAAAAQEAAAEDAAAAAAAAAAD8=";

    private static readonly Network Tiny = new([1, 2], [3, -3, 0, 0.5f]);

    [Fact]
    public void A_network_comes_back_from_the_file_as_it_went_in()
    {
        var bytes = PolicyFile.ToBytes(Tiny);
        var read = PolicyFile.Parse(bytes);

        Assert.Equal("QPOLICY1", System.Text.Encoding.ASCII.GetString(bytes[..8]));
        Assert.Equal(Tiny.Widths, read.Widths);
        Assert.Equal(Tiny.Weights, read.Weights);
    }

    /// <param name="handicaps">The first version holds a hesitation before the network, the second a delay and a noise too.</param>
    [Theory]
    [InlineData("QPOLICY1", 1)]
    [InlineData("QPOLICY2", 3)]
    public void Either_version_reads_while_its_handicaps_are_none(string signature, int handicaps)
    {
        // Zero words stand for no handicap, whether a word is read as an integer or as a float.
        var read = PolicyFile.Parse(Written(signature, new int[handicaps]));

        Assert.Equal(Tiny.Widths, read.Widths);
        Assert.Equal(Tiny.Weights, read.Weights);
    }

    [Theory]
    [InlineData("cut short", "damaged or cut short")]
    [InlineData("a bit flipped", "damaged or cut short")]
    [InlineData("a later version", "not a policy file")]
    [InlineData("handicaps and no network", "holds no network")]
    [InlineData("a hesitation in the first version", "handicapped (hesitation 0.25, delay 0, noise 0)")]
    [InlineData("a delay in the second version", "handicapped (hesitation 0, delay 10, noise 0)")]
    public void A_spoilt_file_is_refused_with_what_is_wrong(string spoilt, string message)
    {
        var bytes = PolicyFile.ToBytes(Tiny);
        // The cases are built so that each gets as far as the check it is meant for. Those that
        // test the contents carry a valid checksum; otherwise they would be reported as damaged.
        bytes = spoilt switch
        {
            "cut short" => bytes[..^4],
            "a bit flipped" => [.. bytes[..^1], (byte)(bytes[^1] ^ 1)],
            "a later version" => [.. "QPOLICY3"u8, .. bytes[8..]],
            "handicaps and no network" => WithChecksum([.. "QPOLICY2"u8, 0, 0, 0, 0, .. new byte[12]]),
            "a hesitation in the first version" => Convert.FromBase64String(HandicappedFirstVersionFile),
            _ => Written("QPOLICY2", [0, 10, 0]),
        };

        var fault = Assert.Throws<InvalidDataException>(() => PolicyFile.Parse(bytes));
        Assert.Contains(message, fault.Message, StringComparison.Ordinal);
    }

    /// <summary>The tiny network behind these handicap words, laid out as the format lays it out.</summary>
    private static byte[] Written(string signature, int[] handicapWords)
    {
        // After the handicaps come the number of layers, their widths and the weights, the latter
        // as the raw bits of their floats.
        int[] body = [.. handicapWords, Tiny.Widths.Length, .. Tiny.Widths, .. Tiny.Weights.ToArray().Select(BitConverter.SingleToInt32Bits)];
        // The four zeros only hold the place of the checksum, which is written over them once the
        // words are there.
        return WithChecksum([.. System.Text.Encoding.ASCII.GetBytes(signature), 0, 0, 0, 0, .. body.SelectMany(BitConverter.GetBytes)]);
    }

    // FNV-1a over the words after the checksum, as the format keeps it.
    private static byte[] WithChecksum(byte[] bytes)
    {
        // The literal is too large for an int, so the hash is a uint, and the multiplication
        // relies on wrapping at 32 bits.
        var hash = 2166136261;
        for (var at = 12; at < bytes.Length; at += 4) hash = (hash ^ BitConverter.ToUInt32(bytes, at)) * 16777619;
        BitConverter.GetBytes(hash).CopyTo(bytes, 8);
        return bytes;
    }
}
