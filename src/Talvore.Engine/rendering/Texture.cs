namespace Talvore.Engine;

public sealed class Texture(string name, Func<TextureData> recipe) : MadeAsset<TextureData>(name, recipe)
{
    private const int MeanSamples = 251;

    private Vector3 mean;
    private volatile bool isMeanKnown;

    /// <summary>Tiles when on; holds its edge when off.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>Off for a picture that is never seen smaller than it is, such as a light map.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>In pixels, where it is known without making the picture.</summary>
    public Vector2? KnownSize { get; init; }

    /// <summary>Linear. Makes the picture, unless it has ever been made.</summary>
    public Vector3 MeanColor()
    {
        if (!isMeanKnown) Make();
        return mean;
    }

    private protected override void Inspect(TextureData fresh)
    {
        var (pixels, sum) = (fresh.Pixels, Vector3.Zero);
        for (var i = 0; i < MeanSamples && pixels.Length >= 4; i++)
        {
            var at = 4 * (int)((long)i * (pixels.Length / 4) / MeanSamples);
            sum += new Color(pixels[at] / 255f, pixels[at + 1] / 255f, pixels[at + 2] / 255f).Linear;
        }

        mean = sum / MeanSamples;
        isMeanKnown = true;
    }
}
