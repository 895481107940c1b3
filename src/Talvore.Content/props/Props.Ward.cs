/*
 * Builds the hospital props by adding shapes, one material at a time, to a named prop that carries
 * its size and the way it stands. Static fields are set from top to bottom, so a prop made from
 * another, such as HospitalBed from BareHospitalBed or CoveredBody from Gurney, must stay below
 * it. Props.All finds public Prop fields by reflection, so a new one is listed without further
 * steps. Standing props have y = 0 at the floor; hanging ones have it at the ceiling and reach
 * down into negative y.
 */
using static Talvore.Content.Fittings;
using static Talvore.Content.Materials;
using static Talvore.Kit.Shape;

namespace Talvore.Content;

public static partial class Props
{
    /// <summary>
    /// The heights stack: the frame is 0.05 thick at 0.42, so the mattress starts at 0.47 and ends
    /// at 0.61, and the sheets of the variants below must lie above that. The pillow and the taller
    /// end are at -Z. MirrorZ applies to the last bar alone.
    /// </summary>
    public static readonly Prop BareHospitalBed = ByWall("hospital bed", size: new(1, 1.15f, 2.05f))
        .With(Enamel, () => BarredEnd(0.9f, 1.15f).Move(0, 0, -1) + BarredEnd(0.9f, 0.9f).Move(0, 0, 1) + Block(0.88f, 0.05f, 2).Up(0.42f)
            + Block(0.88f, 0.025f, 0.025f).Move(0, 0.29f, 1).MirrorZ())
        .With(StainedLinen, () => Block(0.84f, 0.14f, 1.88f, 0.04f).Up(0.47f)
            + Cushion(0.56f, 0.14f, 0.36f, 0.6f, 8).Turn(12, 8).Move(0, 0.67f, -0.74f))
        .Solid(0.94f, 0.65f, 2.05f);

    /// <summary>
    /// The wave keeps the sheet between 0.625 and 0.695, so it does not dip into the mattress top
    /// at 0.61. It is 1.36 long and moved by 0.38, so it starts at z = -0.3 and leaves the pillow
    /// bare.
    /// </summary>
    public static readonly Prop HospitalBed = BareHospitalBed
        .With(Linen, () => DustSheet(1.04f, 1.36f, hem: 0.3f, (x, z) => 0.66f + 0.035f * MathF.Sin(x * 3 + z * 7), 4, 6).Move(0, 0, 0.38f));

    public static readonly Prop OccupiedBed = BareHospitalBed.With(StainedLinen, () => Shroud(width: 1.04f, hem: -0.25f).Up(0.63f));

    /// <summary>
    /// A castor is 0.12 high, so the legs start there and their 0.7 ends at 0.82, under the top.
    /// The top's 0.04 then gives the 0.86 passed to WithTop; change these together.
    /// </summary>
    public static readonly Prop Gurney = OnFloor("gurney", size: new(0.72f, 0.86f, 1.95f))
        .With(Steel, () => Block(0.7f, 0.04f, 1.95f, 0.015f).Up(0.82f) + Spindle(0.02f, 0.7f).Up(0.12f).AtCorners(0.28f, 0.7f)
            + Block(0.56f, 0.02f, 1.4f).Up(0.28f))
        .With(Rubber, () => Castor().AtCorners(0.28f, 0.7f)).WithTop(0.86f);

    /// <summary>
    /// Only the model of Gurney is taken, so name, size and solidity are set anew. The sheet rests
    /// at 0.87, just over the 0.86 top, and the scale stretches its 2.02 to the full 2.14. The arm
    /// hangs at x = 0.47, outside the sheet's half width of 0.45, so that it shows.
    /// </summary>
    public static readonly Prop CoveredBody = OnFloor("covered body", size: new(0.96f, 1.14f, 2.14f)).With(Gurney.Model)
        .With(StainedLinen, () => Shroud(width: 0.9f, hem: -0.35f).Scale(1, 1, 1.06f).Up(0.87f))
        .With(Skin, () => (Rod(new(0.33f, 0.9f, -0.2f), new(0.47f, 0.62f, -0.1f), 0.04f, 5)
            + Rod(new(0.47f, 0.63f, -0.1f), new(0.47f, 0.42f, -0.08f), 0.036f, 5, 0.024f)
            + Block(0.02f, 0.09f, 0.075f).Move(0.47f, 0.34f, -0.08f)
            + Spindle(0.009f, 0.08f, 3).Move(0.465f, 0.265f, -0.11f).Repeat(4, new(0, 0.002f, 0.02f))).Shade(0.7f)).Solid();

