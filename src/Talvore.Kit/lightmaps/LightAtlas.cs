namespace Talvore.Kit;

/// <summary>One zone's surfaces, cut into charts and packed into one picture.</summary>
internal sealed class LightAtlas
{
    private const float FinestDensity = 10;

    /// <summary>A larger zone gets larger texels, so that no zone takes long to bake.</summary>
    private const float MostTexels = 60_000;

    public LightAtlas(LightZone zone)
    {
        var charted = zone.Surfaces.Select(surface => LightChart.Of(surface.Part.Mesh.Data)).ToList();
        Charts = [.. charted.SelectMany(charts => charts)];
        var density = MathF.Min(FinestDensity * zone.Detail, MathF.Sqrt(MostTexels / Charts.Sum(chart => chart.Area)));
        foreach (var chart in Charts) chart.SetDensity(density);
        Pack();
        Texels = new LightSum[Width * Height];
        Bounce = new Vector3[Width * Height];
        Openness = new float[Width * Height];
        Surfaces = [.. zone.Surfaces.Zip(charted, (surface, charts) => (surface.Part.Material, Unwrap(charts), surface.CastsShadow))];
    }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public IReadOnlyList<LightChart> Charts { get; }
    public IReadOnlyList<(Material Material, Shape Shape, bool CastsShadow)> Surfaces { get; }
    public LightSum[] Texels { get; }
    public float[] Openness { get; }

    /// <summary>The direct light alone, which the second pass reads while it rewrites <see cref="Texels"/>.</summary>
    public Vector3[] Bounce { get; }

    public int IndexOf(LightChart chart, int x, int y) => (chart.Place.Y + y) * Width + chart.Place.X + x;

    public Vector3 BounceAt(Vector2 uv) => Bounce[(int)(uv.Y * Height) * Width + (int)(uv.X * Width)];

    public MeshData MeshOf(Material material) =>
        Shape.Merge(Surfaces.Where(surface => surface.Material == material).Select(surface => surface.Shape)).ToMeshData();

    public BakedImage ToImage() => new(Width, Height, [.. Texels.Select((texel, i) => texel.ToBaked(Openness[i]))]);

    private void Pack()
    {
        var side = Charts.Aggregate((int)MathF.Sqrt(Charts.Sum(chart => chart.Width * chart.Height)), (most, chart) =>
            Math.Max(most, chart.Width));
        Width = PowerOfTwo(side);
        var (x, y, shelf) = (0, 0, 0);
        foreach (var chart in Charts.OrderByDescending(chart => chart.Height))
        {
            if (x + chart.Width > Width) (x, y, shelf) = (0, y + shelf, 0);
            chart.Place = (x, y);
            (x, shelf) = (x + chart.Width, Math.Max(shelf, chart.Height));
        }

        Height = PowerOfTwo(y + shelf);
    }

    private Shape Unwrap(List<LightChart> charts)
    {
        var (vertices, indices, scratch) = (new List<Vertex>(), new List<int>(), new Dictionary<int, int>());
        foreach (var chart in charts) chart.AppendTo(vertices, indices, new(Width, Height), scratch);
        return new([.. vertices], [.. indices]);
    }

    private static int PowerOfTwo(int atLeast) => (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(atLeast, 2));
}
