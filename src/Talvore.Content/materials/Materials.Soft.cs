/*
 * Builds materials for cloth, carpets, leather, paper, wax, bone and flesh. Woven lays a base of
 * threads, Creased and Threadbare work over a surface already painted, and Brocade and BorderedRug
 * make whole families of patterned fabric from two colours. Variants are also made from finished
 * materials by tint, scale or glow; each must stand below its source, since static fields
 * initialise in the order they are written. The painting calls change the surface in place, so
 * base, pattern and wear must keep that order.
 */
namespace Talvore.Content;

public static partial class Materials
{
    /// <summary>Plain, pale and woven. Tint it for other colours.</summary>
    public static readonly Material Cloth =
        Surface.Tiling("cloth", metres: 1, pixels: 256, s => Woven(s, 0xB4AC9C).Damp(2, 0.15f, 0xD0C0A0));

    /// <summary>
    /// Reads Cloth, so it has to be initialised after it; the same holds for the sackcloth below.
    /// </summary>
    public static readonly Material DarkCloth = Cloth.Tinted(0x484644);
    public static readonly Material Sackcloth = Cloth.Tinted(0xA88C64).Enlarged(2);

    /// <summary>Sheets gone yellow.</summary>
    public static readonly Material Linen = Surface.Tiling("linen", metres: 2, pixels: 256, s =>
        Creased(Woven(s, 0xA8A498)).Damp(3, 0.25f, 0xD4C4A0));

    /// <summary>Sheets with old blood in them.</summary>
    public static readonly Material StainedLinen = Surface.Tiling("stained linen", metres: 2, pixels: 256, s =>
    {
        var blood = s.Patches(3, 0.1f, softness: 0.1f);
        // The blood is laid as Max of the patch and its fainter runs, so that the two do not add
        // up where they overlap. The second stain is fine spatter, kept to a few areas by the
        // patches.
        Creased(Woven(s, 0xAAAC9C)).Damp(3, 0.4f, 0xC4A878).Stain(Field.Max(blood, s.Runs(blood, 0.15f) * 0.7f), 0x7A3426)
            .Stain(s.Noise(50, 2).Step(0.74f, 0.8f) * s.Patches(3, 0.3f), 0x7A3426);
    });

    public static readonly Material RedVelvet = Brocade("red velvet", ground: 0x542224, figure: 0x7C3A30);
    public static readonly Material GreenVelvet = Brocade("green velvet", ground: 0x364432, figure: 0x586040);

    public static readonly Material Carpet = Surface.Tiling("carpet", metres: 3, pixels: 512, s =>
    {
        var flowers = s.Draw(repeats: 8, drawing: pen => pen.At(0.5f, 0.5f, 0.55f, 0, () => Ornaments.Rosette(pen)).Disc(0, 0, 0.09f));
        // Max of two crossing diagonals is high on either of them, and the narrow step near the
        // crest thins them into a lattice. Its 8 waves match the 8 repeats of the flowers, so keep
        // the two numbers equal.
        var trellis = Field.Max((Field.U + Field.V).Waves(8), (Field.U - Field.V).Waves(8)).Step(0.93f, 0.98f);
        Threadbare(s.Fill(0x502A26, gloss: 0).Coat(trellis * 0.8f, 0x262A34).Coat(flowers * 0.75f, 0x8C744A));
    });

    public static readonly Material Rug = BorderedRug("rug", ground: 0x562C26, border: 0x2A2C32);
    public static readonly Material BlueRug = BorderedRug("blue rug", ground: 0x303842, border: 0x4A2824);
    public static readonly Material GreenRug = BorderedRug("green rug", ground: 0x444630, border: 0x34261E);

