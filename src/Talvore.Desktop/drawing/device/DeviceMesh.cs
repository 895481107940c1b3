/*
 * Keeps one mesh on the device as a vertex array with a vertex and an index buffer. The
 * constructor records how a Vertex is laid out, Fill sends the contents and may be repeated, and
 * Draw takes a run of the indices, so Fill must come first. MeshStore uses Version and LastDrawn
 * to refresh live meshes and to drop those left undrawn.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Talvore.Desktop;

/// <summary>Vertices and indices on the device.</summary>
internal sealed unsafe class DeviceMesh : IDisposable
{
    /// <summary>
    /// The place in this list is the attribute location that the vertex shader reads, and Floats
    /// must match the field's size.
    /// </summary>
    private static readonly (string Field, int Floats)[] Layout =
        [(nameof(Vertex.Position), 3), (nameof(Vertex.Normal), 3), (nameof(Vertex.Uv), 2), (nameof(Vertex.LightUv), 2),
            (nameof(Vertex.Tint), 4)];

    private readonly GL gl;
    private readonly uint array, vertexBuffer, indexBuffer;
    private uint vertexCount;

    public DeviceMesh(GL gl)
    {
        (this.gl, array, vertexBuffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, which is why Fill and Draw need only bind the
        // array to reach the indices.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        for (var i = 0u; i < Layout.Length; i++)
        {
            var (field, floats) = Layout[i];
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex),
                (void*)Marshal.OffsetOf<Vertex>(field));
        }
    }

    /// <summary>The version of the <see cref="LiveMesh"/> that it holds.</summary>
    public int Version { get; set; } = -1;

    public long LastDrawn { get; set; }
    public int IndexCount { get; private set; }

    /// <summary>None for a mesh that is always drawn whole.</summary>
    public Cluster[] Clusters { get; init; } = [];

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        (vertexCount, IndexCount) = ((uint)vertices.Length, indices.Length);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw(int first, int count)
    {
        gl.BindVertexArray(array);
        // The offset is in bytes: first = 6 starts at byte 24. The range promises that the indices
        // stay below vertexCount, which must not be zero here, since 0 - 1 wraps round.
        gl.DrawRangeElements(PrimitiveType.Triangles, 0, vertexCount - 1, (uint)count, DrawElementsType.UnsignedInt,
            (void*)(first * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
