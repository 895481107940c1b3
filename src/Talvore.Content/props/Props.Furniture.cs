/*
 * Builds household furniture, from tables and beds to sheeted chairs and a coffin, as static Prop
 * values. Repeated construction sits in private builders: Table, Upholstery, BedEnd and BarredEnd
 * take the measures that differ between props, while Robe, BookRow and Keyboard generate detail
 * from loops or a seed. Dimensions are in the prop's own space, with Y up from the floor and the
 * front toward +Z. Many numbers are tied together, since a part is placed by the known extent of
 * its neighbour, so a changed measure usually has to be carried through the other parts, the
 * declared size and the height given to WithTop.
 */
using static Talvore.Content.Fittings;
using static Talvore.Content.Materials;
using static Talvore.Kit.Shape;

namespace Talvore.Content;

public static partial class Props
{
    /// <summary>
    /// The three 0.78 values must agree, as Table ends its board at the height it is given and
    /// WithTop names that same surface.
    /// </summary>
    public static readonly Prop DiningTable = OnFloor("dining table", size: new(2.6f, 0.78f, 1.15f))
        .With(DarkWood, () => Table(2.6f, 0.78f, 1.15f, leg: 0.06f)).WithTop(0.78f);

    public static readonly Prop KitchenTable = OnFloor("kitchen table", size: new(1.4f, 0.78f, 0.85f))
        .With(Oak, () => Table(1.4f, 0.78f, 0.85f, leg: 0.04f)).WithTop(0.78f);

    /// <summary>
    /// The knobs stand for drawers in the rail under the top: 0.73 is the middle of that rail, and
    /// Z 0.15 is its front face, (0.42 - 0.12) / 2.
    /// </summary>
    public static readonly Prop HallTable = ByWall("hall table", size: new(1.1f, 0.82f, 0.42f))
        .With(DarkWood, () => Table(1.1f, 0.82f, 0.42f, leg: 0.03f) + Board(0.92f, 0.02f, 0.26f).Up(0.2f))
        .With(Brass, () => Knob().Row(2, 0.45f).Move(0, 0.73f, 0.15f)).WithTop(0.82f);

    /// <summary>
    /// The turned leg is flipped and hung from the underside of the top at 0.65, so it ends at 0.65
    /// - 0.48 = 0.17. That is where the three curved feet, which Ring spreads around the axis, meet
    /// the middle.
    /// </summary>
    public static readonly Prop SideTable = OnFloor("side table", size: new(0.6f, 0.68f, 0.6f))
        .With(DarkWood, () => Cylinder(0.3f, 0.03f, 12).Up(0.65f).BoxMapped() + TurnedLeg(0.48f, 0.04f).Turn(roll: 180).Up(0.65f)
            + ExtrudeSide(new((0, 0.28f), (0.14f, 0.2f, 0.06f), (0.27f, 0), (0.21f, 0), (0.1f, 0.15f), (0, 0.17f)), 0.03f).Ring(3))
        .WithTop(0.68f);

    /// <summary>
    /// Panels and knobs go through the same Repeat and Row steps, which keeps a knob on each
    /// drawer; change both chains together. The two pedestals are centred at X -0.5 and 0.5. The
    /// cloth adds 0.003 to the 0.78 top, hence 0.783 for WithTop.
    /// </summary>
    public static readonly Prop Desk = OnFloor("desk", size: new(1.5f, 0.78f, 0.75f))
        .With(DarkWood, () => Board(1.5f, 0.04f, 0.75f, 0.012f).Up(0.74f) + Block(0.6f, 0.4f, 0.03f).Move(0, 0.34f, -0.3f)
            + (Block(0.42f, 0.74f, 0.66f).Shade(0.75f) + RaisedPanel(0.36f, 0.19f).Move(0, 0.18f, 0.33f).Repeat(3, new(0, 0.21f, 0)))
                .Row(2, 1))
        .With(Brass, () => Knob().Move(0, 0.18f, 0.345f).Repeat(3, new(0, 0.21f, 0)).Row(2, 1))
        .With(GreenVelvet, () => Block(0.9f, 0.003f, 0.5f).Up(0.78f)).WithTop(0.783f);

