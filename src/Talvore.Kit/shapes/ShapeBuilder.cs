namespace Talvore.Kit;

/// <summary>Collects triangles one by one, sharing equal vertices and dropping triangles with no area.</summary>
public sealed class ShapeBuilder
{
    private const float NoArea = 1e-20f;

    private readonly Dictionary<(Vector3, Vector3, Vector2, Color), int> known = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>Faces along <c>Cross(b - a, c - a)</c>.</summary>
    public void Triangle(Vertex a, Vertex b, Vertex c)
    {
        if (Shape.Area(a, b, c).LengthSquared() < NoArea) return;
        Add(a);
        Add(b);
        Add(c);
    }

    /// <summary>A convex face, wound to agree with the normals of its corners.</summary>
    public void Face(params ReadOnlySpan<Vertex> corners)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            var (a, b, c) = (corners[0], corners[i - 1], corners[i]);
            if (Vector3.Dot(Shape.Area(a, b, c), a.Normal + b.Normal + c.Normal) < 0) (b, c) = (c, b);
            Triangle(a, b, c);
        }
    }

    public Shape ToShape() => new([.. vertices], [.. indices]);

    private void Add(Vertex vertex)
    {
        var key = (vertex.Position, vertex.Normal, vertex.Uv, vertex.Tint);
        if (known.TryAdd(key, vertices.Count)) vertices.Add(vertex);
        indices.Add(known[key]);
    }
}
