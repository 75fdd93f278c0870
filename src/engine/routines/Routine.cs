namespace Quarnell.Engine;

/// <summary>A sequence under way. Another routine can yield it to wait for its end.</summary>
public sealed class Routine
{
    // Frame lengths are summed in floating point: without this, sixty sixtieths might not make a second.
    private const double Tolerance = 1e-6;

    private readonly Component? owner;

    // The innermost sequence, and those that wait for it. Most routines nest none, and so never make the stack.
    private IEnumerator<Wait>? steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double dueAt;
    private long waitingSinceFrame;
    private bool stepping;

    internal Routine(IEnumerator<Wait> steps, Component? owner) => (this.steps, this.owner) = (steps, owner);

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends it where it stands; its <c>finally</c> blocks run. Harmless on one that has ended.</summary>
    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        owner?.Forget(this);
        Routines.End(this);
        if (!stepping) Unwind();
    }

    internal void ResumeIfDue(RoutineMoment moment)
    {
        if (stepping) return;
        stepping = true;
        try
        {
            if (IsDue(moment)) Step();
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
            Stop();
        }

        stepping = false;
        if (!IsRunning) Unwind();
    }

    private bool IsDue(RoutineMoment moment) => (moment, wait.Kind) switch
    {
        (RoutineMoment.Beginning, _) => true,
        (RoutineMoment.EndOfFrame, WaitKind.EndOfFrame) => true,
        (RoutineMoment.PhysicsStep, WaitKind.PhysicsStep) => true,
        (RoutineMoment.Frame, _) when waitingSinceFrame == Time.Frame => false,
        (RoutineMoment.Frame, WaitKind.NextFrame) => true,
        (RoutineMoment.Frame, WaitKind.GameTime) => Time.ExactGame >= dueAt,
        (RoutineMoment.Frame, WaitKind.RealTime) => Time.ExactReal >= dueAt,
        (RoutineMoment.Frame, WaitKind.Condition) => ConditionHolds(),
        _ => false,
    };

    private bool ConditionHolds() => ((Func<bool>)wait.Subject!)();

    private void Step()
    {
        while (IsRunning && steps is not null)
        {
            if (!steps.MoveNext())
            {
                steps.Dispose();
                steps = NextCaller();
                if (steps is null) Stop();
                continue;
            }

            wait = steps.Current;
            if (wait.Kind == WaitKind.Nested)
            {
                (callers ??= new(1)).Push(steps);
                steps = (IEnumerator<Wait>)wait.Subject!;
            }
            else if (wait.Kind != WaitKind.Condition || !ConditionHolds())
            {
                break;
            }
        }

        waitingSinceFrame = Time.Frame;
        dueAt = (wait.Kind == WaitKind.GameTime ? Time.ExactGame : Time.ExactReal) + wait.Duration - Tolerance;
    }

    private void Unwind()
    {
        wait = default;
        for (; steps is not null; steps = NextCaller()) Log.Guard(steps.Dispose);
    }

    private IEnumerator<Wait>? NextCaller() => callers is { Count: > 0 } ? callers.Pop() : null;
}
