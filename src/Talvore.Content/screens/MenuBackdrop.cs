/*
 * Shows a still picture and animates weather and light over it. AddTo lays down the image first
 * and then this drawable, which adds its light to what is beneath. Draw passes the same time to
 * each helper, and each derives positions and strengths from it, with an index where there are
 * many shapes. The texture chosen with Use serves the shapes that follow, which limits how the
 * calls in Draw can be reordered.
 */
using Talvore.Main;

namespace Talvore.Content;

/// <summary>The painted house behind the menus, and all that moves in front of it: mist, rain, a lamp and sparks on the wind.</summary>
public sealed class MenuBackdrop : Drawable
{
    private const int SparkCount = 70, RainCount = 90, MistCount = 3;

    /// <summary>A crop keeps the house.</summary>
    private static readonly Vector2 Focus = new(0.62f, 0.5f);

    public static void AddTo(CanvasRect rect)
    {
        rect.Add(new Sparks());
        rect.Add(new Image { Picture = Paintings.Full(0), Fit = ImageFit.Cover, Focus = Focus, IsOpaque = true });
        rect.Add(new MenuBackdrop { IsAdditive = true });
    }

    // Everything is a function of the time, so there is nothing to keep or to step.
    protected override void Draw(CanvasDrawList list, Area area)
    {
        // Wrapped each hour so that the float keeps enough precision for smooth motion; the cycles
        // start afresh at that moment.
        var time = (float)(Clock.RealTime % 3600);
        DrawMist(list, area, time);
        DrawRain(list, area, time);
        // Serves both the lamp and the sparks, so it must come after the rain, which draws without
        // a texture.
        list.Use(Icons.Glow);
        DrawLamp(list, area, time);
        for (var spark = 0; spark < SparkCount; spark++) DrawSpark(list, area, time, spark);
    }

    private static void DrawMist(CanvasDrawList list, Area area, float time)
    {
        list.Use(Stains.Mist);
        for (var bank = 0; bank < MistCount; bank++)
        {
            // The bank drifts from 1.1 to 0.3 of the width. Its opacity is a half sine of the
            // journey, zero at both ends, so the jump back is not seen.
            var journey = Maths.Wrap(time * (0.011f + bank * 0.004f) + bank * 0.37f, 1);
            var centre = area.At(new(1.1f - journey * 0.8f, 0.13f + bank * 0.06f));
            list.Quad(Area.Around(centre, new(1100, 210)), Area.Unit, Color.Hex(0x6C7F90, 0.3f * MathF.Sin(journey * MathF.PI)));
        }
    }

    private static void DrawRain(CanvasDrawList list, Area area, float time)
    {
        list.Use(null);
        for (var drop = 0; drop < RainCount; drop++)
        {
            var nearness = 0.5f + SolidNoise.Hash(drop, 0);
            // The whole part counts the falls and seeds a new column for each; the fraction is the
            // way down. At 7.25 the drop is on fall 7, a quarter of the way from the top.
            var fall = time * nearness + SolidNoise.Hash(drop, 1);
            var head = area.At(new(SolidNoise.Hash(drop, (int)fall, 2) * 1.2f - fall % 1 * 0.12f, 1 - fall % 1));
            var tint = Color.Hex(0x9DB2C6, 0.13f * nearness);
            list.Corner(head, default, tint);
            list.Corner(head + new Vector2(2, 0), default, tint);
            list.Corner(head + new Vector2(16, 75) * nearness, default, tint.WithAlpha(0));
        }
    }

    private static void DrawLamp(CanvasDrawList list, Area area, float time)
    {
        var scales = area.Size / Easel.Sheet;
        // Repeats the picture's cover fit so that the glow stays on the window. A sheet of 1600 by
        // 900 in an area of 1600 by 1200 would grow to 2133 by 1200, with 0.62 of the surplus 533
        // cut from the left.
        var sheet = Easel.Sheet * MathF.Max(scales.X, scales.Y);
        var share = HouseScenes.LitWindow / Easel.Sheet;
        var window = area.Min + (area.Size - sheet) * Focus + sheet * new Vector2(share.X, 1 - share.Y);
        var flicker = 0.3f + 0.15f * SolidNoise.At(new(time * 1.3f, 0, 0)) + 0.08f * SolidNoise.At(new(time * 9, 5, 0));
        list.Quad(Area.Around(window, new(sheet.Y * 0.24f)), Area.Unit, Color.Hex(0xF08A30, flicker));
    }

    private static void DrawSpark(CanvasDrawList list, Area area, float time, int spark)
    {
        var nearness = MathF.Pow(SolidNoise.Hash(spark, 3), 2);
        var flight = time * (0.05f + 0.07f * nearness) + SolidNoise.Hash(spark, 4);
        var age = flight % 1;
        var start = new Vector2(0.2f + SolidNoise.Hash(spark, (int)flight, 5), -0.03f);
        var gust = SolidNoise.Offset(new(age * 4, spark, 0)).AsVector2() * 0.035f;
        var centre = area.At(start + new Vector2(-0.28f * age, 0.5f + 0.45f * nearness) * age + gust);
        // Falls to zero at the end of a flight, which hides the leap to the next start.
        var heat = (1 - age) * (0.7f + 0.3f * MathF.Sin(time * 7 + spark));
        var size = 9 + 15 * nearness;
        list.Quad(Area.Around(centre, new(size * 3)), Area.Unit, Color.Hex(0xE8481A, 0.4f * heat));
        list.Quad(Area.Around(centre, new(size)), Area.Unit, Color.Hex(0xFFB866, MathF.Min(1.6f * heat, 1)));
    }
}
