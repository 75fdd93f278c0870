/*
 * Carries one round's order over a binary stream that has no field markers, so Write and Read must
 * handle the same values in the same order.
 */
namespace Tumblewick.Trainer;

/// <summary>What the learner asks of a rink for one round, and what the rink tells it back.</summary>
internal sealed record RoundOrder(int Decisions, Shaping Shaping, float[] Weights, float[]? NewFormerSelf)
{
    public void Write(BinaryWriter writer)
    {
        writer.Write(Decisions);
        writer.Write(Shaping.ForProgress);
        writer.Write(Shaping.ForConceding);
        writer.Write(Shaping.ForTime);
        writer.Write(Shaping.ForResting);
        writer.Write(Shaping.ForHoming);
        WriteFloats(writer, Weights);
        // A missing former self travels as length 0, which Read turns back into null.
        WriteFloats(writer, NewFormerSelf ?? []);
        // Bytes left in a buffer would keep the rink waiting for its order while the learner waits
        // for the report.
        writer.Flush();
    }

    public static RoundOrder Read(BinaryReader reader)
    {
        var decisions = reader.ReadInt32();
        // Arguments are evaluated left to right, so these reads follow Write's order.
        var shaping = new Shaping(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        var (weights, former) = (ReadFloats(reader), ReadFloats(reader));
        return new RoundOrder(decisions, shaping, weights, former.Length > 0 ? former : null);
    }

    private static void WriteFloats(BinaryWriter writer, float[] values)
    {
        // The length goes first: three floats take 4 + 3 * 4 = 16 bytes.
        writer.Write(values.Length);
        foreach (var value in values) writer.Write(value);
    }

    private static float[] ReadFloats(BinaryReader reader)
    {
        var values = new float[reader.ReadInt32()];
        for (var i = 0; i < values.Length; i++) values[i] = reader.ReadSingle();
        return values;
    }
}
