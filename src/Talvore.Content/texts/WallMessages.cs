/*
 * Paints the wall messages and puts them on decals. AddTo places a marker for a message in a
 * scene, while Write puts the decal itself on a holder, with a material from MaterialOf, which
 * keeps one per text in Written. Scrawl paints the picture in a fixed order: letters in three
 * coats, drips for red paint only, then scuffs that rub out part of both. InChalk decides between
 * the two looks.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Talvore.Localization;
using Talvore.Localization.DataAssets;
using static Talvore.Localization.DataAssets.LocalizationSceneObjectType;

namespace Talvore.Content;

/// <summary>What the walls say: his words in red paint, the child's in chalk.</summary>
public static class WallMessages
{
    private const string Suffix = "_MessageDecal";
    private const int Width = 512, Height = 256;

    private static readonly Color Paint = Color.Hex(0xB3170F);
    private static readonly Color Chalk = Color.Hex(0xEAE4D4);
    /// <summary>
    /// The key is the text alone, so messages with equal text share one material, in the look of
    /// whichever type asked first.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Material> Written = new();

    /// <summary>
    /// A type listed here gets chalk colour, its own letter case, thinner strokes, no gloss, no
    /// drips and more scuffs. Any other type is red paint in capitals.
    /// </summary>
    private static readonly LocalizationSceneObjectType[] InChalk =
    [
        AshesVoices_MessageDecal, MyInnerPurity_MessageDecal, EternalCompromise_MessageDecal, EmptyHopelessness_MessageDecal,
        DadComeHome_MessageDecal, EverythingIsGathered_MessageDecal, JustJump_MessageDecal, ThereIsNowhereToGo_MessageDecal,
    ];

    /// <summary>The holder lies on the wall, with +Z pointing into it. The message is half as high as it is wide.</summary>
    public static void AddTo(SceneObject holder, LocalizationSceneObjectType message, float width = 2.4f)
    {
        var mark = holder.Child(message.ToString());
        // The decal from Write is 1 wide and 0.5 high, so the default scale makes it 2.4 by 1.2.
        mark.Transform.LocalScale = new(width, width, 1);
        mark.Add(new LocalizationSceneObject { sceneObjectType = message });
    }

    /// <summary>Its key in a language file; none for a type that is no wall message.</summary>
    public static string? KeyOf(LocalizationSceneObjectType type) =>
        type.ToString() is var name && name.EndsWith(Suffix) ? name[..^Suffix.Length] : null;

    public static Material MaterialOf(LocalizationSceneObjectType type, string text) => Written.GetOrAdd(text, _ =>
    {
        var isChalk = InChalk.Contains(type);
        var picture = Pictures.Paint(text, Width, Height, canvas => Scrawl(new Brush(canvas, text), text, isChalk));
        return new Material(text) { Albedo = picture, Blending = Blending.Transparent, Gloss = isChalk ? 0 : 0.6f };
    });

    /// <summary>
    /// The cast matters: 256 / 512 in whole numbers would give a height of 0.
    /// </summary>
    internal static void Write(SceneObject holder, LocalizationSceneObjectType type, string text) =>
        holder.Add(new Decal(MaterialOf(type, text)) { Size = new(1, (float)Height / Width) });

    private static void Scrawl(Brush brush, string text, bool isChalk)
    {
        // The box is 460 by 180. It leaves 26 pixels on either side, 22 above and 54 below, where
        // drips can run.
        var (corner, box) = (new Vector2(26, 22), new Vector2(Width - 52, Height - 76));
        var style = new TextStyle(
            140)
        { Weight = TextWeight.Light, Wraps = true, IsCapitals = !isChalk, Spacing = 0.05f, LineHeight = 1.08f, ShrinksTo = 0.3f };
        var layout = new TextLayout().Set(text, style, box);
        // The size is read from the first glyph, since the layout may shrink the letters below
        // 140, and strokes, shakes and drips are all in proportion to it. A text without glyphs
        // would throw here.
        var (dice, size, color) = (brush.Dice, layout.Glyphs[0].Size, isChalk ? Chalk : Paint);
        // The tilt applies to all that is drawn afterwards, so letters, drips and scuffs share the
        // same turned coordinates.
        brush.Canvas.RotateDegrees(dice.Spread(3), Width / 2f, Height / 2f);

        using var letters = Handwriting.Outline(layout, corner, dice, unsteadiness: 2.4f);
        // The first coat has clean edges, the other two are shaken with different seeds, so their
        // edges don't coincide. Each covers 0.75, and three together cover 1 - 0.25 * 0.25 * 0.25
        // = 0.98 where they overlap.
        for (var pass = 0; pass < 3; pass++)
        {
            using var shake = SKPathEffect.CreateDiscrete(size * 0.14f, size * 0.022f, (uint)pass);
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
            paint.PathEffect = pass > 0 ? shake : null;
            (paint.Color, paint.StrokeWidth) = ((color * dice.Range(0.82f, 1)).WithAlpha(0.75f).ToSkia(), size * (isChalk ? 0.03f : 0.05f));
            brush.Canvas.DrawPath(letters, paint);
        }

        if (!isChalk) Drip(brush, letters, size);
        Wear(brush, scuffs: isChalk ? 1500 : 350);
    }

    /// <summary>
    /// Tries 420 random points and starts a drip at those inside a letter, so the number of drips
    /// grows with the area of the letters: if they cover a tenth of the picture, about 42.
    /// </summary>
    private static void Drip(Brush brush, SKPath letters, float size)
    {
        for (var attempt = 0; attempt < 420; attempt++)
        {
            var from = new Vector2(brush.Dice.Range(0, Width), brush.Dice.Range(0, Height));
            if (!letters.Contains(from.X, from.Y)) continue;
            // No drip ends below 236. With letters of size 100, a roll of 0.6 and a start at 200,
            // the length of 60 is cut to 36.
            var to = from + new Vector2(0, MathF.Min(size * brush.Dice.Range(0.15f, 0.9f), Height - 20 - from.Y));
            brush.Line(Paint.WithAlpha(0.7f) * 0.75f, from, to, width: size * 0.03f);
            brush.Oval(Paint * 0.7f, to, new Vector2(0.02f, 0.032f) * size);
        }
    }

    private static void Wear(Brush brush, int scuffs)
    {
        // DstOut takes away what is already there by the eraser's alpha and ignores its colour:
        // one scuff leaves half the opacity, two crossing ones a quarter.
        using var eraser = new SKPaint
        {
            IsAntialias = true, BlendMode = SKBlendMode.DstOut, Color = Color.Black.WithAlpha(0.5f)
            .ToSkia(), StrokeWidth = 1
        };
        for (var i = 0; i < scuffs; i++)
        {
            var (x, y) = (brush.Dice.Range(0f, Width), brush.Dice.Range(0f, Height));
            brush.Canvas.DrawLine(x, y, x + brush.Dice.Range(2f, 12), y - brush.Dice.Range(1f, 8), eraser);
        }
    }
}
