/*
 * Splits its parts into materials for the base Renderer and meshes kept here in the same order, so
 * that one slot number finds both.
 */
namespace Talvore.Engine;

/// <summary>Draws rigid meshes, one for each material slot.</summary>
public sealed class MeshRenderer(params IReadOnlyList<MeshPart> parts) : Renderer([.. parts.Select(part => part.Material)])
{
    private readonly Mesh[] meshes = [.. parts.Select(part => part.Mesh)];
    private Bounds? localBounds;

    public MeshRenderer(Mesh mesh, Material material) : this(new MeshPart(mesh, material)) { }

    public IReadOnlyList<Mesh> Meshes => meshes;

    /// <summary>
    /// The joint box is measured once, at first use, and only Placement is applied anew each time.
    /// </summary>
    public override Bounds WorldBounds =>
        (localBounds ??= meshes.Aggregate(Bounds.Empty, (box, mesh) => box.Including(mesh.Bounds))).Transformed(Placement);

    public override IEnumerable<MadeAsset?> Assets => base.Assets.Concat(meshes);

    public override Geometry GeometryOf(int slot) => meshes[slot];
}
