/*
 * Every variant goes through Changed, which alters only a fresh copy, so calls can be chained at
 * the cost of one copy each; a later call overwrites the same setting, but enlargements multiply:
 * twice by 2 leaves a quarter of the tiling.
 */
namespace Talvore.Kit;

/// <summary>Variants of a material. Each is a copy that shares its textures.</summary>
public static class MaterialFinishes
{
    public static Material Tinted(this Material material, int color) => material.Changed(copy => copy.Color = Color.Hex(color));

    public static Material Metallic(this Material material, float metal) => material.Changed(copy => copy.Metal = metal);

    public static Material Blended(this Material material, Blending blending) => material.Changed(copy => copy.Blending = blending);

    public static Material TwoSided(this Material material) => material.Changed(copy => copy.IsTwoSided = true);

    /// <summary>
    /// Replaces colour and strength together, so neither survives from an earlier glow.
    /// </summary>
    public static Material Glowing(this Material material, int color, float strength) =>
        material.Changed(copy => (copy.Emission, copy.EmissionStrength) = (Color.Hex(color), strength));

    /// <summary>With its pattern so many times larger.</summary>
    public static Material Enlarged(this Material material, float factor) => material.Changed(copy => copy.Tiling /= factor);

    /// <summary>
    /// The action must set members of the material it is handed; assigning another material to its
    /// parameter has no effect on the result.
    /// </summary>
    public static Material Changed(this Material material, Action<Material> change)
    {
        var copy = material.Copy();
        change(copy);
        return copy;
    }
}
