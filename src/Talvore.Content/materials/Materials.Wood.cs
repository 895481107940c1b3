/*
 * Paints the wooden materials, from floors and panelling to furniture and bark. Most build up in
 * the same order: Grain makes a field of rings and pores, Timber turns it into colour and relief,
 * and Boards adds gaps, nails and differences between planks. Timber begins with a Fill, so it has
 * to come before any wear. Scratches, damp and mould are then chained onto the surface that it
 * returns.
 */
namespace Talvore.Content;

// Grain runs along V.
public static partial class Materials
{
    public static readonly Material Floorboards = Surface.Tiling("floorboards", metres: 3, pixels: 512, s =>
    {
        Boards(s, s.Planks(18, lengths: 2), dark: 0x3C2A1C, light: 0x74573A, gloss: 0.5f);
        // Multiplying patches by fine fibres keeps the wear inside the patches and drawn out along
        // the grain. Its low gloss makes it dull against boards of 0.5.
        s.Coat(s.Patches(4, 0.3f, softness: 0.35f) * s.Fibres(90, 6).Step(0.3f, 0.7f) * 0.45f, 0x82725C, gloss: 0.1f)
            .Coat(s.Scratches(120, 0.06f) * 0.25f, 0xA08C6C).Damp(3, 0.2f, 0x8A7A68).Grime(0.002f, 0.4f, reach: 0.006f);
    });

    public static readonly Material FloorboardsWhole = Surface.Tiling("whole floorboards", metres: 3, pixels: 512, s =>
        Boards(s, s.Planks(18, lengths: 2), dark: 0x70492A, light: 0xA87C4C, gloss: 0.6f));

    /// <summary>Grey, unplaned boards: crates, sheds, boats.</summary>
    public static readonly Material RoughPlanks = Surface.Tiling("rough planks", metres: 1.5f, pixels: 256, s =>
        Boards(s, s.Planks(10), dark: 0x40352A, light: 0x7C6C56, gloss: 0.12f).Raise(s.Fibres(70, 3), 0.004f).Streak(0.6f).Mould(3, 0.1f));

    /// <summary>Raised panels, half a metre wide and one high.</summary>
    public static readonly Material Panelling = Surface.Tiling("panelling", metres: 2, pixels: 512, s =>
    {
        var panels = s.Bricks(4, 2, stagger: 0);
        var isPanel = panels.Edge.Step(0.06f, 0.075f);
        // The mask is 0 on the frame, so only the panels have their grain shifted, each by its own
        // chance. The heights add up: the panel drops by 0.012 at its rim, and past an edge
        // distance of 0.125 it regains 0.008, which leaves a groove round a field only 0.004 below
        // the frame.
        Timber(s, Grain(s, 10).Warp(panels.Chance() * isPanel, isPanel * 0.3f), dark: 0x33200F, light: 0x62422A, gloss: 0.5f)
            .Raise(isPanel, -0.012f).Raise(panels.Edge.Step(0.09f, 0.125f), 0.008f).Vary(panels.Chance() * isPanel, 0.1f)
            .Grime(0.004f, 0.6f, reach: 0.01f).Coat(s.Scratches(50) * 0.25f, 0x94744C).Streak(0.4f);
    });

    public static readonly Material DarkWood = Furniture("dark wood", dark: 0x34200F, light: 0x66422A, gloss: 0.55f);
    public static readonly Material Oak = Furniture("oak", dark: 0x54391F, light: 0x8E6C42, gloss: 0.35f);

    /// <summary>Weathered and split: beams, posts, handles.</summary>
    public static readonly Material OldTimber = Surface.Tiling("old timber", metres: 1.5f, pixels: 256, s =>
    {
        // Near picks thin lines where the fibres cross 0.5. The coarser fibres blank out stretches
        // of them, so that a split ends somewhere.
        var splits = s.Fibres(26, 2).Near(0.5f, 0.03f) * s.Fibres(9, 3).Step(0.45f, 0.65f);
        Timber(s, Grain(s, 6), dark: 0x382D22, light: 0x6E5E4A, gloss: 0.12f).Raise(s.Fibres(60, 3), 0.005f).Raise(splits, -0.006f)
            .Shade(1 - splits * 0.6f).Mould(3, 0.08f);
    });

    /// <summary>Chipped off-white paint. Tint it for other colours.</summary>
    public static readonly Material PaintedWood = Surface.Tiling("painted wood", metres: 1.5f, pixels: 256, s =>
    {
        Timber(s, Grain(s, 6), dark: 0x40342A, light: 0x6C5C48, gloss: 0.1f);
        s.Cover(s.Fibres(24, 7, 6, 0.7f).Step(0.74f, 0.71f),
            paint => paint.Fill(0xB4AE9A, gloss: 0.4f).Mottle(0.12f).Raise(s.Fibres(60, 3) + 0.5f, 0.0015f))
            .Streak(0.5f).Damp(2, 0.2f, 0xD0BC98);
    });

    public static readonly Material PaintedWoodWhole = Surface.Tiling("whole painted wood", metres: 1.5f, pixels: 128, s => s
        .Fill(0xDEDACB, gloss: 0.45f).Mottle(0.03f).Raise(s.Fibres(40, 3), 0.001f));