    public static readonly Material Leather = Surface.Tiling("leather", metres: 0.6f, pixels: 256, s =>
    {
        var (pores, creases) = (s.Cells(64).Edge.Step(0, 0.3f), s.Fibres(5, 12, 4).Near(0.5f, 0.025f));
        // Creases count twice against the pores in the relief, so a crease sinks below the pores
        // it crosses.
        s.Fill(0x4E3220, gloss: 0.45f).Mottle(0.3f).Vary(pores, 0.07f)
            .Coat(s.Patches(4, 0.2f, softness: 0.35f) * 0.5f, 0x82603E, gloss: 0.15f)
            .Shade(1 - creases * 0.22f).Raise(pores - creases * 2, 0.0003f);
    });

    public static readonly Material Rubber =
        Surface.Tiling("rubber", metres: 0.6f, pixels: 64, s => s.Fill(0x242322, gloss: 0.45f).Mottle(0.3f));

    /// <summary>Cleated rubber that runs toward -U at <see cref="BeltSpeed"/>.</summary>
    public static readonly Material Belting = Surface.Tiling("belting", metres: BeltRepeat, pixels: 128, s =>
    {
        // Four whole cleats to a repeat of 0.6 metres set them 15 centimetres apart and let the
        // pattern close on itself.
        var cleats = (Field.U * 4).Fraction().Near(0.5f, 0.09f);
        // Adding 0.12 before the fraction puts the shadow's centre at 0.38 of each cleat's span,
        // just before the cleat's own edge at 0.41, so it darkens one side and makes the cleat
        // stand out.
        s.Fill(0x1C1A19, gloss: 0.35f).Mottle(0.3f).Vary(s.Fibres(2, 24), 0.15f).Coat(cleats, 0x5A544C, gloss: 0.5f)
            .Shade(1 - (Field.U * 4 + 0.12f).Fraction().Near(0.5f, 0.05f) * 0.6f).Raise(cleats, 0.008f);
    }).Changed(belt => belt.Scroll = new(BeltSpeed / BeltRepeat, 0));

    /// <summary>Metres a second.</summary>
    public const float BeltSpeed = 0.25f;

    /// <summary>
    /// Sets both the tile size and the scroll, 0.25 / 0.6 or about 0.42 repeats a second, so the
    /// belt keeps its speed in metres if this changes. It has to stay a const: a static field
    /// written below Belting would still be 0 when Belting is built.
    /// </summary>
    private const float BeltRepeat = 0.6f;

    public static readonly Material Rope = Surface.Tiling("rope", metres: 0.2f, pixels: 64, s =>
    {
        var strands = (Field.U + Field.V).Waves(6);
        s.Fill(0x806C48, gloss: 0.05f).Vary(strands, 0.3f).Vary(s.Grit(), 0.15f).Raise(strands, 0.005f);
    });

    public static readonly Material Paper = Surface.Tiling("paper", metres: 0.6f, pixels: 128, s =>
        Creased(s.Fill(0xC0B494, gloss: 0.1f)).Mottle(0.1f).Damp(3, 0.25f, 0xD8C098));

    /// <summary>
    /// Shares the creases of Paper at twice the size, and must stay below it.
    /// </summary>
    public static readonly Material Cardboard = Paper.Tinted(0xB08E68).Enlarged(2);

    public static readonly Material Porcelain = Surface.Tiling("porcelain", metres: 0.8f, pixels: 256, s => s
        .Fill(0xC8C4B4, gloss: 0.9f).Stain(s.Cells(26).Edge.Step(0.06f, 0) * s.Patches(3, 0.5f, 0.4f) * 0.5f, 0x907C5C)
        .Damp(2, 0.25f, 0xD4C4A0).Streak(0.3f));

    public static readonly Material Wax = Surface.Tiling("wax", metres: 0.5f, pixels: 128, s =>
    {
        var runs = s.Fibres(22, 3, 2).Step(0.45f, 0.65f);
        s.Fill(0xC8B890, gloss: 0.5f).Vary(runs, 0.06f).Mottle(0.08f).Raise(runs, 0.004f);
    });

    /// <summary>With the light of its own flame in it.</summary>
    public static readonly Material WaxLit = Wax.Glowing(0xFF9A48, 0.22f);

