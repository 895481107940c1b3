/*
 * Turns the showing canvases into one list of vertices and batches. Gather takes them from the
 * lowest up, Visit walks down each tree, and Draw stores the place, colour and shader before it
 * hands over to the drawable. The drawable calls back into Use, Quad, Corner or Glyph, which read
 * that stored state and so belong inside its Draw. Use or UseVeil must come before the corners it
 * applies to, while Glyph begins its own batch.
 */
using System.Runtime.InteropServices;

namespace Talvore.Engine;

/// <summary>All that the canvases show in one frame, as triangles in painting order.</summary>
public sealed class CanvasDrawList
{
    private const float Invisible = 1 / 255f;

    private static readonly Vector2[] QuadCorners = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];

    private readonly List<CanvasVertex> vertices = [];
    private readonly List<CanvasBatch> batches = [];
    private Placed place;
    private Color color;
    private Drawable drawable = null!;
    private ICornerShader? shader;
    /// <summary>
    /// StartOver leaves this alone, so the warning is logged once per list, not once per frame.
    /// </summary>
    private bool hasAskedForFont;

    public GlyphAtlas Atlas { get; } = new();
    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Each runs up to the first vertex of the next.</summary>
    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Something opaque fills the window.</summary>
    public bool HidesWorld { get; private set; }

    public void Gather()
    {
        StartOver(hidesWorld: false);
        Atlas.MakeRoom();
        for (var i = 0; i < Canvas.Showing.Count; i++) Visit(Placed.Root(Canvas.Showing[i]), alpha: 1);
    }

    /// <summary>The triangles that follow show this picture, or a flat colour.</summary>
    /// <param name="isOpaque">They have no transparency of their own and fill the drawable's whole rectangle.</param>
    public void Use(Texture? picture, bool isOpaque = false)
    {
        isOpaque &= color.A >= 1;
        // What was gathered so far would lie wholly behind this, so it is dropped. The clip never
        // reaches outside the window, so comparing sizes is enough. This must precede Begin, or
        // the new batch would be cleared too.
        if (isOpaque && place.ScreenArea.Within(place.Clip).Size is var shown && Vector2.Distance(shown, Canvas.WindowSize) < 1)
            StartOver(hidesWorld: true);
        Begin(new(picture is null ? CanvasInk.Flat : CanvasInk.Picture, picture, place.Clip) { IsOpaque = isOpaque });
    }

    public void Quad(Area area, Area shown) => Quad(area, shown, Color.White);

    public void Quad(Area area, Area shown, Color tint)
    {
        foreach (var corner in QuadCorners) Corner(area.At(corner), shown.At(corner), tint);
    }

    /// <summary>One corner of a triangle, in the drawable's own units.</summary>
    public void Corner(Vector2 point, Vector2 uv, Color tint) => Add(Vector2.Transform(point, place.ToScreen), point, uv, color * tint);

    internal void UseVeil(Texture picture, float intensity, float gain) => Begin(new(CanvasInk.Veil, picture, place.Clip, intensity, gain));

    internal void Glyph(in PlacedGlyph glyph, Vector2 boxCorner)
    {
        if (glyph.Glyph.IsMissing) AskForFont();
        // The canvas X axis in pixels: its length scales the letters and its direction is the line
        // they run along.
        var right = new Vector2(place.ToScreen.M11, place.ToScreen.M12);
        var point = boxCorner + new Vector2(glyph.Pen.X, -glyph.Pen.Y);
        var pen = Vector2.Transform(point, place.ToScreen);
        var phase = 0;
        if (right.Y == 0)
        {
            // Level text lands on whole pixels, which keeps it sharp.
            phase = Math.Min((int)(Maths.Wrap(pen.X, 1) * GlyphAtlas.Phases), GlyphAtlas.Phases - 1);
            // The fraction cut from X lives on in the phase: if there were 4 phases, a pen at 10.6
            // would move to 10 and take phase 2.
            pen = new(MathF.Floor(pen.X), MathF.Round(pen.Y));
        }

        var cell = Atlas.Find(glyph.Glyph, glyph.Size * right.Length(), phase, glyph.IsItalic);
        if (cell.Size == default) return;
        Begin(new(CanvasInk.Glyphs, null, place.Clip));
        var along = right.Unit();
        // A glyph's own colour replaces the drawable's, but still takes its alpha, so fades reach
        // it.
        var ink = glyph.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
        foreach (var corner in QuadCorners)
        {
            var offset = cell.Offset + cell.Size * corner;
            // The second axis is the first turned clockwise: for level text it is (0, -1), so a
            // cell's Y offset runs down the screen.
            var pixel = pen + along * offset.X + new Vector2(along.Y, -along.X) * offset.Y;
            // All corners pass the pen's point, so a corner shader gives the whole letter one
            // shade.
            Add(pixel, point, (cell.Corner + cell.Size * corner) / GlyphAtlas.Side, ink);
        }
    }

    private void StartOver(bool hidesWorld)
    {
        vertices.Clear();
        batches.Clear();
        HidesWorld = hidesWorld;
    }

    private void Visit(Placed placed, float alpha)
    {
        var owner = placed.Rect.SceneObject;
        // Alphas multiply on the way down: a group at 0.5 inside another at 0.5 shows at 0.25.
        alpha *= owner.Find<CanvasGroup>()?.Alpha ?? 1;
        if (alpha < Invisible) return;

        // Its own drawables come before its children, so children paint over their parent.
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is Drawable { Enabled: true } each) Draw(each, placed, alpha);
        }

        for (var i = 0; i < placed.ChildCount; i++)
        {
            if (placed.Child(i) is { } child) Visit(child, alpha);
        }
    }

    private void Draw(Drawable each, Placed placed, float alpha)
    {
        color = each.Color * each.Tint * Color.White.WithAlpha(alpha);
        // Only this drawable is skipped. Visit still goes on to the children, which may reach into
        // view.
        if (color.A < Invisible || !placed.ScreenArea.Overlaps(placed.Clip)) return;
        (drawable, place) = (each, placed);
        shader = each.SceneObject.Find<ICornerShader>() is { } found and Component { Enabled: true } ? found : null;
        each.Draw(this, placed.Area);
    }

    private void Begin(CanvasBatch batch)
    {
        // The last batch is compared with its FirstVertex set to 0, as in the new one, so
        // neighbours that differ in nothing else merge.
        if (batches.Count == 0 || batches[^1] with { FirstVertex = 0 } != batch) batches.Add(batch with { FirstVertex = vertices.Count });
    }

    private void Add(Vector2 pixel, Vector2 point, Vector2 uv, Color ink)
    {
        if (shader is not null) ink *= shader.Shade(place.Area.ShareOf(point));
        // Multiplied by alpha: red at 0.5 becomes (0.5, 0, 0, 0.5). An additive one stores (0.5,
        // 0, 0, 0), which adds light without covering what lies beneath.
        vertices.Add(new(pixel, uv, new Vector4(ink.R, ink.G, ink.B, drawable.IsAdditive ? 0 : 1) * ink.A));
    }

    private void AskForFont()
    {
        if (!hasAskedForFont) Log.Warning($"No font on this system has some of the letters on the screen. {Fonts.MissingFontAdvice}");
        hasAskedForFont = true;
    }
}
