using SkiaSharp;

namespace Talvore.Engine;

/// <summary>One letter's shape in one typeface. <paramref name="Advance"/> is a share of the size.</summary>
public sealed record Glyph(SKTypeface Face, ushort Index, float Advance)
{
    private const float ItalicLean = -0.2f;

    /// <summary>No font on this machine has the letter, so an empty box stands in for it.</summary>
    public bool IsMissing => Index == 0;

    /// <summary>The outline, with the pen at the origin and Y running down.</summary>
    public SKPath Outline(float size, bool isItalic)
    {
        using var font = new SKFont(Face, size, skewX: isItalic ? ItalicLean : 0) { Hinting = SKFontHinting.None };
        return font.GetGlyphPath(Index) ?? new SKPath();
    }
}

/// <summary>A glyph in a set text. The pen is measured from the box's top left, Y running down.</summary>
public record struct PlacedGlyph(Glyph Glyph, Vector2 Pen, float Size, bool IsItalic, Color? Color);
