/*
 * Paints the shared wallpapers, plasters, ceiling and peeling paint. A wallpaper is a pattern
 * method handed either to Neglected, which lays it torn over BarePlaster, or to Fresh, which keeps
 * it whole, so a change to a pattern shows in both. Painting calls alter the Surface they are
 * given, so their order is the order of the layers. Fields made from the surface serve as masks,
 * and one mask often drives colour and relief together.
 */
namespace Talvore.Content;

/// <summary>
/// Every shared material. Each is painted when first drawn. A variant stands in the same file as its original, because static
/// fields in different files are set in no certain order.
/// </summary>
public static partial class Materials
{
    public static readonly Material WallpaperDamask = Wall("damask wallpaper", s => Neglected(s, Damask));
    public static readonly Material WallpaperStripes = Wall("striped wallpaper", s => Neglected(s, Stripes));
    public static readonly Material WallpaperFloral = Wall("floral wallpaper", s => Neglected(s, Floral));
    public static readonly Material WallpaperRed = Wall("red wallpaper", s => Neglected(s, RedDamask));
    public static readonly Material WallpaperDamaskWhole = Wall("whole damask wallpaper", s => Fresh(s, Damask));
    public static readonly Material WallpaperStripesWhole = Wall("whole striped wallpaper", s => Fresh(s, Stripes));
    public static readonly Material WallpaperFloralWhole = Wall("whole floral wallpaper", s => Fresh(s, Floral));
    public static readonly Material WallpaperRedWhole = Wall("whole red wallpaper", s => Fresh(s, RedDamask));

    public static readonly Material Plaster = Wall("plaster", s => BarePlaster(s).Damp(3, 0.3f).Streak(0.5f).Crack(4).Mould(3, 0.1f));

    public static readonly Material PlasterWhole = Surface.Tiling("whole plaster", metres: 3, pixels: 256, s => s
        .Fill(0xD8D2C2, gloss: 0.12f).Mottle(0.05f).Raise(s.Noise(10), 0.005f));

    public static readonly Material Ceiling = Surface.Tiling("ceiling", metres: 5, pixels: 512, s =>
    {
        var flaked = s.Patches(7, cover: 0.07f, softness: 0.015f);
        s.Fill(0x9C978A, gloss: 0.08f).Mottle(0.14f).Raise(s.Noise(12), 0.008f).Coat(flaked * 0.7f, 0x766C5C).Raise(flaked, -0.004f)
            .Damp(2, 0.2f, 0xD0C2A8).Crack(6, width: 0.002f).Mould(6, 0.02f);
    });

    /// <summary>Pale green gloss paint coming off plaster.</summary>
    public static readonly Material PeelingPaint = Wall("peeling paint", s =>
    {
        var flakes = s.Cells(56);
        // Chance shifts a whole cell by up to 0.05 either way, so the paint breaks off along cell
        // edges instead of following the smooth noise. With noise at 0.62, a cell of chance 0.5
        // keeps its paint, while one of 0.9 reaches 0.66 and is bare.
        var loose = s.Noise(4, 5) + (flakes.Chance - 0.5f) * 0.1f;
        var crazing = flakes.Edge.Step(0.12f, 0) * loose.Step(0.5f, 0.62f);
        BarePlaster(s).Shade(0.85f)
            .Cover(loose.Step(0.66f, 0.65f), paint => paint.Fill(0x93A08C, gloss: 0.45f).Mottle(0.12f).Shade(1 - crazing * 0.3f)
                .Raise(1 - crazing * 0.5f, 0.003f))
            .Grime(0.002f, 0.3f, reach: 0.005f).Streak(0.7f).Damp(3, 0.2f).Mould(3, 0.08f);
    });

    /// <summary>
    /// The patterns count their repeats per tile, so their size hangs on this width: 8 repeats in
    /// 3.2 metres are 0.4 metres each. Another width rescales every wallpaper.
    /// </summary>
    private static Material Wall(string name, Action<Surface> paint) => Surface.Tiling(name, metres: 3.2f, pixels: 512, paint);

    private static Surface BarePlaster(Surface s) =>
        s.Fill(0x9A9180, gloss: 0.08f).Mottle(0.22f).Vary(s.Grit(), 0.04f).Raise(s.Noise(12), 0.007f);

    private static void Fresh(Surface s, Action<Surface> pattern)
    {
        pattern(s);
        s.Shade(1.35f).Mottle(0.04f);
    }

