using SkiaSharp;

namespace Talvore.Kit;

/// <summary>Draws a mask on a square that runs from (0, 0) at the bottom left to (1, 1).</summary>
public sealed class Pen
{
    private readonly SKCanvas canvas;
    private readonly SKPaint paint;

    private Pen(SKCanvas canvas, SKPaint paint) => (this.canvas, this.paint) = (canvas, paint);

    /// <summary>The value that strokes leave, from 0 (rubs out) to 1.</summary>
    public Pen Ink(float value)
    {
        paint.ColorF = new(value, value, value);
        return this;
    }

    public Pen Line(float width, params ReadOnlySpan<Corner> corners)
    {
        paint.StrokeWidth = width;
        canvas.DrawPoints(SKPointMode.Polygon, Points(corners, closed: false), paint);
        return this;
    }

    public Pen Fill(params ReadOnlySpan<Corner> corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Points(corners, closed: true));
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
        return this;
    }

    public Pen Box(float left, float bottom, float right, float top) => Fill((left, bottom), (right, bottom), (right, top), (left, top));

    public Pen Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public Pen Oval(float x, float y, float radiusX, float radiusY)
    {
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
        return this;
    }

    /// <summary>A pointed leaf that grows from (x, y), turned anticlockwise from straight up.</summary>
    public Pen Leaf(float x, float y, float length, float degrees, float width = 0.3f) =>
        At(x, y, length, degrees, () => Fill((0, 0), (width, 0.4f, 1), (0, 1), (-width, 0.4f, 1)));

    /// <summary>Draws with the origin moved, scaled and turned anticlockwise.</summary>
    public Pen At(float x, float y, float scale, float degrees, Action draw)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw();
        canvas.Restore();
        return this;
    }

    /// <summary>Draws on both sides of X = 0.</summary>
    public Pen Mirrored(Action draw)
    {
        for (var side = 0; side < 2; side++)
        {
            draw();
            canvas.Scale(-1, 1);
        }
        return this;
    }

    /// <summary>Draws so many times round the origin.</summary>
    public Pen Around(int count, Action draw) => Times(count, i => At(0, 0, 1, 360f * i / count, draw));

    public Pen Times(int count, Action<int> draw)
    {
        for (var i = 0; i < count; i++) draw(i);
        return this;
    }

    /// <summary>The drawing is recorded at once, so any chance in it is drawn in the order of the recipe.</summary>
    internal static Field Draw(Action<Pen> drawing, bool wraps, int repeats)
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeCap = SKStrokeCap.Round };
        const float Units = 1024; // The recorder culls by whole numbers.
        var canvas = recorder.BeginRecording(new SKRect(-Units, -Units, 2 * Units, 2 * Units));
        canvas.Scale(Units);
        drawing(new Pen(canvas, paint));
        var picture = recorder.EndRecording();

        return new Field(size =>
        {
            var side = size / repeats;
            using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var target = new SKCanvas(bitmap);
            target.Clear(SKColors.Black);
            target.Scale(side / Units);
            for (var copy = 0; copy < 9; copy++)
            {
                if (wraps || copy == 4) target.DrawPicture(picture, (copy % 3 - 1) * Units, (copy / 3 - 1) * Units);
            }
            var pixels = bitmap.GetPixelSpan();
            var rows = Field.Square(size);
            for (var y = 0; y < size; y++)
            {
                for (var x = 0; x < size; x++) rows[y][x] = pixels[((y & side - 1) * side + (x & side - 1)) * 4] / 255f;
            }
            return rows;
        });
    }

    private static SKPoint[] Points(ReadOnlySpan<Corner> corners, bool closed) =>
        Array.ConvertAll(Corner.Trace(corners, closed), point => new SKPoint(point.X, point.Y));
}
