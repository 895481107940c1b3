namespace Talvore.Engine;

/// <summary>Triangles for one material.</summary>
public sealed class Mesh(string name, Func<MeshData> recipe) : MadeAsset<MeshData>(name, recipe);
