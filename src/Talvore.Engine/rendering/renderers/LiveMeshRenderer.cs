namespace Talvore.Engine;

/// <summary>Draws a mesh that is rewritten while the game runs, in the space of its object.</summary>
public sealed class LiveMeshRenderer(Material material) : Renderer(material)
{
    private Bounds measured = Bounds.Empty;
    private int measuredVersion;

    public LiveMesh Mesh { get; } = new();

    /// <summary>Rewrites the mesh just before it is drawn, so that it costs nothing while unseen.</summary>
    public Action<LiveMesh>? Rebuild { get; set; }

    /// <summary>
    /// A box that the mesh never leaves. Without it the mesh is measured, and one with <see cref="Rebuild"/> is never culled.
    /// </summary>
    public Bounds? LocalBounds { get; set; }

    public override Bounds WorldBounds
    {
        get
        {
            if (LocalBounds is { } given) return given.Transformed(Placement);
            if (Rebuild is not null) return Bounds.Around(Transform.Position, new Vector3(1000));
            if (measuredVersion != Mesh.Version) (measured, measuredVersion) = (Mesh.MeasureBounds(), Mesh.Version);
            return measured.Transformed(Placement);
        }
    }

    public override void Shape(in Eye eye) => Rebuild?.Invoke(Mesh);

    public override Geometry GeometryOf(int slot) => Mesh;
}
