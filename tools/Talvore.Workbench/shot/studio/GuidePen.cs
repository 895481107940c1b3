/*
 * Draws guide lines in screen space, flipping Y because the canvas counts down from the top while
 * screen points count up from the bottom.
 */
using SkiaSharp;

namespace Talvore.Workbench;

/// <summary>Draws the guides of components over a picture.</summary>
internal sealed class GuidePen(SKCanvas canvas, Viewer viewer) : IGuides
{
    private const float Near = 0.1f;

    public void Line(Vector3 from, Vector3 to, Color color)
    {
        var (start, end) = (viewer.WorldToScreen(from), viewer.WorldToScreen(to));
        if (start.Z < Near && end.Z < Near) return;
        // Moves the hidden end to depth 0.1: depths -0.9 and 1.1 give a lerp of 0.5.
        if (start.Z < Near) start = Clipped();
        else if (end.Z < Near) end = Clipped();
        using var ink = new SKPaint { IsAntialias = true, ColorF = new(color.R, color.G, color.B, color.A) };
        canvas.DrawLine(start.X, Display.Size.Y - start.Y, end.X, Display.Size.Y - end.Y, ink);

        Vector3 Clipped() => viewer.WorldToScreen(Vector3.Lerp(from, to, (Near - start.Z) / (end.Z - start.Z)));
    }
}
