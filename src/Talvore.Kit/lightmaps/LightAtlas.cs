using System.Runtime.CompilerServices;

namespace Talvore.Kit;

/// <summary>One zone's surfaces, cut into charts and packed into one picture.</summary>
internal sealed class LightAtlas
{
    private const float FinestDensity = 10;

    /// <summary>A larger zone gets larger texels, so that no zone takes long to bake.</summary>
    private const float MostTexels = 60_000;

    /// <param name="charted">The charts of each of the zone's surfaces, in their order.</param>
    public LightAtlas(LightZone zone, IReadOnlyList<List<LightChart>> charted)
    {
        Charts = [.. charted.SelectMany(charts => charts)];
        var density = MathF.Min(FinestDensity * zone.Detail, MathF.Sqrt(MostTexels / Charts.Sum(chart => chart.Area)));
        foreach (var chart in Charts) chart.SetDensity(density);
        var usedRows = Pack();
        Height = PowerOfTwo(usedRows);
        Texels = new LightSum[Width * usedRows];
        Bounce = new Vector3[Width * usedRows];
        Openness = new float[Width * usedRows];
        var scratch = new List<Vertex>();
        Surfaces = [.. zone.Surfaces.Zip(charted, (surface, charts) =>
            (surface.Part.Material, LightChart.Unwrap(charts, new(Width, Height), scratch), surface.CastsShadow))];
    }

    public int Width { get; private set; }
    public int Height { get; }
    public IReadOnlyList<LightChart> Charts { get; private set; }
    public IReadOnlyList<(Material Material, Shape Shape, bool CastsShadow)> Surfaces { get; }

    /// <summary>Like the other two, it ends with the last row that holds a chart.</summary>
    public LightSum[] Texels { get; }

    public float[] Openness { get; }

    /// <summary>The direct light alone, which the second pass reads while it rewrites <see cref="Texels"/>.</summary>
    public Vector3[] Bounce { get; }

    public int IndexOf(LightChart chart, int x, int y) => (chart.Place.Y + y) * Width + chart.Place.X + x;

    public Vector3 BounceAt(Vector2 uv) => Bounce[Math.Min((int)(uv.Y * Height) * Width + (int)(uv.X * Width), Bounce.Length - 1)];

    public MeshData MeshOf(Material material) =>
        Surfaces.Where(surface => surface.Material == material).Select(surface => surface.Shape).Aggregate((a, b) => a + b).ToMeshData();

    /// <summary>They are of no more use once they are lit.</summary>
    public void ForgetCharts() => Charts = [];

    public BakedImage ToImage() => new(Width, Height, TexelAt);

    // This method is compiled fully at its first call rather than run from the code compiled ahead, as are the other
    // inner loops of the light bake: without these marks, the ten levels' loads took 16 % longer in all.
    /// <summary>Called for every texel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private BakedLight TexelAt(int i) => i < Texels.Length ? Texels[i].ToBaked(Openness[i]) : new(default, default, 0);

    /// <returns>How many rows it took.</returns>
    private int Pack()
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

        return y + shelf;
    }

    private static int PowerOfTwo(int atLeast) => (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(atLeast, 2));
}
