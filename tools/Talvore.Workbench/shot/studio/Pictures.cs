/*
 * Makes and combines bitmaps for the studio. Montage and hand-drawn pictures go through Paint,
 * which clears a new bitmap and lets a callback draw on it, while From turns raw pixels into a
 * bitmap directly. The caller owns the bitmap it gets back and must dispose of it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Talvore.Workbench;

public static class Pictures
{
    private static readonly SKColor Backdrop = new(0x14, 0x14, 0x16);

    public static SKBitmap Paint(int width, int height, Action<SKCanvas> paint)
    {
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(Backdrop);
        paint(canvas);
        return picture;
    }

    /// <param name="isOpaque">Ignores the alpha, which in a drawn frame means nothing.</param>
    public static SKBitmap From(TextureData data, bool isOpaque = false)
    {
        var (width, height, pixels) = data;
        var flipped = new byte[pixels.Length];
        // Reverses the row order, four bytes to a pixel, since the data starts at the bottom row
        // and a bitmap at the top. With height 4, row 0 lands in row 3.
        for (var row = 0; row < height; row++) Array.Copy(pixels, row * width * 4, flipped, (height - 1 - row) * width * 4, width * 4);
        for (var i = 3; isOpaque && i < flipped.Length; i += 4) flipped[i] = 255;
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        Marshal.Copy(flipped, 0, picture.GetPixels(), flipped.Length);
        return picture;
    }

    /// <summary>Lays pictures out in rows, each with its label.</summary>
    public static SKBitmap Montage(IReadOnlyList<(string Label, SKBitmap Picture)> tiles, int? columns = null)
    {
        // Without a column count the grid is about square: 5 tiles give 3 columns, and the
        // rounded-up division below gives 2 rows. Cells take the largest width and height, so
        // there must be at least one tile.
        var across = columns ?? (int)MathF.Ceiling(MathF.Sqrt(tiles.Count));
        var (width, height) = (tiles.Max(tile => tile.Picture.Width), tiles.Max(tile => tile.Picture.Height));
        return Paint(width * across, height * ((tiles.Count + across - 1) / across), canvas =>
        {
            foreach (var (index, (label, picture)) in tiles.Index())
            {
                var corner = new SKPoint(index % across * width, index / across * height);
                using var image = SKImage.FromBitmap(picture);
                canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default);
                Label(canvas, label, corner + new SKPoint(6, 16));
            }
        });
    }

    public static void Label(SKCanvas canvas, string text, SKPoint place)
    {
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { IsAntialias = true, Color = SKColors.Black };
        // Black goes first, one pixel down and right, so the white text stays readable on bright
        // pictures.
        canvas.DrawText(text, place.X + 1, place.Y + 1, SKTextAlign.Left, font, ink);
        ink.Color = SKColors.White;
        canvas.DrawText(text, place.X, place.Y, SKTextAlign.Left, font, ink);
    }
}
