/*
 * Models the furnishings peculiar to the cellars out of simple shapes. Each prop is a chain that
 * starts with a name and a size, adds one shape for each material, and may end with solid boxes or
 * a light. The solid boxes are given apart from the shapes, so a change to a shape may need a
 * change to them too. TheCellars places the candle end, the grave and the press.
 */
using static Talvore.Content.Fittings;
using static Talvore.Content.Materials;
using static Talvore.Kit.Shape;

namespace Talvore.Content;

/// <summary>The things that the second notebook tells of, and the press.</summary>
internal static class CellarProps
{
    /// <summary>
    /// The two tinted materials stay above the props, which read them as they are made.
    /// </summary>
    private static readonly Material BlueGlaze = Porcelain.Tinted(0x3C68D8);
    private static readonly Material Coal = Rock.Tinted(0x585860);

    /// <summary>
    /// Nine jugs fill three shelves: i % 3 picks the column and i / 3 the shelf. Jug 7 stands in
    /// the middle of the top one, at 0.53 + 2 * 0.55 = 1.63, which is the shelf's 1.6 plus the
    /// thickness of the board.
    /// </summary>
    public static readonly Prop JugShelves = new Prop(new Model("shelves of jugs"), new(1.5f, 2.1f, 0.42f), Standing.AgainstWall)
        .With(OldTimber, () => Block(0.05f, 2.1f, 0.05f).AtCorners(0.725f, 0.185f)
            + Board(1.48f, 0.03f, 0.4f).Up(0.5f).Repeat(3, new(0, 0.55f, 0)))
        .With(BlueGlaze, () => Many(9, i => Jug().Turn(yaw: i * 7 % 3 * 20).Move((i % 3 - 1) * 0.45f, 0.53f + i / 3 * 0.55f, 0.03f)))
        .Solid();

    /// <summary>
    /// Two-sided, because the broken shell is open and its inside can be seen. The fixed seed
    /// strews the shards the same way each time.
    /// </summary>
    public static readonly Prop BrokenJug = new Prop(new Model("broken jug"), new(0.9f, 0.12f, 0.9f))
        .With(BlueGlaze, () => Lathe(7, (0, 0.01f), (0.07f, 0), (0.12f, 0.11f)).Roughen(0.02f, 0.05f).TwoSided()
            + Strewn(11, 0.8f, 0.8f, seed: 3, dice => Cone(dice.Range(0.03f, 0.07f), 0.02f, sides: 3)));

    public static readonly Prop CandleEnd = new Prop(new Model("candle end"), new(0.14f, 0.14f, 0.14f))
        .With(Porcelain, () => Lathe(8, (0.04f, 0), (0.07f, 0.015f), (0, 0.008f)))
        .With(Candles(0.018f, [new(0, 0.01f, 0, 0.06f)])).Lit(PropLights.Candle, 0, 0.25f, 0);

    /// <summary>A mound, two sticks tied in a cross, and a saucer.</summary>
    public static readonly Prop CatsGrave = new Prop(new Model("cat's grave"), new(0.6f, 0.6f, 1.1f))
        .With(Earth, () => Lump(4, 7).Scale(0.55f, 0.22f, 0.85f).BoxMapped())
        .With(PaintedWood, () => (Board(0.045f, 0.6f, 0.02f) + Board(0.32f, 0.045f, 0.03f).Up(0.4f)).Turn(roll: 7).Move(0, 0, 0.42f))
        .With(Porcelain, () => Lathe(8, (0.05f, 0), (0.1f, 0.035f), (0, 0.015f)).Move(0.1f, 0, -0.55f));

    /// <summary>
    /// The cone is divided first to give the roughening more points to move. The solid box is
    /// smaller than the heap, so the loose lumps at its edge do not stop anyone.
    /// </summary>
    public static readonly Prop CoalHeap = new Prop(new Model("coal heap"), new(2.8f, 1.1f, 2.4f))
        .With(Coal, () => (Cone(1.3f, 1.05f, sides: 9, topRadius: 0.15f).Divided().Roughen(0.12f, 0.4f).Scale(1.05f, 1, 0.9f)
            + Strewn(14, 2.7f, 2.3f, seed: 2, dice => Lump(dice.Range(0, 9), 4).Scale(0.2f))).Faceted().BoxMapped())
        .Solid(1.9f, 1, 1.6f);

    /// <summary>
    /// The blood lies at 0.38, just above the basin's floor at 0.35 and below its rim at 0.45, and
    /// is 0.01 wider than the basin so that no gap shows. Ten tilted hoops, 0.14 apart, pass for
    /// the thread of the screw. One solid box stands for the tub and the other for the frame.
    /// </summary>
    public static readonly Prop WinePress = new Prop(new Model("wine press"), new(3.8f, 4.8f, 3))
        .With(RoughStone, () => Lathe(12, (1.5f, 0), (1.5f, 0.45f), (1.35f, 0.45f), (1.35f, 0.35f)).BoxMapped())
        .With(Blood, () => Disc(1.36f).Turn(pitch: -90).Up(0.38f))
        .With(RoughPlanks, () => Block(0.24f, 1.3f, 0.06f).Move(0, 0.38f, 1).Ring(20) + Cylinder(0.94f, 0.2f, sides: 12).Up(1.5f))
        .With(OldTimber, () => Board(0.42f, 4.8f, 0.5f, bevel: 0.03f).Row(2, 3.2f) + Board(3.8f, 0.6f, 0.6f, bevel: 0.03f).Up(3.8f)
            + Beam(new(1.5f, 3, 0), new(0.7f, 3.85f, 0), 0.2f, 0.2f).MirrorX())
        .With(Iron, () => Hoop(1.06f, 0.09f, sides: 12).Up(0.65f).Repeat(2, new(0, 0.7f, 0)) + Spindle(0.11f, 3, sides: 6).Up(1.7f)
            + Hoop(0.16f, 0.05f, sides: 6, depth: 0.06f).Turn(roll: 9).Up(2.4f).Repeat(10, new(0, 0.14f, 0))
            + Wheel(0.85f, 0.05f, spokes: 6).Up(2.15f))
        .Solid(2.5f, 1.8f, 2.5f).Solid(3.7f, 4.8f, 0.5f);

    /// <summary>
    /// The profile turns back in at the rim and ends on the axis at 0.3, which closes the neck 0.06
    /// below the lip.
    /// </summary>
    private static Shape Jug() => Lathe(7, (0.07f, 0), (0.125f, 0.13f), (0.06f, 0.28f), (0.085f, 0.36f), (0, 0.3f))
        + Tube(new Spline(new(0.07f, 0.31f, 0), new(0.17f, 0.28f, 0), new(0.17f, 0.19f, 0), new(0.11f, 0.13f, 0)), 0.014f, sides: 3);
}
