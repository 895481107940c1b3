
namespace Talvore.Engine;

/// <summary>Indexed triangles. The triangle (a, b, c) faces along <c>Cross(b - a, c - a)</c>.</summary>
public sealed class MeshData(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public Bounds Bounds { get; } = BoundsOf(vertices);

    /// <summary>One entry a vertex, for a mesh that follows bones.</summary>
    public SkinWeights[]? Skin { get; init; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>
    /// Every mesh of a level is made while it loads, many at once: a plain loop, in place of a query that called two small methods
    /// for every vertex.
    /// </summary>
    private static Bounds BoundsOf(Vertex[] vertices)
    {
        var (min, max) = (Bounds.Empty.Min, Bounds.Empty.Max);
        foreach (ref readonly var vertex in vertices.AsSpan())
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return new(min, max);
    }
}
