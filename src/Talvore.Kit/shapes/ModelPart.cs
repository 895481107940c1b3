namespace Talvore.Kit;

/// <summary>All that a model has in one material.</summary>
public sealed record ModelPart(Material Material, Mesh Mesh)
{
    /// <summary>Does the modelling, so it belongs inside another recipe.</summary>
    public Shape Shape => Rearrange is null || Mesh.IsMade ? Shape.From(Mesh.Data) : Rearrange();

    /// <summary>For a part that only moves or merges others, which costs less to do again than to keep.</summary>
    internal Func<Shape>? Rearrange { get; init; }
}
