namespace Tumblewick.Tests.Engine;

public sealed class PolicyFileTests : EngineTest
{
    /// <summary>Hesitation 0.25 and a network of layers 1, 2, as the first version of the format wrote it.</summary>
    private const string FirstVersionFile = "UVBPTElDWTHwL5IVAACAPgIAAAABAAAAAgAAAAAAQEAAAEDAAAAAAAAAAD8=";

    private static readonly Network Tiny = new([1, 2], [3, -3, 0, 0.5f]);

    [Theory]
    [InlineData(0.3f, 4, 0.25f, "QPOLICY2")]
    [InlineData(0f, 1, 0f, "QPOLICY2")]
    [InlineData(0f, 0, 1f, "QPOLICY2")]
    [InlineData(0.3f, 0, 0f, "QPOLICY1")]
    public void Handicaps_come_back_from_the_file_as_they_went_in(float hesitation, int delay, float noise, string signature)
    {
        var bytes = new PolicyFile(Tiny, hesitation, delay, noise).ToBytes();
        var read = PolicyFile.Parse(bytes);

        Assert.Equal(signature, System.Text.Encoding.ASCII.GetString(bytes[..8]));
        Assert.Equal((hesitation, delay, noise), (read.Hesitation, read.Delay, read.Noise));
        Assert.Equal(Tiny.Widths, read.Network.Widths);
        Assert.Equal(Tiny.Weights, read.Network.Weights);
    }

    [Fact]
    public void A_first_version_file_still_reads_with_no_delay_and_no_noise()
    {
        var read = PolicyFile.Parse(Convert.FromBase64String(FirstVersionFile));

        Assert.Equal((0.25f, 0, 0f), (read.Hesitation, read.Delay, read.Noise));
        Assert.Equal(Tiny.Weights, read.Network.Weights);
    }

    [Theory]
    [InlineData("cut short", "damaged or cut short")]
    [InlineData("a bit flipped", "damaged or cut short")]
    [InlineData("a later version", "not a policy file")]
    [InlineData("a delay too long", "out of range")]
    [InlineData("a noise above 1", "out of range")]
    [InlineData("handicaps and no network", "holds no network")]
    public void A_spoilt_file_is_refused_with_what_is_wrong(string spoilt, string message)
    {
        var bytes = new PolicyFile(Tiny, 0.1f, 2, 0.2f).ToBytes();
        bytes = spoilt switch
        {
            "cut short" => bytes[..^4],
            "a bit flipped" => [.. bytes[..^1], (byte)(bytes[^1] ^ 1)],
            "a later version" => [.. "QPOLICY3"u8, .. bytes[8..]],
            "a delay too long" => new PolicyFile(Tiny, Delay: PolicyFile.LongestDelay + 1).ToBytes(),
            "a noise above 1" => new PolicyFile(Tiny, Noise: 1.5f).ToBytes(),
            _ => WithChecksum([.. "QPOLICY2"u8, 0, 0, 0, 0, .. new byte[12]]),
        };

        var fault = Assert.Throws<InvalidDataException>(() => PolicyFile.Parse(bytes));
        Assert.Contains(message, fault.Message, StringComparison.Ordinal);
    }

    // FNV-1a over the words after the checksum, as the format keeps it.
    private static byte[] WithChecksum(byte[] bytes)
    {
        var hash = 2166136261;
        for (var at = 12; at < bytes.Length; at += 4) hash = (hash ^ BitConverter.ToUInt32(bytes, at)) * 16777619;
        BitConverter.GetBytes(hash).CopyTo(bytes, 8);
        return bytes;
    }
}