    /// <summary>
    /// The rear legs and back posts are one side outline that runs from the floor to height 1, with
    /// a bend at the seat. The splat leans back by 7 degrees, which carries its top from Z -0.17 to
    /// about -0.23, where the top rail waits for it.
    /// </summary>
    public static readonly Prop DiningChair = OnFloor("dining chair", size: new(0.46f, 1.05f, 0.5f))
        .With(DarkWood, () => Block(0.44f, 0.05f, 0.42f).Move(0, 0.39f, 0.03f) + TurnedLeg(0.4f, 0.025f).Move(0, 0, 0.2f).Row(2, 0.38f)
            + ExtrudeSide(new((-0.24f, 0), (-0.21f, 0), (-0.15f, 0.45f), (-0.22f, 1), (-0.25f, 1), (-0.19f, 0.45f)), 0.035f).Row(2, 0.39f)
            + Extrude(Profile.Symmetric((0.23f, 0.94f), (0.23f, 1), (0.1f, 1.02f), (0, 1.05f)), 0.035f).Move(0, 0, -0.232f)
            + Extrude(Profile.Symmetric((0.04f, 0), (0.03f, 0.12f), (0.09f, 0.36f), (0.035f, 0.44f), (0.05f, 0.52f)), 0.015f).Turn(-7)
                .Move(0, 0.44f, -0.17f))
        .With(RedVelvet, () => Block(0.42f, 0.04f, 0.38f).Taper(0.82f, 0.82f).Smooth(70).Move(0, 0.44f, 0.04f)).Solid();

    /// <summary>
    /// Reuses DiningChair, which must be initialized first and so has to stay above. Pitching by
    /// -90 lays the chair on its back: the lift is half its 0.5 depth, and the shift of 0.52 is
    /// about half its 1.05 height, which centres it again. The declared height and depth swap
    /// accordingly.
    /// </summary>
    public static readonly Prop FallenChair = OnFloor("fallen chair", size: new(0.46f, 0.5f, 1.05f))
        .With(Toppled(DiningChair, pitch: -90, roll: 0, lift: 0.25f, shift: new(0, 0.52f)));

    /// <summary>
    /// The legs splay from 0.1 off the axis under the seat to 0.19 at the floor, half of the
    /// declared 0.38.
    /// </summary>
    public static readonly Prop Stool = OnFloor("stool", size: new(0.38f, 0.48f, 0.38f))
        .With(Oak, () => Cylinder(0.17f, 0.04f).Up(0.44f).BoxMapped() + Rod(new(0, 0, 0.19f), new(0, 0.44f, 0.1f), 0.018f, 5).Ring(4));

    /// <summary>
    /// One seat from Upholstery, plus two wings beside the back. The feet are 0.16 high because
    /// Upholstery leaves that much room beneath itself.
    /// </summary>
    public static readonly Prop Armchair = OnFloor("armchair", size: new(0.92f, 1.12f, 0.86f))
        .With(GreenVelvet, () => Upholstery(seats: 1, back: 1.12f)
            + ExtrudeSide(new((-0.38f, 0.6f), (-0.12f, 0.6f), (-0.08f, 0.98f, 0.1f), (-0.4f, 1.06f)), 0.08f).Row(2, 0.68f))
        .With(DarkWood, () => Spindle(0.035f, 0.16f).AtCorners(0.34f, 0.32f)).Solid();

    /// <summary>
    /// Three seats make 1.68, and the arms reach 0.18 past each end, which gives the declared 2.04.
    /// </summary>
    public static readonly Prop Sofa = ByWall("sofa", size: new(2.04f, 0.95f, 0.86f))
        .With(RedVelvet, () => Upholstery(seats: 3, back: 0.95f))
        .With(DarkWood, () => Spindle(0.035f, 0.16f).AtCorners(0.9f, 0.32f)).Solid();