    public static readonly Material Bone = Surface.Tiling("bone", metres: 0.5f, pixels: 128, s => s
        .Fill(0xA0957C, gloss: 0.3f).Vary(s.Fibres(30, 4), 0.12f).Stain(s.Patches(4, 0.4f, softness: 0.5f) * 0.6f, 0xB09878)
        .Raise(s.Noise(16), 0.002f).Crack(2, width: 0.006f));

    /// <summary>Bones heaped on bones.</summary>
    public static readonly Material Ossuary = Surface.Tiling("ossuary", metres: 1.4f, pixels: 256, s =>
    {
        const int Count = 150;
        // Each bone is drawn twice, first as a wide dark line and then as a narrower bright one,
        // which leaves an outline against its neighbours. The ink climbs from 0.25 for the first
        // to almost 1 for the last. As it feeds both colour and height, bones drawn later look
        // paler and lie higher. The product with 0.75f comes before the division, so no integer
        // division takes place.
        var bones = s.Draw(pen => pen.Times(Count, i =>
            pen.At(s.Dice.Value(), s.Dice.Value(), s.Dice.Range(0.08f, 0.16f), s.Dice.Range(0, 180), () => pen
            .Ink(0.1f).Line(0.3f, (-1, 0), (1, 0)).Ink(0.25f + 0.75f * i / Count).Line(0.18f, (-1, 0), (1, 0))
            .Mirrored(() => pen.Disc(1, 0.08f, 0.13f).Disc(1, -0.08f, 0.13f)))));
        s.Fill(0x16120E, gloss: 0.2f).Coat(bones, 0x988C72).Mottle(0.3f).Raise(bones.Blur(0.004f), 0.025f);
    });

    public static readonly Material Flesh = Surface.Tiling("flesh", metres: 1.5f, pixels: 256, s =>
    {
        // The step starts below zero, so the clefts keep a trace of the lump colour instead of
        // going fully dark.
        var lumps = s.Wobbled(s.Cells(9, 5).Edge, 5, 0.06f).Step(-0.1f, 0.6f);
        var veins = s.Noise(5, 4).Near(0.5f, 0.022f);
        s.Fill(0x420E10, gloss: 0.9f).Coat(lumps, 0x8A3C36).Coat(lumps * s.Patches(5, 0.25f, 0.3f) * 0.6f, 0xB08C70)
            .Vary(s.Fibres(70, 10), 0.2f)
            .Coat(veins * 0.7f, 0x38142A).Raise(lumps, 0.03f).Raise(veins, 0.004f).Raise(s.Fibres(50, 10), 0.004f);
        // Light comes from the clefts and fades out towards the tops of the lumps.
        s.Glow = 1 - lumps;
    });

    /// <summary>Pale and blotched. Tint it for the living or the dead.</summary>
    public static readonly Material Skin = Surface.Tiling("skin", metres: 0.6f, pixels: 256, s => s
        .Fill(0xB09C8A, gloss: 0.4f).Mottle(0.14f).Stain(s.Patches(5, 0.3f, softness: 0.4f) * 0.6f, 0xD8A8A8)
        .Stain(s.Noise(5, 4).Near(0.5f, 0.018f) * 0.35f, 0x8890B0).Raise(s.Fibres(24, 70), 0.0008f));

