/*
 * Splits a hull into patches that can be flattened with little distortion, and places them in a
 * square texture. Cut grows the patches and makes a chart of each, whose constructor chooses its
 * flat axes and measures its size. Pack then finds one scale for them all and sets each chart's
 * corner, after which PixelOf maps points of the hull to pixels. Before Pack, PixelOf gives zero
 * for every point.
 */
namespace Talvore.Kit;

/// <summary>A patch of a hull that faces roughly one way, pressed flat to take its place in the skin's texture.</summary>
internal sealed class SkinChart
{
    /// <summary>
    /// A cosine of 0.5 is 60 degrees, so flattening shrinks a triangle to no less than half its
    /// area.
    /// </summary>
    private const float LeastAgreement = 0.5f, TurnStep = 15;

    private readonly Vector3 across, upward;
    private readonly Vector2 low;

    private SkinChart(Hull hull, List<int> triangles, Vector3 facing, Func<Vector3, float> density)
    {
        (Hull, Triangles) = (hull, triangles);
        Vector3[] points = [.. triangles.SelectMany(triangle => Enumerable.Range(0, 3).Select(corner => hull.Corner(triangle, corner)))];
        Bounds Box(Quaternion turn) => points.Aggregate(Bounds.Empty, (box, point) => box.Including(point.Rotated(turn.Inverse())));

        // The lowest box wastes least height on a shelf. Turns from 0 to 165 degrees are enough,
        // as a box turned by 180 has the same size.
        var flattest = Enumerable.Range(0, (int)(180 / TurnStep))
            .Select(step => Rotations.Between(Vector3.UnitZ, facing) * Rotations.Euler(0, 0, step * TurnStep))
            .MinBy(turn => Box(turn).Size.Y);
        // One average density serves the whole patch, so its triangles keep their sizes relative
        // to each other across it.
        var (scale, bounds) = (points.Average(density), Box(flattest));
        (across, upward) = (Vector3.UnitX.Rotated(flattest) * scale, Vector3.UnitY.Rotated(flattest) * scale);
        (low, Size) = (bounds.Min.AsVector2() * scale, bounds.Size.AsVector2() * scale);
    }

    public Hull Hull { get; }
    public List<int> Triangles { get; }

    /// <summary>In metres, enlarged by its density.</summary>
    public Vector2 Size { get; }

    private Vector2 Corner { get; set; }
    private float PixelsPerMetre { get; set; }

    public static List<SkinChart> Cut(Hull hull, Func<Vector3, float> density)
    {
        var all = Enumerable.Range(0, hull.TriangleCount).ToList();
        var touching = hull.Indices.Index().ToLookup(each => each.Item, each => each.Index / 3);
        var (normals, isTaken, charts) =
            (all.ConvertAll(triangle => Shape.Direction(hull.Area(triangle))), new bool[all.Count], new List<SkinChart>());
        // The filter runs as each seed is drawn, so triangles taken by earlier patches are passed
        // over.
        foreach (var seed in all.OrderByDescending(triangle => hull.Area(triangle).LengthSquared()).Where(triangle => !isTaken[triangle]))
        {
            List<int> patch = [seed];
            isTaken[seed] = true;
            // The patch is also the queue: triangles added below are visited in their turn by this
            // same loop.
            for (var i = 0; i < patch.Count; i++)
                for (var corner = 0; corner < 3; corner++)
                    foreach (var next in touching[hull.Indices[patch[i] * 3 + corner]])
                    {
                        var sharesEdge = hull.Indices.AsSpan(next * 3, 3).Contains(hull.Indices[patch[i] * 3 + (corner + 1) % 3]);
                        // Compared with the seed rather than the neighbour, or a gentle curve
                        // could lead the patch right round a limb.
                        if (isTaken[next] || !sharesEdge || Vector3.Dot(normals[next], normals[seed]) < LeastAgreement) continue;
                        isTaken[next] = true;
                        patch.Add(next);
                    }
            charts.Add(new(hull, patch, normals[seed], density));
        }
        return charts;
    }

    /// <summary>Lays the charts out on shelves, as large as they fit.</summary>
    public static void Pack(List<SkinChart> charts, int pixels, int margin)
    {
        List<SkinChart> tallestFirst = [.. charts.OrderByDescending(chart => chart.Size.Y)];
        // Starts where the charts' area would fill the texture exactly, which gaps and margins
        // seldom allow, then shrinks by 2 % a try. Charts of 4 square units in 1024 pixels start
        // at 512, then try 501.76.
        for (var scale = pixels / MathF.Sqrt(charts.Sum(chart => chart.Size.X * chart.Size.Y)); !Fits(scale); scale *= 0.98f)
            if (scale < 1) throw new ArgumentException($"{pixels} pixels are too few for {charts.Count} patches of skin.");

        // Places the charts as it tests, so the try that succeeds leaves every corner and scale
        // set; what failed tries wrote is overwritten.
        bool Fits(float scale)
        {
            var (x, y, top) = (0f, 0f, 0f);
            foreach (var chart in tallestFirst)
            {
                // Whole pixels keep the corners on the pixel grid: 10.2 by 5 with a margin of 2
                // takes 15 by 9.
                var size = Vector2.Round(chart.Size * scale, MidpointRounding.ToPositiveInfinity) + new Vector2(2 * margin);
                if (x + size.X > pixels) (x, y) = (0, top);
                (chart.Corner, chart.PixelsPerMetre) = (new(x + margin, y + margin), scale);
                (x, top) = (x + size.X, MathF.Max(top, y + size.Y));
                if (x > pixels || top > pixels) return false;
            }
            return true;
        }
    }

    /// <summary>
    /// The axes and low both carry the density already, so only the scale from Pack is left to
    /// apply.
    /// </summary>
    public Vector2 PixelOf(Vector3 point) =>
        Corner + (new Vector2(Vector3.Dot(point, across), Vector3.Dot(point, upward)) - low) * PixelsPerMetre;
}
