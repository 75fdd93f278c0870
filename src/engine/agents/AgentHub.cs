namespace Quarnell.Engine.Agents;

/// <summary>Gives every live agent its turn after each physics step, and hears how their episodes end.</summary>
public sealed class AgentHub
{
    private readonly Roster<Agent> agents = new();

    private AgentHub() => GameLoop.Join(FrameStage.Decide, Step);

    public static AgentHub Instance { get; } = new();

    /// <summary>With the episode's reward. Nothing learns inside the game: this is for whoever watches a training match.</summary>
    public event Action<Agent, float>? EpisodeEnded;

    internal void Add(Agent agent) => agents.Add(agent);

    internal void Remove(Agent agent) => agents.Remove(agent);

    internal void Report(Agent agent, float reward) => EpisodeEnded?.Invoke(agent, reward);

    private void Step()
    {
        foreach (var agent in agents) agent.Step();
    }
}
