/*
 * Makes soft pictures, Smear by dragging a brush and the others by asking a formula for the colour
 * of each pixel. Computed runs such a formula over places from 0 to 1 on both axes and turns the
 * answers into bytes. The formulas lean on Billows for cloudy noise and Edge for closeness to the
 * border, and may overshoot 0 to 1, since Computed clamps each channel.
 */
namespace Talvore.Content;

/// <summary>Soft, irregular pictures: a smear, mist, and what creeps in from the edges of the view.</summary>
public static class Stains
{
    /// <summary>White, thinning out to the right.</summary>
    public static readonly Texture Smear = Pictures.Paint("smear", 1024, 128, canvas =>
    {
        var brush = new Brush(canvas, "smear");
        // The strokes share a left end but stop at 1020, 850 and 680, so the coats dwindle from
        // three to one.
        for (var pass = 0; pass < 3; pass++)
            Title.Drag(brush, $"M0 64Q400 60 {1020 - pass * 170} 66", width: 80, Color.White.WithAlpha(0.6f));
    });

    /// <summary>White, and clear at every edge.</summary>
    public static readonly Texture Mist = Computed("mist", 256, 64, at =>
        Color.White.WithAlpha(Maths.Clamp01(0.45f + Billows(at * new Vector2(5, 3), seed: 1)) * MathF.Pow(
            MathF.Sin(at.X * MathF.PI) * MathF.Sin(at.Y * MathF.PI), 2)));

    public static readonly Texture BloodAtTheEdges = Computed("blood at the edges", 512, 256, at =>
    {
        var place = at * new Vector2(9, 5);
        // A vein lies where the noise crosses zero: 0 gives 1, 0.1 gives 0.25, and 0.2 or more
        // gives none.
        var veins = MathF.Pow(1 - MathF.Min(MathF.Abs(Billows(place * 0.8f, seed: 7)) * 5, 1), 2);
        var depth = Edge(at) + 0.1f * Billows(place, seed: 3) + 0.1f * veins;
        return Color.Lerp(Color.Hex(0x8C0806), Color.Hex(0x260102), Maths.Clamp01(Maths.Smooth(0.74f, 1.05f, depth) + 0.4f * veins))
            .WithAlpha(depth);
    });

    public static readonly Texture LightAtTheEdges = Computed("light at the edges", 256, 128, at =>
        Color.Hex(0xB4E6D2).WithAlpha(0.82f + 0.19f * Maths.Fraction(0.35f, 1, Edge(at)) + 0.015f * Billows(at * 6, seed: 5)));

    /// <summary>Cloudy noise, mostly from -0.5 to 0.5.</summary>
    public static float Billows(Vector2 at, int seed, int octaves = 4)
    {
        var (sum, weight) = (0f, 0.55f);
        // Each octave takes the next seed, so two fields mixed in one picture need seeds at least
        // four apart, as 3 and 7 are.
        for (var octave = 0; octave < octaves; octave++, at *= 2.1f, weight *= 0.52f)
            sum += weight * SolidNoise.At(new(at, 0.5f), seed + octave);
        return sum;
    }

    /// <summary>0 in the middle, about 0.85 halfway along an edge, 1 in a corner.</summary>
    private static float Edge(Vector2 at)
    {
        var offset = Vector2.Abs(at * 2 - Vector2.One);
        // Cubes give lines of equal depth between a circle and a rectangle. A corner comes to 0.84
        // times the cube root of 2, about 1.06.
        return 0.84f * MathF.Cbrt(offset.X * offset.X * offset.X + offset.Y * offset.Y * offset.Y);
    }

    private static Texture Computed(string name, int width, int height, Func<Vector2, Color> colorAt) => new(name, () =>
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            // The added half samples each pixel at its centre. Whole-number division by the width
            // gives the row.
            var color = colorAt(new((i % width + 0.5f) / width, (i / width + 0.5f) / height)).ToVector();
            for (var channel = 0; channel < 4; channel++) pixels[i * 4 + channel] = (byte)(Maths.Clamp01(color[channel]) * 255);
        }

        return new(width, height, pixels);
    })
    { Repeats = false };
}
