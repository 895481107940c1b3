/*
 * Bakes light at the middle of each cell of a box and blends it for points in between. Bake runs
 * the constructor, which asks lightAt for every cell in parallel, then averages the cells that
 * gave light. Sample reads that fixed result, weighing up to eight neighbouring probes.
 */
namespace Talvore.Engine;

/// <summary>The baked light in the air of a room, for whatever has no light map.</summary>
public sealed class LightProbes(string name, Func<LightProbeGrid> recipe) : MadeAsset<LightProbeGrid>(name, recipe);

/// <summary>A probe at the middle of each cell of a box.</summary>
public sealed class LightProbeGrid
{
    private readonly Bounds bounds;
    private readonly int wide, high, deep;
    private readonly BakedLight?[] probes;
    private readonly BakedLight mean;

    private LightProbeGrid(Bounds bounds, float spacing, Func<Vector3, BakedLight?> lightAt)
    {
        this.bounds = bounds;
        (wide, high, deep) = (Cells(bounds.Size.X), Cells(bounds.Size.Y), Cells(bounds.Size.Z));
        probes = new BakedLight?[wide * high * deep];
        var cell = bounds.Size / new Vector3(wide, high, deep);
        // Index i runs along x first, then y, then z, as Sample reads it back. Each call writes
        // only its own slot.
        Parallel.For(0, probes.Length, i =>
            probes[i] = lightAt(bounds.Min + cell * new Vector3(i % wide + 0.5f, i / wide % high + 0.5f, i / (wide * high) + 0.5f)));

        mean = BakedLight.None;
        var count = 0;
        // A running average: the first probe gets weight 1 and so replaces None, the second 1/2,
        // the third 1/3. Empty cells don't count.
        foreach (var probe in probes.OfType<BakedLight>()) mean = BakedLight.Lerp(mean, probe, 1f / ++count);

        int Cells(float length) => Math.Max(1, (int)MathF.Round(length / spacing));
    }

    /// <param name="lightAt">Called from many threads. Gives nothing for a point inside something solid.</param>
    public static LightProbeGrid Bake(Bounds bounds, float spacing, Func<Vector3, BakedLight?> lightAt) => new(bounds, spacing, lightAt);

    public BakedLight Sample(Vector3 point)
    {
        var cells = new Vector3(wide, high, deep);
        // Counted in cells from the first probe's centre, so a point outside takes the light at
        // the nearest edge.
        var place = Vector3.Clamp((point - bounds.Min) / bounds.Size * cells - new Vector3(0.5f), Vector3.Zero, cells - Vector3.One);
        // The mean's tiny weight hardly shows beside a near probe, yet makes it the whole answer
        // where all neighbours are empty.
        var (light, total) = (mean, 1e-4f);
        for (var corner = 0; corner < 8; corner++)
        {
            var (x, y, z) = ((int)place.X + (corner & 1), (int)place.Y + (corner >> 1 & 1), (int)place.Z + (corner >> 2));
            if (x >= wide || y >= high || z >= deep || probes[x + wide * (y + high * z)] is not { } probe) continue;
            var nearness = Vector3.One - Vector3.Abs(place - new Vector3(x, y, z));
            var weight = nearness.X * nearness.Y * nearness.Z;
            total += weight;
            light = BakedLight.Lerp(light, probe, weight / total);
        }
        return light;
    }
}
