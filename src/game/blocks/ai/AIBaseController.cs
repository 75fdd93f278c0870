namespace Quarnell.Blocks.StateAI;

/// <summary>Ticks the registered bodies once a frame: the timers of all, then the states of those that are active.</summary>
public class AIBaseController : Component
{
    private readonly List<IAIBase> _removeThese = [];

    public static int TotalEnemiesKilled { get; protected set; }

    public static int TotalEnemiesSpawned { get; protected set; }

    public List<IAIBase> ActiveAIs { get; } = [];

    public virtual void AddAI(IAIBase ai)
    {
        ActiveAIs.Add(ai);
        TotalEnemiesSpawned++;
    }

    /// <summary>The body still has its turn in the tick that is under way.</summary>
    public virtual void RemoveAI(IAIBase ai)
    {
        _removeThese.Add(ai);
        TotalEnemiesKilled++;
    }

    protected override void WhenEnabled()
    {
        TotalEnemiesKilled = TotalEnemiesSpawned = 0;
        ActiveAIs.Clear();
    }

    protected override void WhenDisabled() => ActiveAIs.Clear();

    protected override void EachFrame()
    {
        // By index, because a body may register another during its turn.
        for (var i = 0; i < ActiveAIs.Count; i++) ActiveAIs[i].UpdateTimers(Time.Delta);
        for (var i = 0; i < ActiveAIs.Count; i++)
        {
            if (ActiveAIs[i].AIObject.ActiveInHierarchy) ActiveAIs[i].Process(Time.Delta);
        }

        foreach (var ai in _removeThese) ActiveAIs.Remove(ai);
        _removeThese.Clear();
    }
}
