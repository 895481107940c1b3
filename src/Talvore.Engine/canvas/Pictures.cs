using SkiaSharp;

namespace Talvore.Engine;

/// <summary>Textures that are painted or typeset. While painting, the origin is the top left and Y runs down.</summary>
public static class Pictures
{
    public static Texture Paint(string name, int width, int height, Action<SKCanvas> paint) =>
        new(name, () => PaintNow(width, height, paint)) { Repeats = false, KnownSize = new(width, height) };

    /// <summary>White text on a clear ground, to be tinted by whatever shows it.</summary>
    public static Texture Typeset(string text, TextStyle style, int width, int height) =>
        Paint(text, width, height, canvas => new TextLayout().Set(text, style, new(width, height)).Paint(canvas, default, Color.White));

    public static unsafe TextureData PaintNow(int width, int height, Action<SKCanvas> paint)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        surface.Canvas.Clear();
        surface.Canvas.Scale(1, -1, 0, height / 2f);
        paint(surface.Canvas);

        var pixels = new byte[format.BytesSize];
        fixed (byte* first = pixels) surface.ReadPixels(format.WithAlphaType(SKAlphaType.Unpremul), (nint)first, format.RowBytes, 0, 0);
        BleedIntoClearPixels(pixels);
        return new(width, height, pixels);
    }

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    // Clear pixels come out black, which filtering would mix into every edge. Each takes the colour of the last painted one.
    private static void BleedIntoClearPixels(Span<byte> bytes)
    {
        const uint ColourBits = 0x00FFFFFF, FaintAlpha = 0x20000000;
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bytes);
        var first = pixels.IndexOfAnyInRange(FaintAlpha, uint.MaxValue);
        var colour = first < 0 ? 0 : pixels[first] & ColourBits;
        foreach (ref var pixel in pixels)
        {
            if (pixel >= FaintAlpha) colour = pixel & ColourBits;
            else if (pixel <= ColourBits) pixel = colour;
        }
    }
}
