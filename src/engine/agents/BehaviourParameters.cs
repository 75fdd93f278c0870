namespace Quarnell.Engine.Agents;

/// <summary>Who steers the <see cref="Agent"/> on its object, how often, and what there is to choose from.</summary>
public sealed class BehaviourParameters : Component
{
    public int TeamId { get; init; }

    /// <summary>A decision is one choice in each branch, out of this many.</summary>
    public int[] BranchSizes { get; init; } = [];

    /// <summary>Physics steps from one decision to the next.</summary>
    public int DecisionPeriod { get; init; } = 5;

    /// <summary>Without one the agent does nothing.</summary>
    public Policy? Policy { get; set; }
}
