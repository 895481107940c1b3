using SkiaSharp;

namespace Talvore.Content;

/// <summary>White pictures from SVG path data, on a grid 100 high, with a dark edge so that they read on any ground.</summary>
public static class Pictogram
{
    private const float Grid = 100;
    private const float EdgePixels = 1.5f;

    /// <param name="filled">Shapes to fill; one inside another is a hole.</param>
    /// <param name="stroked">Lines to draw, <paramref name="lineWidth"/> thick.</param>
    /// <param name="aspect">Width over height.</param>
    public static Texture Draw(
        string name, string filled = "", string stroked = "", float lineWidth = 5, int pixels = 128, int aspect = 1) =>
        Pictures.Paint(name, pixels * aspect, pixels, canvas =>
        {
            canvas.Scale(pixels / Grid);
            var blur = EdgePixels * Grid / pixels;
            using var edge = SKImageFilter.CreateDropShadow(0, 0, blur, blur, SKColors.Black.WithAlpha(150));
            using var paint = new SKPaint
            {
                Color = SKColors.White, IsAntialias = true, ImageFilter = edge,
                StrokeWidth = lineWidth, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
            };
            Trace(canvas, filled, paint);
            paint.IsStroke = true;
            Trace(canvas, stroked, paint);
        });

    public static string Circle(float x, float y, float radius) =>
        $"M{x - radius} {y} a{radius} {radius} 0 1 0 {2 * radius} 0 a{radius} {radius} 0 1 0 {-2 * radius} 0 Z ";

    private static void Trace(SKCanvas canvas, string data, SKPaint paint)
    {
        if (data == "") return;
        using var path = SKPath.ParseSvgPathData(data) ?? throw new ContentException($"This is no path: {data}");
        path.FillType = SKPathFillType.EvenOdd;
        canvas.DrawPath(path, paint);
    }
}
