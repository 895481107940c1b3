/*
 * Builds ready-made materials for windows, mirrors, dark liquids, lamps and fire, and keeps them
 * in static readonly fields. A recipe first works out fields from noise, cells or drawings, then
 * uses them as masks while it paints the surface s through chained calls. Those calls alter s
 * itself, so a recipe may drop the surface they return, and their order matters because later
 * coats lie over earlier ones. Four private helpers hold the steps that several materials share.
 * Static fields initialise in the order they are written, so a material made from another must
 * stand below it.
 */
namespace Talvore.Content;

public static partial class Materials
{
    /// <summary>A pane with the night and the rain behind it. It gives its own light and hides what is outside.</summary>
    public static readonly Material RainGlass = SelfLit(brightness: 1.3f, Surface.Tiling("rain glass", metres: 2, pixels: 256, s =>
    {
        var drops = s.Noise(90, 1).Step(0.74f, 0.86f);
        // Sparse noise peaks are drawn out into runs and then bent a little, so that the trails do
        // not hang dead straight.
        var trails = s.Wobbled(s.Runs(s.Noise(60, 1).Step(0.84f, 0.9f), 0.5f), 12, 0.008f);
        // The four cracks start at U 0, 0.25, 0.5 and 0.75. The divisor must stay a float, since i
        // / 4 would be 0 for all four.
        var branches = s.Draw(pen =>
            pen.Times(4, i => s.DrawCrack(pen, new(i / 4f, s.Dice.Value()), s.Dice.Range(0.8f, 2.2f), 0.7f, 0.02f))).Blur(0.008f);
        // Full branches darken the sky to 0.55 of its colour. Trails and drops are weighted 0.4
        // and 0.3, so their sum stays within 0.7 where they overlap.
        s.Fill(0x26364E, gloss: 0.9f).Coat(s.Noise(2, 4).Step(0.2f, 0.9f), 0x506C90).Shade(1 - branches * 0.45f)
            .Coat(trails * 0.4f + drops * 0.3f, 0xA0C0E0);
    }));

    public static readonly Material MorningGlass = SelfLit(brightness: 2.5f, Surface.Tiling("morning glass", metres: 3, pixels: 128, s => s
        .Fill(0xFFF6DE, gloss: 0.9f).Coat(s.Patches(4, 0.35f, softness: 0.4f) * 0.55f, 0xCCDCA4)));

    /// <summary>Leaded shards, mostly red.</summary>
    public static readonly Material RedGlass = SelfLit(brightness: 1.8f, Surface.Tiling("red glass", metres: 2, pixels: 256, s =>
    {
        var shards = s.Cells(12, 9);
        Leaded(RedShards(s, shards), shards, Field.V.Waves(4).Step(0.985f, 1));
    }));

    /// <summary>A whole window with a haloed figure, over UVs 0 to 1; about twice as high as wide.</summary>
    public static readonly Material SaintGlass = SelfLit(brightness: 1.8f, Surface.Picture("saint glass", metres: 3, pixels: 512, s =>
    {
        // Twice as many shards up as across evens out the window's shape, so that they do not look
        // stretched.
        var shards = s.Cells(11, 22);
        // The sideways warp grows with distance from the centre line: nothing at U 0.5, -0.125 at
        // U 0.75. It scales the figure's width about its own middle and leaves its height alone.
        var figure = s.Draw(pen => pen.At(0.5f, 0.4f, 0.68f, 0, () => Ornaments.Figure(pen))).Warp((Field.U - 0.5f) * -0.5f, 0);
        // The halo field is 1 on the outline of an ellipse, twice as wide as high in UVs so that
        // it looks round on the tall window. Despite its name, fromEdge is measured from the
        // centre line: 0 in the middle and 0.5 at either side, so values above 0.4 are the two
        // side borders.
        var (halo, fromEdge) = (Field.DistanceFrom(0.5f, 0.68f, 0.22f, 0.11f), (Field.U - 0.5f).Abs());
        // Halo, borders and figure go on in that order, so the figure covers the halo. The part of
        // the figure beyond V 0.63 is then repainted pale.
        RedShards(s, shards).Coat(halo.Step(1, 0.98f), 0xF0A838)
            .Coat(fromEdge.Step(0.4f, 0.405f) * Field.V.Waves(12).Step(0.3f, 0.4f), 0xD88828)
            .Coat(figure, 0x30243E).Coat(figure * Field.V.Step(0.625f, 0.63f), 0xE0D0B0).Shade(1 + figure * (s.Fibres(26, 2) - 0.5f) * 2);
        // Extra lead follows the halo's rim, the inner line of the borders and the figure's
        // contour. Blurring the figure makes its mask pass through 0.5 at the outline, which is
        // where Near picks it up.
        Leaded(s, shards, Field.Max(Field.Max(halo.Near(1, 0.06f), fromEdge.Near(0.4f, 0.012f)), figure.Blur(0.004f).Near(0.5f, 0.45f)));
    }));

    /// <summary>See-through and dusty.</summary>
    public static readonly Material Glass = Surface.Tiling("glass", metres: 1, pixels: 128, s =>
    {
        var dirt = s.Patches(3, 0.4f, softness: 0.5f);
        // Dirt drives colour, gloss and opacity together: clean glass has an opacity of 0.2, fully
        // dirty glass 0.5.
        s.Fill(0x8CA0A0, gloss: 1).Coat(dirt, 0x7C7864, gloss: 0.4f).Opacity = dirt.Mix(0.2f, 0.5f);
    }).Blended(Blending.Transparent);

