/*
 * Turns each scene into two textures, a large one and a small card. Paint hands the texture a
 * function that first paints the scene in bands and then roughens the result. PaintInBands records
 * the strokes once and plays them back on several threads; Roughen reads that clean copy and
 * writes a new one. The two arrays and Count follow Scenes, so its order fixes the level numbers.
 */
using SkiaSharp;

namespace Talvore.Content;

/// <summary>One picture for each level, by its number; 0 is the house on the night of the return.</summary>
public static class Paintings
{
    /// <summary>
    /// Must be a power of two, because Mirror uses it as a bit mask.
    /// </summary>
    private const int NoiseSide = 256;
    /// <summary>
    /// Must divide each height evenly, or rows would be left unpainted: 1080, 720 and 360 give
    /// bands of 135, 90 and 45.
    /// </summary>
    private const int Bands = 8;

    private static readonly Action<Easel>[] Scenes =
    [
        HouseScenes.Night, IndoorScenes.Hall, IndoorScenes.Cellars, IndoorScenes.Ward, IndoorScenes.Cistern, OpenScenes.AshWood,
        IndoorScenes.Chapel, OpenScenes.Unmoored, OpenScenes.Foundry, IndoorScenes.HisRoom, HouseScenes.Morning,
    ];

    /// <summary>
    /// Reads Scenes, so it must be declared after it.
    /// </summary>
    private static readonly Texture[] Large = [.. Scenes.Select((_, level) => Paint(level, width: level == 0 ? 1920 : 1280))];
    private static readonly Texture[] Small = [.. Scenes.Select((_, level) => Paint(level, width: 640))];

    // Mirrored when it is read, so that it has no seam.
    private static readonly Lazy<float[]> Noise = new(() =>
        [.. Enumerable.Range(0, NoiseSide * NoiseSide)
            .Select(i => Stains.Billows(new Vector2(i % NoiseSide, i / NoiseSide) / 14, seed: 11))]);

    public static int Count => Scenes.Length;

    public static Texture Full(int level) => Large[level];

    public static Texture Card(int level) => Small[level];

    /// <summary>
    /// The function reads Noise, which is declared after both arrays, so it must not run while the
    /// static fields are still being set.
    /// </summary>
    private static Texture Paint(int level, int width) =>
        new($"painting {level}", () => Roughen(PaintInBands(level, width, width * 9 / 16)))
        {
            Repeats = false,
            HasMipmaps = false,
            KnownSize = new(width, width * 9 / 16),
        };

    /// <summary>The strokes are recorded once and played into bands side by side: a player is waiting for this picture.</summary>
    private static TextureData PaintInBands(int level, int width, int height)
    {
        using var recorder = new SKPictureRecorder();
        Scenes[level](new Easel(recorder.BeginRecording(SKRect.Create(Easel.Sheet.X, Easel.Sheet.Y), useRTree: true), $"painting {level}"));
        using var strokes = recorder.EndRecording();
        var (pixels, rows) = (new byte[width * height * 4], height / Bands);
        // Each band copies into its own stretch of pixels, so the threads need no lock.
        Parallel.For(0, Bands, band => Pictures.PaintNow(width, rows, canvas =>
        {
            // Band 0 shows the foot of the picture, which therefore comes first in the array: at
            // height 1080 it shifts by 135 - 1080 = -945, and band 7 by 0. The shift precedes the
            // scale because it is in pixels.
            canvas.Translate(0, (band + 1) * rows - height);
            canvas.Scale(width / Easel.Sheet.X);
            canvas.DrawPicture(strokes);
        }).Pixels.CopyTo(pixels, band * rows * width * 4));
        return new(width, height, pixels);
    }

    /// <summary>Takes the ruler out of it: edges waver, and the paint lies unevenly and shows grain.</summary>
    private static TextureData Roughen(TextureData clean)
    {
        const float Waver = 3.2f, Mottle = 0.26f, Streaks = 0.13f, Grain = 4;
        var (width, height, noise) = (clean.Width, clean.Height, Noise.Value);
        // Noise is looked up in sheet units, so the large and small pictures of a level waver
        // alike.
        var toSheet = Easel.Sheet.X / width;
        var pixels = new byte[clean.Pixels.Length];
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
            {
                var (u, v) = (x * toSheet, y * toSheet);
                // Sample also reads the next pixel. At width 1280 the limit is 1278.99, so the
                // last pair is 1278 and 1279.
                var fromX = Math.Clamp(x + NoiseAt(u, v) * Waver / toSheet, 0, width - 1.01f);
                var fromY = Math.Clamp(y + NoiseAt(v + 97, u + 41) * Waver / toSheet, 0, height - 1.01f);
                var unevenness = Mottle * NoiseAt(u * 0.22f + v * 0.1f, v * 0.22f) + Streaks * NoiseAt(u * 1.7f + v * 0.4f, v * 0.3f);
                var color = Sample(clean, fromX, fromY);

                // Light paint lies thick and even; only the darks are thin enough to show the brush.
                color = color * (1 + unevenness * (1.1f - color.Y / 255)) + new Vector3((SolidNoise.Hash(x, y) - 0.5f) * Grain);
                var first = (y * width + x) * 4;
                // Unevenness and grain can push a value out of range, and the cast to a byte would
                // not limit it.
                for (var channel = 0; channel < 3; channel++) pixels[first + channel] = (byte)Math.Clamp(color[channel], 0, 255);
                pixels[first + 3] = 255;
            }
        });
        return new(width, height, pixels);

        float NoiseAt(float x, float y) => noise[Mirror((int)y) * NoiseSide + Mirror((int)x)];

        // Runs forwards and backwards in turn: 255 gives 255, 256 gives 255 again, 257 gives 254,
        // and 511 and 512 both give 0.
        static int Mirror(int at) => (at & NoiseSide) == 0 ? at & NoiseSide - 1 : ~at & NoiseSide - 1;
    }

    /// <summary>
    /// Blends four neighbouring pixels by the fractions of x and y. Both must be at least 0 and
    /// less than the last column or row, which the clamps in Roughen ensure.
    /// </summary>
    private static Vector3 Sample(TextureData picture, float x, float y)
    {
        var (first, row) = (((int)y * picture.Width + (int)x) * 4, picture.Width * 4);
        var across = x - (int)x;
        return Vector3.Lerp(
            Vector3.Lerp(At(first), At(first + 4), across), Vector3.Lerp(At(first + row), At(first + row + 4), across), y - (int)y);

        Vector3 At(int index) => new(picture.Pixels[index], picture.Pixels[index + 1], picture.Pixels[index + 2]);
    }
}
