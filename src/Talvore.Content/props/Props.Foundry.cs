/*
 * Builds foundry machinery, vessels, stock and lamps as static Prop values. Each starts from a
 * factory that takes a name and a size and sets where the prop belongs, gains its parts through
 * With, usually as a material and a lambda that makes the shape, and may end with a light, a solid
 * body or a usable top. Y points up: standing props measure it from the floor, Hanging ones go
 * down from 0, and OnWall ones are built around their mounting point with their backs near Z 0.
 * Drum and Ladle are private builders that several props share.
 */
using static Talvore.Content.Fittings;
using static Talvore.Content.Materials;
using static Talvore.Kit.Shape;

namespace Talvore.Content;

public static partial class Props
{
    /// <summary>
    /// The arched front spans Z 0.6 to 1.2 and meets the solid block behind it at 0.6. The molten
    /// picture stands at 0.62, just clear of that block, and at 1.7 by 1.6 it is larger than the
    /// 1.6 by 1.5 arch, so the front hides its edges. The hood runs from 2.8 to 4 and the chimney
    /// from there to the declared 6.
    /// </summary>
    public static readonly Prop Furnace = ByWall("furnace", size: new(3.4f, 6, 2.6f))
        .With(Brick, () => Extrude(Profile.Rectangle(3.2f, 2.8f).Move(0, 1.4f).WithHole(Profile.Arch(1.6f, 1.5f).Move(0, 0.5f)), 0.6f)
            .Move(0, 0, 0.9f) + Block(3.2f, 2.8f, 1.9f).Move(0, 0, -0.35f))
        .With(RivetedPlate, () => Block(3.3f, 1.2f, 2.5f).Taper(0.4f, 0.5f).Move(0, 2.8f, -0.03f).BoxMapped() + Spindle(0.55f, 2, 10).Up(4)
            + Block(1.9f, 0.75f, 0.1f).Move(0, 1.85f, 1.25f))
        .With(Iron, () => Block(0.2f, 2.85f, 0.2f).AtCorners(1.58f, 1.18f) + Block(3.36f, 0.16f, 2.56f).Up(2.68f)
            + Block(1.9f, 0.1f, 0.3f).Move(0, 0.42f, 1.15f)
            + Spindle(0.03f, 1.4f).Row(7, 0.21f).Move(0, 0.5f, 1.1f))
        .With(MoltenMetal, () => Picture(1.7f, 1.6f).Move(0, 1.25f, 0.62f).BoxMapped()).Lit(PropLights.Furnace, 0, 1.2f, 1.9f).Solid();

    /// <summary>
    /// Raising the ladle by 0.4 puts its cross rod at height 1.4, where the two side stands, 2.05
    /// apart, carry it. The gear sits at the same 1.4 to share the rod's axis, so change these
    /// heights together. The with expression copies the furnace light and leaves the shared one as
    /// it was.
    /// </summary>
    public static readonly Prop Crucible = OnFloor("crucible", size: new(2.5f, 1.95f, 1.7f)).With(Ladle().Move(0, 0.4f, 0))
        .With(Iron, () => ExtrudeSide(Profile.Symmetric((0.75f, 0), (0.14f, 1.55f)).WithHole(Profile.Symmetric((0.42f, 0.2f), (0, 1.1f))),
            0.14f).Row(2, 2.05f)
            + Gear(0.45f, teeth: 10, 0.08f).Turn(yaw: 90).Move(1.18f, 1.4f, 0)).Lit(PropLights.Furnace with { Intensity = 12 }, 0, 2.5f, 0)
        .Solid();

    /// <summary>
    /// Lowering the ladle by 4.5 puts its rod at -3.5 and its rim at -3. The yoke's arms reach down
    /// to -3.65 to take in the rod, and stand at X 0.92, outside the rim's 0.86. Its peak at -1.95
    /// overlaps the last 0.05 of the chain, so no gap shows between them.
    /// </summary>
    public static readonly Prop HangingLadle = Hanging("hanging ladle", size: new(2.2f, 4.5f, 1.7f)).With(Ladle().Move(0, -4.5f, 0))
        .With(Iron, () => Extrude(Profile.Symmetric((0, -2.3f), (0.92f, -2.5f), (0.92f, -3.65f), (1.06f, -3.65f), (1.06f, -2.35f),
            (0, -1.95f)), 0.16f))
        .With(ChainLinks, () => Chain(new(Vector3.Zero, new(0, -2, 0)), 0.2f))
        .Lit(PropLights.Furnace with { Intensity = 10 }, 0, -2.7f, 0.4f);

