namespace Talvore.Desktop;

/// <summary>A run of indices whose triangles lie close together.</summary>
internal readonly record struct Cluster(int First, int Count, Bounds Bounds);

/// <summary>Cuts a mesh into clusters. A room is one mesh for each material, and most of that lies outside any one view.</summary>
internal static class Clusters
{
    private const int MostTriangles = 64;

    /// <returns>The same triangles in a new order, and the clusters that they form.</returns>
    public static (int[] Indices, Cluster[] Clusters) Of(MeshData mesh)
    {
        var triangles = Enumerable.Range(0, mesh.TriangleCount).ToArray();
        var boxes = Array.ConvertAll(triangles, triangle =>
            Bounds.Empty.Including(Corner(triangle, 0)).Including(Corner(triangle, 1)).Including(Corner(triangle, 2)));
        var (keys, indices, clusters) = (new float[triangles.Length], new int[triangles.Length * 3], new List<Cluster>());
        Split(0, triangles.Length);
        return (indices, [.. clusters]);

        Vector3 Corner(int triangle, int corner) => mesh.Vertices[mesh.Indices[triangle * 3 + corner]].Position;

        void Split(int first, int count)
        {
            var bounds = Bounds.Empty;
            foreach (var triangle in triangles.AsSpan(first, count)) bounds = bounds.Including(boxes[triangle]);
            if (count <= MostTriangles)
            {
                Keep(first, count, bounds);
                return;
            }

            var spread = Bounds.Empty;
            foreach (var triangle in triangles.AsSpan(first, count)) spread = spread.Including(boxes[triangle].Center);
            var size = spread.Size;
            var axis = size.X > MathF.Max(size.Y, size.Z) ? 0 : size.Y > size.Z ? 1 : 2;
            for (var i = first; i < first + count; i++) keys[i] = boxes[triangles[i]].Center[axis];
            Array.Sort(keys, triangles, first, count);
            Split(first, count / 2);
            Split(first + count / 2, count - count / 2);
        }

        void Keep(int first, int count, Bounds bounds)
        {
            // In their old order, in which neighbours share vertices.
            Array.Sort(triangles, first, count);
            for (var i = first; i < first + count; i++) Array.Copy(mesh.Indices, triangles[i] * 3, indices, i * 3, 3);
            clusters.Add(new(first * 3, count * 3, bounds));
        }
    }
}