    /// <summary>Paper that has faded, come away in upright tongues from its seams, and taken the damp.</summary>
    private static void Neglected(Surface s, Action<Surface> pattern)
    {
        const float TornFrom = 0.73f;
        var strips = s.Planks(4);
        var seam = (strips.Across - 0.5f).Abs();
        // Paper is gone where this passes TornFrom. The seam adds up to 0.07 in the outer fifth on
        // either side of a strip, so fibres of 0.66 are enough to tear it there, against 0.73 in
        // the middle.
        var loose = s.Fibres(9, 3, octaves: 7, roughness: 0.5f) + seam.Step(0.3f, 0.5f) * 0.07f;
        BarePlaster(s).Shade(0.72f).Crack(4).Shade(loose.Step(TornFrom, TornFrom + 0.04f).Mix(0.5f, 1));
        s.Cover(loose.Step(TornFrom + 0.003f, TornFrom - 0.003f), paper =>
        {
            pattern(paper);
            // The pale rim fades in from 0.708 to 0.718, just short of the tear, and the paper
            // starts to lift at 0.65. Both are offsets from TornFrom, so they move with the tear.
            paper.Coat(s.Patches(3, 0.4f, softness: 0.5f) * 0.35f, 0x7C7560).Vary(strips.Chance(), 0.05f)
                .Shade(1 - seam.Step(0.488f, 0.5f) * 0.35f)
                .Coat(loose.Step(TornFrom - 0.022f, TornFrom - 0.012f) * s.Noise(14, 2).Step(0.35f, 0.55f) * 0.8f, 0xB0A68C)
                .Raise(loose.Step(TornFrom - 0.08f, TornFrom), 0.006f).Raise(s.Fibres(22, 7), 0.006f).Mottle(0.18f);
        });
        s.Damp(3, 0.3f).Streak(0.75f).Mould(4, 0.08f);
    }

    private static void Damask(Surface s) => Damask(s, ground: 0x4E5A48, figure: 0x858762);

    private static void RedDamask(Surface s) => Damask(s, ground: 0x58282A, figure: 0x86503E);

    private static void Damask(Surface s, int ground, int figure)
    {
        var print = s.Draw(repeats: 8, drawing: pen => pen.At(0.5f, 0.5f, 0.8f, 0, () => Ornaments.Palmette(pen))
            .At(0, 0, 0.5f, 0, () => Ornaments.Palmette(pen)));
        // Noise thins only the figure's colour. The relief takes the whole print, so a worn figure
        // still stands out from the ground.
        s.Fill(ground, gloss: 0.12f).Coat(print * s.Noise(9).Step(0, 0.6f), figure, gloss: 0.35f).Raise(print, 0.0008f);
    }

    private static void Stripes(Surface s)
    {
        var band = Field.U.Waves(16);
        var sprigs = s.Draw(repeats: 16, drawing: pen => pen.Leaf(0, 0.2f, 0.5f, 0).Leaf(0, 0.2f, 0.3f, 45).Leaf(0, 0.2f, 0.3f, -45));
        // A wave passes 0.4 once rising and once falling, so Near draws a thin line on both sides
        // of each band.
        s.Fill(0x968A68, gloss: 0.15f).Coat(band.Step(0.62f, 0.72f), 0x5E6458, gloss: 0.3f).Coat(band.Near(0.4f, 0.12f) * 0.7f, 0x6A4C34)
            .Coat(sprigs * 0.7f, 0x6E5A40);
    }

    private static void Floral(Surface s)
    {
        // Leaves and roses both go through here, which is what puts each flower on its own spray.
        Field Sprays(Action<Pen> draw) =>
            s.Draw(repeats: 8, drawing: pen => pen.At(0.25f, 0.25f, 1, 20, () => draw(pen)).At(0.75f, 0.75f, 0.85f, 140, () => draw(pen)));
        var leaves = Sprays(pen => pen.Around(3, () => pen.Leaf(0, 0.06f, 0.2f, 25).Leaf(0, 0.06f, 0.15f, -30)
            .Line(0.014f, (0, 0), (0, 0.25f, 1), (0.12f, 0.33f))));
        var roses = Sprays(pen => pen.Ink(1).Around(5, () => pen.Disc(0, 0.065f, 0.052f)).Ink(0.35f).Disc(0, 0, 0.035f));
        s.Fill(0x9A9484, gloss: 0.15f).Coat(Field.U.Waves(64) * 0.2f, 0x78848C).Coat(leaves * 0.85f, 0x58664E).Coat(roses * 0.9f, 0x8A5250);
    }
}
