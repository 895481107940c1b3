namespace Talvore.Kit;

/// <summary>Cuts an outline with holes into triangles. Points are numbered through all the loops in order.</summary>
internal static class EarClipper
{
    /// <param name="loops">The outline, then the holes, all with the solid on their left.</param>
    public static List<(int, int, int)> Cut(Vector2[][] loops)
    {
        Vector2[] points = [.. loops.SelectMany(loop => loop)];
        var rings = loops.Select((loop, i) => Enumerable.Range(loops.Take(i).Sum(earlier => earlier.Length), loop.Length).ToList())
            .ToList();
        var ring = rings[0];
        foreach (var hole in rings.Skip(1).OrderByDescending(hole => hole.Max(point => points[point].X))) Bridge(points, ring, hole);

        var triangles = new List<(int, int, int)>();
        while (ring.Count >= 3)
        {
            // The shortest cut first keeps slivers away. An outline that crosses itself may have no ear; then any corner has to do.
            var tip = Enumerable.Range(0, ring.Count)
                .OrderBy(i => Vector2.DistanceSquared(points[At(ring, i - 1)], points[At(ring, i + 1)]))
                .FirstOrDefault(i => IsEar(points, ring, i));
            triangles.Add((At(ring, tip - 1), ring[tip], At(ring, tip + 1)));
            ring.RemoveAt(tip);
        }
        return triangles;
    }

    /// <summary>Makes the hole part of the ring, by a slit from its rightmost point to the nearest point in sight.</summary>
    private static void Bridge(Vector2[] points, List<int> ring, List<int> hole)
    {
        var start = hole.IndexOf(hole.MaxBy(point => points[point].X));
        var from = points[hole[start]];

        bool IsInSight(int i)
        {
            var (before, to, after) = (points[At(ring, i - 1)], points[ring[i]], points[At(ring, i + 1)]);
            var (isLeftOfArriving, isLeftOfLeaving) = (Turn(before, to, from) > 0, Turn(to, after, from) > 0);
            var isInside = Turn(before, to, after) > 0 ? isLeftOfArriving && isLeftOfLeaving : isLeftOfArriving || isLeftOfLeaving;
            return to.X >= from.X && isInside && !ring.Where((point, j) => Cross(from, to, points[point], points[At(ring, j + 1)])).Any();
        }

        var end = Enumerable.Range(0, ring.Count).OrderBy(i => Vector2.DistanceSquared(points[ring[i]], from))
            .FirstOrDefault(IsInSight, -1);
        if (end < 0) throw new ArgumentException("A hole lies outside its profile.");
        ring.InsertRange(end + 1, [.. Enumerable.Range(start, hole.Count + 1).Select(i => At(hole, i)), ring[end]]);
    }

    private static bool IsEar(Vector2[] points, List<int> ring, int tip)
    {
        var (a, b, c) = (points[At(ring, tip - 1)], points[ring[tip]], points[At(ring, tip + 1)]);
        return Turn(a, b, c) > 0 && !ring.Select(point => points[point])
            .Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
    }

    private static bool Cross(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Turn(a, b, c) * Turn(a, b, d) < 0 && Turn(c, d, a) * Turn(c, d, b) < 0;

    /// <summary>Positive for a turn to the left.</summary>
    private static double Turn(Vector2 a, Vector2 b, Vector2 c) =>
        ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);

    private static int At(List<int> ring, int i) => ring[(i + ring.Count) % ring.Count];
}
