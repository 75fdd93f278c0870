namespace Tumblewick.Trainer;

/// <summary>
/// The decisions of one side of a rink over one round, in order. Inputs has a row more than there are decisions: what the side
/// saw after its last one, for the critic to guess what was still to come (zeros when the last ended an episode).
/// </summary>
internal sealed class Track
{
    public const int Branches = 3;

    public List<float> Inputs { get; } = [];
    public List<float> Pressed { get; } = [];
    public List<float> Rewards { get; } = [];
    public List<bool> Ended { get; } = [];

    public int Count => Rewards.Count;

    /// <summary>A decision has been written, and what it earned is still being counted.</summary>
    public bool IsOpen { get; private set; }

    public bool IsFinished => Inputs.Count > Count * InputScale.Size;

    public void Begin(ReadOnlySpan<float> seen, ReadOnlySpan<bool> pressed)
    {
        AddInput(seen);
        foreach (var press in pressed) Pressed.Add(press ? 1 : 0);
        Rewards.Add(0);
        Ended.Add(false);
        IsOpen = true;
    }

    public void AddReward(float reward) => Rewards[^1] += reward;

    /// <summary>Closes the open decision; with <paramref name="endsEpisode"/> nothing that follows is owed to it.</summary>
    public void Close(bool endsEpisode)
    {
        Ended[^1] = endsEpisode;
        IsOpen = false;
    }

    /// <summary>The last row of inputs: what the side saw after the open decision, or nothing.</summary>
    public void Finish(ReadOnlySpan<float> seen)
    {
        if (IsFinished) return;
        if (IsOpen) AddInput(seen);
        else if (Count > 0) AddInput(new float[InputScale.Size]);
        IsOpen = false;
    }

    public void Write(BinaryWriter writer)
    {
        writer.Write(Count);
        foreach (var value in Inputs) writer.Write(value);
        foreach (var value in Pressed) writer.Write(value);
        foreach (var value in Rewards) writer.Write(value);
        foreach (var ended in Ended) writer.Write(ended);
    }

    public static Track Read(BinaryReader reader)
    {
        var (track, count) = (new Track(), reader.ReadInt32());
        for (var i = 0; i < (count + 1) * InputScale.Size; i++) track.Inputs.Add(reader.ReadSingle());
        for (var i = 0; i < count * Branches; i++) track.Pressed.Add(reader.ReadSingle());
        for (var i = 0; i < count; i++) track.Rewards.Add(reader.ReadSingle());
        for (var i = 0; i < count; i++) track.Ended.Add(reader.ReadBoolean());
        return track;
    }

    private void AddInput(ReadOnlySpan<float> seen)
    {
        Span<float> scaled = stackalloc float[InputScale.Size];
        InputScale.Apply(seen, scaled);
        foreach (var value in scaled) Inputs.Add(value);
    }
}