    /// <summary>
    /// WithTop is 0.92, the top of the cabinet, and not the 1.15 of the crest that rises along the
    /// back edge.
    /// </summary>
    public static readonly Prop Sideboard = ByWall("sideboard", size: new(1.7f, 1.15f, 0.52f))
        .With(DarkWood, () => Carcass(1.7f, 0.92f, 0.52f)
            + (RaisedPanel(0.46f, 0.5f).Up(0.4f) + RaisedPanel(0.46f, 0.14f).Up(0.76f)).Row(3, 0.51f).Move(0, 0, 0.21f)
            + Extrude(Profile.Symmetric((0.8f, 0.92f), (0.78f, 1.03f), (0.3f, 1.03f, 0.15f), (0, 1.15f)), 0.03f).Move(0, 0, -0.24f))
        .With(Brass, () => (Knob().Up(0.76f) + Knob().Move(0.16f, 0.45f, 0)).Row(3, 0.51f).Move(0, 0, 0.225f)).WithTop(0.92f);

    /// <summary>
    /// Drawers 0.19 high repeat every 0.205, which leaves 0.015 between them. The knobs must keep
    /// the same start and step.
    /// </summary>
    public static readonly Prop Dresser = ByWall("chest of drawers", size: new(1.05f, 1, 0.52f))
        .With(Oak, () => Carcass(1.05f, 1, 0.52f) + RaisedPanel(0.86f, 0.19f).Move(0, 0.22f, 0.21f).Repeat(4, new(0, 0.205f, 0)))
        .With(Brass, () => Knob().Row(2, 0.5f).Move(0, 0.22f, 0.225f).Repeat(4, new(0, 0.205f, 0))).WithTop(1);

    /// <summary>
    /// The door covers 0.13 to 0.43 and the drawer 0.45 to 0.57, with the knob at the drawer's
    /// middle.
    /// </summary>
    public static readonly Prop Nightstand = ByWall("nightstand", size: new(0.48f, 0.62f, 0.42f))
        .With(Oak, () => Carcass(0.48f, 0.62f, 0.42f, 0.03f)
            + (RaisedPanel(0.36f, 0.3f).Up(0.28f) + RaisedPanel(0.36f, 0.12f).Up(0.51f)).Move(0, 0, 0.18f))
        .With(Brass, () => Knob().Move(0, 0.51f, 0.19f)).WithTop(0.62f);

    /// <summary>
    /// The doors are panels laid on a closed cabinet. A dark strip 0.016 wide, set 0.003 in front
    /// of the Z at which the panels are placed, draws the line where they would meet.
    /// </summary>
    public static readonly Prop Wardrobe = ByWall("wardrobe", size: new(1.35f, 2.3f, 0.66f))
        .With(DarkWood, () => Carcass(1.35f, 2.12f, 0.66f, 0.07f) + RaisedPanel(1.1f, 0.22f).Move(0, 0.24f, 0.26f)
            + (RaisedPanel(0.5f, 1.05f, 0.05f).Up(1.45f) + RaisedPanel(0.5f, 0.48f, 0.05f).Up(0.64f)).Row(2, 0.6f).Move(0, 0, 0.26f)
            + Extrude(Profile.Symmetric((0.64f, 2.12f), (0.62f, 2.17f), (0.14f, 2.3f), (0.1f, 2.2f), (0, 2.27f)), 0.04f).Move(0, 0, 0.27f))
        .With(Soot, () => Picture(0.016f, 1.62f).Move(0, 1.2f, 0.263f))
        .With(Brass, () => Knob().Row(2, 0.07f).Move(0, 1.1f, 0.26f)).Solid();

    /// <summary>
    /// Book rows start at 0.12, the top of the base board, and step by 0.38 as the shelves do: the
    /// first shelf's top is 0.47 + 0.03 = 0.5, and so is the second row's foot. Five rows therefore
    /// need the base and four shelves. The shelf number is the seed, so each row differs but stays
    /// the same on every run.
    /// </summary>
    public static readonly Prop Bookcase = ByWall("bookcase", size: new(1.2f, 2.1f, 0.38f))
        .With(DarkWood, () => Block(0.04f, 2.04f, 0.34f).Row(2, 1.1f) + Picture(1.1f, 2).Move(0, 1.02f, -0.16f).BoxMapped().Shade(0.35f)
            + Board(1.06f, 0.03f, 0.32f).Up(0.47f).Repeat(4, new(0, 0.38f, 0)) + Board(1.06f, 0.12f, 0.33f)
            + Board(1.2f, 0.08f, 0.38f, 0.02f).Up(2.02f))
        .With(Artwork.BookSpines, () => Many(5, shelf => BookRow(1.04f, seed: shelf).Move(0, 0.12f + shelf * 0.38f, 0.02f))).Solid();

