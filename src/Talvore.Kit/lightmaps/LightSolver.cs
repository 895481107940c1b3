using System.Runtime.CompilerServices;

namespace Talvore.Kit;

/// <summary>The bake itself: direct light into every texel, then one bounce of it and the ambient occlusion.</summary>
internal sealed class LightSolver
{
    private const int ProbeRays = 40;

    private readonly LightTracer tracer;

    public LightSolver(IReadOnlyList<LightZone> zones)
    {
        Atlases = new LightAtlas[zones.Count];
        AllCores.Each([.. Enumerable.Range(0, zones.Count)], index => Atlases[index] = new(zones[index]));
        tracer = new(Atlases);

        var jobs = Atlases.SelectMany((atlas, index) => atlas.Charts.Select(chart => new Job(atlas, chart, zones[index].Sources)))
            .OrderByDescending(job => job.Chart.Width * job.Chart.Height).ToList();
        AllCores.Each(jobs, LightDirectly);
        AllCores.Each(jobs, job => new BounceGatherer(job.Atlas, job.Chart, job.Chart.Sample()).Gather(tracer));
        foreach (var atlas in Atlases) atlas.ForgetCharts();
    }

    public LightAtlas[] Atlases { get; }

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
        var near = Array.FindAll(job.Sources, source => source.Reach.Overlaps(bounds));
        for (var i = 0; i < points.Length; i++)
        {
            if (!points[i].Exists) continue;
            var texel = atlas.IndexOf(chart, i % chart.Width, i / chart.Width);
            atlas.Texels[texel] = tracer.Direct(points[i], near);
            atlas.Bounce[texel] = atlas.Texels[texel].Light;
        }
    }

    private readonly record struct Job(LightAtlas Atlas, LightChart Chart, LightSource[] Sources);
}
