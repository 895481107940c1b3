namespace Talvore.Engine;

public sealed class Texture(string name, Func<TextureData> recipe) : MadeAsset<TextureData>(name, recipe)
{
    /// <summary>Tiles when on; holds its edge when off.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>Off for a picture that is never seen smaller than it is, such as a light map.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>In pixels, where it is known without making the picture.</summary>
    public Vector2? KnownSize { get; init; }
}
