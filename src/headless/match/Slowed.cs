namespace Tumblewick.Headless;

/// <summary>
/// Another script, played by a slower person: it decides on the pitch as it was a few decisions ago, and now and then
/// keeps its keys instead of deciding at all. It stands in for a newcomer, who sees late and reacts later still.
/// </summary>
public sealed class Slowed(IPlayerScript script, int decisionsLate = 3, float chanceToKeep = 0.3f) : IPlayerScript
{
    private readonly Queue<PitchView> seen = new(decisionsLate + 1);

    public Steering Decide(in PitchView pitch, Steering held)
    {
        seen.Enqueue(pitch);
        if (seen.Count > decisionsLate + 1) seen.Dequeue();

        // Until it has seen that much, the first pitch is the latest that it has taken in.
        return Dice.Value < chanceToKeep ? held : script.Decide(seen.Peek(), held);
    }
}