    /// <summary>Three metres along X, which join up end to end.</summary>
    public static readonly Prop CastingTrough = OnFloor("casting trough", size: new(3, 0.4f, 0.9f))
        .With(Iron, () => ExtrudeSide(Profile.Symmetric((0.45f, 0), (0.4f, 0.4f), (0.28f, 0.4f), (0.2f, 0.15f)), 3))
        .With(MoltenMetal, () => Block(2.98f, 0.15f, 0.5f).Up(0.15f)).Lit(PropLights.Fire with { Intensity = 7 }, 0, 0.9f, 0).Solid();

    /// <summary>Six metres along X, which join up end to end.</summary>
    public static readonly Prop Truss = Hanging("truss", size: new(6, 1, 0.25f))
        .With(Rust, () => Block(6, 0.12f, 0.25f).Up(-1).Repeat(2, new(0, 0.88f, 0))
            + Beam(new(0, -0.92f, 0), new(0.75f, -0.08f, 0), 0.1f, 0.08f).MirrorX().Row(4, 1.5f));

    /// <summary>
    /// Both chains end at -2.8, inside the striped block that spans -3.25 to -2.65. The hook starts
    /// at -3.2, also inside the block, and the Z scale of 2 thickens it without changing its
    /// outline from the front.
    /// </summary>
    public static readonly Prop CraneHook = Hanging("crane hook", size: new(0.6f, 4, 0.3f))
        .With(ChainLinks, () => Chain(new(Vector3.Zero, new(0, -2.8f, 0)), 0.09f).Row(2, 0.36f))
        .With(HazardStripes, () => Extrude(Profile.Symmetric((0.1f, -3.25f), (0.3f, -2.95f), (0.24f, -2.65f)), 0.22f, 0.03f))
        .With(Iron, () => Hook(0.8f).Scale(1, 1, 2).Up(-3.2f));

    /// <summary>
    /// The lathe pairs are radius and height, from the bottom up. The legs rise to 1, where the
    /// shell is already at its full 1.1 radius, so their tops are buried in it; the pipe likewise
    /// starts inside the shell before it bends down to the floor. Solid gets its own measures,
    /// narrower than the declared size.
    /// </summary>
    public static readonly Prop Tank = OnFloor("tank", size: new(2.3f, 4, 2.4f))
        .With(RivetedPlate, () => Lathe(14, (0, 0.45f), (0.8f, 0.55f), (1.1f, 0.9f), (1.1f, 3.3f), (0.8f, 3.7f), (0.25f, 3.85f), (0.25f, 4),
            (0, 4)))
        .With(Iron, () => Block(0.16f, 1, 0.16f).AtCorners(0.72f, 0.72f)
            + Pipe(0.08f, 0.2f, new(0.4f, 1.3f, 0.9f), new(0.4f, 1.3f, 1.15f), new(0.4f, 0, 1.15f)))
        .With(PressureGauge(0.15f).Move(-0.1f, 1.75f, 1.06f)).Solid(2, 4, 2);

    /// <summary>
    /// The gear is lifted before it is tilted, so it leans about its foot and not its hub: the top,
    /// near 2.2, swings back by about 0.38 toward the wall while the bottom stays put. The axle is
    /// lowered by half its length first, which centres it in the gear.
    /// </summary>
    public static readonly Prop GreatGear = ByWall("great gear", size: new(2.2f, 2.2f, 0.6f))
        .With(Rust, () => (Gear(1.12f, teeth: 14, 0.18f) + Cylinder(0.24f, 0.3f, 8).Up(-0.15f).Turn(90)).Up(1.1f).Turn(-10)
            .Move(0, 0, 0.18f)).Solid();

