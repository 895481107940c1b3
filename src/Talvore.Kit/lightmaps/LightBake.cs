namespace Talvore.Kit;

/// <summary>
/// Everything that stands still in a level, and the lights that shine on it. Each zone hands out meshes, a light map and
/// probes at once; the whole is baked, on all cores and always to the same result, when the first of them is drawn.
/// </summary>
public sealed class LightBake
{
    private readonly List<LightZone> zones = [];
    private readonly Scaffolding<LightSolver> solved;

    public LightBake() => solved = new("light bake", () =>
    {
        var solver = new LightSolver(zones);
        IsBaked = true;
        return solver;
    });

    public bool IsBaked { get; private set; }

    internal LightSolver Solved => solved.Data;

    /// <param name="name">Names its meshes and its light map.</param>
    /// <param name="casters">What blocks and bounces light, in world space.</param>
    /// <param name="receivers">What is lit but casts no shadow: fine trim, the lamps themselves.</param>
    /// <param name="sources">The lights that may reach it. Every one costs rays, also where walls hide it.</param>
    /// <param name="detail">Under 1 for what is never seen from close by: its texels are larger.</param>
    public LightZone AddZone(string name, Model casters, Model receivers, IEnumerable<LightSource> sources, float detail = 1)
    {
        var zone = new LightZone(this, zones.Count, name, casters, receivers) { Sources = [.. sources], Detail = detail };
        zones.Add(zone);
        return zone;
    }
}
