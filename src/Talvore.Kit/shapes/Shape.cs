namespace Talvore.Kit;

/// <summary>
/// Triangles being modelled, in metres, with UVs in metres. A shape never changes: every operation gives a new one.
/// Making one costs time, so do it inside the recipe of a <see cref="Model"/> or a <see cref="Mesh"/>.
/// </summary>
public sealed partial class Shape(Vertex[] vertices, int[] indices)
{
    public static readonly Shape Empty = new([], []);

    private readonly Vertex[] vertices = vertices;
    private readonly int[] indices = indices;

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds => vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));

    public static Shape From(MeshData data) => new(data.Vertices, data.Indices);

    public static Shape operator +(Shape a, Shape b) => Merge(a, b);

    public static Shape Merge(params IEnumerable<Shape> shapes)
    {
        var all = shapes.ToList();
        var allVertices = new Vertex[all.Sum(shape => shape.vertices.Length)];
        var allIndices = new int[all.Sum(shape => shape.indices.Length)];
        var (firstVertex, nextIndex) = (0, 0);
        foreach (var shape in all)
        {
            foreach (var index in shape.indices) allIndices[nextIndex++] = firstVertex + index;
            shape.vertices.CopyTo(allVertices, firstVertex);
            firstVertex += shape.vertices.Length;
        }
        return new(allVertices, allIndices);
    }

    /// <summary>The shapes for 0 up to <paramref name="count"/>, merged.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Merge(Enumerable.Range(0, count).Select(make));

    public MeshData ToMeshData() => new(vertices, indices);

    public Shape Move(float x, float y, float z) => Move(new(x, y, z));

    public Shape Move(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Shape Up(float height) => Move(0, height, 0);

    /// <summary>About the origin, in degrees. Pitch 90 turns +Y onto +Z, yaw 90 turns +Z onto +X, roll 90 turns +X onto +Y.</summary>
    public Shape Turn(float pitch = 0, float yaw = 0, float roll = 0) => Turn(Rotations.Euler(pitch, yaw, roll));

    public Shape Turn(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This and its mirror image on the other side of X = 0.</summary>
    public Shape MirrorX() => this + Scale(-1, 1, 1);

    /// <summary>This and its mirror image on the other side of Z = 0.</summary>
    public Shape MirrorZ() => this + Scale(1, 1, -1);

    /// <summary>Four of this, at (±x, 0, ±z): the legs of a table.</summary>
    public Shape AtCorners(float x, float z) => Move(x, 0, z).MirrorX().MirrorZ();

    /// <summary>A line of copies that starts here.</summary>
    public Shape Repeat(int count, Vector3 step) => Many(count, i => Move(step * i));

    /// <summary>A line of copies along X with its middle here.</summary>
    public Shape Row(int count, float spacing) => Many(count, i => Move((i - (count - 1) / 2f) * spacing, 0, 0));

    /// <summary>Copies spread evenly round the Y axis.</summary>
    public Shape Ring(int count) => Many(count, i => Turn(yaw: 360f * i / count));

    public Shape Transformed(Matrix4x4 matrix)
    {
        if (!Matrix4x4.Invert(matrix, out var inverse)) throw new ArgumentException("A shape cannot be scaled to nothing.", nameof(matrix));
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Edit(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Direction(Vector3.TransformNormal(vertex.Normal, forNormals)),
        });
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>Faces the other way: the inside of a pipe.</summary>
    public Shape InsideOut() => Edit(vertex => vertex with { Normal = -vertex.Normal }).Rewound();

    public Shape TwoSided() => this + InsideOut();

    /// <summary>Without the triangles that face along a direction, such as those that lie on the floor.</summary>
    public Shape WithoutFaces(Vector3 facing) => Rebuilt((into, a, b, c) =>
    {
        if (Vector3.Dot(Direction(Area(a, b, c)), facing.Unit()) < 0.99f) into.Triangle(a, b, c);
    });

    public Shape Edit(Func<Vertex, Vertex> change) => new(Array.ConvertAll(vertices, vertex => change(vertex)), indices);

    private Shape Rewound()
    {
        int[] reversed = [.. indices];
        Array.Reverse(reversed);
        return new(vertices, reversed);
    }

    private Shape Rebuilt(Action<ShapeBuilder, Vertex, Vertex, Vertex> eachTriangle)
    {
        var builder = new ShapeBuilder();
        for (var i = 0; i < indices.Length; i += 3) eachTriangle(builder, vertices[indices[i]], vertices[indices[i + 1]],
            vertices[indices[i + 2]]);
        return builder.ToShape();
    }

    /// <summary>Along the triangle's normal, and twice its area long.</summary>
    internal static Vector3 Area(in Vertex a, in Vertex b, in Vertex c) => Vector3.Cross(b.Position - a.Position, c.Position - a.Position);

    // The areas of a gun's bevels are far below what Unit() takes for zero.
    internal static Vector3 Direction(Vector3 v) => v.LengthSquared() > 1e-30f ? Vector3.Normalize(v) : Vector3.UnitY;
}