    /// <summary>
    /// The sine ripples the cover between 0.56 and 0.64, so it stays above the mattress top at
    /// 0.54. Its shift of 0.22 toward the foot leaves the pillows bare. Solid gets a height of
    /// 0.65, well under the headboard.
    /// </summary>
    public static readonly Prop Bed = ByWall("bed", size: new(1.56f, 1.35f, 2.12f))
        .With(DarkWood, () => BedEnd(1.35f).Move(0, 0, -1.01f) + BedEnd(0.85f).Move(0, 0, 1.01f) + Board(1.4f, 0.16f, 2).Up(0.22f))
        .With(Linen, () => Block(1.36f, 0.16f, 1.96f).Up(0.38f)
            + Cushion(0.6f, 0.16f, 0.4f, 0.6f, 8).Turn(20).Row(2, 0.66f).Move(0, 0.62f, -0.76f))
        .With(RedVelvet, () => DustSheet(1.56f, 1.56f, hem: 0.2f, (x, z) => 0.6f + 0.04f * MathF.Sin(x * 4 + z * 5), 6, 6)
            .Move(0, 0, 0.22f)).Solid(1.5f, 0.65f, 2.1f);

    /// <summary>
    /// The cover lies at 0.45, and Mound lifts it by up to 0.2 around (0.1, -0.25), as if something
    /// lay under it. The two functions work in the sheet's own coordinates, before it is moved.
    /// </summary>
    public static readonly Prop ChildsBed = ByWall("child's bed", size: new(0.94f, 0.95f, 1.62f))
        .With(Iron, () => BarredEnd(0.84f, 0.95f).Move(0, 0, -0.79f) + BarredEnd(0.84f, 0.68f).Move(0, 0, 0.79f)
            + Block(0.8f, 0.04f, 1.56f).Up(0.26f))
        .With(Linen, () => Block(0.76f, 0.13f, 1.52f).Up(0.3f) + Cushion(0.5f, 0.14f, 0.32f, 0.6f, 8).Move(0, 0.49f, -0.58f))
        .With(GreenVelvet, () => DustSheet(0.94f, 1.38f, hem: 0.18f, (x, z) => 0.45f + Mound(x, z, 0.1f, -0.25f, 0.7f, 0.8f) * 0.2f, 6, 6)
            .Move(0, 0, 0.17f))
        .Solid(0.86f, 0.5f, 1.6f);

    /// <summary>
    /// One side is built from ten bars and two rails, moved to Z 0.31, and then mirrored for the
    /// other. The move must come before the mirror, or both copies would lie in the middle.
    /// </summary>
    public static readonly Prop Cot = OnFloor("cot", size: new(1.24f, 1.05f, 0.66f))
        .With(PaintedWood, () => Block(0.045f, 1.05f, 0.045f).AtCorners(0.6f, 0.31f)
            + Extrude(Profile.Arch(0.6f, 0.7f), 0.02f).Turn(yaw: 90).Up(0.3f).Row(2, 1.2f)
            + (Spindle(0.012f, 0.6f, 3).Up(0.33f).Row(10, 0.11f) + Board(1.2f, 0.035f, 0.03f).Up(0.3f).Repeat(2, new(0, 0.62f, 0)))
                .Move(0, 0, 0.31f).MirrorZ())
        .With(StainedLinen, () => Block(1.16f, 0.1f, 0.58f).Up(0.33f)).Solid();

