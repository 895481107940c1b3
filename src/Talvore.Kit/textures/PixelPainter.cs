namespace Talvore.Kit;

/// <summary>Paints a picture pixel by pixel, for what has no surface to it: glows, smoke, skies.</summary>
public static class PixelPainter
{
    /// <param name="colorAt">Given U and V from 0 to 1, on many threads.</param>
    public static TextureData Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var pixels = new byte[width * height * 4];
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
            {
                var color = Vector4.Clamp(colorAt(new((x + 0.5f) / width, (y + 0.5f) / height)).ToVector(), Vector4.Zero, Vector4.One);
                for (var channel = 0; channel < 4; channel++) pixels[(y * width + x) * 4 + channel] = (byte)(color[channel] * 255 + 0.5f);
            }
        });
        return new(width, height, pixels);
    }

    /// <summary>Billowing noise, from about -1 to 1.</summary>
    public static float Clouds(Vector3 point, int octaves, int seed = 0)
    {
        var (sum, strength) = (0f, 0.7f);
        for (var octave = 0; octave < octaves; octave++)
        {
            sum += SolidNoise.At(point, seed + octave) * strength;
            (point, strength) = (new Vector3(point.Z, point.X, point.Y) * 2.13f, strength * 0.55f);
        }

        return sum;
    }
}
