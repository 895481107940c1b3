/*
 * Paints the skies in code and pairs each outdoor one with its main light. Clouded and VoidAt give
 * a colour for any direction, and Panorama runs them over every pixel of a texture. Disc paints
 * the moon, the sun and the eclipse as separate materials, which some skies carry as their Disc.
 * Directions are taken as unit vectors with Y up, and the painters of discs work from -1 to 1
 * about the centre.
 */
using static Talvore.Engine.Maths;

namespace Talvore.Content;

/// <summary>Each sky also says where the main light stands and what colour it has.</summary>
public static class Skies
{
    /// <summary>
    /// The three discs stay above the skies that use them, since static fields are set in the order
    /// they are written and a sky would otherwise copy null.
    /// </summary>
    private static readonly Material Moon = Disc("moon", brightness: 1.7f, point =>
    {
        const float radius = 0.2f;
        var seas = Smooth(-0.25f, 0.35f, PixelPainter.Clouds(new(point * 9, 0.3f), octaves: 4));
        var halo = 0.3f * Smooth(1, 0, point.Length()) / (1 + 6 * point.LengthSquared());
        return Color.Lerp(Color.Hex(0x9FB4DC, halo), Color.Hex(0xF2F0E4, 1 - 0.42f * seas),
            Smooth(radius + 0.008f, radius - 0.008f, point.Length()));
    });

    /// <summary>
    /// The larger of two opacities wins: a hard core that ends between 0.07 and 0.1, and a wide
    /// glow that is divided by 6.5 halfway out.
    /// </summary>
    private static readonly Material Sun = Disc("sun", brightness: 12, point =>
        Color.Hex(0xFFE9C4,
            MathF.Max(Smooth(0.1f, 0.07f, point.Length()), 0.55f * Smooth(1, 0, point.Length()) / (1 + 22 * point.LengthSquared()))));

    private static readonly Material Eclipse = Disc("eclipse", brightness: 3, point =>
    {
        const float radius = 0.3f;
        // The noise is read round a circle, so the flare changes with the direction and has no
        // seam where the angle wraps.
        var flare = 1 + 0.8f * PixelPainter.Clouds(new(point.Unit() * 3, point.Length()), octaves: 3);
        var beyond = point.Length() - radius;
        // Clear inside the radius, brightest at the rim, and down to half at flare / 22 beyond it,
        // which is about 0.045 for a flare of 1.
        return Color.Hex(0xD9B0FF, Smooth(-0.015f, 0, beyond) * Smooth(1, radius, point.Length()) / (1 + MathF.Abs(beyond) * 22 / flare));
    });

    /// <summary>Rain clouds, with the moon somewhere behind them.</summary>
    public static readonly Sky Night =
        Clouded("night", new(-0.6f, 0.55f, 0.55f), new(Zenith: 0x070B14, Horizon: 0x18222F, Cloud: 0x10161F, Lining: 0x4A5C7C), cover: 0.7f)
        with
        { LightColor = Color.Hex(0x9DB4E0), LightIntensity = 0.55f };

    public static readonly Sky LowMoon =
        Clouded("low moon", new(-0.3f, 0.3f, 0.9f), new(Zenith: 0x080C18, Horizon: 0x2A3140, Cloud: 0x13151C, Lining: 0x7482A0),
        cover: 0.45f, stars: 1)
        with
        { LightColor = Color.Hex(0xAFC2E8), LightIntensity = 1.1f, Disc = Moon, DiscAngle = 42 };

    public static readonly Sky Morning =
        Clouded("morning", new(0.75f, 0.42f, 0.5f), new(Zenith: 0x6F9FD8, Horizon: 0xF2DCC0, Cloud: 0xD5D2DA, Lining: 0xFFF2DC),
        cover: 0.35f)
        with
        { Brightness = 0.9f, LightColor = Color.Hex(0xFFE6C2), LightIntensity = 3.2f, Disc = Sun, DiscAngle = 50 };

    /// <summary>Smoke, lit from below.</summary>
    public static readonly Sky Furnace =
        Clouded("furnace", new(0.3f, 0.25f, 0.9f), new(Zenith: 0x0E0605, Horizon: 0x6A240C, Cloud: 0x1A0C08, Lining: 0xB04A16),
        cover: 0.75f)
        with
        { LightColor = Color.Hex(0xFF8A48), LightIntensity = 0.8f };

