/*
 * Turns overlaps into entry, stay, exit and collision reports. Pairs gather in the current set,
 * through Note or from Look as Step begins. Step then compares them with the previous set, reports
 * exits before entries and stays, and swaps the sets.
 */
namespace Talvore.Engine;

/// <summary>Finds what overlaps the watchful colliders in each step, and reports the difference from the step before.</summary>
internal sealed class OverlapWatch(ColliderIndex colliders)
{
    private readonly List<Collider> watchful = [];
    private readonly List<Collider> near = [];
    private PairSet current = new();
    private PairSet previous = new();

    public void Add(Collider collider) => watchful.Add(collider);

    public void Remove(Collider collider) => watchful.Remove(collider);

    /// <summary>Counts two colliders as overlapping in this step, wherever they are at its end.</summary>
    public void Note(Collider a, Collider b) => current.Add(a.Id < b.Id ? new(a, b, a.Id, b.Id) : new(b, a, b.Id, a.Id));

    public void Step()
    {
        // All looking ends before a listener runs, so listeners cannot disturb the walk over the
        // watchful list or the shared near list.
        foreach (var collider in watchful) Look(collider);
        foreach (var pair in previous.InOrder)
        {
            if (!current.Contains(pair) && pair.IsLive && pair.HasTrigger) Leave(pair.A, pair.B);
        }

        foreach (var pair in current.InOrder)
        {
            if (pair.IsLive && !previous.Contains(pair)) Begin(pair);
            // Asked again because a listener told of the entry may have switched one side off.
            if (pair.IsLive && pair.HasTrigger) Stay(pair.A, pair.B);
        }

        (current, previous) = (previous, current);
        current.Clear();
    }

    private static void Begin(Pair pair)
    {
        var (a, b) = (pair.A, pair.B);
        if (pair.HasTrigger)
        {
            a.ReportEntry(b);
            b.ReportEntry(a);
            return;
        }

        // If both report overlaps, the one with the lower id counts as the striker.
        var (striker, struck) = a.ReportsOverlaps ? (a, b) : (b, a);
        var center = striker.Shape.Center;
        var separation = struck.Separation(center, out var normal);
        // The striker's centre moved along the normal onto the struck surface: 0.4 outside moves
        // 0.4 back, 0.1 inside moves 0.1 out.
        striker.ReportCollision(new(struck, center - normal * separation, normal));
    }

    private static void Stay(Collider a, Collider b)
    {
        a.ReportStay(b);
        b.ReportStay(a);
    }

    private static void Leave(Collider a, Collider b)
    {
        a.ReportExit(b);
        b.ReportExit(a);
    }

    private void Look(Collider collider)
    {
        var layers = Physics.LayersMeeting(collider.Layer);

        // A restless trigger finds the settled ones itself.
        var filter = new ColliderFilter(layers, collider.IsTrigger && collider.IsRestless ? layers : 0);
        // A settled trigger seeks only restless solids; restless triggers find it by their own
        // look.
        colliders.Near(collider.Bounds, filter, near, restlessOnly: !collider.IsRestless);
        foreach (var other in near)
        {
            if (other.SceneObject == collider.SceneObject || !collider.Meets(other)) continue;
            if (collider.Shape.Overlaps(other.Shape)) Note(collider, other);
        }
    }

    private readonly record struct Pair(Collider A, Collider B, int IdOfA, int IdOfB)
    {
        /// <summary>
        /// An id changes with each switching on, so a collider switched off and on forms a new pair
        /// and enters again.
        /// </summary>
        public bool IsLive => A.Id == IdOfA && B.Id == IdOfB;
        public bool HasTrigger => A.IsTrigger || B.IsTrigger;
    }

    /// <summary>
    /// The ids answer lookups and drop a pair found from both sides; the list keeps reports in the
    /// order of finding.
    /// </summary>
    private sealed class PairSet
    {
        private readonly HashSet<(int, int)> ids = [];

        public List<Pair> InOrder { get; } = [];

        public bool Contains(Pair pair) => ids.Contains((pair.IdOfA, pair.IdOfB));

        public void Add(Pair pair)
        {
            if (ids.Add((pair.IdOfA, pair.IdOfB))) InOrder.Add(pair);
        }

        public void Clear()
        {
            ids.Clear();
            InOrder.Clear();
        }
    }
}