    /// <summary>
    /// Flat details are layered by a few thousandths so that no two share a plane: the trunk's
    /// front is at Z 0.08, the dark pane at 0.083 and the pendulum at 0.088. The dial likewise sits
    /// at 0.114, just before the hood's face at 0.11.
    /// </summary>
    public static readonly Prop LongCaseClock = ByWall("long-case clock", size: new(0.56f, 2.28f, 0.36f))
        .With(DarkWood, () => Carcass(0.54f, 0.52f, 0.34f, 0.04f) + RaisedPanel(0.34f, 0.3f).Move(0, 0.29f, 0.13f)
            + Block(0.36f, 1.05f, 0.24f).Move(0, 0.52f, -0.04f)
            + Frame(0.2f, 0.8f, 0.03f).Move(0, 1.04f, 0.08f) + Board(0.54f, 0.05f, 0.34f).Up(1.55f)
            + Extrude(Profile.Arch(0.48f, 0.62f), 0.28f).Move(0, 1.6f, -0.03f)
            + Spindle(0.02f, 0.42f, 5).Row(2, 0.47f).Move(0, 1.6f, 0.14f) + Tube(Spline.Arc(0.25f, 0, 180, 6), 0.035f, 4).Move(0, 2, 0.13f))
        .With(Soot, () => Picture(0.2f, 0.8f).Move(0, 1.04f, 0.083f))
        .With(Artwork.ClockFace, () => Disc(0.18f).Move(0, 1.88f, 0.114f))
        .With(Brass, () => Torus(0.185f, 0.012f, 12, 3).Turn(90).Move(0, 1.88f, 0.114f)
            + (Disc(0.075f).Up(0.8f) + Picture(0.015f, 0.58f).Up(1.15f)).Move(0, 0, 0.088f)).Solid();

    /// <summary>
    /// The parentheses put the whole wooden body under one Shade. The keyboard's foot at 0.71 is
    /// the top of the key bed, 0.63 + 0.08. The two sheets are 0.22 wide and 0.225 apart, so they
    /// read as an open score, tilted back by 10 degrees.
    /// </summary>
    public static readonly Prop Piano = ByWall("piano", size: new(1.5f, 1.3f, 0.66f))
        .With(DarkWood, () => (Block(1.42f, 1.26f, 0.34f).Move(0, 0, -0.16f) + Board(1.5f, 0.04f, 0.38f, 0.012f).Move(0, 1.26f, -0.14f)
            + Board(1.4f, 0.08f, 0.3f).Move(0, 0.63f, 0.16f)
            + ExtrudeSide(new((0, 0.62f), (0.33f, 0.62f), (0.33f, 0.77f, 0.06f), (0, 0.86f)), 0.06f).Row(2, 1.42f)
            + TurnedLeg(0.62f, 0.04f).Move(0, 0, 0.27f).Row(2, 1.38f)
            + Board(1.36f, 0.12f, 0.1f).Move(0, 0.71f, 0.06f) + RaisedPanel(0.4f, 0.32f).Row(3, 0.44f).Move(0, 1.05f, 0.01f)
            + RaisedPanel(1.2f, 0.4f).Move(0, 0.36f, 0.01f)).Shade(0.7f))
        .With(Porcelain, () => Keyboard(1.32f).Move(0, 0.71f, 0.21f))
        .With(Artwork.Letter, () => Picture(0.22f, 0.3f).Row(2, 0.225f).Turn(-10).Move(0, 0.98f, 0.07f))
        .With(Brass, () => Block(0.035f, 0.02f, 0.12f).Row(2, 0.14f).Move(0, 0.04f, 0.07f)).WithTop(1.3f);

    /// <summary>
    /// The coat is Robe flattened in Z and hung to one side of the pole, and the lathe shape is a
    /// tilted hat. Solid covers a 0.3 wide column, not the full spread of the feet.
    /// </summary>
    public static readonly Prop CoatStand = OnFloor("coat stand", size: new(0.56f, 1.95f, 0.56f))
        .With(DarkWood, () => Spindle(0.025f, 1.85f, 5) + Beam(new(0, 0.3f, 0), new(0, 0.01f, 0.27f), 0.03f, 0.04f).Ring(4)
            + Pipe(0.012f, 0, new(0, 1.6f, 0), new(0, 1.64f, 0.15f), new(0, 1.78f, 0.2f)).Ring(4))
        .With(DarkCloth, () => Robe(0.22f, 1.15f, seed: 2).Scale(1, 1, 0.6f).Move(0, 0.58f, 0.15f)
            + Lathe(8, (0, 0), (0.17f, 0.01f), (0.1f, 0.03f), (0.085f, 0.13f), (0, 0.14f)).Turn(-20).Move(0, 1.79f, -0.08f))
        .Solid(0.3f, 1.9f, 0.3f);

