namespace Quarnell.Engine.Agents;

/// <summary>
/// Something that a policy steers: every few physics steps it says what it sees, and is told what to do.
/// Its object must carry <see cref="BehaviourParameters"/>.
/// </summary>
public abstract class Agent : Component
{
    private BehaviourParameters parameters = null!;
    private VectorSensor sensor = null!;
    private int stepsToDecision;
    private float reward;

    /// <summary>Replaces the reward of the running episode.</summary>
    public void SetReward(float value) => reward = value;

    /// <summary>Reports the episode with its reward to the hub, and begins the next.</summary>
    public void EndEpisode()
    {
        AgentHub.Instance.Report(this, reward);
        BeginEpisode();
    }

    internal void Step()
    {
        if (--stepsToDecision > 0) return;
        stepsToDecision = parameters.DecisionPeriod;

        sensor.Clear();
        Observe(sensor);

        // An agent that has nothing to look at yet waits, instead of acting on a world of zeros.
        if (sensor.Values.IsEmpty || parameters.Policy is not { } policy) return;
        Span<int> chosen = stackalloc int[parameters.BranchSizes.Length];
        if (policy.Decide(this, sensor.Values, parameters.BranchSizes, chosen)) Act(chosen);
    }

    protected abstract void Observe(VectorSensor sensor);

    /// <param name="choices">For each branch, a number from 0 up to its size.</param>
    protected abstract void Act(ReadOnlySpan<int> choices);

    protected virtual void WhenEpisodeBegins() { }

    protected override void WhenEnabled()
    {
        parameters = Get<BehaviourParameters>();
        sensor = new VectorSensor();
        AgentHub.Instance.Add(this);
        BeginEpisode();
    }

    protected override void WhenDisabled() => AgentHub.Instance.Remove(this);

    private void BeginEpisode()
    {
        reward = 0;
        WhenEpisodeBegins();
    }
}