    public static readonly Material GunWood = Surface.Tiling("gun wood", metres: 0.4f, pixels: 256, s =>
        Timber(s, Grain(s, 5), dark: 0x3A1D0E, light: 0x7C4A26, gloss: 0.55f).Stain(s.Patches(3, 0.35f, 0.4f) * 0.6f, 0x8C8078)
            .Coat(s.Scratches(50, 0.12f) * 0.35f, 0xAA8050, gloss: 0.2f));

    /// <summary>
    /// Has to stay above SmoulderingBark, whose initializer reads this field. Static fields are set
    /// from top to bottom, so it would find null there.
    /// </summary>
    public static readonly Material CharredBark = Surface.Tiling("charred bark", metres: 1.5f, pixels: 256, s =>
    {
        var scales = s.Cells(22, 8);
        var plates = s.Wobbled(scales.Edge, 12, 0.012f).Step(0, 0.3f);
        s.Fill(0x343130, gloss: 0.35f).Vary(scales.Chance, 0.3f)
            .Coat(s.Patches(4, 0.35f, 0.35f) * s.Noise(50).Step(0.3f, 0.7f) * 0.7f, 0x7E7B78, gloss: 0.05f)
            .Shade(plates.Mix(0.3f, 1)).Raise(plates, 0.012f).Raise(s.Fibres(10, 2), 0.04f).Mottle(0.25f);
        // Plates are 0 in the cracks, so the glow is strongest there and ends where a plate
        // reaches half its height. The patches confine it to a few places.
        s.Glow = plates.Step(0.5f, 0) * s.Patches(3, 0.1f, softness: 0.2f);
    });

    /// <summary>With embers still alive in its cracks.</summary>
    public static readonly Material SmoulderingBark = CharredBark.Glowing(0xFF4A10, 1.8f);

    /// <summary>A leafless bush, over UVs 0 to 1.</summary>
    public static readonly Material Twigs =
        Surface.Picture("twigs", metres: 1.5f, pixels: 256, s => s.Fill(0x48423C, gloss: 0.1f).Mottle(0.4f).Opacity =
        s.Draw(pen => pen.Times(7, i => s.DrawCrack(pen, new(0.44f + i * 0.02f, 0.01f), 2.1f - i * 0.18f, s.Dice.Range(0.6f, 0.9f),
            0.018f)))
        * Field.DistanceFrom(0.5f, 0.4f, 0.5f, 0.6f).Step(1, 0.9f)).Blended(Blending.CutOut).TwoSided();

    private static Material Furniture(string name, int dark, int light, float gloss) => Surface.Tiling(name, metres: 1.2f, pixels: 256, s =>
        Timber(s, Grain(s, 5), dark, light, gloss).Coat(s.Scratches(50) * 0.22f, 0xAA8C60, gloss: 0.1f)
            .Coat(s.Patches(3, 0.3f, softness: 0.4f) * 0.14f, 0x8C8474).Polish(s.Patches(4, 0.4f, softness: 0.4f), gloss / 2));

    /// <summary>Growth rings cut lengthwise, and pores.</summary>
    private static Field Grain(Surface s, int figures) =>
        (s.Fibres(figures, 1, 3, 0.35f) * 9).Fraction() * 0.32f + s.Fibres(figures * 14, 4, 3, 0.7f) * 0.9f - 0.11f;

    /// <summary>
    /// The relief grows with the tile: 0.0015 for 3 metres of floor, but 0.0002 for the 0.4 metres
    /// of GunWood. Grain can stray a little outside 0 to 1, so Step clips it for the colour, while
    /// Raise takes it as it is.
    /// </summary>
    private static Surface Timber(Surface s, Field grain, int dark, int light, float gloss) =>
        s.Fill(dark, gloss * 0.7f).Coat(grain.Step(0, 1), light, gloss).Vary(s.Fibres(8, 2, 5), 0.2f).Raise(grain, s.Metres * 0.0005f);

    private static Surface Boards(Surface s, Courses boards, int dark, int light, float gloss)
    {
        // A 400th of the tile, whatever the texture's resolution. At 3 metres it is 0.0075, so the
        // gap fades out 0.00675 from a board's edge.
        var pixel = s.Metres / 400;
        var gap = boards.Edge.Step(pixel * 0.9f, 0);
        // The first factor marks rows at 0.02, 0.5 and 0.98 of a board's length, the second two
        // spots across it, at 0.23 and 0.77. Their product leaves six nails to a board.
        var nails = Field.Max((boards.Along - 0.5f).Abs().Near(0.48f, 0.006f), boards.Along.Near(0.5f, 0.006f)) * (boards.Across - 0.5f)
            .Abs().Near(0.27f, 0.08f);
        // Warping by each board's chance breaks the grain off at the gaps. Nails are only
        // darkened, while gaps are sunk as well.
        return Timber(s, Grain(s, 12).Warp(boards.Chance(), boards.Chance()), dark, light, gloss).Vary(boards.Chance(), 0.18f)
            .Raise(boards.Tilt(), 0.006f).Raise(gap, -0.005f).Coat(Field.Max(gap, nails) * 0.85f, 0x120D09, gloss: 0);
    }
}