    public static readonly Prop FoldingScreen = OnFloor("folding screen", size: new(2, 1.8f, 0.5f))
        .With(Enamel, () => Leaves(Pipe(0.014f, 0, new(-0.35f, 0, 0), new(-0.35f, 1.8f, 0), new(0.35f, 1.8f, 0), new(0.35f, 0, 0))))
        .With(StainedLinen, () => Leaves(Drape(0.66f, 1.45f, folds: 3).Scale(1, 1, 0.5f).Up(1.76f)).BoxMapped()).Solid(2, 1.8f, 0.3f);

    /// <summary>
    /// The cloth falls 2.08 from the rail at -0.5 to -2.58, just inside the height of 2.6. Its
    /// shift of 0.22 gathers it to one side and leaves part of the rail bare.
    /// </summary>
    public static readonly Prop WardCurtain = Hanging("ward curtain", size: new(2.3f, 2.6f, 0.14f))
        .With(Steel, () => Block(2.3f, 0.03f, 0.03f).Up(-0.5f) + Spindle(0.012f, 0.5f).Up(-0.5f).Row(2, 2.2f))
        .With(StainedLinen, () => Drape(1.8f, 2.08f, folds: 9, tied: 0.1f, seed: 3).Move(0.22f, -0.5f, 0));

    /// <summary>
    /// A spoke is as long as the wheel is wide, 0.58, and is lowered by half so that it turns about
    /// its middle; five in a ring look like ten, 36 degrees apart. The ring is made lying flat, so
    /// the roll that stands it up in the wheel must come after it.
    /// </summary>
    public static readonly Prop Wheelchair = OnFloor("wheelchair", size: new(0.66f, 1, 1))
        .With(Steel, () => (Pipe(0.014f, 0, new(0.23f, 0.97f, -0.48f), new(0.23f, 0.98f, -0.32f), new(0.23f, 0.48f, -0.22f),
            new(0.23f, 0.48f, 0.24f), new(0.23f, 0.12f, 0.36f))
            + Pipe(0.014f, 0, new(0.24f, 0.7f, -0.26f), new(0.24f, 0.7f, 0.18f), new(0.24f, 0.12f, 0.18f))
            + Block(0.18f, 0.015f, 0.15f).Move(0.13f, 0.11f, 0.42f)
            + Spindle(0.005f, 0.58f, 3).Up(-0.29f).Turn(90).Ring(5).Turn(roll: 90).Move(0.3f, 0.31f, -0.18f)).MirrorX())
        .With(Rubber, () => (Torus(0.29f, 0.022f, 14, 3).Turn(roll: 90).Move(0.3f, 0.31f, -0.18f) + Castor().Move(0.24f, 0, 0.18f))
            .MirrorX())
        .With(Leather, () => Block(0.45f, 0.04f, 0.44f).Up(0.47f) + Block(0.45f, 0.38f, 0.025f).Turn(-11).Move(0, 0.57f, -0.24f)
            + Block(0.05f, 0.025f, 0.32f).Move(0, 0.71f, -0.02f).Row(2, 0.48f)).Solid();

    public static readonly Prop DripStand = OnFloor("drip stand", size: new(0.5f, 1.9f, 0.5f))
        .With(Steel, () => Spindle(0.012f, 1.8f).Up(0.1f) + Beam(new(0, 0.12f, 0), new(0, 0.01f, 0.25f), 0.025f, 0.02f).Ring(4)
            + Block(0.34f, 0.012f, 0.012f).Up(1.87f))
        .With(Blood, () => Cushion(0.12f, 0.22f, 0.05f, 0.5f, 8).Move(0.15f, 1.75f, 0)
            + Tube(Spline.Through(2, new(0.15f, 1.65f, 0), new(0.16f, 1, 0.03f), new(0.08f, 0.7f, 0.14f), new(0.02f, 0.95f, 0.02f)), 0.005f,
                3));

