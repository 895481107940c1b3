using static Talvore.Engine.Maths;

namespace Talvore.Content;

/// <summary>Materials for particles, halos and trails. All but the flames are white, to be coloured by what uses them.</summary>
public static class Sprites
{
    private static readonly Texture Dot = Mask("dot", 32, p => Smooth(1, 0.3f, p.Length()));
    private static readonly Texture Puff = Picture("puff", 64, p =>
    {
        var billow = Noise(p, 2.2f, seed: 1);
        return Color.Grey(0.85f + 0.2f * billow + 0.1f * p.Y)
            .WithAlpha(Smooth(1, 0.1f, p.Length()) * Smooth(-0.9f, 0.6f, billow + 0.5f - p.Length() * 0.6f));
    });

    /// <summary>A soft halo.</summary>
    public static readonly Material Glow = Shining(Mask("glow", 64, p =>
        Smooth(1, 0, p.Length()) / (1 + 5 * p.LengthSquared())), brightness: 1.5f);

    /// <summary>A hard point that blooms.</summary>
    public static readonly Material Spark = Shining(Dot, brightness: 7);

    /// <summary>Dust, which shows only where light falls on it.</summary>
    public static readonly Material Mote = new("mote") { Albedo = Dot, Blending = Blending.Additive, Gloss = 0 };

    public static readonly Material Smoke = Floating(Puff);

    /// <summary>Takes no light, which makes it cheap enough for large sheets. Give it the colour of lit air.</summary>
    public static readonly Material Mist = new("mist") { Albedo = Puff, Blending = Blending.Transparent, IsLit = false };

    /// <summary>A glowing cloud, for auras and fireballs.</summary>
    public static readonly Material Vapour = Shining(Puff, brightness: 2.5f);

    /// <summary>An upright tongue of fire, in its own colours.</summary>
    public static readonly Material Flame = Shining(Picture("flame", 64, p =>
    {
        var height = Clamp01((p.Y + 0.95f) / 1.9f);
        var sway = Noise(new(p.X, p.Y * 0.5f), 3, seed: 2) * height * 0.45f;
        var width = 1.7f * MathF.Sqrt(height) * (1 - height) + 1e-3f;
        var heat = Smooth(1, 0, MathF.Abs(p.X + sway) / width) * Smooth(1, 0.35f, height) * Smooth(0, 0.12f, height);
        return Color.Lerp(Color.Hex(0xFF5A14), Color.Hex(0xFFD08A), heat * heat).WithAlpha(Smooth(0, 0.8f, heat));
    }), brightness: 3);

    /// <summary>A ragged star, for muzzles and impacts.</summary>
    public static readonly Material Flash = Shining(Mask("flash", 128, p =>
    {
        var spikes = 0.55f + 0.55f * Noise(p.Unit(), 2.6f, seed: 3);
        return Smooth(Math.Clamp(spikes, 0.25f, 1), 0, p.Length()) * (0.85f + 0.3f * Noise(p, 6, seed: 4));
    }), brightness: 9);

    public static readonly Material Droplet = Floating(Mask("droplet", 32, p => Smooth(0.95f, 0.7f, p.Length())), gloss: 0.5f);

    /// <summary>A burst of liquid with flying specks.</summary>
    public static readonly Material Splat = Floating(Picture("splat", 128, p =>
    {
        var body = 0.42f + 0.3f * Noise(p.Unit(), 2.4f, seed: 5) + 0.38f * Noise(p, 7, seed: 6) - p.Length() * 0.85f;
        return Color.Grey(1 - 0.4f * Smooth(0, 0.4f, body)).WithAlpha(Smooth(0, 0.07f, body) * Smooth(1, 0.85f, p.Length()));
    }), gloss: 0.3f);

    /// <summary>A chip or a flake of ash.</summary>
    public static readonly Material Flake =
        Floating(Mask("flake", 32, p =>
            Smooth(0.1f, -0.1f, (p * new Vector2(1, 1.5f)).Length() - 0.65f - 0.45f * Noise(p.Unit(), 1.3f, seed: 7))));

    public static readonly Material Ring = Shining(Mask("ring", 128, p =>
        Smooth(0.45f, 0.85f, p.Length()) * Smooth(1, 0.87f, p.Length()) * (0.8f + 0.3f * Noise(p, 5, seed: 8))), brightness: 3);

    /// <summary>For trails: bright at the start of U, soft across V.</summary>
    public static readonly Material Streak = Shining(Mask("streak", 32, p =>
        Smooth(1, 0, MathF.Abs(p.Y)) * Smooth(1.1f, -1, p.X)), brightness: 4);

    /// <summary>Rays that start at the top and fade on their way down.</summary>
    public static readonly Material Shaft = Shining(Mask("shaft", 64, p =>
        Smooth(1, 0.1f, MathF.Abs(p.X)) * Smooth(-1.05f, 0.6f, p.Y) * Smooth(1, 0.85f, p.Y)
            * (0.8f + 0.35f * Noise(new(p.X, p.Y * 0.04f), 5, seed: 9))), 1);

    private static float Noise(Vector2 point, float scale, int seed) =>
        PixelPainter.Clouds(new(point * scale, 0.5f), octaves: 3, seed * 10);

    /// <summary>The point runs from -1 to 1 each way.</summary>
    private static Texture Picture(string name, int size, Func<Vector2, Color> colorAt) =>
        new(name, () => PixelPainter.Paint(size, size, uv => colorAt(uv * 2 - Vector2.One))) { Repeats = false };

    private static Texture Mask(string name, int size, Func<Vector2, float> opacityAt) =>
        Picture(name, size, point => Color.White.WithAlpha(opacityAt(point)));

    private static Material Shining(Texture picture, float brightness) =>
        new(picture.Name) { Albedo = picture, Blending = Blending.Additive, IsLit = false, IsTwoSided = true, Brightness = brightness };

    private static Material Floating(Texture picture, float gloss = 0) =>
        new(picture.Name) { Albedo = picture, Blending = Blending.Transparent, IsTwoSided = true, Gloss = gloss };
}