    /// <summary>
    /// No chair is modelled: the sheet takes its height at each point from SeatUnderSheet, which
    /// alone gives the impression of one.
    /// </summary>
    public static readonly Prop SheetedChair = OnFloor("sheeted chair", size: new(1, 1.1f, 0.95f))
        .With(Linen, () => DustSheet(1, 0.95f, hem: 0, (x, z) => SeatUnderSheet(x, z, armsFrom: 0.7f, back: 1.1f))).Solid();

    public static readonly Prop SheetedSofa = ByWall("sheeted sofa", size: new(2.1f, 0.98f, 0.95f))
        .With(Linen, () => DustSheet(2.1f, 0.95f, hem: 0, (x, z) => SeatUnderSheet(x, z, armsFrom: 0.82f, back: 0.98f), columns: 14,
            rows: 6)).Solid();

    /// <summary>As tall as a man, and shaped too much like one.</summary>
    public static readonly Prop SheetedFigure = OnFloor("sheeted figure", size: new(0.74f, 1.8f, 0.56f))
        .With(Linen, () => (Robe(0.35f, 1.6f, seed: 5).Scale(1, 1, 0.75f)
            + Lathe(8, (0.19f, 1.42f), (0.11f, 1.58f), (0.11f, 1.7f), (0.07f, 1.78f), (0, 1.8f)).Smooth(80)).Bend(2))
        .Solid(0.5f, 1.8f, 0.4f);

    /// <summary>
    /// The iron bands use the lid's own arch, 0.02 wider and higher and with the same squash, so
    /// they stand slightly proud of the leather all round.
    /// </summary>
    public static readonly Prop Trunk = ByWall("trunk", size: new(0.92f, 0.56f, 0.53f))
        .With(Leather, () => ExtrudeSide(Profile.Arch(0.5f, 0.7f).Scale(1, 0.78f), 0.9f))
        .With(Iron, () => ExtrudeSide(Profile.Arch(0.52f, 0.72f).Scale(1, 0.78f), 0.05f).Row(3, 0.435f)
            + Block(0.91f, 0.03f, 0.515f).Up(0.33f))
        .With(Brass, () => Block(0.08f, 0.1f, 0.01f).Move(0, 0.28f, 0.263f)).Solid();

    /// <summary>
    /// The lid's plan is scaled up a little to overhang the box. One trestle gets four legs from
    /// two mirrors, and a third mirror makes the second trestle. The handles step in by 0.07 over
    /// 0.7 of length because the side narrows by 0.16 over 1.5, which is about 0.075 over that
    /// distance.
    /// </summary>
    public static readonly Prop Coffin = OnFloor("coffin on trestles", size: new(0.76f, 1.05f, 2.1f))
        .With(DarkWood, () => ExtrudeUp(CoffinPlan(), 0.34f).Up(0.62f).Shade(0.7f)
            + ExtrudeUp(CoffinPlan().Scale(1.06f, 1.03f), 0.09f, 0.035f).Up(0.96f))
        .With(OldTimber, () => (Board(0.76f, 0.06f, 0.08f).Up(0.56f)
            + Beam(new(0.3f, 0.58f, 0), new(0.34f, 0, 0.18f), 0.05f, 0.04f).MirrorX().MirrorZ()).Move(0, 0, 0.55f).MirrorZ())
        .With(Brass, () => Block(0.04f, 0.008f, 0.5f).Move(0, 1.05f, -0.3f) + Block(0.28f, 0.01f, 0.04f).Move(0, 1.05f, -0.4f)
            + Box(0.03f, 0.025f, 0.2f).Turn(yaw: -6).Move(0.32f, 0.8f, -0.15f).Repeat(2, new(-0.07f, 0, 0.7f)).MirrorX()).Solid();

    /// <summary>
    /// Half an outline, mirrored by Symmetric: 2 long, and widest, at 0.7, a quarter of the way
    /// from the head.
    /// </summary>
    private static Profile CoffinPlan() => Profile.Symmetric((0.22f, -1), (0.35f, -0.5f), (0.19f, 1));

    /// <summary>
    /// The board is 0.04 thick and ends exactly at height; the rail below it is 0.1 high and set in
    /// by 0.06 a side. Legs are inset by a further leg, their radius, so their outsides line up
    /// with the rail. For the dining table they are 0.64 high and stand at X 1.3 - 0.12 = 1.18.
    /// </summary>
    private static Shape Table(float width, float height, float depth, float leg) =>
        Board(width, 0.04f, depth, 0.012f).Up(height - 0.04f) + Board(width - 0.12f, 0.1f, depth - 0.12f).Up(height - 0.14f).Shade(0.7f)
        + TurnedLeg(height - 0.14f, leg).AtCorners(width / 2 - 0.06f - leg, depth / 2 - 0.06f - leg);

