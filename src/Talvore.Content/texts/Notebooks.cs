/*
 * Turns the texts of a notebook into page materials, each with a painted picture. Pages makes one
 * material per text, and PaintPage paints it: Set lays out the text, PaintPaper draws a sheet
 * ruled to fit that layout, then the writing and the page number go on top. All the drawing is in
 * units of a 600 by 800 sheet, which PaintPage scales to the picture. The book's entry in Hands
 * gives the ink, the unsteadiness and the slant, and a book without an entry throws.
 */
using SkiaSharp;
using Talvore.Localization.DataAssets;
using Vorniq.Pagewright;

namespace Talvore.Content;

/// <summary>The pages of the five notebooks. The hand grows steadier from one to the next, and pencil gives way to ink.</summary>
public static class Notebooks
{
    /// <summary>
    /// The picture is 1:2 but the sheet is 3:4, so a page has its true proportions only when
    /// stretched over a 3:4 surface.
    /// </summary>
    private const int PictureWidth = 512, PictureHeight = 1024;
    private const float PageBrightness = 0.85f;

    private static readonly Vector2 Sheet = new(600, 800);
    private static readonly Vector2 TextCorner = new(62, 44);
    /// <summary>
    /// From TextCorner the box reaches down to 44 + 690 = 734, which keeps the text clear of the
    /// page number, whose box starts at 800 - 56 = 744.
    /// </summary>
    private static readonly Vector2 TextBox = new(496, 690);
    private static readonly Color Paper = Color.Hex(0xE2D5B4);
    private static readonly Color Foxing = Color.Hex(0x7A5526);

    private static readonly Dictionary<BookPageLevelType, (Color Ink, float Unsteadiness, bool Leans)> Hands = new()
    {
        [BookPageLevelType.Level_1] = (Color.Hex(0x221E1C), 1.7f, false),
        [BookPageLevelType.Level_2] = (Color.Hex(0x1C1816), 1.45f, false),
        [BookPageLevelType.Level_3] = (Color.Hex(0x121A38), 1.1f, false),
        [BookPageLevelType.Level_5] = (Color.Hex(0x16100E), 0.9f, true),
        [BookPageLevelType.Level_7] = (Color.Hex(0x0E1226), 0.6f, true),
    };

    /// <summary>What follows the last page of a book with an odd number of them.</summary>
    public static readonly Material BlankPage = new("blank page") { Color = Paper, IsLit = false, Brightness = PageBrightness };

    public static List<PageData> Pages(BookPageLevelType book, string[] texts) =>
    [
        .. texts.Select((text, index) => new PageData
        {
            material = new Material($"{book} page {index + 1}")
            {
                Albedo =
                    Pictures.Paint(text, PictureWidth, PictureHeight, canvas => PaintPage(new Brush(canvas, text), book, text, index + 1)),
                IsLit = false,
                Brightness = PageBrightness,
            },
        }),
    ];

    /// <summary>As large as the page allows: it is read at a low render scale.</summary>
    public static TextLayout Set(BookPageLevelType book, string text) => new TextLayout().Set(
        text,
        new TextStyle(54) { Wraps = true, Align = TextAlign.Left, Level = TextLevel.Top, IsItalic = Hands[book].Leans, ShrinksTo = 0.7f },
        TextBox);

    private static void PaintPage(Brush brush, BookPageLevelType book, string text, int number)
    {
        var (ink, unsteadiness, _) = Hands[book];
        var layout = Set(book, text);
        // The scale is 512 / 600 = 0.85 across and 1024 / 800 = 1.28 down. It must be set before
        // anything is drawn, as the paper and the text are both in sheet units.
        brush.Canvas.Scale(PictureWidth / Sheet.X, PictureHeight / Sheet.Y);
        // The rules follow the text: the first lies 4 units under the baseline of the first glyph,
        // the others one average line height apart. The text must therefore yield at least one
        // glyph.
        PaintPaper(brush, firstLine: TextCorner.Y + layout.Glyphs[0].Pen.Y + 4, lineHeight: layout.Extent.Y / layout.LineCount);

        using var writing = Handwriting.Outline(layout, TextCorner, brush.Dice, unsteadiness);
        // Roughens the letters' edges in steps of 7 units, by 0.45 * 1.7 = 0.77 units in the first
        // book and 0.27 in the last.
        using var tremor = SKPathEffect.CreateDiscrete(segLength: 7, deviation: 0.45f * unsteadiness);
        using var pen = new SKPaint { IsAntialias = true, Color = ink.ToSkia(), PathEffect = tremor };
        brush.Canvas.DrawPath(writing, pen);
        new TextLayout().Set($"{number}", new TextStyle(26), new(Sheet.X, 40))
            .Paint(brush.Canvas, new(0, Sheet.Y - 56), ink.WithAlpha(0.55f));
    }

    private static void PaintPaper(Brush brush, float firstLine, float lineHeight)
    {
        var dice = brush.Dice;
        brush.Canvas.Clear(Paper.ToSkia());
        for (var i = 0; i < 9; i++) brush.Glow(Foxing.WithAlpha(dice.Range(0.05f, 0.16f)), Anywhere(), new(dice.Range(60f, 240)));
        for (var i = 0; i < 70; i++) brush.Oval(Foxing.WithAlpha(dice.Range(0.04f, 0.22f)), Anywhere(), new(dice.Range(0.6f, 3)));
        // The step must be above zero for this loop to end. Rules stop 50 units short of the
        // sheet's foot.
        for (var y = firstLine; y < Sheet.Y - 50; y += lineHeight)
            brush.Line(Color.Hex(0x5C7488, 0.3f), new(0, y), new(Sheet.X, y), width: 1.5f);
        // The margin line stands 16 units to the left of where the text begins.
        brush.Line(Theme.Blood.WithAlpha(0.35f), new(46, 0), new(46, Sheet.Y), width: 1.5f);
        brush.Stroke(Foxing.WithAlpha(0.55f), $"M0 0H{Sheet.X}V{Sheet.Y}H0Z", width: 26, blur: 14);

        Vector2 Anywhere() => Sheet * new Vector2(dice.Value(), dice.Value());
    }
}
