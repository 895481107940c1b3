using System.Runtime.CompilerServices;

namespace Talvore.Kit;

/// <summary>The bake itself: direct light into every texel, then one bounce of it and the ambient occlusion.</summary>
internal sealed class LightSolver
{
    private const int ProbeRays = 40;

    private readonly LightTracer tracer;

    public LightSolver(IReadOnlyList<LightZone> zones)
    {
        // A zone's surfaces are modelled here, and one of them can take far longer than the rest of its zone: each is a task.
        var surfaces = zones.SelectMany(zone => zone.Surfaces).ToList();
        var charted = new List<LightChart>[surfaces.Count];
        AllCores.Each([.. Enumerable.Range(0, surfaces.Count)], index =>
            charted[index] = LightChart.Of(surfaces[index].Part.Shape.ToMeshData()));
        var firsts = new int[zones.Count];
        for (var i = 1; i < zones.Count; i++) firsts[i] = firsts[i - 1] + zones[i - 1].Surfaces.Count;
        Atlases = new LightAtlas[zones.Count];
        AllCores.Each([.. Enumerable.Range(0, zones.Count)], index =>
            Atlases[index] = new(zones[index], new ArraySegment<List<LightChart>>(charted, firsts[index], zones[index].Surfaces.Count)));
        tracer = new(Atlases);

        var reaches = zones.Select(zone => zone.Sources.Select(source => source.Reach).ToArray()).ToList();
        var jobs = Atlases.SelectMany((atlas, index) =>
                atlas.Charts.Select(chart => new Job(atlas, chart, zones[index].Sources, reaches[index])))
            .OrderByDescending(job => job.Chart.Width * job.Chart.Height).ToList();
        AllCores.Each(jobs, LightDirectly);
        tracer.SeeColours();
        AllCores.Each(jobs, job => new BounceGatherer(job.Atlas, job.Chart, job.Chart.Sample()).Gather(tracer));
        foreach (var atlas in Atlases) atlas.ForgetCharts();
    }

    public LightAtlas[] Atlases { get; }

    // These methods are compiled fully at their first call rather than run from the code compiled ahead, as are the other
    // inner loops of the light bake: without these marks, the ten levels' loads took 16 % longer in all.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public BakedLight? Probe(Vector3 point, LightSource[] sources)
    {
        var around = default(Gathered);
        for (var i = 0; i < ProbeRays; i++) around += tracer.Look(point, Spiral.OnSphere(i, ProbeRays));
        if (around.Seen < ProbeRays * 0.7f) return null;
        var direct = tracer.Direct(new(point, Vector3.Zero), sources);
        return (direct + around.Light * (1 / around.Seen)).ToBaked(around.Openness / around.Seen);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void LightDirectly(Job job)
    {
        var (atlas, chart) = (job.Atlas, job.Chart);
        var points = chart.Sample();
        var bounds = chart.MeasureBounds();
        var near = new List<LightSource>();
        for (var i = 0; i < job.Sources.Length; i++)
            if (job.Reaches[i].Overlaps(bounds)) near.Add(job.Sources[i]);
        var reaching = near.ToArray();
        for (var i = 0; i < points.Length; i++)
        {
            if (!points[i].Exists) continue;
            var texel = atlas.IndexOf(chart, i % chart.Width, i / chart.Width);
            atlas.Texels[texel] = tracer.Direct(points[i], reaching);
            atlas.Bounce[texel] = atlas.Texels[texel].Light;
        }
    }

    /// <param name="Reaches">Those of the sources, which every chart of a zone asks for.</param>
    private readonly record struct Job(LightAtlas Atlas, LightChart Chart, LightSource[] Sources, Bounds[] Reaches);
}
