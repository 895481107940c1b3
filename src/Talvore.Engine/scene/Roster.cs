/*
 * Keeps members in a list of slots, with a dictionary from each member to its slot. A member that
 * leaves turns its slot to null instead of shifting the others, so the index held by a running
 * walk stays right. CloseGaps packs the list only when no walk is open.
 */
namespace Talvore.Engine;

/// <summary>
/// A set, in order of joining, that members may join and leave while it is being walked. Those who join during a walk
/// are first seen by the next one. Walking allocates nothing.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public int Count => places.Count;

    public bool Contains(T member) => places.ContainsKey(member);

    public void Add(T member)
    {
        // A member already present keeps its place; one that left and rejoins goes to the end.
        if (places.TryAdd(member, slots.Count)) slots.Add(member);
    }

    public void Remove(T member)
    {
        if (!places.Remove(member, out var place)) return;
        slots[place] = null;
        CloseGaps();
    }

    public void Clear()
    {
        slots.Clear();
        places.Clear();
    }

    public Walk GetEnumerator() => new(this);

    private void CloseGaps()
    {
        // Waits until over half the slots are empty: 2 members in 4 slots stay, in 5 they are
        // packed.
        if (walks > 0 || slots.Count <= places.Count * 2) return;
        slots.RemoveAll(static slot => slot is null);
        for (var place = 0; place < slots.Count; place++) places[slots[place]!] = place;
    }

    public ref struct Walk : IDisposable
    {
        private readonly Roster<T> roster;
        private readonly int end;
        private int next;

        internal Walk(Roster<T> roster)
        {
            (this.roster, end, Current) = (roster, roster.slots.Count, null!);
            roster.walks++;
        }

        public T Current { get; private set; }

        public bool MoveNext()
        {
            while (next < end && next < roster.slots.Count)
            {
                if (roster.slots[next++] is not { } member) continue;
                Current = member;
                return true;
            }

            return false;
        }

        public readonly void Dispose()
        {
            // A foreach gets here even after a break; a walk left undisposed would keep the gaps
            // from closing.
            roster.walks--;
            roster.CloseGaps();
        }
    }
}
