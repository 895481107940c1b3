namespace Talvore.Engine;

public struct Vertex(Vector3 position, Vector3 normal, Vector2 uv)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;

    /// <summary>In metres on built shapes, so that a material's tiling is the same on all of them. V runs upward.</summary>
    public Vector2 Uv = uv;

    /// <summary>The place in the renderer's light map.</summary>
    public Vector2 LightUv;

    /// <summary>Multiplies the material's colour: dirt, creases, paint.</summary>
    public Color Tint = Color.White;
}
