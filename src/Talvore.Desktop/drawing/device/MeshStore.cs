using Silk.NET.OpenGL;

namespace Talvore.Desktop;

/// <summary>The meshes that the device holds, and a count of what was drawn from them.</summary>
public sealed class MeshStore(GL gl)
{
    /// <summary>A live mesh that has not been drawn for this many frames is let go.</summary>
    private const int Patience = 600;

    private readonly Dictionary<Mesh, DeviceMesh> made = [];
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
        var mesh = geometry.Made is { } fixedMesh ? Load(fixedMesh) : Refresh(geometry.Live!);
        mesh.Draw();
        TrianglesDrawn += mesh.TriangleCount;
        DrawCalls++;
    }

    public void Free(Mesh mesh)
    {
        if (made.Remove(mesh, out var held)) held.Dispose();
    }

    internal DeviceMesh Load(Mesh mesh)
    {
        if (made.TryGetValue(mesh, out var held)) return held;
        var data = mesh.Data;
        made[mesh] = held = new(gl);
        held.Fill(data.Vertices, data.Indices, BufferUsageARB.StaticDraw);
        return held;
    }

    private DeviceMesh Refresh(LiveMesh mesh)
    {
        if (!live.TryGetValue(mesh, out var held)) live[mesh] = held = new(gl);
        if (held.Version != mesh.Version) held.Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StreamDraw);
        (held.Version, held.LastDrawn) = (mesh.Version, frame);
        return held;
    }
}
