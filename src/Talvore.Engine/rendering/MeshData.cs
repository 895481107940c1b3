namespace Talvore.Engine;

/// <summary>Indexed triangles. The triangle (a, b, c) faces along <c>Cross(b - a, c - a)</c>.</summary>
public sealed class MeshData(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));

    /// <summary>One entry a vertex, for a mesh that follows bones.</summary>
    public SkinWeights[]? Skin { get; init; }

    public int TriangleCount => Indices.Length / 3;
}
