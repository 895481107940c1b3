namespace Talvore.Engine;

/// <summary>Triangles that are rewritten while the game runs. It keeps its memory, so rewriting allocates nothing.</summary>
public sealed class LiveMesh
{
    private Vertex[] vertices = [];
    private int[] indices = [];
    private int vertexCount, indexCount;

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    /// <summary>Changes with every edit.</summary>
    public int Version { get; private set; }

    public void Clear()
    {
        vertexCount = indexCount = 0;
        Version++;
    }

    /// <summary>Makes room in one step, where adding would grow it many times.</summary>
    public void ReserveQuads(int quads)
    {
        if (vertices.Length >= 4 * quads) return;
        var roomy = quads + quads / 2;
        Array.Resize(ref vertices, 4 * roomy);
        Array.Resize(ref indices, Math.Max(indices.Length, 6 * roomy));
    }

    /// <returns>The index of the vertex.</returns>
    public int Add(in Vertex vertex)
    {
        if (vertexCount == vertices.Length) Array.Resize(ref vertices, Math.Max(16, vertexCount * 2));
        vertices[vertexCount] = vertex;
        Version++;
        return vertexCount++;
    }

    public void Triangle(int a, int b, int c)
    {
        if (indexCount + 3 > indices.Length) Array.Resize(ref indices, Math.Max(24, indexCount * 2));
        indices[indexCount++] = a;
        indices[indexCount++] = b;
        indices[indexCount++] = c;
        Version++;
    }

    /// <summary>The corners go clockwise as seen from the front.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Takes over the triangles and vertices of a mesh, and hands out the vertices to be moved.</summary>
    public Span<Vertex> CopyFrom(MeshData source)
    {
        (vertexCount, indexCount) = (source.Vertices.Length, source.Indices.Length);
        if (vertices.Length < vertexCount) vertices = new Vertex[vertexCount];
        if (indices.Length < indexCount) indices = new int[indexCount];
        source.Vertices.CopyTo(vertices, 0);
        source.Indices.CopyTo(indices, 0);
        Version++;
        return vertices.AsSpan(0, vertexCount);
    }

    public Bounds MeasureBounds()
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in Vertices) bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
