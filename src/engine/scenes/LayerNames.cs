namespace Quarnell.Engine;

/// <summary>Names for the 32 layers, for components that are told their layers by name.</summary>
public static class LayerNames
{
    private static readonly Dictionary<string, int> Numbers = new() { ["Default"] = 0 };

    public static void Define(string name, int layer) => Numbers[name] = layer;

    /// <summary>One bit for each named layer. A name that was never defined adds none.</summary>
    public static int MaskOf(IEnumerable<string> names) =>
        names.Aggregate(0, (mask, name) => Numbers.TryGetValue(name, out var layer) ? mask | 1 << layer : mask);

    public static bool IsOnAnyOf(this SceneObject subject, int mask) => (mask & 1 << subject.Layer) != 0;
}
