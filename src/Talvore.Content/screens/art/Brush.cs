/*
 * Draws filled, shaded, stroked and glowing shapes straight onto a Skia canvas. Each method builds
 * a path or paint, draws once and disposes of the Skia objects it made; the canvas itself is left
 * to its owner. PaintOf and PenOf set up colour, blur and line ends for nearly all of them.
 * Coordinates, widths and radii pass through the canvas's current transform, which At changes for
 * the length of a callback.
 */
using SkiaSharp;

namespace Talvore.Content;

/// <summary>Short words for painting flat pictures. Figures are SVG path data. The same seed paints the same picture.</summary>
public class Brush(SKCanvas canvas, string seed)
{
    public SKCanvas Canvas { get; } = canvas;
    /// <summary>
    /// One sequence serves the whole picture, so an added or removed draw changes everything random
    /// that is painted after it.
    /// </summary>
    public Dice Dice { get; } = new(seed);

    /// <summary>
    /// The figure must be valid path data; SkiaSharp returns null for text it cannot parse, and the
    /// call then throws.
    /// </summary>
    public void Fill(Color color, string figure, float blur = 0)
    {
        using var path = SKPath.ParseSvgPathData(figure);
        // An outline inside another becomes a hole, whichever way it runs. Easel.Archway relies on
        // this to cut its opening out of the wall.
        path.FillType = SKPathFillType.EvenOdd;
        using var paint = PaintOf(color, blur);
        Canvas.DrawPath(path, paint);
    }

    public void Fill(Color color, ReadOnlySpan<Vector2> corners, float blur = 0)
    {
        using var path = Through(corners, isClosed: true);
        using var paint = PaintOf(color, blur);
        Canvas.DrawPath(path, paint);
    }

    /// <summary>Fills a shape with a colour that changes from one point to another.</summary>
    public void Shade(Color first, Vector2 from, Color last, Vector2 to, ReadOnlySpan<Vector2> corners, float blur = 0)
    {
        using var path = Through(corners, isClosed: true);
        // The shader supplies the colour, but the paint's alpha still multiplies it, so opaque
        // white leaves the gradient unchanged.
        using var paint = PaintOf(Color.White, blur);
        using var shader = SKShader.CreateLinearGradient(from, to, [first.ToSkia(), last.ToSkia()], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        Canvas.DrawPath(path, paint);
    }

    public void Stroke(Color color, string figure, float width, float blur = 0)
    {
        using var path = SKPath.ParseSvgPathData(figure);
        using var pen = PenOf(color, width, blur);
        Canvas.DrawPath(path, pen);
    }

    public void Line(Color color, Vector2 from, Vector2 to, float width, float blur = 0)
    {
        using var pen = PenOf(color, width, blur);
        Canvas.DrawLine(from, to, pen);
    }

    public void Oval(Color color, Vector2 centre, Vector2 radii, float blur = 0)
    {
        using var paint = PaintOf(color, blur);
        Canvas.DrawOval(centre.X, centre.Y, radii.X, radii.Y, paint);
    }

    /// <summary>A spot that fades to nothing at its rim. As light it adds to what is there, otherwise it covers.</summary>
    public void Glow(Color color, Vector2 centre, Vector2 radii, bool isLight = false)
    {
        float[] stops = [0, 0.12f, 0.3f, 0.55f, 0.8f, 1];
        // Alpha falls along a curve, not a straight line: at 0.3 of the radius about 0.42 of it is
        // left, at 0.55 about 0.15.
        var colors = Array.ConvertAll(stops, stop => color.WithAlpha(color.A * MathF.Pow(1 - stop, 2.4f)).ToSkia());
        // Stretches a unit circle at the origin into the oval. With radii of 100 and 50 around
        // (300, 200), the rim point (1, 0) lands on (400, 200).
        var placement = SKMatrix.CreateScaleTranslation(radii.X, radii.Y, centre.X, centre.Y);
        using var shader = SKShader.CreateRadialGradient(default, 1, colors, stops, SKShaderTileMode.Clamp, placement);
        using var paint = new SKPaint { Shader = shader, BlendMode = isLight ? SKBlendMode.Screen : SKBlendMode.SrcOver };
        Canvas.DrawOval(centre.X, centre.Y, radii.X, radii.Y, paint);
    }

    /// <summary>Paints with the origin, the scale and the turn changed for the while.</summary>
    public void At(Vector2 origin, Vector2 scale, Action paint, float degrees = 0)
    {
        Canvas.Save();
        // Points are scaled first, then turned, then moved. With origin (800, 440), scale (2, -2)
        // and no turn, (1, 1) lands on (802, 438). Nested calls build on each other.
        Canvas.Translate(origin);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(scale);
        paint();
        Canvas.Restore();
    }

    /// <summary>
    /// Needs at least one point, as the first is read unchecked. The caller owns the path and
    /// disposes of it.
    /// </summary>
    private static SKPath Through(ReadOnlySpan<Vector2> points, bool isClosed)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(points[0]);
        foreach (var point in points[1..]) path.LineTo(point);
        if (isClosed) path.Close();
        return path.Detach();
    }

    private static SKPaint PaintOf(Color color, float blur)
    {
        // The filter can be disposed of here because the paint holds its own reference to it. A
        // blur of 0 or less means none.
        using var softening = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        return new() { IsAntialias = true, Color = color.ToSkia(), MaskFilter = softening };
    }

    /// <summary>
    /// Round caps and joins let strokes drawn end to end, such as the limbs of Easel.Tree, meet
    /// without notches.
    /// </summary>
    private static SKPaint PenOf(Color color, float width, float blur)
    {
        var pen = PaintOf(color, blur);
        (pen.Style, pen.StrokeWidth, pen.StrokeCap, pen.StrokeJoin) = (SKPaintStyle.Stroke, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        return pen;
    }
}
