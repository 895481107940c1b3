using SkiaSharp;

namespace Talvore.Content;

/// <summary>A brush for scenes on a sheet of 1600 by 900, with one-point perspective in metres and haze that grows with depth.</summary>
public sealed class Easel(SKCanvas canvas, string seed) : Brush(canvas, seed)
{
    public static readonly Vector2 Sheet = new(1600, 900);

    private const float FocalLength = 720;

    /// <summary>Land and clouds run on past the right edge, for a scene that is shifted left.</summary>
    private const int Overreach = 1800;

    public Vector2 VanishingPoint { get; set; } = new(800, 440);
    public float EyeHeight { get; set; } = 1.5f;
    public Color Haze { get; set; }

    /// <summary>The share of a colour that the haze takes for each metre.</summary>
    public float HazeDensity { get; set; } = 0.06f;

    public Vector2 Point(float x, float y, float z) => VanishingPoint + new Vector2(x, EyeHeight - y) * FocalLength / z;

    public Color Hazy(int rgb, float z) => Color.Lerp(Color.Hex(rgb), Haze, 1 - MathF.Exp(-MathF.Max(z - 2, 0) * HazeDensity));

    /// <summary>Paints in metres, Y up, from a place in the scene.</summary>
    public void Stand(float x, float y, float z, Action paint, float scale = 1, float degrees = 0) =>
        At(Point(x, y, z), new Vector2(scale, -MathF.Abs(scale)) * FocalLength / z, paint, degrees);

    /// <summary>A figure in metres, standing on the floor.</summary>
    public void Figure(int rgb, string figure, float x, float z, float scale = 1) =>
        Stand(x, 0, z, () => Fill(Hazy(rgb, z), figure), scale);

    /// <summary>A wall across the whole view, with the figure cut out of it.</summary>
    public void Archway(int rgb, string opening, float z) => Figure(rgb, "M-60 0H60V60H-60Z" + opening, 0, z);

    /// <summary>A rectangle that runs away from the eye, between two points of the cross-section.</summary>
    public void Along(int rgb, (float X, float Y) a, (float X, float Y) b, float near, float far)
    {
        for (var z = far; z > near; z /= 1.12f)
        {
            var (front, back) = (MathF.Max(z / 1.14f, near), z);
            Fill(Hazy(rgb, z), [Point(a.X, a.Y, front), Point(b.X, b.Y, front), Point(b.X, b.Y, back), Point(a.X, a.Y, back)]);
        }
    }

    public void Tunnel(float halfWidth, float height, float far, int walls, int floor, int ceiling)
    {
        Canvas.Clear(Hazy(walls, far).ToSkia());
        Along(floor, (-halfWidth, 0), (halfWidth, 0), 0.5f, far);
        Along(ceiling, (-halfWidth, height), (halfWidth, height), 0.5f, far);
        foreach (var side in Sides) Along(walls, (side * halfWidth, 0), (side * halfWidth, height), 0.5f, far);
    }

    public static float[] Sides { get; } = [-1, 1];

    public void Wash(int top, int bottom, float from = 0, float to = 900) =>
        Shade(Color.Hex(top), new(0, from), Color.Hex(bottom), new(0, to), [new(0, from), new(Sheet.X, from), Sheet, new(0, Sheet.Y)]);

    public void Light(int rgb, float strength, Vector2 centre, float radius, float squash = 1) =>
        Glow(Color.Hex(rgb, strength), centre, new(radius, radius * squash), isLight: true);

    /// <summary>A bright core in its halo.</summary>
    public void Lamp(int rgb, Vector2 centre, float size)
    {
        Light(rgb, 0.55f, centre, size * 22);
        Light(rgb, 1, centre, size * 5);
        Oval(Color.Lerp(Color.Hex(rgb), Color.White, 0.7f), centre, new(size * 0.7f, size), blur: size * 0.2f);
    }

    public void Shaft(int rgb, float strength, Vector2 from, Vector2 to, float startWidth, float endWidth) => Shade(
        Color.Hex(rgb, strength), from, Color.Hex(rgb, 0), to,
        [from - new Vector2(startWidth, 0), from + new Vector2(startWidth, 0), to + new Vector2(endWidth, 0),
            to - new Vector2(endWidth, 0)], blur: 9);

