namespace Tumblewick.Services;

/// <summary>What the stand-ins share: like the real ones they answer a little later, and may fail or never answer at all.</summary>
public abstract class LocalService
{
    public ServiceHealth Health { get; set; }

    /// <summary>Real seconds from a request to its answer.</summary>
    public float Latency { get; set; } = 0.02f;

    /// <summary>Whether the game has asked anything of this service yet.</summary>
    public bool WasReached { get; protected set; }

    protected void Answer(Action working, Action? failing = null)
    {
        WasReached = true;
        if (Health != ServiceHealth.Silent) AnswerLater(Health == ServiceHealth.Working ? working : failing).Forget();
    }

    private async Task AnswerLater(Action? answer)
    {
        await Delay.RealSeconds(Latency);
        answer?.Invoke();
    }
}
