namespace Talvore.Kit;

/// <summary>Bare triangles that share their corners.</summary>
internal sealed record Hull(Vector3[] Points, int[] Indices)
{
    public int TriangleCount => Indices.Length / 3;

    public Vector3 Corner(int triangle, int corner) => Points[Indices[triangle * 3 + corner]];

    /// <summary>Along the triangle's normal, and twice its area long.</summary>
    public Vector3 Area(int triangle) =>
        Vector3.Cross(Corner(triangle, 1) - Corner(triangle, 0), Corner(triangle, 2) - Corner(triangle, 0));

    public Vector3[] Normals()
    {
        var sums = new Vector3[Points.Length];
        for (var i = 0; i < Indices.Length; i++) sums[Indices[i]] += Area(i / 3);
        return Array.ConvertAll(sums, Shape.Direction);
    }
}