    /// <summary>
    /// The hubs are about 1.31 apart while the radii add up to 1.45, so the teeth overlap by some
    /// 0.14 and look meshed. The axle's Repeat offset is the difference between the two hub
    /// positions, (0.85, -0.4) less (-0.4, 0); move a gear and the offset must follow.
    /// </summary>
    public static readonly Prop WallGears = OnWall("wall gears", size: new(2.7f, 1.9f, 0.3f), height: 2.6f)
        .With(Rust, () => Gear(0.95f, teeth: 12, 0.14f).Move(-0.4f, 0, 0.18f))
        .With(Iron, () => Gear(0.5f, teeth: 7, 0.16f).Move(0.85f, -0.4f, 0.18f)
            + Cylinder(0.13f, 0.3f, 6).Turn(90).Move(-0.4f, 0, 0).Repeat(2, new(1.25f, -0.4f, 0)));

    /// <summary>
    /// The side outline is a C that opens toward +Z. The spindle's top at 2 runs into the upper
    /// jaw, and the ram below it stops at 1.32, which leaves 0.35 above the work table's top at
    /// 0.97. The striped picture stands 0.005 in front of the jaw's face at 0.55, so the two
    /// surfaces don't coincide.
    /// </summary>
    public static readonly Prop Press = ByWall("press", size: new(1.9f, 3, 1.4f))
        .With(MachineGreen, () => ExtrudeSide(new((-0.7f, 0), (0.7f, 0), (0.65f, 0.85f), (-0.15f, 0.9f, 0.15f), (-0.15f, 1.9f, 0.2f),
            (0.55f, 2), (0.55f, 2.8f, 0.2f), (-0.6f, 2.8f, 0.4f)), 1.1f, 0.05f))
        .With(Steel, () => Spindle(0.13f, 0.5f, 8).Move(0, 1.5f, 0.3f) + Block(0.6f, 0.2f, 0.5f).Move(0, 1.32f, 0.3f)
            + Block(0.8f, 0.12f, 0.6f).Move(0, 0.85f, 0.32f))
        .With(Iron, () => Wheel(0.68f, 0.1f, spokes: 5).Move(0.75f, 2.3f, 0) + Rod(new(-0.9f, 2.3f, 0), new(0.9f, 2.3f, 0), 0.09f)
            + Gear(0.4f, teeth: 8, 0.1f).Turn(yaw: 90).Move(-0.7f, 2.3f, 0))
        .With(HazardStripes, () => Picture(0.9f, 0.25f).Move(0, 2.2f, 0.555f).BoxMapped()).Solid();

    /// <summary>
    /// The body is turned upright around Y, then rolled by -90 to lie along X, so its 1.5 height
    /// becomes a length from -1.05 to 0.45. The hoops' radius of 0.58 exceeds the body's 0.52, and
    /// the small upright block at X 1.05 holds the outer end of the flywheel's rod.
    /// </summary>
    public static readonly Prop Generator = OnFloor("generator", size: new(2.3f, 1.5f, 1.3f))
        .With(MachineGreen, () => Lathe(10, (0, 0), (0.3f, 0), (0.52f, 0.2f), (0.52f, 1.3f), (0.3f, 1.5f), (0, 1.5f)).Turn(roll: -90)
            .Move(-1.05f, 0.72f, 0) + Block(0.5f, 0.3f, 0.4f, 0.03f).Move(-0.3f, 1.18f, 0))
        .With(Iron, () => Block(2.3f, 0.22f, 1) + Hoop(0.58f, 0.06f, 10, 0.08f).Turn(roll: 90).Row(3, 0.4f).Move(-0.27f, 0.72f, 0)
            + Wheel(0.64f, 0.09f, spokes: 6).Move(0.8f, 0.8f, 0)
            + Rod(new(0.4f, 0.8f, 0), new(1.1f, 0.8f, 0), 0.07f) + Block(0.12f, 0.7f, 0.3f).Move(1.05f, 0.2f, 0))
        .With(PressureGauge(0.1f).Move(-0.3f, 1.33f, 0.17f)).Solid();

