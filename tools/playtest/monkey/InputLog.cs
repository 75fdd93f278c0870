namespace Tumblewick.Playtest;

/// <summary>What the monkey did lately, so that a failure can be played again by hand.</summary>
internal sealed class InputLog
{
    private const int Kept = 40;

    private readonly Queue<string> recent = new();

    public int Count { get; private set; }

    public void Add(string input)
    {
        Count++;
        if (recent.Count == Kept) recent.Dequeue();
        recent.Enqueue($"{Time.ExactReal,9:F2} s  {input}");
    }

    public string[] Recent() => [.. recent];
}
