/*
 * Supplies components that make the engine's hooks visible to tests: one records them by name, the
 * other runs delegates in them. The record is a static list shared by all probes, so hooks of
 * different objects appear in the one order in which they ran. Tests also write their own notes
 * into it.
 */
namespace Tumblewick.Tests.Engine;

/// <summary>Writes down every hook that it gets.</summary>
internal sealed class Probe(string name) : Component
{
    /// <summary>
    /// Shared by the whole process: notes that no test has taken turn up in the next Take.
    /// </summary>
    public static List<string> Notes { get; } = [];

    /// <summary>The notes so far as one line; they are then forgotten.</summary>
    public static string Take()
    {
        // The line must be built before the list is cleared, since both use the same list.
        var line = string.Join(' ', Notes);
        Notes.Clear();
        return line;
    }

    protected override void WhenCreated() => Notes.Add($"{name}.created");

    protected override void WhenEnabled() => Notes.Add($"{name}.enabled");

    protected override void WhenStarted() => Notes.Add($"{name}.started");

    protected override void EachPhysicsStep() => Notes.Add($"{name}.step");

    protected override void EachFrame() => Notes.Add($"{name}.frame");

    protected override void LateInFrame() => Notes.Add($"{name}.late");

    protected override void WhenDisabled() => Notes.Add($"{name}.disabled");

    protected override void WhenDestroyed() => Notes.Add($"{name}.destroyed");
}

/// <summary>Does whatever a test gives it to do.</summary>
internal sealed class Actor : Component
{
    /// <summary>
    /// A delegate left null makes its hook do nothing. This one has to be set before the component
    /// is created in a scene, or the hook has already passed.
    /// </summary>
    public Action? OnCreated { get; set; }

    public Action? OnStep { get; set; }

    public Action? OnFrame { get; set; }

    protected override void WhenCreated() => OnCreated?.Invoke();

    protected override void EachPhysicsStep() => OnStep?.Invoke();

    protected override void EachFrame() => OnFrame?.Invoke();
}
