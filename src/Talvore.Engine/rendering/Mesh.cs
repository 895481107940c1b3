namespace Talvore.Engine;

/// <summary>Triangles for one material.</summary>
public sealed class Mesh(string name, Func<MeshData> recipe) : MadeAsset<MeshData>(name, recipe)
{
    private Bounds bounds;
    private volatile bool isBoundsKnown;

    /// <summary>Of its vertices. Makes the mesh, unless it has ever been made: a mesh on the device holds no vertices here.</summary>
    public Bounds Bounds
    {
        get
        {
            if (!isBoundsKnown) Make();
            return bounds;
        }
    }

    private protected override void Inspect(MeshData fresh)
    {
        bounds = fresh.Bounds;
        isBoundsKnown = true;
    }
}
