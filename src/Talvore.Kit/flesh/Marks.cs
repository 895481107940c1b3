namespace Talvore.Kit;

/// <summary>How strongly, from 0 to 1, a point of the model is marked. The point is in centimetres.</summary>
public delegate float Mark(Vector3 point);

/// <summary>Patterns that run through a whole body, so that they have no seams. Sizes are centimetres.</summary>
public static class Marks
{
    // Noise follows its grid, which would show on upright bodies.
    private static readonly Matrix4x4 Askew = Matrix4x4.CreateFromYawPitchRoll(0.6f, 0.9f, 0.4f);

    /// <summary>Ragged patches over roughly <paramref name="cover"/> of the skin.</summary>
    public static Mark Blotches(float size, float cover, float softness = 0.3f, int seed = 1) => point =>
        Maths.Smooth(-softness, softness, Clouds(point / size, seed) + (cover - 0.5f) * 1.2f);

    /// <summary>A net of wandering lines: veins, or cracks.</summary>
    public static Mark Veins(float size, float width, int seed = 2) => point =>
        Maths.Smooth(width / size, 0, MathF.Abs(Clouds(point / size, seed)));

    /// <summary>Fine unevenness: pores, warts, gooseflesh.</summary>
    public static Mark Grain(float size, int seed = 3) => point =>
        0.5f + 0.5f * SolidNoise.At(Vector3.Transform(point / size, Askew), seed);

    /// <summary>Drawn out to these sizes: flat for wrinkles, tall for sinews and for what has run down.</summary>
    public static Mark Streaks(float across, float upward, float cover = 0.5f, int seed = 4) => point =>
        Maths.Smooth(-0.35f, 0.35f, Clouds(point / new Vector3(across, upward, across), seed) + (cover - 0.5f) * 1.2f);

    /// <summary>Nothing at one height, and all at the other.</summary>
    public static Mark Rising(float from, float to) => point => Maths.Smooth(from, to, point.Y);

    /// <summary>Only where the other mark is too.</summary>
    public static Mark Within(this Mark mark, Mark other) => point => other(point) is > 0 and var share ? share * mark(point) : 0;

    private static float Clouds(Vector3 point, int seed)
    {
        var turned = Vector3.Transform(point, Askew);
        return 0.72f * SolidNoise.At(turned, seed) + 0.28f * SolidNoise.At(Vector3.Transform(turned * 2.9f, Askew), seed);
    }
}
