using SkiaSharp;

namespace Talvore.Content;

/// <summary>Makes set text look written: no two letters share a size, a lean or a baseline, and no edge is straight.</summary>
public static class Handwriting
{
    /// <param name="unsteadiness">1 is a careful hand, 3 a frightened one.</param>
    public static SKPath Outline(TextLayout layout, Vector2 corner, Dice dice, float unsteadiness)
    {
        using var writing = new SKPathBuilder();
        var drift = 0f;
        foreach (var placed in layout.Glyphs)
        {
            using var letter = placed.Glyph.Outline(placed.Size, placed.IsItalic);
            drift = drift * 0.75f + dice.Spread(0.022f * unsteadiness);
            var hand = SKMatrix.CreateScale(1 + dice.Spread(0.03f * unsteadiness), 1 + dice.Spread(0.06f * unsteadiness))
                .PostConcat(SKMatrix.CreateSkew(dice.Spread(0.05f * unsteadiness), dice.Spread(0.05f * unsteadiness)))
                .PostConcat(SKMatrix.CreateTranslation(corner.X + placed.Pen.X, corner.Y + placed.Pen.Y + drift * placed.Size));
            writing.AddPath(letter, in hand);
        }

        return writing.Detach();
    }
}
