/*
 * Set reads the text into two parallel lists, glyphs and letters, breaks them into lines by index,
 * and repeats this at smaller sizes until the result fits or the style allows no less. Only then
 * does Place give the glyphs their pens, from the lines and advances of the last pass. Glyphs is a
 * view of the reused list, so a caller must not hold it across another Set.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Talvore.Engine;

/// <summary>Rich text broken into lines and placed in a box. One layout can be set again and again without allocating.</summary>
public sealed class TextLayout
{
    private const float ShrinkStep = 0.95f;
    private const float CapitalHeight = 0.73f;
    private const int FirstIdeographicLetter = 0x2E80;
    private const string NeverStartALine = "，。、！？：；）」』”…—";
    private const string NeverEndALine = "（「『“";

    private readonly List<PlacedGlyph> glyphs = [];
    private readonly List<(int Letter, float Advance)> letters = [];
    private readonly List<(int Start, int End, float Width)> lines = [];

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);
    public int LineCount => lines.Count;

    /// <summary>The room that the text takes.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>The text is too large for its box even at its smallest.</summary>
    public bool Overflows { get; private set; }

    public TextLayout Set(string text, TextStyle style, Vector2 box)
    {
        var share = 1f;
        while (true)
        {
            var size = style.Size * share;
            Read(text, style, size);
            BreakLines(style.Wraps ? box.X : float.PositiveInfinity, style.Spacing * size);
            Extent = new(WidestLine(), lines.Count * size * style.LineHeight);
            // The extra spacing of one line need not fit: two lines of size 20 at line height 1.5
            // take 60, but only 50 is held against the box, with half a unit of tolerance.
            Overflows = Extent.X > box.X + 0.5f || Extent.Y - size * (style.LineHeight - 1) > box.Y + 0.5f;
            // With ShrinksTo at 0.9 the shares tried are 1, 0.95 and 0.9025. The next would be
            // about 0.857, so the loop ends there even if the text is still too large.
            if (!Overflows || share * ShrinkStep < style.ShrinksTo) break;
            share *= ShrinkStep;
        }

        Place(style, style.Size * share, box);
        return this;
    }

    /// <summary>Paints the text into a picture, with the box's top left at <paramref name="corner"/>.</summary>
    public void Paint(SKCanvas canvas, Vector2 corner, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var placed in Glyphs)
        {
            using var outline = placed.Glyph.Outline(placed.Size, placed.IsItalic);
            paint.Color = (placed.Color ?? color).ToSkia();
            canvas.Save();
            canvas.Translate(corner.X + placed.Pen.X, corner.Y + placed.Pen.Y);
            canvas.DrawPath(outline, paint);
            canvas.Restore();
        }
    }

    private void Read(string text, TextStyle style, float size)
    {
        glyphs.Clear();
        letters.Clear();
        for (var reader = new RichText(text, style); reader.MoveNext();)
        {
            // A line break gets the glyph of a space, which keeps both lists in step.
            var glyph = Fonts.Find(reader.Letter == '\n' ? ' ' : reader.Letter, reader.Weight);
            glyphs.Add(new(glyph, default, size * reader.Scale, reader.IsItalic, reader.Color));
            letters.Add((reader.Letter, (glyph.Advance * reader.Scale + style.Spacing) * size));
        }
    }

    private void BreakLines(float maxWidth, float spacing)
    {
        lines.Clear();
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            var (letter, advance) = letters[i];
            if (i > start && CanBreakBetween(letters[i - 1].Letter, letter)) lastBreak = i;
            width += advance;
            // The spacing after the last letter does not count, and a space may hang over the
            // edge. A word with no break before it on its line runs on, however wide.
            var isFull = width - spacing > maxWidth && letter != ' ' && lastBreak > start;
            if (letter != '\n' && !isFull) continue;

            // A full line goes back to its last break: i is set one before it, the loop steps onto
            // it, and the letters carried over are measured again.
            var next = letter == '\n' ? i + 1 : lastBreak;
            AddLine(start, next, spacing);
            (start, i, width) = (next, next - 1, 0);
        }

        AddLine(start, letters.Count, spacing);
    }

    private static bool CanBreakBetween(int before, int after) =>
        after != ' ' && !NeverStartALine.Contains((char)after) && !NeverEndALine.Contains((char)before) &&
        (before is ' ' or >= FirstIdeographicLetter || after >= FirstIdeographicLetter);

    private void AddLine(int start, int end, float spacing)
    {
        // Trailing spaces and line breaks stay in the line's range, so they still get pens, but
        // are left out of its width.
        var lastVisible = end - 1;
        while (lastVisible >= start && letters[lastVisible].Letter is ' ' or '\n') lastVisible--;
        var width = 0f;
        for (var i = start; i <= lastVisible; i++) width += letters[i].Advance;
        lines.Add((start, end, MathF.Max(width - spacing, 0)));
    }

    private float WidestLine()
    {
        var widest = 0f;
        foreach (var line in lines) widest = MathF.Max(widest, line.Width);
        return widest;
    }

    private void Place(TextStyle style, float size, Vector2 box)
    {
        var placed = CollectionsMarshal.AsSpan(glyphs);
        var lineHeight = size * style.LineHeight;
        // The enum's number counts the halves of the free height that go above the text: 1 centres
        // it, 2 moves it to the bottom.
        var top = style.Level == TextLevel.Top ? 0 : (box.Y - Extent.Y) * (int)style.Level / 2;
        // Centres capitals in the line: size 20 in a line of 30 makes them 14.6 tall, so the
        // baseline lies 22.3 down, with 7.7 free above and below.
        var baseline = top + (lineHeight + size * CapitalHeight) / 2;
        foreach (var line in lines)
        {
            var x = style.Align == TextAlign.Left ? 0 : (box.X - line.Width) * (int)style.Align / 2;
            for (var i = line.Start; i < line.End; i++)
            {
                placed[i].Pen = new(x, baseline);
                x += letters[i].Advance;
            }

            baseline += lineHeight;
        }
    }
}
