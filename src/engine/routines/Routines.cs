namespace Quarnell.Engine;

/// <summary>Every routine under way, resumed in the order in which they began.</summary>
public static class Routines
{
    private static readonly Roster<Routine> Running = new();

    public static int Count => Running.Count;

    /// <summary>For a service that has no component to own its routine: only <see cref="Routine.Stop"/> ends it early.</summary>
    public static Routine RunUnowned(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps, owner: null);
        Begin(routine);
        return routine;
    }

    internal static void Begin(Routine routine)
    {
        Running.Add(routine);
        routine.ResumeIfDue(RoutineMoment.Beginning);
    }

    internal static void End(Routine routine) => Running.Remove(routine);

    internal static void Resume(RoutineMoment moment)
    {
        foreach (var routine in Running) routine.ResumeIfDue(moment);
    }
}

internal enum RoutineMoment { Beginning, PhysicsStep, Frame, EndOfFrame }
