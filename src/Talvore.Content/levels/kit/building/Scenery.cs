namespace Talvore.Content;

/// <summary>The meshes and the baked light of a level's spaces. The last level's are kept, so that a restart does not bake again.</summary>
internal sealed class Scenery
{
    /// <summary>Metres between probes in a small space.</summary>
    private const float ProbeSpacing = 1.2f;

    private const float MostProbes = 700, OutskirtsDetail = 0.3f;

    private static Scenery? last;

    private readonly object recipe;
    private readonly LightBake bake = new();
    private readonly (LightZone[] Zones, LightProbes Probes)[] spaces;

    static Scenery() => Statics.OnReset(() => last = null);

    private Scenery(LevelPlan plan, object recipe)
    {
        this.recipe = recipe;
        var lights = plan.Spaces.SelectMany(home =>
            home.Fabric.Lights.SelectMany(light => Reached(home, light).Select(space => (space, light))))
            .ToLookup(pair => pair.space, pair => pair.light);
        spaces = [.. plan.Spaces.Select(space => Add(space, lights[space]))];
    }

    public (LightZone[] Zones, LightProbes Probes) this[int space] => spaces[space];

    public static Scenery Of(LevelPlan plan, object recipe) =>
        last = last is { bake.IsBaked: true } kept && kept.recipe.Equals(recipe) ? kept : new(plan, recipe);

    /// <summary>A light shines in its own space, through the openings within its reach, and all over the open air.</summary>
    private static IEnumerable<Space> Reached(Space home, LightSource light)
    {
        IEnumerable<Space> Onward(Space space) =>
            space.Ways.Where(way => way.Bounds.Overlaps(light.Reach)).SelectMany(way => new[] { way.From, way.To! }).Append(space);
        return Onward(home).Distinct().SelectMany(Onward).Union(home.Level.Spaces.Where(space => home.IsOpenAir && space.IsOpenAir));
    }

    private (LightZone[], LightProbes) Add(Space space, IEnumerable<LightSource> lights)
    {
        var (name, box) = (space.Name, space.Envelope);
        var main = bake.AddZone(name, Model.Merge(name, space.Fabric.Casters), Model.Merge(name, space.Fabric.Receivers), lights);
        var outskirts = space.Outskirts.Where(side => side.Parts.Count > 0)
            .Select(side => bake.AddZone(side.Name, side, new(name), lights, OutskirtsDetail));
        var spacing = MathF.Max(ProbeSpacing, MathF.Cbrt(box.Size.X * box.Size.Y * box.Size.Z / MostProbes));
        return ([main, .. outskirts], new(name, () => LightProbeGrid.Bake(box, spacing, main.Probe)));
    }
}
