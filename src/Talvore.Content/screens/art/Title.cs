/*
 * Paints the title by splitting each stroke into thin bristles. Picture lays down a wide smear of
 * blood and its drips, then sets the letters over them, moving the brush's origin for each. Drag
 * paints smear and letters alike, and Stains uses it too. Chance comes from the brush's dice, so
 * an added draw changes whatever is painted after it.
 */
using SkiaSharp;

namespace Talvore.Content;

/// <summary>The game's name, in dry strokes of a flat brush.</summary>
public static class Title
{
    private const float Heavy = 27, Fine = 10;
    private const int Bristles = 46;

    /// <summary>Each letter's left edge, and its strokes on a body 240 high.</summary>
    private static readonly (float Left, (string Figure, float Width)[] Strokes)[] Letters =
    [
        (70, [("M-12 10Q80 -4 176 0", Fine + 5), ("M82 0Q78 150 84 286", Heavy)]),
        (250, [("M86 -8Q44 130 0 244", Fine), ("M84 -10Q124 130 174 248", Heavy), ("M20 166Q84 154 152 158", Fine)]),
        (482, [("M12 -6Q8 120 12 242", Heavy), ("M2 238Q70 232 140 240", Fine + 3)]),
        (612, [("M0 -8Q50 130 92 280", Heavy), ("M184 -22Q134 130 92 276", Fine)]),
        (822, [("M104 -2C-22 -6 -24 250 104 244", Heavy - 3), ("M74 246C212 250 208 -12 72 0", Heavy - 6)]),
        (1068, [("M12 -6Q9 120 13 250", Heavy), ("M2 2C156 -16 160 132 18 126", Fine + 8), ("M52 124Q104 200 176 290", Heavy - 5)]),
        (1290, [("M12 -6Q8 120 12 244", Heavy), ("M2 2Q70 0 146 -4", Fine + 2), ("M12 118Q60 116 118 112", Fine),
            ("M2 240Q80 234 170 242", Fine + 3)]),
    ];

    public static readonly Texture Picture = Pictures.Paint("title", 1536, 512, canvas =>
    {
        var brush = new Brush(canvas, "title");
        brush.At(new(-10, 30), Vector2.One, () => Drag(brush, "M60 262Q700 214 1500 222", width: 120, Theme.Blood.WithAlpha(0.75f)));
        for (var i = 0; i < 16; i++) Drip(brush, new(brush.Dice.Range(140f, 1250), 280), Theme.Blood.WithAlpha(0.8f), longest: 130);
        foreach (var (left, strokes) in Letters)
        {
            brush.At(new(left, 110), Vector2.One, () =>
            {
                // The shadows of a letter go down before its paint, or a later stroke's shadow
                // would darken an earlier stroke.
                foreach (var (figure, width) in strokes) brush.Stroke(Color.Black.WithAlpha(0.55f), figure, width, blur: 9);
                foreach (var (figure, width) in strokes) Drag(brush, figure, width, Theme.Bone);
            });
        }
    });

    /// <summary>One stroke. The paint runs out towards its end, bristle by bristle.</summary>
    internal static void Drag(Brush brush, string figure, float width, Color color)
    {
        const int Steps = 40;
        using var path = SKPath.ParseSvgPathData(figure);
        // Only the first contour is measured here, so a figure must be one unbroken line with a
        // single M.
        using var measure = new SKPathMeasure(path);
        var dice = brush.Dice;
        for (var bristle = 0; bristle < Bristles; bristle++)
        {
            // The cube lets most bristles run nearly to the end: a draw of 0.5 stops at 0.9625, a
            // draw of 1 at 0.7.
            var (across, start, end) = (dice.Spread(0.5f), dice.Range(0, 0.04f), 1 - 0.3f * MathF.Pow(dice.Value(), 3));
            var (seed, outline) = (dice.Range(0, 1000), new Vector2[2 * (Steps + 1)]);
            for (var step = 0; step <= Steps; step++)
            {
                var t = float.Lerp(start, end, (float)step / Steps);
                measure.GetPositionAndTangent(t * measure.Length, out var point, out var heading);
                var side = new Vector2(-heading.Y, heading.X);
                // Pressure eases from 1.12 to 0.82 over the first 0.3 of the stroke and, past
                // 0.55, down to 0.32. The noise takes no bristle's seed, so the bristles gather
                // and spread together.
                var pressure = (1.12f - 0.5f * Maths.Smooth(0.55f, 1, t) - 0.3f * Maths.Smooth(0, 0.3f, t)) * (1 + 0.12f * SolidNoise.At(
                    new(t * 9, width, 0)));
                var middle = (Vector2)point + side * across * width * pressure * 1.2f;
                // The edges given to Smooth are reversed: this factor is 1 until 0.06 before the
                // end, then sinks to 0. The seed breaks each bristle in its own places.
                var load = Maths.Clamp01(0.75f + SolidNoise.At(new(t * 7, 0, 0), seed) - 0.45f * t) * Maths.Smooth(end, end - 0.06f, t);
                outline[step] = middle + side * load * (0.5f + width * 0.03f);
                // Filling this side from the back makes the points a closed ring: step 0 pairs 0
                // with 81, step 40 pairs 40 with 41.
                outline[^(step + 1)] = middle - side * load * (0.5f + width * 0.03f);
            }

            brush.Fill(color * dice.Range(0.78f, 1.05f), outline);
        }
    }

    private static void Drip(Brush brush, Vector2 from, Color color, float longest)
    {
        var to = from + new Vector2(0, brush.Dice.Range(0.2f, 1) * longest);
        brush.Line(color, from, to, width: brush.Dice.Range(1.5f, 3.5f));
        brush.Oval(color, to, new(3, 5));
    }
}
