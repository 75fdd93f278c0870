namespace Quarnell.Engine.Cameras;

/// <summary>The things that a camera keeps in view, in numbered entries. Empty entries and destroyed things do not count.</summary>
public sealed class TargetGroup : Component
{
    private readonly List<Entry> entries = [];

    public readonly record struct Entry(Transform? Target, float Weight, float Radius);

    public IReadOnlyList<Entry> Entries => entries;

    /// <summary>The group grows to hold the entry.</summary>
    public void Set(int index, Transform target, float weight = 1, float radius = 0)
    {
        while (entries.Count <= index) entries.Add(default);
        entries[index] = new Entry(target, weight, radius);
    }

    /// <summary>Finds the members' weighted centre, and how far they reach from it. False when there are none.</summary>
    public bool TryMeasure(out Vector3 centre, out Vector2 reach)
    {
        (centre, reach) = (default, default);
        var totalWeight = 0f;
        foreach (var (target, weight, _) in entries)
        {
            if (!target.IsAlive()) continue;
            centre += target.Position * weight;
            totalWeight += weight;
        }

        if (totalWeight <= 0) return false;
        centre /= totalWeight;
        foreach (var (target, weight, radius) in entries)
        {
            if (!target.IsAlive() || weight <= 0) continue;
            reach = Vector2.Max(reach, Vector2.Abs((target.Position - centre).XY()) + new Vector2(radius));
        }

        return true;
    }
}