    /// <summary>
    /// The levers lean by turns, since i % 2 gives their tips a Z offset of -0.08 or 0.12, and (i -
    /// 1.5) * 0.25 centres the four of them on X 0. Their feet at 0.94 lie just under the sloping
    /// top, which is about 0.95 high there. Edit is used on the gauge because it is a model with
    /// materials of its own.
    /// </summary>
    public static readonly Prop ControlDesk = ByWall("control desk", size: new(1.5f, 1.7f, 0.75f))
        .With(MachineGreen, () => ExtrudeSide(new((-0.37f, 0), (0.25f, 0), (0.25f, 0.7f), (0.37f, 0.85f), (-0.1f, 1.05f), (-0.1f, 1.7f),
            (-0.37f, 1.7f)), 1.5f, 0.02f)
            + RaisedPanel(0.62f, 0.55f).Row(2, 0.68f).Move(0, 0.38f, 0.25f))
        .With(PressureGauge(0.13f).Edit(gauge => gauge.Row(3, 0.42f).Move(0, 1.45f, -0.13f)))
        .With(Iron, () => Many(4, i => Rod(Vector3.Zero, new(0, 0.22f, i % 2 * 0.2f - 0.08f), 0.012f, 4, 0.025f)
            .Move((i - 1.5f) * 0.25f, 0.94f, 0.13f)))
        .With(RedBulb, () => Knob(0.022f).Row(4, 0.2f).Move(0, 1.18f, -0.11f)).Solid();

    /// <summary>Its belt runs toward -X, and sections of it join up end to end.</summary>
    public static readonly Prop Conveyor = OnFloor("conveyor", size: new(3, 0.9f, 0.9f))
        .With(Rubber, () => Extrude(Profile.Rectangle(3, 0.24f, 0.12f), 0.74f).Up(0.78f))
        .With(Belting, () => Picture(3, 0.7f).Turn(pitch: -90).Up(0.902f).BoxMapped())
        .With(Rust, () => Block(2.9f, 0.14f, 0.06f).Move(0, 0.7f, 0.41f).MirrorZ() + Block(0.08f, 0.7f, 0.08f).AtCorners(1.2f, 0.4f)
            + Beam(new(-1.2f, 0.1f, 0.4f), new(1.2f, 0.66f, 0.4f), 0.03f, 0.06f).MirrorZ())
        .WithTop(0.9f);

    /// <summary>
    /// The third drum lies on its side. Its lift of 0.3 is close to its greatest radius, 0.305,
    /// which rests it on the floor.
    /// </summary>
    public static readonly Prop OilDrums = OnFloor("oil drums", size: new(1.5f, 0.88f, 1.35f))
        .With(RedPaint, () => Drum().Move(-0.42f, 0, -0.35f))
        .With(MachineGreen, () => Drum().Move(0.22f, 0, -0.38f))
        .With(Rust, () => Drum().Turn(90, 100).Move(-0.2f, 0.3f, 0.42f)).Solid();

    /// <summary>
    /// The embers are set at 0.84, below the drum's lid at 0.86, so they seem to fill the drum.
    /// Their width of 0.54 keeps them inside its rim.
    /// </summary>
    public static readonly Prop Brazier = OnFloor("brazier", size: new(0.6f, 0.95f, 0.6f)).With(Rust, Drum)
        .With(Embers, () => Lump(4, 7).Scale(0.54f, 0.16f, 0.54f).Up(0.84f).BoxMapped()).Lit(PropLights.Fire, 0, 1.3f, 0).Solid();

    /// <summary>
    /// Each layer turns 92 degrees from the last, so the bars cross with a slight disorder. Layers
    /// 0 to 2 hold four bars and layer 3 two, 14 in all. The first rests on the 0.12 high timbers,
    /// and the top comes to 0.12 + 3 * 0.12 + 0.12 = 0.6.
    /// </summary>
    public static readonly Prop Ingots = OnFloor("ingots", size: new(0.9f, 0.6f, 0.9f))
        .With(Steel, () => Many(4, layer => Board(0.19f, 0.12f, 0.8f).Taper(0.7f, 0.92f).Row(layer == 3 ? 2 : 4, 0.21f)
            .Turn(yaw: layer * 92).Up(0.12f + layer * 0.12f).Shade(0.7f)))
        .With(OldTimber, () => Board(0.9f, 0.12f, 0.12f).Move(0, 0, 0.3f).MirrorZ()).Solid();