    /// <summary>
    /// The width comes from the number of seats, and back is the overall height. Nothing is made
    /// below 0.16, so the caller has to supply feet of that height.
    /// </summary>
    private static Shape Upholstery(int seats, float back)
    {
        const float SeatWidth = 0.56f;
        var width = seats * SeatWidth;
        // The outline starts at X 0 and grows outward, so moving it to half the seat width sets it
        // against the seat, and MirrorX supplies the other arm.
        var arm = Extrude(new((0, 0.16f), (0.12f, 0.16f), (0.12f, 0.5f), (0.18f, 0.55f), (0.17f, 0.64f), (0.09f, 0.68f), (0, 0.63f)), 0.76f)
            .Smooth(65);
        // The outline stops at back - 0.15 because it is raised by 0.16 below, which brings the
        // top to about back once it leans.
        var backRest = Extrude(Profile.Symmetric((width / 2 + 0.08f, 0), (width / 2 + 0.1f, back - 0.22f, 0.12f), (0, back - 0.15f)), 0.18f,
            0.05f);
        // The cushions are separate boxes, one per seat, so that seams show between them. Shade
        // applies to the base alone and BoxMapped to the cushions alone.
        return Block(width, 0.2f, 0.74f).Up(0.16f).Shade(0.7f) + arm.Move(width / 2, 0, 0.02f).MirrorX()
            + backRest.Turn(-6).Move(0, 0.16f, -0.26f)
            + Box(SeatWidth, 0.15f, 0.62f, 0.05f).Row(seats, SeatWidth).Move(0, 0.43f, 0.12f).BoxMapped();
    }

    /// <summary>
    /// Takes the higher of two surfaces. The first climbs from 0.5 to 0.7 as the distance from the
    /// middle nears armsFrom; the second climbs from 0.5 to the back's height as Z goes from 0.1 to
    /// -0.7. The squared term lowers the back toward its ends: by 0.11 at X 1.05 on the sofa.
    /// </summary>
    private static float SeatUnderSheet(float x, float z, float armsFrom, float back) => MathF.Max(
        float.Lerp(0.5f, 0.7f, Maths.Smooth(armsFrom - 0.4f, armsFrom, MathF.Abs(x))),
        float.Lerp(0.5f, back - x * x * 0.1f, Maths.Smooth(0.1f, -0.7f, z)));

    /// <summary>A rounded hill, 1 high at its middle and 0 outside its ellipse.</summary>
    private static float Mound(float x, float z, float middleX, float middleZ, float radiusX, float radiusZ) =>
        MathF.Sqrt(MathF.Max(0, 1 - new Vector2((x - middleX) / radiusX, (z - middleZ) / radiusZ).LengthSquared()));

    /// <summary>Cloth that falls from a pair of shoulders, in folds that deepen toward the hem.</summary>
    private static Shape Robe(float radius, float height, int seed)
    {
        // Has to be even: folds alternate by side % 2, and an odd count would put two equal sides
        // next to each other where the ring closes.
        const int Sides = 16;
        (float Height, float Width, float Folds)[] levels =
            [(0, 1, 0.26f), (0.3f, 0.86f, 0.24f), (0.6f, 0.76f, 0.16f), (0.84f, 0.8f, 0.05f), (0.93f, 0.62f, 0), (1, 0.2f, 0)];
        // Odd sides are pulled in by the level's fold depth, which makes the pleats; at the hem
        // that is at least 0.26 of the radius if the hash isn't negative. Dividing the level by 2
        // gives neighbouring levels the same random share, so folds carry on upward. Each level
        // also turns 3 degrees further, for a slight twist.
        Vector3 At(int level, int side) => new Vector3(0, levels[level].Height * height, radius * levels[level].Width
            * (1 - levels[level].Folds * (side % 2 + SolidNoise.Hash(side, level / 2, seed) * 0.4f)))
        .Rotated(Rotations.Yaw(360f * side / Sides + level * 3));
        // The rings go from hem to neck. The tint reads the normals: faces that look outward or up
        // come near full brightness, and the sides of the folds drop toward 0.6, which darkens the
        // creases.
        return Loft([.. levels.Select((_, level) => Enumerable.Range(0, Sides).Select(side => At(level, side)).ToArray())]).Smooth(60)
            .Edit(vertex => vertex with
            {
                Tint = Color.Grey(0.6f
                + 0.4f * Maths.Clamp01(Vector3.Dot(vertex.Normal, vertex.Position.Flat().Unit()) + vertex.Normal.Y))
            });
    }

