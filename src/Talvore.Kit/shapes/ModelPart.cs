namespace Talvore.Kit;

/// <summary>All that a model has in one material.</summary>
public sealed record ModelPart(Material Material, Mesh Mesh)
{
    /// <summary>Makes the mesh, so it belongs inside another recipe.</summary>
    public Shape Shape => Shape.From(Mesh.Data);
}