    /// <summary>Opaque, so that it is cheap. Tint it for other colours.</summary>
    public static readonly Material BottleGlass = Surface.Tiling("bottle glass", metres: 0.6f, pixels: 64, s => s
        .Fill(0x2C4430, gloss: 1).Coat(s.Patches(3, 0.35f, softness: 0.5f) * 0.4f, 0x747060, gloss: 0.3f)).Metallic(0.25f);

    public static readonly Material Mirror = Surface.Tiling("mirror", metres: 1.2f, pixels: 256, s => s
        .Fill(0x747E82, gloss: 1).Vary((Field.U + Field.V).Waves(2), 0.12f).Mould(3, 0.25f, 0x2A2620).Crack(3, 0.6f)).Metallic(0.85f);

    /// <summary>
    /// Scroll counts repeats a second, as the belt's speed in Belting shows, so over 5 metres this
    /// drifts at 0.03 and 0.05 metres a second.
    /// </summary>
    public static readonly Material BlackWater = Surface.Tiling("black water", metres: 5, pixels: 256, s => s
        .Fill(0x0E1A1A, gloss: 1).Coat(s.Wobbled(s.Patches(5, 0.15f, softness: 0.3f), 4, 0.25f) * 0.4f, 0x2C3A30)
        .Raise(s.Fibres(9, 14, 3, 0.45f), 0.05f))
        .Metallic(0.35f).Changed(water => water.Scroll = new(0.006f, 0.01f));

    public static readonly Material Blood =
        Surface.Tiling("blood", metres: 1, pixels: 64, s => s.Fill(0x480A0A, gloss: 0.95f).Mottle(0.4f).Raise(s.Noise(5, 3), 0.004f));

    /// <summary>The black of an opening: a hearth, a drain, an eye socket.</summary>
    public static readonly Material Soot = new("soot") { Color = Color.Hex(0x100E0D), Gloss = 0 };

    /// <summary>
    /// The same 20 waves shade the cloth and vary its glow, so the pleats agree whether the lamp's
    /// light or the room's shows them. Change both counts together.
    /// </summary>
    public static readonly Material LampShade = Surface.Tiling("lamp shade", metres: 0.6f, pixels: 128, s =>
        s.Fill(0xC8A068, gloss: 0.05f).Vary(Field.U.Waves(20), 0.12f).Damp(2, 0.3f).Glow =
            Field.U.Waves(20).Mix(0.7f, 1) * s.Noise(3).Mix(0.5f, 1.2f))
        .Glowing(0xFFA850, 1.1f).TwoSided();

    /// <summary>
    /// Must stay below LampShade, which would still be null if this were initialised first.
    /// </summary>
    public static readonly Material DarkLampShade = LampShade.Glowing(0, 0);

    public static readonly Material WarmBulb = Luminous("warm bulb", 0xFFCC88, strength: 4);
    public static readonly Material ColdTube = Luminous("cold tube", 0xD4F4E8, strength: 3);
    public static readonly Material RedBulb = Luminous("red bulb", 0xFF1C0C, strength: 3);
    public static readonly Material Flame = Luminous("flame", 0xFF9838, strength: 4);

    public static readonly Material Embers = Surface.Tiling("embers", metres: 0.8f, pixels: 128, s =>
    {
        // The glow runs opposite to the coals: at a cell's edge coals is 0 and the glow is full,
        // while beyond 0.28 or so it has gone. Noise then lets whole areas go cold.
        var coals = s.Cells(12).Edge.Step(0, 0.4f);
        s.Fill(0x262220, gloss: 0.2f).Mottle(0.4f).Raise(coals, 0.02f).Glow = coals.Step(0.7f, 0) * s.Noise(4).Step(0.35f, 0.75f);
    }).Glowing(0xFF5010, 2.2f);

    private static Material Luminous(string name, int color, float strength) =>
        new Material(name) { Color = Color.Hex(color) }.Glowing(color, strength);

    /// <summary>
    /// Turns off lighting and drops the relief, so any height painted by a recipe passed in here
    /// has no effect on the finished material.
    /// </summary>
    private static Material SelfLit(float brightness, Material glass) =>
        glass.Changed(copy => (copy.IsLit, copy.Relief, copy.Brightness) = (false, null, brightness));

    /// <summary>
    /// Each shard takes its colour from its own chance: darkest at 0, plain red from 0.5 to 0.8,
    /// then towards orange. A chance of 0.9 is halfway up that last step and gets 0.5 * 0.8 = 0.4
    /// of the orange.
    /// </summary>
    private static Surface RedShards(Surface s, Cells shards) => s
        .Fill(0xC01C14, gloss: 0.8f).Coat(shards.Chance.Step(0.5f, 0), 0x680C14).Coat(shards.Chance.Step(0.8f, 1) * 0.8f, 0xF06C20);

    /// <summary>
    /// Needs the same cells that coloured the glass, or the lead would not follow the colour
    /// changes. Lead goes on last to hide the seams, and Max keeps its coverage at 1 where a bar
    /// crosses a joint.
    /// </summary>
    private static Surface Leaded(Surface s, Cells shards, Field bars) => s
        .Vary(shards.Chance.Waves(5), 0.14f).Mottle(0.3f).Shade(shards.Edge.Step(0, 0.4f).Mix(0.7f, 1))
        .Coat(Field.Max(shards.Edge.Step(0.09f, 0.04f), bars), 0x0C0808);
}
