using System.Collections.Concurrent;

namespace Quarnell.Engine;

/// <summary>Brings async code back to the main thread, early in the next frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Pending = new();
    private static readonly Context Ours = new();

    /// <summary>Safe to call from any thread.</summary>
    public static void Post(Action action) => Ours.Post(static state => ((Action)state!)(), action);

    /// <summary>Lets a task run on with nobody waiting for it. A fault in it is logged instead of lost.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }
    }

    internal static void Claim() => SynchronizationContext.SetSynchronizationContext(Ours);

    internal static void RunPending()
    {
        // What these post in turn waits for the next frame, so a loop that yields cannot hold this one for ever.
        for (var left = Pending.Count; left > 0 && Pending.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception fault)
            {
                Log.Fault(fault);
            }
        }
    }

    private sealed class Context : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => Pending.Enqueue((callback, state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
