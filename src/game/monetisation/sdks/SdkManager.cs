namespace Quarnell.Blocks.Analytics;

/// <summary>A manager that starts somebody else's SDK, which must never keep the player from the game.</summary>
public abstract class SdkManager<T> : GenericManager<T> where T : SdkManager<T>
{
    // With the managers that wait for this one still to come, start-up is held for five seconds at most.
    private const float PatienceSeconds = 4.75f;

    /// <summary>When start-up has stopped waiting for this routine, it goes on by itself.</summary>
    protected abstract IEnumerator<Wait> StartSdk();

    protected sealed override IEnumerator<Wait> SetUpOverTime()
    {
        var deadline = Time.Real + PatienceSeconds;
        var start = Run(StartSdk());
        yield return Wait.Until(() => !start.IsRunning || Time.Real >= deadline);
        if (start.IsRunning) Log.Warning($"{typeof(T).Name} has had no answer. Start-up goes on without it.");
    }
}
