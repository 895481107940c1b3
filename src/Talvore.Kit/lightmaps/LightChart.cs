using System.Runtime.CompilerServices;

namespace Talvore.Kit;

/// <summary>The place on a surface that a texel stands for, lifted just clear of it.</summary>
internal readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal)
{
    public bool Exists => Normal != Vector3.Zero;
}

/// <summary>
/// Joined triangles that face roughly one way, flattened onto a rectangle of texels. The outermost texels have their centres on
/// the rectangle's edge, so charts need no gaps between them and meet without seams.
/// </summary>
internal sealed class LightChart
{
    private const int LongestSide = 256;

    /// <summary>
    /// Metres. Keeps samples off the surface itself and out of the corners, where a ray could start behind the next wall.
    /// </summary>
    private const float Lift = 0.012f;

    /// <summary>How many texels beyond its triangles a chart is still worked out.</summary>
    private const float Margin = 2;

    private readonly ArraySegment<int> corners;
    private readonly int axis;
    private readonly Vector2 origin, size;
    private Vertex[] source;

    private LightChart(Vertex[] source, ArraySegment<int> corners, int axis)
    {
        (this.source, this.corners, this.axis) = (source, corners, axis);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var flat = Flatten(source[corner].Position);
            (min, max) = (Vector2.Min(min, flat), Vector2.Max(max, flat));
        }