    /// <summary>Violet veils above and below, and a black sun.</summary>
    public static readonly Sky Void = new(Panorama("void", VoidAt))
    {
        Drift = 0.25f, ToLight = new(0.35f, 0.5f, 0.8f), LightColor = Color.Hex(0xC2A4F0), LightIntensity = 1,
        Disc = Eclipse, DiscAngle = 44,
    };

    public static readonly Sky Menu = new(new("menu sky", () => PixelPainter.Paint(4, 4, _ => Color.Hex(0x07070A))) { HasMipmaps = false });

    private static Color VoidAt(Vector3 way)
    {
        // Shifting the point by noise before the clouds are read bends the veils into swirls.
        var drift = SolidNoise.Offset(way * 1.7f) * 0.5f;
        var veil = PixelPainter.Clouds(way * new Vector3(1.8f, 3.2f, 1.8f) + drift, octaves: 5);
        // Strongest where Y is -0.25 X, so the band lies tilted across the horizon.
        var band = Smooth(0.95f, 0, MathF.Abs(way.Y + 0.25f * way.X));
        var color = Color.Lerp(Color.Hex(0x07040F), Color.Hex(0x35195A), Smooth(-0.55f, 0.7f, veil) * (0.35f + 0.65f * band));
        // Lights only the places where the veil is close to 0.4, which draws thin threads along
        // its contours.
        color = Color.Lerp(color, Color.Hex(0x8E4AA8), Smooth(0.22f, 0, MathF.Abs(veil - 0.4f)) * band * 0.35f);
        return Color.Lerp(color, Color.Hex(0xC8B4E8), Star(way));
    }

    /// <summary>
    /// The name also seeds the clouds, so renaming a sky changes their shapes.
    /// </summary>
    private static Sky Clouded(string name, Vector3 toLight, Palette palette, float cover, float stars = 0) => new(Panorama(name, way =>
    {
        // The seventh power keeps the glow close to the light: it is 1 straight towards it, but
        // only 0.5^7, or about 0.008, at a right angle.
        var (height, nearLight) = (MathF.Max(way.Y, 0), MathF.Pow(Clamp01(Vector3.Dot(way, toLight.Unit()) * 0.5f + 0.5f), 7));
        var clear = Color.Lerp(Color.Hex(palette.Horizon), Color.Hex(palette.Zenith), MathF.Sqrt(height));
        if (way.Y <= 0) return clear;
        clear = Color.Lerp(Color.Lerp(clear, Color.Hex(palette.Lining), nearLight * 0.3f * Smooth(0, 0.1f, height)), Color.Hex(0xA8B4CC),
            Star(way) * stars * height);

        // Clouds lie on a flat layer, so they crowd together towards the horizon. Their thin rims catch the light.
        var depth = PixelPainter.Clouds(way.Flat() * (1.5f / (height + 0.22f)), octaves: 5, Dice.SeedOf(name) & 255) + cover - 0.5f;
        var cloud = Color.Lerp(Color.Hex(palette.Cloud), Color.Hex(palette.Lining),
            Smooth(0.6f, -0.1f, depth) * (0.15f + 0.85f * nearLight));
        // Clouds fade out at the horizon, so that they meet the plain colour returned for
        // everything below it without an edge.
        return Color.Lerp(clear, cloud, Smooth(-0.12f, 0.25f, depth) * Smooth(0, 0.12f, height));
    }))
    { ToLight = toLight };

    private static float Star(Vector3 way)
    {
        const float rarity = 0.9985f;
        // Each small cell of directions has one fixed hash, and only those above the rarity show,
        // about 15 in 10,000 if the hashes are spread evenly.
        var cell = way * 900;
        return 0.6f * Fraction(rarity, 1, SolidNoise.Hash((int)cell.X, (int)cell.Y, (int)cell.Z));
    }

    /// <summary>
    /// Calls the painter for about a million pixels, so work added to it is costly.
    /// </summary>
    private static Texture Panorama(string name, Func<Vector3, Color> colorAlong) =>
        new($"{name} sky", () => PixelPainter.Paint(2048, 512, uv => colorAlong(Sky.DirectionAt(uv)))) { HasMipmaps = false };

    /// <summary>
    /// The corners lie 1.41 from the centre, so a painter has to fade to nothing by 1 or the square
    /// shows.
    /// </summary>
    private static Material Disc(string name, float brightness, Func<Vector2, Color> colorAt) => new(name)
    {
        Albedo = new(name, () => PixelPainter.Paint(512, 512, uv => colorAt(uv * 2 - Vector2.One))) { HasMipmaps = false },
        Brightness = brightness,
    };

    private sealed record Palette(int Zenith, int Horizon, int Cloud, int Lining);
}
