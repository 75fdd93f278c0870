namespace Tumblewick.Trainer;

/// <summary>Goals for and against the learner in one round, by whom it met.</summary>
internal sealed class Tally
{
    private static readonly int Kinds = Enum.GetValues<Opponent>().Length;

    public int[] For { get; } = new int[Kinds];
    public int[] Against { get; } = new int[Kinds];

    /// <summary>Kick-offs in which the ball lay still until it was taken away.</summary>
    public int[] Stalls { get; } = new int[Kinds];

    public void Add(Tally other)
    {
        for (var kind = 0; kind < Kinds; kind++)
        {
            (For[kind], Against[kind]) = (For[kind] + other.For[kind], Against[kind] + other.Against[kind]);
            Stalls[kind] += other.Stalls[kind];
        }
    }

    /// <summary>Of the goals against this opponent, the share that the learner scored; none without goals.</summary>
    public double? ShareFor(Opponent opponent) => For[(int)opponent] + Against[(int)opponent] is > 0 and var goals
        ? (double)For[(int)opponent] / goals
        : null;

    public void Write(BinaryWriter writer)
    {
        foreach (var count in For.Concat(Against).Concat(Stalls)) writer.Write(count);
    }

    public static Tally Read(BinaryReader reader)
    {
        var tally = new Tally();
        for (var kind = 0; kind < Kinds; kind++) tally.For[kind] = reader.ReadInt32();
        for (var kind = 0; kind < Kinds; kind++) tally.Against[kind] = reader.ReadInt32();
        for (var kind = 0; kind < Kinds; kind++) tally.Stalls[kind] = reader.ReadInt32();
        return tally;
    }
}