        (origin, size) = (min, Vector2.Max(max - min, new(1e-4f)));
    }

    public float Area => size.X * size.Y;
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Its first texel in the atlas.</summary>
    public (int X, int Y) Place { get; set; }

    // These methods are compiled fully at their first call rather than run from the code compiled ahead, as are the other
    // inner loops of the light bake: without these marks, the ten levels' loads took 16 % longer in all.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Bounds MeasureBounds()
    {
        var bounds = Bounds.Empty;
        foreach (var corner in corners) bounds = bounds.Including(source[corner].Position);
        return bounds;
    }

    /// <summary>The charts of a mesh. A wood has hundreds of thousands, so each is only a stretch of one array of corners.</summary>
    public static List<LightChart> Of(MeshData mesh)
    {
        const int Ways = 6;
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var ways = new int[mesh.TriangleCount];
        var groups = Enumerable.Range(0, vertices.Length * Ways).ToArray();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var way = ways[i / 3] = WayOf(Shape.Area(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]));
            for (var next = 1; next < 3; next++) groups[Root(indices[i + next] * Ways + way)] = Root(indices[i] * Ways + way);
        }

        var (chartOfRoot, chartOfTriangle) = (new Dictionary<int, int>(), new int[mesh.TriangleCount]);
        var lengths = new List<int>();
        for (var triangle = 0; triangle < chartOfTriangle.Length; triangle++)
        {
            var root = Root(indices[3 * triangle] * Ways + ways[triangle]);
            if (chartOfRoot.TryAdd(root, lengths.Count)) lengths.Add(0);
            lengths[chartOfTriangle[triangle] = chartOfRoot[root]] += 3;
        }

        var starts = new int[lengths.Count];
        for (var chart = 1; chart < starts.Length; chart++) starts[chart] = starts[chart - 1] + lengths[chart - 1];
        var (sorted, filled) = (new int[indices.Length], starts.ToArray());
        for (var i = 0; i < indices.Length; i++) sorted[filled[chartOfTriangle[i / 3]]++] = indices[i];
        return [.. chartOfRoot.Select(chart =>
            new LightChart(vertices, new(sorted, starts[chart.Value], lengths[chart.Value]), chart.Key % Ways / 2))];

        int Root(int member)
        {
            while (groups[member] != member) member = groups[member] = groups[groups[member]];
            return member;
        }
    }

    public void SetDensity(float texelsPerMetre)
    {
        int Texels(float metres) => Math.Clamp((int)MathF.Round(metres * texelsPerMetre) + 1, 2, LongestSide);
        (Width, Height) = (Texels(size.X), Texels(size.Y));
    }

    /// <summary>
    /// The mesh that the charts came from, with each vertex at its place in an atlas of the given size. From then on the charts
    /// stand on the new vertices, and let the old ones go.
    /// </summary>
    /// <param name="charts">All of one mesh.</param>
    /// <param name="atlasSize">In texels.</param>
    /// <param name="scratch">Is overwritten.</param>
    public static Shape Unwrap(List<LightChart> charts, Vector2 atlasSize, List<Vertex> scratch)
    {
        if (charts is not [var any, ..]) return Shape.Empty;
        scratch.Clear();
        var copies = new int[any.source.Length];
        Array.Fill(copies, -1);
        foreach (var chart in charts) chart.AppendTo(scratch, atlasSize, copies);
        Vertex[] vertices = [.. scratch];
        foreach (var chart in charts) chart.source = vertices;
        return new(vertices, any.corners.Array!);
    }

    /// <summary>Finds for each texel the nearest point of the chart's triangles.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public SurfacePoint[] Sample()
    {
        var points = new SurfacePoint[Width * Height];
        var gaps = new float[points.Length];
        var step = Step;
        Array.Fill(gaps, Margin * Margin * step.LengthSquared());
        var inset = Vector2.Min(new(Lift), size / 3);
        for (var i = 0; i < corners.Count; i += 3)
        {
            var (a, b, c) = (source[corners[i]], source[corners[i + 1]], source[corners[i + 2]]);
            var flat = new FlatTriangle(Flatten(a.Position) - origin, Flatten(b.Position) - origin, Flatten(c.Position) - origin);
            var lift = Vector3.Normalize(Shape.Area(a, b, c)) * Lift;
            if (!lift.IsFinite()) continue;
            var (first, last) = (flat.Min / step - new Vector2(Margin), flat.Max / step + new Vector2(Margin));
            for (var y = Math.Max((int)first.Y, 0); y <= Math.Min((int)last.Y, Height - 1); y++)
                for (var x = Math.Max((int)first.X, 0); x <= Math.Min((int)last.X, Width - 1); x++)
                {
                    var index = y * Width + x;
                    if (gaps[index] == 0) continue;
                    var shares = flat.Nearest(Vector2.Clamp(new Vector2(x, y) * step, inset, size - inset), Lift, out var gap);
                    if (!(gap < gaps[index])) continue;
                    gaps[index] = gap;
                    points[index] = new(
                        a.Position * shares.X + b.Position * shares.Y + c.Position * shares.Z + lift,
                        (a.Normal * shares.X + b.Normal * shares.Y + c.Normal * shares.Z).Unit());
                }
        }

        return points;
    }

    private Vector2 Step => size / new Vector2(Width - 1, Height - 1);

    /// <summary>Adds its vertices and renumbers its corners. <paramref name="copies"/> has the latest copy of each old vertex.</summary>
    private void AppendTo(List<Vertex> vertices, Vector2 atlasSize, int[] copies)
    {
        var first = vertices.Count;
        foreach (ref var corner in corners.AsSpan())
        {
            if (copies[corner] < first)
            {
                var texel = new Vector2(Place.X + 0.5f, Place.Y + 0.5f) + (Flatten(source[corner].Position) - origin) / Step;
                copies[corner] = vertices.Count;
                vertices.Add(source[corner] with { LightUv = texel / atlasSize });
            }

            corner = copies[corner];
        }
    }

    private Vector2 Flatten(Vector3 p) => axis switch { 0 => new(p.Z, p.Y), 1 => new(p.X, p.Z), _ => new(p.X, p.Y) };

    /// <summary>
    /// Twice the axis that the normal follows most, plus one if it points backward. Ties at 45 degrees always fall one way.
    /// </summary>
    private static int WayOf(Vector3 normal)
    {
        var lean = Vector3.Abs(normal) * new Vector3(1, 1.3f, 1.02f);
        var axis = lean.Y > lean.X && lean.Y > lean.Z ? 1 : lean.X > lean.Z ? 0 : 2;
        return 2 * axis + (normal[axis] < 0 ? 1 : 0);
    }
}