    /// <summary>
    /// The upper shelf is 0.03 thick at 0.85, so what lies on it starts at 0.88. The blood is 0.04
    /// higher, where the bowl's inner wall is about 0.104 from the axis, which its disc of 0.105
    /// just meets.
    /// </summary>
    public static readonly Prop InstrumentTrolley = OnFloor("instrument trolley", size: new(0.7f, 0.94f, 0.48f))
        .With(Steel, () => Block(0.7f, 0.03f, 0.48f).Up(0.3f).Repeat(2, new(0, 0.55f, 0))
            + Spindle(0.014f, 0.8f).Up(0.12f).AtCorners(0.33f, 0.22f)
            + Strewn(5, 0.3f, 0.25f, seed: 1, dice => Block(0.014f, 0.008f, dice.Range(0.12f, 0.2f)).Shade(0.4f)).Move(-0.12f, 0.88f, 0))
        .With(Enamel, () => Lathe(8, (0.07f, 0), (0.12f, 0.06f), (0.1f, 0.035f)).Move(0.19f, 0.88f, 0))
        .With(Blood, () => Disc(0.105f, 8).Turn(-90).Move(0.19f, 0.92f, 0))
        .With(Rubber, () => Castor().AtCorners(0.33f, 0.2f)).Solid();

    /// <summary>
    /// The shelves lie at 1.13 and 1.47 and are 0.025 thick, which gives the 1.155 and 1.495 of the
    /// jars; move them together.
    /// </summary>
    public static readonly Prop MedicineCabinet = ByWall("medicine cabinet", size: new(0.95f, 1.85f, 0.42f))
        .With(Enamel, () => Carcass(0.95f, 0.8f, 0.42f, 0.02f) + RaisedPanel(0.4f, 0.58f).Row(2, 0.44f).Move(0, 0.44f, 0.19f)
            + Block(0.03f, 1.02f, 0.34f).Row(2, 0.88f).Move(0, 0.8f, -0.04f)
            + Block(0.85f, 0.025f, 0.3f).Move(0, 1.13f, -0.05f).Repeat(2, new(0, 0.34f, 0))
            + Block(0.95f, 0.04f, 0.38f).Move(0, 1.81f, -0.02f)
            + Picture(0.88f, 1.02f).Move(0, 1.31f, -0.2f).Shade(0.4f) + Block(0.035f, 1.02f, 0.02f).Move(0, 0.8f, 0.125f))
        .With(JarRow(4, seed: 7).Move(0, 1.155f, -0.04f) + JarRow(2, seed: 8).Move(-0.2f, 1.495f, -0.04f)).Solid();

    public static readonly Prop Lockers = ByWall("lockers", size: new(1.2f, 1.85f, 0.48f))
        .With(MachineGreen, () => Block(1.2f, 1.85f, 0.45f).Move(0, 0, -0.015f)
            + RaisedPanel(0.37f, 1.68f, 0.015f).Row(3, 0.39f).Move(0, 0.96f, 0.21f))
        .With(Soot, () => (Picture(0.2f, 0.018f).Up(1.5f).Repeat(4, new(0, 0.045f, 0)) + Box(0.02f, 0.12f, 0.03f).Move(-0.12f, 1, 0))
            .Row(3, 0.39f).Move(0, 0, 0.223f)).Solid();

    public static readonly Prop FilingCabinet = ByWall("filing cabinet", size: new(0.48f, 1.32f, 0.64f))
        .With(MachineGreen, () => Block(0.48f, 1.32f, 0.6f).Move(0, 0, -0.02f)
            + RaisedPanel(0.43f, 0.29f, 0.012f).Move(0, 0.2f, 0.28f).Repeat(4, new(0, 0.31f, 0)))
        .With(Steel, () => (Box(0.12f, 0.018f, 0.03f) + Picture(0.09f, 0.045f).Move(0, 0.06f, -0.008f)).Move(0, 0.18f, 0.3f)
            .Repeat(4, new(0, 0.31f, 0))).WithTop(1.32f);