    /// <summary>
    /// Only the upper parts follow height; the board's lower edge stays at 0.25. The height must
    /// exceed 0.5, or the board's side would have no length left.
    /// </summary>
    private static Shape BedEnd(float height) =>
        Lathe(5, (0.04f, 0), (0.045f, height - 0.14f), (0.02f, height - 0.11f), (0.05f, height - 0.05f), (0, height)).Row(2, 1.44f)
        + Extrude(Profile.Symmetric((0.7f, 0.25f), (0.7f, height - 0.25f), (0.3f, height - 0.1f), (0, height - 0.07f)), 0.035f)
        + RaisedPanel(0.55f, 0.3f).Row(2, 0.62f).Move(0, height - 0.42f, 0.018f);

    /// <summary>
    /// One bent pipe forms both posts and the top rail. Five bars spaced at a sixth of the width
    /// leave six equal gaps. They start at 0.3, so height must be more than that.
    /// </summary>
    private static Shape BarredEnd(float width, float height) =>
        Pipe(0.018f, 0.14f, new(-width / 2, 0, 0), new(-width / 2, height, 0), new(width / 2, height, 0), new(width / 2, 0, 0))
        + Spindle(0.01f, height - 0.3f, 3).Up(0.3f).Row(5, width / 6);

    /// <summary>Runs of books of different heights, with gaps between some.</summary>
    private static Shape BookRow(float width, int seed)
    {
        const float Spine = 0.04f;
        // The order of draws is part of the result: an added or removed call changes every later
        // book in the row.
        var dice = new Dice(seed);
        var row = Empty;
        // Goes on only while more than three spines' width is left, so a run isn't squeezed into a
        // sliver, and each pass moves left forward, which ends the loop.
        for (var left = -width / 2; left < width / 2 - Spine * 3;)
        {
            // Cuts the run to the whole spines that still fit, so the books don't pass the end of
            // the shelf.
            var count = Math.Min(dice.Range(3, 8), (int)((width / 2 - left) / Spine));
            var first = dice.Range(0, 10);
            // One block stands for the whole run, with its unseen back and bottom removed. The
            // picture is treated as ten spines wide: first 7 with count 5 maps U from 0.7 to 1.2,
            // so it relies on the picture repeating past 1.
            row += Block(count * Spine, dice.Range(0.2f, 0.31f), 0.2f).WithoutFaces(-Vector3.UnitZ).WithoutFaces(-Vector3.UnitY)
                .PictureMapped()
                .MapUv(uv => uv with { X = (first + uv.X * count) / 10 }).Shade(dice.Range(0.7f, 1))
                .Move(left + count * Spine / 2, 0, dice.Spread(0.025f));
            left += count * Spine + (dice.Chance(0.3f) ? 0.14f : 0);
        }
        return row;
    }

    private static Shape Keyboard(float width)
    {
        const float Key = 0.035f;
        // Rounds down to whole keys: 1.32 / 0.035 gives 37.
        var keys = (int)(width / Key);
        var sharp = Picture(0.02f, 0.09f).Turn(pitch: -90).Shade(0.08f);
        // The white keys are one plain block, and the sharps are flat pictures 0.005 above it.
        // Each sits on the boundary between keys i and i + 1, so 37 keys have 36 candidates.
        // Positions 2 and 6 of every seven stay empty, as between E and F and between B and C.
        return Block(width, 0.025f, 0.18f)
            + Many(keys - 1, i => i % 7 is 2 or 6 ? Empty : sharp.Move((i + 1 - keys / 2f) * Key, 0.03f, -0.03f));
    }
}
