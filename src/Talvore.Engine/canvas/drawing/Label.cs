namespace Talvore.Engine;

/// <summary>Rich text in a rectangle. See <see cref="RichText"/> for the tags.</summary>
public sealed class Label : Drawable
{
    private static readonly Vector2 ShadowOffset = new(1.5f, -2);

    private readonly TextLayout layout = new();
    private (string Text, TextStyle? Style, Vector2 Box) laidOut = ("", null, default);

    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = new();

    /// <summary>The opacity of a drop shadow, for text that must read over anything.</summary>
    public float Shadow { get; set; }

    /// <summary>The text as it is set in the rectangle now.</summary>
    public TextLayout Layout => LayoutIn(Rect.Size);

    protected internal override void Draw(CanvasDrawList list, Area area)
    {
        var glyphs = LayoutIn(area.Size).Glyphs;
        var corner = area.At(Anchor.TopLeft);
        if (Shadow > 0)
        {
            foreach (var glyph in glyphs) list.Glyph(glyph with { Color = Color.Black.WithAlpha(Shadow) }, corner + ShadowOffset);
        }

        foreach (var glyph in glyphs) list.Glyph(glyph, corner);
    }

    private TextLayout LayoutIn(Vector2 box)
    {
        if (laidOut == (Text, Style, box)) return layout;
        laidOut = (Text, Style, box);
        return layout.Set(Text, Style, box);
    }
}
