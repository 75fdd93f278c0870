namespace Quarnell.Engine;

/// <summary>Wakes and stills trees. All switches are set before any hook runs, so that a hook finds its neighbours active.</summary>
internal static class Activation
{
    // Hooks switch other objects, so each level of nesting borrows a list of its own.
    private static readonly Stack<List<Component>> SpareLists = new();

    public static void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        foreach (var root in roots) root.UpdateActive(affected);
        foreach (var component in affected) component.Settle();
        affected.Clear();
        SpareLists.Push(affected);
    }
}