    public static readonly Prop OperatingTable = OnFloor("operating table", size: new(1.3f, 1.08f, 2))
        .With(Enamel, () => Block(0.6f, 0.14f, 1, 0.04f) + Lathe(8, (0.2f, 0.14f), (0.15f, 0.5f), (0.09f, 0.52f), (0.09f, 0.8f)))
        .With(Steel, () => Block(0.62f, 0.05f, 1.4f).Move(0, 0.8f, 0.3f) + Block(0.4f, 0.025f, 0.14f).Move(0.46f, 0.83f, -0.3f).MirrorX()
            + HandWheel(0.12f, 0.22f).Turn(yaw: 90).Up(0.6f))
        .With(StainedLinen, () => Block(0.56f, 0.06f, 1.36f, 0.02f).Move(0, 0.85f, 0.3f)
            + Box(0.56f, 0.09f, 0.6f, 0.02f).Turn(18).Move(0, 0.95f, -0.69f))
        .With(Leather, () => Block(0.64f, 0.13f, 0.07f).Move(0, 0.79f, 0).Repeat(2, new(0, 0, 0.65f))
            + Torus(0.05f, 0.018f, 6, 3).Turn(roll: 90).Move(0.55f, 0.89f, -0.3f).MirrorX())
        .Solid(0.64f, 0.91f, 2);

    public static readonly Prop OperatingLamp = Hanging("operating lamp", size: new(0.9f, 1.15f, 0.9f))
        .With(Enamel, () => Lathe(12, (0, -1.12f), (0.42f, -1.13f), (0.45f, -1.1f), (0.33f, -0.94f), (0.06f, -0.86f))
            + Pipe(0.03f, 0.08f, Vector3.Zero, new(0, -0.3f, 0), new(0.35f, -0.55f, 0), new(0, -0.9f, 0))
            + Cylinder(0.14f, 0.06f, 8).Up(-0.06f))
        .With(ColdTube, () => (Disc(0.1f, 8).Turn(90).Move(0, 0, 0.27f).Ring(6) + Disc(0.11f, 8).Turn(90)).Up(-1.14f))
        .Lit(PropLights.Tube with { Intensity = 10 }, 0, -1.3f, 0);

    /// <summary>
    /// Drawer 3 gets no front and no handles but a dark opening, so the number must agree in all
    /// the layers. The opening is 0.004 before the steel, since two faces in one plane would
    /// flicker. The skin is mirrored before it moves to the drawer; afterwards, the copy would land
    /// at +X.
    /// </summary>
    public static readonly Prop MorgueDrawers = ByWall("morgue drawers", size: new(2.3f, 2, 0.8f))
        .With(Steel, () => Block(2.3f, 2, 0.74f).Move(0, 0, -0.03f).Shade(0.6f)
            + Many(9, i => i == 3 ? Empty : RaisedPanel(0.66f, 0.54f, 0.04f).Move(DrawerAt(i))))
        .With(Iron, () => Many(9, i => i == 3 ? Empty : (Box(0.04f, 0.18f, 0.04f).Move(-0.23f, 0, 0.04f)
            + Box(0.1f, 0.04f, 0.03f).Move(0.3f, -0.15f, 0.02f).Repeat(2, new(0, 0.3f, 0))).Move(DrawerAt(i))))
        .With(Soot, () => Picture(0.6f, 0.5f).Move(DrawerAt(3)).Move(0, 0, 0.004f))
        .With(Skin, () => Cushion(0.09f, 0.24f, 0.09f, 0.7f, 6).Turn(roll: -12).Move(0.08f, -0.12f, 0.02f).MirrorX().Move(DrawerAt(3))
            .Shade(0.7f)).Solid();

    public static readonly Prop TubeLight = Hanging("tube light", size: new(1.3f, 0.11f, 0.24f))
        .With(Enamel, () => ExtrudeSide(Profile.Symmetric((0.12f, -0.06f), (0.07f, 0)), 1.3f)
            + Block(0.03f, 0.05f, 0.16f).Up(-0.11f).Row(2, 1.23f))
        .With(ColdTube, () => Spindle(0.02f, 1.2f, 5).Turn(roll: 90).Move(0.6f, -0.085f, 0.045f).MirrorZ())
        .Lit(PropLights.Tube, 0, -0.35f, 0);

