using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Talvore.Engine;

/// <summary>
/// Finds the colliders near a place. Those that never moved sit in a tree. The restless ones are kept in a plain list for each
/// layer, so that a collider on a bone costs nothing until somebody asks about its layer.
/// </summary>
internal sealed class ColliderIndex
{
    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly Dictionary<Collider, Leaf> leaves = [];
    private readonly List<Collider>[] restless = [.. Enumerable.Range(0, Physics.LayerCount).Select(_ => new List<Collider>())];

    public void Add(Collider collider)
    {
        if (collider.IsRestless) restless[collider.Layer].Add(collider);
        else tree.AddProxy(leaves[collider] = new Leaf(collider), false);
    }

    public void Remove(Collider collider)
    {
        if (leaves.Remove(collider, out var leaf)) tree.RemoveProxy(leaf);
        else restless[collider.Layer].Remove(collider);
    }

    public void Unsettle(Collider collider)
    {
        Remove(collider);
        restless[collider.Layer].Add(collider);
    }

    /// <summary>Replaces the list's content by the wanted colliders whose bounds overlap the area.</summary>
    public void Near(Bounds area, ColliderFilter filter, List<Collider> found, bool restlessOnly = false)
    {
        found.Clear();
        var sink = new Sink(filter, found);
        if (!restlessOnly) tree.Query(ref sink, new JBoundingBox(area.Min, area.Max));
        AddRestless(area, filter, found);
    }

    /// <summary>The same for a ray, whose bounds would take in far too much of the tree.</summary>
    public void Along(Vector3 origin, Vector3 path, ColliderFilter filter, List<Collider> found)
    {
        found.Clear();
        var sink = new Sink(filter, found);
        tree.Query(ref sink, origin, path);
        AddRestless(new Bounds(origin, origin).Including(origin + path), filter, found);
    }

    private void AddRestless(Bounds area, ColliderFilter filter, List<Collider> found)
    {
        // The tree's own order must not decide the outcome of a run.
        found.Sort(static (a, b) => a.Id - b.Id);
        for (var layers = (uint)(filter.Solids | filter.Triggers); layers != 0; layers &= layers - 1)
        {
            foreach (var collider in restless[BitOperations.TrailingZeroCount(layers)])
            {
                if (filter.Wants(collider) && collider.Bounds.Overlaps(area)) found.Add(collider);
            }
        }
    }

    private readonly struct Sink(ColliderFilter filter, List<Collider> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy proxy)
        {
            var collider = ((Leaf)proxy).Collider;
            if (filter.Wants(collider)) found.Add(collider);
        }
    }

    private sealed class Leaf(Collider collider) : IDynamicTreeProxy
    {
        public Collider Collider => collider;
        public int SetIndex { get; set; } = -1;
        public int NodePtr { get; set; }
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox { get; } = new(collider.Bounds.Min, collider.Bounds.Max);
    }
}