    /// <summary>
    /// The iron body is drawn from 0 and raised by 0.5, the height of the wooden stump. The horn is
    /// a separate rod that starts inside the body and narrows to a point.
    /// </summary>
    public static readonly Prop Anvil = OnFloor("anvil", size: new(0.8f, 0.85f, 0.56f))
        .With(OldTimber, () => Cone(0.29f, 0.5f, 8, 0.26f))
        .With(Iron, () => Extrude(new((-0.2f, 0), (0.2f, 0), (0.08f, 0.12f), (0.14f, 0.24f), (0.14f, 0.35f), (-0.36f, 0.35f),
            (-0.36f, 0.3f), (-0.14f, 0.22f), (-0.08f, 0.12f)), 0.16f, 0.015f).Up(0.5f)
            + Rod(new(0.12f, 0.77f, 0), new(0.42f, 0.82f, 0), 0.07f, 6, 0.008f)).Solid();

    /// <summary>
    /// Roughening moves the surface, so FittedTo comes after it to bring the heap back to the
    /// declared size, and the mapping comes last so that it follows the final shape.
    /// </summary>
    public static readonly Prop SlagHeap = OnFloor("slag heap", size: new(2.8f, 1, 2.4f))
        .With(Embers.Enlarged(1.6f).Glowing(0xFF4A10, 0.8f), () =>
            FittedTo(Lathe(10, (1.4f, -0.1f), (0.95f, 0.3f), (0.45f, 0.8f), (0, 1)).Roughen(0.18f, 0.5f), new(2.8f, 1, 2.4f)).BoxMapped())
        .Solid(1.8f, 0.8f, 1.5f);

    /// <summary>
    /// The taper widens the tub upward: 0.65 * 1.4 = 0.91 and 1.1 * 1.32 = 1.45 at the top, which
    /// the 0.96 by 1.5 rim encloses. The wheels are raised by their own radius to touch the floor.
    /// </summary>
    public static readonly Prop OreCart = OnFloor("ore cart", size: new(0.95f, 1.2f, 1.5f))
        .With(RivetedPlate, () => Block(0.65f, 0.7f, 1.1f).Taper(1.4f, 1.32f).Up(0.3f).BoxMapped())
        .With(Iron, () => ExtrudeUp(Profile.Rectangle(0.96f, 1.5f).Border(0.06f), 0.07f).Up(0.98f)
            + Cylinder(0.2f, 0.07f).Turn(roll: 90).Up(0.2f).AtCorners(0.42f, 0.36f))
        .With(Rock, () => Lump(6, 7).Scale(0.8f, 0.3f, 1.3f).Up(0.95f).BoxMapped().Shade(0.5f)).Solid();

    /// <summary>
    /// Each cage wire is a half circle that is pitched to bulge away from the wall. The upright
    /// wire has the larger radius, 0.1 against 0.09, so it passes outside the two level ones.
    /// </summary>
    public static readonly Prop CagedLamp = OnWall("caged lamp", size: new(0.2f, 0.32f, 0.17f), height: 2.5f)
        .With(Iron, () => Extrude(Profile.Circle(0.1f, 8).Scale(1, 1.6f), 0.05f).Move(0, 0, 0.025f)
            + (Tube(Spline.Arc(0.09f, 0, 180, 4), 0.007f, 3).Turn(90).Up(-0.05f).Repeat(2, new(0, 0.1f, 0))
                + Tube(Spline.Arc(0.1f, 0, 180, 4), 0.007f, 3).Turn(90).Turn(roll: 90).Scale(1, 1.45f, 1)).Move(0, 0, 0.06f))
        .With(WarmBulb, () => Sphere(0.075f, 6).Scale(1, 1.7f, 1).Move(0, 0, 0.065f))
        .Lit(PropLights.Bulb with { Intensity = 5 }, 0, 0, 0.4f);

