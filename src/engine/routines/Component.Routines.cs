namespace Quarnell.Engine;

public abstract partial class Component
{
    [NotCopied]
    private List<Routine>? routines;

    /// <summary>
    /// Runs the routine's first step at once and the others as their waits end. It ends early when this object is
    /// deactivated or this component destroyed, and so never starts on an inactive object.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps, this);
        if (IsDestroyed || !Object.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        Routines.Begin(routine);
        return routine;
    }

    /// <summary>Does something once a wait is over, unless this component has gone by then.</summary>
    public Routine RunAfter(Wait wait, Action action) => Run(After(wait, action));

    public void StopAllRoutines()
    {
        while (routines is [.., var last]) last.Stop();
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    private static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