    /// <summary>Broken strokes of a light's mirror image on a wet floor.</summary>
    public void Glitter(int rgb, float x, float top, float bottom, float width)
    {
        Light(rgb, 0.35f, new(x, top + (bottom - top) * 0.3f), width * 2, squash: (bottom - top) / width / 2.6f);
        for (var i = 0; i < 90; i++)
        {
            var t = Dice.Value() * Dice.Value();
            var centre = new Vector2(x + Dice.Spread(width) * Dice.Value() * (0.7f + 1.5f * t), float.Lerp(top, bottom, t));
            Oval(Color.Hex(rgb, Dice.Range(0.1f, 0.5f) * (1 - t)), centre, new(Dice.Range(0.1f, 0.6f) * width * (0.5f + t), 0.7f + 2 * t));
        }
    }

    /// <summary>Cloud or mist in a band across the sheet, thickest along its middle.</summary>
    public void Clouds(int rgb, float opacity, float top, float bottom, float cover = 0.3f)
    {
        const int Columns = 240, Rows = 72;
        var (seed, color) = (Dice.Range(0, 1000), Color.Hex(rgb));
        var colors = new SKColor[Columns * Rows];
        for (var i = 0; i < colors.Length; i++)
        {
            var at = new Vector2(i % Columns / (float)Columns, i / Columns / (Rows - 1f));
            var billow = Stains.Billows(new(at.X * 5 + at.Y, at.Y * (bottom - top) / 110), seed);
            colors[i] = color.WithAlpha(opacity * Maths.Smooth(0, 0.7f, billow + cover) * MathF.Sin(at.Y * 3.14f)).ToSkia();
        }

        using var bitmap = new SKBitmap(Columns, Rows) { Pixels = colors };
        using var image = SKImage.FromBitmap(bitmap);
        Canvas.DrawImage(image, new SKRect(0, top, Overreach, bottom), new SKSamplingOptions(SKFilterMode.Linear));
    }

    public void Specks(int rgb, int count, float size, Vector2 streak = default)
    {
        for (var i = 0; i < count; i++)
        {
            var (at, nearness) = (Sheet * new Vector2(Dice.Value(), Dice.Value()), Dice.Range(0.4f, 1));
            Line(Color.Hex(rgb, Dice.Range(0.1f, 0.7f)), at, at + streak * nearness + new Vector2(0.1f), size * nearness * nearness);
        }
    }

    /// <summary>Bare, crooked and forking. A lean of 0 is upright, in degrees.</summary>
    public void Tree(Color color, Vector2 foot, float length, float width, float lean = 0)
    {
        if (width < 0.55f) return;
        for (var joint = 0; joint < 3; joint++)
        {
            lean += Dice.Spread(width > 9 ? 8 : 20);
            var (x, y) = MathF.SinCos(lean * Maths.ToRadians);
            var top = foot + new Vector2(x, -y) * length / 3;
            Line(color, foot, top, width);
            (foot, width) = (top, width * 0.9f);
            if (joint == 1 && Dice.Chance(0.6f))
                Tree(color, foot, length * 0.5f, width * 0.35f, lean + Dice.Pick(Sides) * Dice.Range(35f, 70));
        }

        var side = Dice.Pick(Sides);
        Tree(color, foot, length * 0.72f, width * 0.8f, lean * 0.85f + side * Dice.Range(5f, 18));
        Tree(color, foot, length * 0.62f, width * 0.58f, lean - side * Dice.Range(22f, 48));
    }

    /// <summary>Rough land from a ridge line down, with tufts of grass along it.</summary>
    public void Land(Color color, Func<float, float> ridge, float grass)
    {
        var seed = Dice.Range(0, 1000);
        Vector2 Top(float x) => new(x, ridge(x) + 26 * Stains.Billows(new(x / 170, 0), seed));
        Fill(color, [.. Enumerable.Range(0, Overreach / 10 + 1).Select(i => Top(i * 10)), new(Overreach, Sheet.Y), new(0, Sheet.Y)]);
        for (var i = 0; i < 700 && grass > 0; i++)
        {
            var root = Top(Dice.Range(0f, Overreach)) + new Vector2(0, 3);
            var tip = root + new Vector2(Dice.Range(-0.3f, 0.6f), -1) * grass * Dice.Value() * Dice.Range(0.4f, 1);
            Fill(color, [root - new Vector2(1.4f, 0), tip, root + new Vector2(1.4f, 0)]);
        }
    }

    /// <summary>Lets everything fall into darkness away from one place.</summary>
    public void Darken(Vector2 centre, float radius, float depth = 0.92f)
    {
        SKColor[] shades = [.. new[] { 0, 0.05f, 0.45f, 0.82f, 1 }.Select(share => Color.Hex(0x030204, share * depth).ToSkia())];
        using var shader = SKShader.CreateRadialGradient(centre, radius, shades, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        Canvas.DrawPaint(paint);
    }
}
