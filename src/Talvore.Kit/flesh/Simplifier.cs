using System.Runtime.CompilerServices;

namespace Talvore.Kit;

/// <summary>Takes triangles out of a hull by collapsing the edges that are missed least, in rounds of edges that do not touch.</summary>
internal sealed class Simplifier
{
    /// <summary>Long edges cost a little even where the skin is flat, since it has to bend.</summary>
    private const double LengthCost = 0.0004;

    /// <summary>The cosine of the furthest that a collapse may turn a triangle.</summary>
    private const float LeastAgreement = 0.3f;

    private readonly Vector3[] points;
    private readonly Quadric[] errors;
    private readonly int[] indices, firstCorner, nextCorner, seenBy;
    private int length, visit;

    /// <param name="importance">Multiplies the error at a point.</param>
    public Simplifier(Hull hull, Func<Vector3, float> importance)
    {
        (points, indices, length) = ([.. hull.Points], [.. hull.Indices], hull.Indices.Length);
        (errors, firstCorner, seenBy, nextCorner) =
            (new Quadric[points.Length], new int[points.Length], new int[points.Length], new int[length]);
        for (var triangle = 0; triangle < hull.TriangleCount; triangle++)
        {
            var (area, corner) = (hull.Area(triangle), hull.Corner(triangle, 0));
            var plane = Quadric.OfPlane(corner, Shape.Direction(area), area.Length() * importance(corner));
            foreach (var point in indices.AsSpan(triangle * 3, 3)) errors[point] += plane;
        }
    }

    /// <summary>Goes on from where the last call stopped.</summary>
    public Hull ReduceTo(int triangles)
    {
        for (var share = 0.4f; length / 3 > triangles && share <= 1;)
            if (Round(length / 3 - triangles, share) < length / 200 + 1) share += 0.2f;
        int[] used = [.. indices.Take(length).Distinct()];
        var renumbered = used.Index().ToDictionary(each => each.Item, each => each.Index);
        return new([.. used.Select(point => points[point])], [.. indices.Take(length).Select(point => renumbered[point])]);
    }

    private static int After(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    // These methods are compiled fully at their first call rather than run from the code compiled ahead, as are the other
    // inner loops of the making of skins: without these marks, the ten levels' loads took 19 % longer in all.
    /// <summary>Tries the cheapest share of the edges, and gives how many collapsed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Round(int surplus, float share)
    {
        Array.Fill(firstCorner, -1);
        var (costs, edges, count) = (new float[length], new (int, int)[length], 0);
        for (var corner = 0; corner < length; corner++)
        {
            var (a, b) = (indices[corner], indices[After(corner)]);
            (nextCorner[corner], firstCorner[a]) = (firstCorner[a], corner);
            if (a > b) continue;
            var error = errors[a] + errors[b];
            costs[count] = (float)(error.At(Meeting(a, b)) + error.Weight * LengthCost * Vector3.DistanceSquared(points[a], points[b]));
            edges[count++] = (a, b);
        }
        Array.Sort(costs, edges, 0, count);

        var (isMoved, collapsed) = (new bool[points.Length], 0);
        for (var i = 0; i < count * share && collapsed * 2 < surplus; i++)
        {
            var (a, b) = edges[i];
            if (isMoved[a] || isMoved[b]) continue;
            var meeting = Meeting(a, b);
            if (Pinches(a, b) || Folds(a, b, meeting) || Folds(b, a, meeting)) continue;
            (points[a], errors[a], isMoved[a], isMoved[b]) = (meeting, errors[a] + errors[b], true, true);
            for (var corner = firstCorner[b]; corner >= 0; corner = nextCorner[corner]) indices[corner] = a;
            collapsed++;
        }

        var kept = 0;
        for (var corner = 0; corner < length; corner += 3)
        {
            if (IsGone(corner)) continue;
            (indices[kept], indices[kept + 1], indices[kept + 2]) = (indices[corner], indices[corner + 1], indices[corner + 2]);
            kept += 3;
        }
        length = kept;
        return collapsed;
    }

    private Vector3 Meeting(int a, int b) => (errors[a] + errors[b]).Lowest((points[a] + points[b]) / 2);

    private bool IsGone(int corner)
    {
        var (a, b, c) = (indices[corner], indices[After(corner)], indices[After(After(corner))]);
        return a == b || b == c || a == c;
    }

    /// <summary>Ends with more than two neighbours in common lie round a thin limb, which the collapse would cut.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Pinches(int a, int b)
    {
        var shared = 0;
        visit++;
        for (var corner = firstCorner[a]; corner >= 0; corner = nextCorner[corner])
            if (!IsGone(corner)) seenBy[indices[After(corner)]] = visit;
        for (var corner = firstCorner[b]; corner >= 0; corner = nextCorner[corner])
            if (!IsGone(corner) && seenBy[indices[After(corner)]] == visit) shared++;
        return shared > 2;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Folds(int moved, int other, Vector3 to)
    {
        for (var corner = firstCorner[moved]; corner >= 0; corner = nextCorner[corner])
        {
            var (b, c) = (indices[After(corner)], indices[After(After(corner))]);
            if (b == other || c == other || IsGone(corner)) continue;
            var before = Vector3.Cross(points[b] - points[moved], points[c] - points[moved]);
            var after = Vector3.Cross(points[b] - to, points[c] - to);
            if (Vector3.Dot(before, after) < LeastAgreement * before.Length() * after.Length()) return true;
        }
        return false;
    }
}
