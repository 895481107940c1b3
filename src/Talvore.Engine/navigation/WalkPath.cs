namespace Talvore.Engine;

/// <summary>A way over the walk mesh. Keep one and search again and again: it then allocates nothing. Main thread only.</summary>
public sealed class WalkPath
{
    /// <summary>How far from the mesh the two ends may lie.</summary>
    private const float Reach = 6;

    /// <summary>Extra room that the way leaves at a corner.</summary>
    private const float CornerMargin = 0.12f;

    private static readonly PriorityQueue<WalkPatch, float> Frontier = new(1024);
    private static readonly List<(Vector3 Left, Vector3 Right)> Gates = new(256);
    private static int visit;

    private readonly List<Vector3> corners = new(32);

    /// <summary>From the start to the end, all on the floor. Empty when the start is nowhere near the mesh.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    /// <summary>False when no way leads to the goal: the path then ends as near to it as one can get.</summary>
    public bool IsComplete { get; private set; }

    public float Length => corners.Count == 0 ? 0 : LengthFrom(corners[0], 1);

    /// <summary>The length from a position, by way of the given corner, to the end.</summary>
    public float LengthFrom(Vector3 position, int corner)
    {
        var length = 0f;
        for (; corner < corners.Count; position = corners[corner++]) length += position.DistanceTo(corners[corner]);
        return length;
    }

    public void Clear()
    {
        corners.Clear();
        IsComplete = false;
    }

    /// <returns><see cref="IsComplete"/></returns>
    public bool Search(WalkMesh mesh, Vector3 from, Vector3 to)
    {
        Clear();
        if (mesh.Locate(from, Reach, out var start) is not { } first) return false;
        var goalPatch = mesh.Locate(to, Reach, out var goal);
        corners.Add(start);
        if (goalPatch is not null && mesh.IsStraightWalk(start, goal))
        {
            corners.Add(goal);
            return IsComplete = true;
        }

        var last = Explore(first, start, goalPatch, goal);
        IsComplete = last == goalPatch;
        CollectGates(last, IsComplete ? goal : last.Nearest(goal));
        PullTight();
        CutCorners(mesh);
        return IsComplete;
    }

    /// <summary>Best-first search. Gives the goal's patch, or else the one that comes nearest to the goal.</summary>
    private static WalkPatch Explore(WalkPatch first, Vector3 start, WalkPatch? goalPatch, Vector3 goal)
    {
        visit++;
        (first.Visit, first.IsSettled, first.Cost, first.Entry, first.CameFrom) = (visit, false, 0, start, null);
        Frontier.Clear();
        Frontier.Enqueue(first, 0);
        var (nearest, gap) = (first, float.MaxValue);
        while (Frontier.TryDequeue(out var patch, out _))
        {
            if (patch == goalPatch) return patch;
            if (patch.IsSettled) continue;
            patch.IsSettled = true;
            // Only a clear gain counts, so that equally near spots resolve to the one reached first and nobody paces between them.
            var distance = patch.Nearest(goal).DistanceTo(goal);
            if (distance < gap - WalkMesh.Cell) (nearest, gap) = (patch, distance);

            for (var i = 0; i < patch.Openings.Length; i++)
            {
                var (next, left, right) = patch.Openings[i];
                var entry = Crossing(left, right, patch.Entry, goal);
                var cost = patch.Cost + patch.Entry.DistanceTo(entry);
                var estimate = cost + entry.DistanceTo(goal);
                if (next.Visit == visit && (next.IsSettled || estimate >= next.Cost + next.Entry.DistanceTo(goal))) continue;
                (next.Visit, next.IsSettled, next.Cost, next.Entry, next.CameFrom, next.CameThrough) =
                    (visit, false, cost, entry, patch, i);
                Frontier.Enqueue(next, estimate);
            }
        }
        return nearest;
    }

    /// <summary>The point of an opening that makes the way from one point to another shortest.</summary>
    private static Vector3 Crossing(Vector3 left, Vector3 right, Vector3 from, Vector3 to)
    {
        var edge = (right - left).Flat();
        var (before, after) = (MathF.Abs(Side(left, right, from)), MathF.Abs(Side(left, right, to)));
        var point = Vector3.Lerp(from, to, before / MathF.Max(before + after, 1e-6f));
        return Vector3.Lerp(left, right, Maths.Clamp01(Vector3.Dot(point - left, edge) / edge.LengthSquared()));
    }

    /// <summary>Positive when the point is to the right of the line, seen from above.</summary>
    private static float Side(Vector3 from, Vector3 to, Vector3 point) =>
        (to.Z - from.Z) * (point.X - from.X) - (to.X - from.X) * (point.Z - from.Z);

    private static void CollectGates(WalkPatch last, Vector3 end)
    {
        Gates.Clear();
        Gates.Add((end, end));
        for (var patch = last; patch.CameFrom is { } before; patch = before)
        {
            var (_, left, right) = before.Openings[patch.CameThrough];
            var margin = ((right - left) / 2).Limited(CornerMargin);
            // One gate on either side of the edge keeps every corner, and so every leg, off the rim.
            var across = Vector3.Cross((right - left).Flat().Unit(), Vector3.UnitY) * (WalkMesh.Cell / 4);
            Gates.Add((left + margin + across, right - margin + across));
            Gates.Add((left + margin - across, right - margin - across));
        }
        Gates.Reverse();
    }

    /// <summary>Pulls a string through the gates: a funnel narrows until its sides cross, which makes a corner.</summary>
    private void PullTight()
    {
        var apex = corners[0];
        var (left, right) = (0, 0);
        for (var i = 1; i < Gates.Count; i++)
        {
            var pastLeft = Side(apex, Gates[left].Left, Gates[i].Right) < 0;
            var pastRight = Side(apex, Gates[right].Right, Gates[i].Left) > 0;
            if (pastLeft || pastRight)
            {
                var turnsLeft = pastLeft && (!pastRight || left <= right);
                apex = turnsLeft ? Gates[left].Left : Gates[right].Right;
                corners.Add(apex);
                i = left = right = (turnsLeft ? left : right) + 1;
                continue;
            }
            if (Side(apex, Gates[right].Right, Gates[i].Right) <= 0) right = i;
            if (Side(apex, Gates[left].Left, Gates[i].Left) >= 0) left = i;
        }
        corners.Add(Gates[^1].Left);
    }

    /// <summary>Drops the corners that only the division into patches made.</summary>
    private void CutCorners(WalkMesh mesh)
    {
        for (var i = 1; i < corners.Count - 1; i++)
            if (mesh.IsStraightWalk(corners[i - 1], corners[i + 1])) corners.RemoveAt(i--);
    }
}