    /// <summary>A whole rug over UVs 0 to 1, which repeats so that it can be laid as a runner.</summary>
    private static Material BorderedRug(string name, int ground, int border) => Surface.Tiling(name, metres: 2.5f, pixels: 512, s =>
    {
        // A single brick that fills the tile gives the distance to the rug's own edge, from which
        // all the borders are measured.
        var fromEdge = s.Bricks(1, 1, stagger: 0).Edge;
        var sprigs = s.Draw(repeats: 16, drawing: pen => pen.At(0.5f, 0.5f, 0.85f, 0, () => Ornaments.Rosette(pen)));
        // The sum of the two distances from the centre has diamond-shaped contours. The small wave
        // added to it notches the diamond's sides.
        var diamond = (Field.U - 0.5f).Abs() + (Field.V - 0.5f).Abs() + Field.U.Waves(32) * 0.012f;
        var medallion = s.Draw(pen => pen.At(0.5f, 0.5f, 0.2f, 0,
            () => pen.Around(4, () => pen.At(0, 0.6f, 0.9f, 0, () => Ornaments.Palmette(pen)))));
        // These lines cover the places where the colours change: 0.32 and 0.14 from the edge, and
        // 0.27 on the diamond. Move a limit in the coats below and its line must move too.
        var bands = fromEdge.Near(0.32f, 0.022f) + fromEdge.Near(0.14f, 0.018f) + diamond.Near(0.27f, 0.008f);
        // The product of two steps colours a band from about 0.14 to 0.32 in from the edge. At 0.2
        // both are 1, giving border colour and strong sprigs; further in than 0.33 the ground
        // shows, with sprigs at 0.3 to keep them faint behind the medallion.
        Threadbare(s.Fill(ground, gloss: 0).Coat(fromEdge.Step(0.33f, 0.32f) * fromEdge.Step(0.13f, 0.14f), border)
            .Coat(sprigs * fromEdge.Step(0.33f, 0.32f).Mix(0.3f, 0.8f), 0x887654).Coat(diamond.Step(0.27f, 0.265f), border)
            .Coat(medallion + bands * 0.8f, 0x7E6E4E));
    }).Changed(rug => rug.Tiling = Vector2.One);

    /// <summary>
    /// Opens with Fill, so it must precede any pattern. The thread count is fixed per tile, so
    /// relief grows with the tile's size to keep the threads in proportion: 1 millimetre for cloth,
    /// 2 for linen.
    /// </summary>
    private static Surface Woven(Surface s, int color)
    {
        var threads = (s.Fibres(128, 12, 1) + s.Fibres(12, 128, 1)) * 0.5f;
        return s.Fill(color, gloss: 0.03f).Vary(threads, 0.13f).Mottle(0.1f).Raise(threads, s.Metres * 0.001f);
    }

    /// <summary>
    /// Needs a surface that already has its colour. The folded field is 0 along lines where the
    /// fibres pass 0.5, and the negative height leaves those lines standing as sharp ridges. Shade
    /// goes from 1.04 there to 0.865 in the deepest hollows.
    /// </summary>
    private static Surface Creased(Surface s)
    {
        var folds = s.Wobbled((s.Fibres(8, 3, 2) - 0.5f).Abs(), 3, s.Metres * 0.04f);
        return s.Raise(folds, s.Metres * -0.014f).Shade(1.04f - folds * 0.35f);
    }

    /// <summary>
    /// Call it after the pattern, so that wear and dirt lie over the design. The patches are broken
    /// up by fibres, which makes the bald spots look frayed.
    /// </summary>
    private static Surface Threadbare(Surface s) => s
        .Coat(s.Patches(4, 0.35f, softness: 0.4f) * s.Fibres(128, 40).Step(0.2f, 0.7f) * 0.6f, 0x6A5C48)
        .Vary(s.Grit(), 0.14f).Mottle(0.2f).Damp(3, 0.18f, 0x988874).Raise(s.Grit(), 0.0015f);

    private static Material Brocade(string name, int ground, int figure) => Surface.Tiling(name, metres: 1, pixels: 256, s =>
    {
        // The rosette sits on the corner of each repeat, between the palmettes, where four
        // neighbouring repeats meet.
        var print = s.Draw(repeats: 4, drawing: pen => pen.At(0.5f, 0.5f, 0.9f, 0, () => Ornaments.Palmette(pen))
            .At(0, 0, 0.4f, 0, () => Ornaments.Rosette(pen)));
        Woven(s, ground).Coat(print * 0.8f, figure, gloss: 0.2f).Coat(s.Patches(3, 0.25f, softness: 0.45f) * 0.25f, 0x847660).Mottle(0.2f);
    });
}
