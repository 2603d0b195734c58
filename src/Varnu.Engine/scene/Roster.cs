namespace Varnu.Engine;

/// <summary>
/// Members in the order they joined. Joining and leaving take constant time and are safe during a walk; a walk allocates nothing.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public int Count => places.Count;

    public T? First
    {
        get
        {
            foreach (T member in this) return member;
            return null;
        }
    }

    public void Add(T member)
    {
        if (walks == 0 && slots.Count > 2 * Count) CloseGaps();
        if (places.TryAdd(member, slots.Count)) slots.Add(member);
    }

    public void Remove(T member)
    {
        if (places.Remove(member, out int place)) slots[place] = null;
    }

    public T[] ToArray() => [.. slots.OfType<T>()];

    /// <summary>Walks the present members: one who leaves meanwhile is skipped, one who joins waits for the next walk.</summary>
    public Walk GetEnumerator() => new(this);

    private void CloseGaps()
    {
        slots.RemoveAll(static member => member is null);
        for (int i = 0; i < slots.Count; i++) places[slots[i]!] = i;
    }

    public struct Walk : IDisposable
    {
        private readonly Roster<T> roster;
        private readonly int end;
        private int next;

        internal Walk(Roster<T> roster)
        {
            this.roster = roster;
            end = roster.slots.Count;
            roster.walks++;
        }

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

        public readonly void Dispose() => roster.walks--;
    }
}
