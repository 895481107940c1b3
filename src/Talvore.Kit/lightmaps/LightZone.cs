namespace Talvore.Kit;

/// <summary>A part of a <see cref="LightBake"/> that has one light map, and one mesh for each material.</summary>
public sealed class LightZone
{
    private readonly LightBake bake;

    internal LightZone(LightBake bake, int index, string name, Model casters, Model receivers)
    {
        this.bake = bake;
        Surfaces =
        [
            .. casters.Parts.Where(TakesLight).Select(part => (part, part.Material.Blending == Blending.Opaque)),
            .. receivers.Parts.Where(TakesLight).Select(part => (part, false)),
        ];
        LightMap = LightMap.From(name, () => bake.Solved.Atlases[index].ToImage());
        Lit = [.. Surfaces.Select(surface => surface.Part.Material).Distinct().Select(material =>
            new MeshPart(new Mesh($"{name} ({material.Name})", () => bake.Solved.Atlases[index].MeshOf(material)), material))];
        Unlit = [.. Model.Merge(name, casters, receivers).Parts.Where(part => !TakesLight(part))
            .Select(part => new MeshPart(part.Mesh, part.Material))];
    }

    public LightMap LightMap { get; }

    /// <summary>The meshes to draw with <see cref="LightMap"/>.</summary>
    public IReadOnlyList<MeshPart> Lit { get; }

    /// <summary>Glows and stains, which need no light.</summary>
    public IReadOnlyList<MeshPart> Unlit { get; }

    internal IReadOnlyList<(ModelPart Part, bool CastsShadow)> Surfaces { get; }

    internal LightSource[] Sources { get; init; } = [];
    internal float Detail { get; init; }

    /// <summary>The light in mid-air; none inside a solid.</summary>
    public BakedLight? Probe(Vector3 point) => bake.Solved.Probe(point, Sources);

    private static bool TakesLight(ModelPart part) =>
        part.Material is { IsLit: true, Blending: not (Blending.Additive or Blending.Multiply) };
}
