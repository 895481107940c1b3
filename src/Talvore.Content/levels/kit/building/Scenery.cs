namespace Talvore.Content;

/// <summary>The meshes and the baked light of a level's spaces. The last level's are kept, so that a restart does not bake again.</summary>
internal sealed class Scenery
{
    /// <summary>Metres between probes in a small space.</summary>
    private const float ProbeSpacing = 1.2f;

    private const float MostProbes = 700;

    private static Scenery? last;

    private readonly object recipe;
    private readonly LightBake bake = new();
    private readonly (LightZone Zone, LightProbes Probes)[] spaces;

    static Scenery() => Statics.OnReset(() => last = null);

    private Scenery(LevelPlan plan, object recipe)
    {
        this.recipe = recipe;
        bake.Sources.AddRange(plan.BakedLights);
        spaces = [.. plan.Spaces.Select(space => (ZoneOf(space), ProbesOf(space)))];
    }

    public (LightZone Zone, LightProbes Probes) this[int space] => spaces[space];

    public static Scenery Of(LevelPlan plan, object recipe) =>
        last = last is { bake.IsBaked: true } kept && kept.recipe.Equals(recipe) ? kept : new(plan, recipe);

    private LightZone ZoneOf(Space space) =>
        bake.AddZone(space.Name, Model.Merge(space.Name, space.Fabric.Casters), Model.Merge(space.Name, space.Fabric.Receivers));

    private LightProbes ProbesOf(Space space)
    {
        var box = space.Envelope;
        var spacing = MathF.Max(ProbeSpacing, MathF.Cbrt(box.Size.X * box.Size.Y * box.Size.Z / MostProbes));
        return new(space.Name, () => LightProbeGrid.Bake(box, spacing, bake.Probe));
    }
}
