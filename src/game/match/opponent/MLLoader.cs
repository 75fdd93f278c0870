namespace Quarnell.Tumblewick;

/// <summary>Has the agents' hub running before the first agent is created, and for the rest of the run.</summary>
public sealed class MLLoader : Component
{
    public AgentHub? academyInstance;

    protected override void WhenCreated()
    {
        Object.KeepForRun();
        academyInstance = AgentHub.Instance;
    }
}
