namespace Quarnell.Engine;

/// <summary>
/// Members in order of arrival, who may come and go while it is being walked: one that leaves is skipped,
/// one that arrives waits for the next walk. Walking allocates nothing.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => places.Count;

    public bool Contains(T member) => places.ContainsKey(member);

    public void Add(T member)
    {
        if (slots.Count > 2 * places.Count + 16) CloseGaps();
        if (places.TryAdd(member, slots.Count)) slots.Add(member);
    }

    public void Remove(T member)
    {
        if (places.Remove(member, out var place)) slots[place] = null;
    }

    public Walk GetEnumerator()
    {
        if (slots.Count > places.Count + places.Count / 4) CloseGaps();
        walkers++;
        return new Walk(this, slots.Count);
    }

    private void CloseGaps()
    {
        if (walkers > 0) return;
        slots.RemoveAll(static slot => slot is null);
        for (var place = 0; place < slots.Count; place++) places[slots[place]!] = place;
    }

    public struct Walk(Roster<T> roster, int end) : IDisposable
    {
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is not { } member) continue;
                Current = member;
                return true;
            }

            return false;
        }

        public readonly void Dispose() => roster.walkers--;
    }
}
