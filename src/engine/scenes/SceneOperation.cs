namespace Quarnell.Engine;

/// <summary>A load or unload. It ends in a later frame, never inside the call that asks for it; a routine can yield it.</summary>
public sealed class SceneOperation
{
    private readonly Action work;
    private readonly long askedInFrame = Time.Frame;

    internal SceneOperation(Action work) => this.work = work;

    public event Action? Completed;

    public bool IsDone { get; private set; }

    /// <summary>While false, the scene stays ready but unbuilt.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>Of the operations that end in the same frame, those with a higher priority go first.</summary>
    public int Priority { get; set; }

    /// <summary>Stops at 0.9 while activation is held.</summary>
    public float Progress => IsDone ? 1 : Time.Frame > askedInFrame ? 0.9f : 0;

    internal bool IsDue => AllowActivation && Time.Frame > askedInFrame;

    internal void Finish()
    {
        Log.Guard(work);
        IsDone = true;
        if (Completed is { } listeners) Log.Guard(listeners);
    }
}