    /// <summary>
    /// Derived from CagedLamp, which must stay above it: static fields are initialized in the order
    /// they are written, and the lamp would otherwise still be null here.
    /// </summary>
    public static readonly Prop AlarmLamp = CagedLamp.Swap(WarmBulb, RedBulb).Lit(PropLights.Alarm, 0, 0, 0.4f);

    /// <summary>
    /// A single lathe outline makes the shade and its cord. It runs along the inside of the shade
    /// to the rim, back over the outside, then up to the hanging point, so the shade has two skins
    /// and looks right from below.
    /// </summary>
    public static readonly Prop WorkLamp = Hanging("work lamp", size: new(0.6f, 1.3f, 0.6f))
        .With(MachineGreen, () => Lathe(10, (0, -1.14f), (0.29f, -1.28f), (0.3f, -1.26f), (0.2f, -1.12f), (0.06f, -1.06f), (0.05f, -0.95f),
            (0.01f, -0.93f), (0.01f, 0)))
        .With(WarmBulb, () => BulbShape().Scale(1.4f).Up(-1.15f)).Lit(PropLights.Bulb with { Intensity = 10, Range = 11 }, 0, -1.45f, 0);

    /// <summary>
    /// The dark disc is wider than the opening, 0.68 against 0.66, and hides the wall behind it.
    /// Each blade gets its yaw before its roll, so the five share one slant as they are spread 72
    /// degrees apart.
    /// </summary>
    public static readonly Prop WallFan = OnWall("wall fan", size: new(1.5f, 1.5f, 0.25f), height: 3)
        .With(Rust, () => Extrude(Profile.Rectangle(1.5f, 1.5f).WithHole(Profile.Circle(0.66f)), 0.25f).Move(0, 0, 0.125f))
        .With(Soot, () => Disc(0.68f).Move(0, 0, 0.01f))
        .With(Steel, () => Many(5, i => Flat(Profile.Symmetric((0.04f, 0), (0.2f, 0.5f), (0.1f, 0.62f))).Turn(yaw: 25).Turn(roll: i * 72))
            .Move(0, 0, 0.12f).Shade(0.7f) + Knob(0.11f));

    /// <summary>
    /// Centred on the origin and scaled by side: the flanges are a tenth of it thick and the web is
    /// 0.12 of it wide.
    /// </summary>
    private static Profile IBeam(float side) => Profile.Symmetric(
        (side / 2, -side / 2), (side / 2, -side * 0.4f), (side * 0.06f, -side * 0.4f), (side * 0.06f, side * 0.4f), (side / 2, side * 0.4f),
        (side / 2, side / 2));

    /// <summary>
    /// The tint picks out what stands beyond 0.295 from the axis: the two ridges at 0.305 and the
    /// lip at 0.3 are bright, the 0.29 wall darker. It is applied here, before callers move or turn
    /// the drum, because it measures from the drum's own axis.
    /// </summary>
    private static Shape Drum() =>
        Lathe(10, (0, 0), (0.29f, 0), (0.29f, 0.27f), (0.305f, 0.29f), (0.29f, 0.31f), (0.29f, 0.57f), (0.305f, 0.59f), (0.29f, 0.61f),
            (0.3f, 0.88f), (0.275f, 0.86f), (0, 0.86f))
        .Tint(point => Color.Grey(point.Flat().Length() > 0.295f ? 1 : 0.8f));

    /// <summary>
    /// Stands on the origin with its rod at height 1; both ladle props place their supports by
    /// that. The outline goes over the rim and a little way down inside. The metal's disc at 1.4
    /// has radius 0.69 where the inner wall is at about 0.67, so its edge sinks into the wall.
    /// </summary>
    private static Model Ladle() => new Model("ladle")
        .With(RivetedPlate, () => Lathe(12, (0, 0), (0.5f, 0), (0.7f, 0.3f), (0.78f, 1.35f), (0.86f, 1.38f), (0.86f, 1.5f), (0.68f, 1.5f),
            (0.66f, 1.3f)) + Rod(new(-1.1f, 1, 0), new(1.1f, 1, 0), 0.1f))
        .With(MoltenMetal, () => Flat(Profile.Circle(0.69f)).Turn(-90).Up(1.4f));
}
