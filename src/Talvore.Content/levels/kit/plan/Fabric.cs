namespace Talvore.Content;

public readonly record struct Solid(WalkBox Box, int Layer);

/// <summary>What stands still in a space, in world coordinates. It is merged by material and lit by the bake.</summary>
public sealed class Fabric
{
    internal List<Model> Casters { get; } = [];
    internal List<Model> Receivers { get; } = [];
    internal List<LightSource> Lights { get; } = [];
    public List<Solid> Solids { get; } = [];

    public void Add(Material material, Func<Shape> recipe, bool castsShadow = true) =>
        Add(new Model("fabric").With(material, recipe), castsShadow);

    /// <summary>The recipe works as seen from the spot: X to its right, Z ahead.</summary>
    public void Add(Spot spot, Material material, Func<Shape> recipe, bool castsShadow = true)
    {
        var matrix = spot.Matrix;
        Add(material, () => recipe().Transformed(matrix), castsShadow);
    }

    public void Add(Model model, bool castsShadow = true) => (castsShadow ? Casters : Receivers).Add(model);

    /// <summary>A collider. Monsters walk on those of the two ground layers and round all others.</summary>
    public void Block(Vector3 center, Vector3 size, Quaternion rotation, int layer) =>
        Solids.Add(new(new(center, size, rotation, Walkable: layer == Layers.Ground), layer));

    public void Block(Bounds box, int layer) => Block(box.Center, box.Size, Quaternion.Identity, layer);

    /// <summary>A collider given as seen from the spot.</summary>
    public void Block(Spot spot, Bounds box, int layer) => Block(spot.ToWorld(box.Center), box.Size, spot.Rotation, layer);
}
