namespace Quarnell.Engine.Agents;

/// <summary>A way to get from what an agent sees to what it does.</summary>
public abstract class Policy(string name) : Asset
{
    public string Name => name;

    /// <summary>Writes one choice for each branch. False when it makes no decision this time, and the agent carries on.</summary>
    /// <param name="agent">Who decides: one policy may steer several agents, and one that remembers must keep them apart.</param>
    public abstract bool Decide(Agent agent, ReadOnlySpan<float> observations, ReadOnlySpan<int> branchSizes, Span<int> choices);
}
