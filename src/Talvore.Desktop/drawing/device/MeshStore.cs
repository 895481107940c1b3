using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Talvore.Desktop;

/// <summary>The meshes that the device holds, and a count of what was drawn from them.</summary>
public sealed class MeshStore(GL gl)
{
    /// <summary>A live mesh that has not been drawn for this many frames is let go.</summary>
    private const int Patience = 600;

    private readonly ConcurrentDictionary<Mesh, DeviceMesh> made = [];
    private readonly Dictionary<LiveMesh, DeviceMesh> live = [];
    private long frame;

    public int Count => made.Count;

    /// <summary>In this frame, shadows included.</summary>
    public int TrianglesDrawn { get; private set; }

    public int DrawCalls { get; private set; }

    public void BeginFrame()
    {
        (TrianglesDrawn, DrawCalls) = (0, 0);
        if (++frame % Patience != 0) return;
        foreach (var (mesh, held) in live)
        {
            if (frame - held.LastDrawn > Patience && live.Remove(mesh)) held.Dispose();
        }
    }

    public void Draw(Geometry geometry)
    {
        var mesh = Held(geometry);
        Draw(mesh, 0, mesh.IndexCount);
    }

    /// <summary>May be asked on any thread.</summary>
    public bool Holds(Mesh mesh) => made.ContainsKey(mesh);

    public void Free(Mesh mesh)
    {
        if (made.TryRemove(mesh, out var held)) held.Dispose();
    }

    /// <summary>Draws only the clusters that touch a frustum, which is given in the space of the geometry.</summary>
    internal void Draw(Geometry geometry, in Frustum frustum)
    {
        var mesh = Held(geometry);
        var first = 0;
        foreach (ref readonly var cluster in mesh.Clusters.AsSpan())
        {
            if (frustum.Touches(cluster.Bounds)) continue;
            Draw(mesh, first, cluster.First - first);
            first = cluster.First + cluster.Count;
        }

        Draw(mesh, first, mesh.IndexCount - first);
    }

    /// <param name="arranged">The mesh's indices in clusters, when they have been worked out already.</param>
    internal DeviceMesh Load(Mesh mesh, (int[] Indices, Cluster[] Clusters)? arranged = null)
    {
        if (made.TryGetValue(mesh, out var held)) return held;
        var data = mesh.Data;
        var (indices, clusters) = arranged ?? Clusters.Of(data);
        made[mesh] = held = new(gl) { Clusters = clusters };
        held.Fill(data.Vertices, indices, BufferUsageARB.StaticDraw);
        return held;
    }

    private DeviceMesh Held(Geometry geometry) => geometry.Made is { } mesh ? Load(mesh) : Refresh(geometry.Live!);

    private void Draw(DeviceMesh mesh, int first, int count)
    {
        if (count == 0) return;
        mesh.Draw(first, count);
        TrianglesDrawn += count / 3;
        DrawCalls++;
    }

    private DeviceMesh Refresh(LiveMesh mesh)
    {
        if (!live.TryGetValue(mesh, out var held)) live[mesh] = held = new(gl);
        if (held.Version != mesh.Version) held.Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StreamDraw);
        (held.Version, held.LastDrawn) = (mesh.Version, frame);
        return held;
    }
}