    /// <summary>
    /// Copies the light as well as the prop, so TubeLight keeps its own flicker setting. The !
    /// relies on TubeLight being given a light by Lit.
    /// </summary>
    public static readonly Prop FailingTubeLight = TubeLight with { Light = TubeLight.Light! with { Flicker = Flicker.Failing } };

    public static readonly Prop WaitingBench = ByWall("bench", size: new(1.8f, 0.86f, 0.52f))
        .With(Oak, () => Board(1.8f, 0.03f, 0.12f).Move(0, 0.43f, -0.08f).Repeat(3, new(0, 0, 0.14f))
            + Board(1.8f, 0.11f, 0.03f).Move(0, 0.6f, -0.18f).Repeat(2, new(0, 0.15f, -0.025f)))
        .With(Iron, () => ExtrudeSide(new((-0.26f, 0), (-0.21f, 0), (-0.14f, 0.38f), (0.18f, 0.38f), (0.21f, 0), (0.25f, 0), (0.24f, 0.43f),
            (-0.16f, 0.43f), (-0.22f, 0.85f),
            (-0.26f, 0.85f), (-0.2f, 0.42f)), 0.04f).Row(2, 1.5f)).Solid();

    public static readonly Prop GasCylinders = ByWall("gas cylinders", size: new(0.52f, 1.4f, 0.26f))
        .With(MachineGreen, () => Lathe(8, (0.12f, 0), (0.12f, 1.15f), (0.08f, 1.25f), (0.03f, 1.29f)).Row(2, 0.27f))
        .With(Brass, () => (Spindle(0.028f, 0.1f, 5).Up(1.28f) + Cylinder(0.05f, 0.015f, 6).Up(1.38f)).Row(2, 0.27f)).Solid();

    /// <summary>
    /// Numbers run from 0 to 8 in rows of three, from the bottom up. The division must stay one of
    /// whole numbers: for 5, the column is 5 % 3 - 1 = 1 and the row 5 / 3 = 1, so x = 0.74 and y =
    /// 1.02. The depth is the front of the steel block.
    /// </summary>
    private static Vector3 DrawerAt(int number) => new((number % 3 - 1) * 0.74f, 0.4f + number / 3 * 0.62f, 0.34f);

    /// <summary>
    /// Raised by its radius, so that the wheel touches the floor, and moved by half its thickness
    /// of 0.03 to centre it.
    /// </summary>
    private static Shape Castor() => Cylinder(0.06f, 0.03f, 6).Turn(roll: 90).Move(0.015f, 0.06f, 0);

    /// <summary>
    /// The side leaf is first moved by half its width of 0.7, so that it turns about its edge and
    /// not its middle, then set 0.02 beyond the middle leaf's edge at 0.35. MirrorX applies to this
    /// leaf alone and makes the third.
    /// </summary>
    private static Shape Leaves(Shape leaf) =>
        leaf.Move(0, 0, -0.2f) + leaf.Move(0.35f, 0, 0).Turn(yaw: -32).Move(0.37f, 0, -0.2f).MirrorX();

    /// <summary>A sheet over someone who lies on their back, with the head toward -Z.</summary>
    private static Shape Shroud(float width, float hem) => DustSheet(width, 2.02f, hem, columns: 8, rows: 16, heightAt: (x, z) => new[]
    {
        Mound(x, z, 0, -0.78f, 0.36f, 0.17f) * 0.25f, Mound(x, z, 0, -0.35f, 0.8f, 0.32f) * 0.23f, Mound(x, z, 0, 0, 0.62f, 0.35f) * 0.18f,
        Mound(MathF.Abs(x), z, 0.27f, 0.4f, 0.28f, 0.55f) * 0.13f, Mound(MathF.Abs(x), z, 0.27f, 0.875f, 0.3f, 0.135f) * 0.21f,
    }.Max()).Tint(point => Color.Grey(point.Y < 0 ? 0.85f : 0.7f + point.Y * 1.2f));
}
