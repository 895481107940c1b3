/*
 * Declares stonework, chains, rusty ironwork, a boat and lanterns as static fields, each built in
 * one expression: a placement helper takes name and size, With pairs a material with geometry, and
 * Solid or Lit follow where used. Floor props are measured up from y = 0, hanging ones down from
 * it, and wall ones around their own middle, with z growing into the room. Hull, Gear, Snapped and
 * LanternModel make the forms that plain shape calls don't. LanternModel feeds three lanterns, so
 * an edit there changes them all.
 */
using static Talvore.Content.Fittings;
using static Talvore.Content.Materials;
using static Talvore.Kit.Shape;

namespace Talvore.Content;

public static partial class Props
{
    /// <summary>
    /// Lathe takes (radius, height) pairs. Snapped moves only points at 1.7 or higher, so the three
    /// at 1.8 and 1.85 turn jagged while the lower rings still meet the base block.
    /// </summary>
    public static readonly Prop BrokenPillar = OnFloor("broken pillar", size: new(1.4f, 2.1f, 1.4f))
        .With(CisternStone, () => Block(1.4f, 0.5f, 1.4f, 0.05f)
            + Snapped(Lathe(12, (0.66f, 0.5f), (0.66f, 0.66f), (0.52f, 0.8f), (0.5f, 1.8f), (0.25f, 1.85f), (0, 1.8f)), above: 1.7f,
                depth: 0.3f).BoxMapped())
        .Solid(1.2f, 1.9f, 1.2f);

    /// <summary>
    /// The chain runs to -3.02, slightly past the hook's origin at -3, so that no gap shows between
    /// them.
    /// </summary>
    public static readonly Prop HangingChain = Hanging("hanging chain", size: new(0.3f, 3.5f, 0.3f))
        .With(ChainLinks, () => Chain(new(Vector3.Zero, new(0, -3.02f, 0)), 0.11f))
        .With(Iron, () => Hook(0.5f).Up(-3) + Cylinder(0.14f, 0.05f, 6).Up(-0.05f));

    public static readonly Prop ChainSwag = Hanging("chain swag", size: new(4, 1.5f, 0.12f))
        .With(ChainLinks, () => Chain(Spline.Hanging(new(-2, 0, 0), new(2, 0, 0), sag: 1.45f, steps: 10), 0.12f));

    public static readonly Prop Shackles = OnWall("shackles", size: new(0.95f, 0.9f, 0.14f), height: 1.7f)
        .With(Iron, () => (Box(0.14f, 0.14f, 0.06f).Move(0.4f, 0.38f, 0.03f)
            + Hoop(0.06f, 0.05f, 6, 0.012f).Turn(70).Move(0.4f, -0.38f, 0.05f)).MirrorX())
        .With(ChainLinks, () => Chain(new(new(0.4f, 0.35f, 0.05f), new(0.4f, -0.34f, 0.06f)), 0.055f).MirrorX());

    /// <summary>
    /// One bent bar is ringed ten times around the vertical axis. Repeat counts the first copy, so
    /// the hoops sit at -2.6 and -2. The floor's top is at -3.2 + 0.05 = -3.15, the height where
    /// the skull is placed.
    /// </summary>
    public static readonly Prop HangingCage = Hanging("hanging cage", size: new(0.84f, 3.2f, 0.84f))
        .With(ChainLinks, () => Chain(new(Vector3.Zero, new(0, -1.5f, 0)), 0.08f))
        .With(Rust, () => Tube(new(new(0, -1.45f, 0), new(0, -1.6f, 0.28f), new(0, -1.95f, 0.4f), new(0, -3.17f, 0.4f)), 0.016f, 3).Ring(10)
            + Spindle(0.42f, 0.06f, 10).TwoSided().Up(-2.6f).Repeat(2, new(0, 0.6f, 0)) + Cylinder(0.42f, 0.05f).Up(-3.2f))
        .With(Bone, () => SkullShape().Move(0.1f, -3.15f, 0.15f) + LongBone(0.45f).Turn(-35, 60).Move(-0.1f, -3.02f, 0));

    /// <summary>
    /// Row centres its copies: posts at x = ±1.15, each 0.4 wide, leave a gap of 1.9, exactly the
    /// gate's width. The gate hangs 0.35 above the floor, and the soot picture behind it darkens
    /// that slot.
    /// </summary>
    public static readonly Prop Sluice = ByWall("sluice gate", size: new(2.7f, 3.5f, 0.6f))
        .With(CisternStone, () => Block(0.4f, 2.9f, 0.6f, 0.04f).Row(2, 2.3f).BoxMapped())
        .With(RoughPlanks, () => Block(1.9f, 1.7f, 0.14f).CrossGrained().Up(0.35f))
        .With(Soot, () => Picture(1.9f, 2).Move(0, 1, -0.28f))
        .With(Rust, () => Block(2.7f, 0.22f, 0.36f).Up(2.9f) + Block(0.12f, 1.7f, 0.18f).Row(3, 0.75f).Up(0.35f)
            + Spindle(0.045f, 1.45f, 6).Up(2.05f)
            + Gear(0.42f, teeth: 10, 0.07f).Move(0, 3.05f, 0.23f)).Solid();

    public static readonly Prop Valve = OnFloor("valve", size: new(1.5f, 1.3f, 0.6f))
        .With(Rust, () => Pipe(0.15f, 0.28f, new(-0.58f, 0, 0), new(-0.58f, 0.6f, 0), new(0.58f, 0.6f, 0), new(0.58f, 0, 0))
            + Hoop(0.22f, 0.06f, 8, 0.08f).Turn(roll: 90).Row(2, 0.44f).Move(0.03f, 0.6f, 0)
            + Lathe(8, (0.17f, 0.5f), (0.15f, 0.9f), (0.2f, 0.92f), (0.06f, 1.02f)))
        .With(RedPaint, () => HandWheel(0.3f, 0.25f).Turn(-90).Up(1)).Solid();

    /// <summary>
    /// The profile goes out along the outer wall and back along the inner one, then Turn(90) points
    /// it into the room. The bars are equally long; the outermost end at a radius of about 0.69,
    /// hidden inside the stone between 0.56 and 0.72.
    /// </summary>
    public static readonly Prop Outfall = OnWall("outfall", size: new(1.5f, 1.5f, 0.45f), height: 1.3f)
        .With(CisternStone, () => Lathe(12, (0.75f, 0), (0.72f, 0.45f), (0.56f, 0.45f), (0.56f, 0)).Turn(90))
        .With(Soot, () => Disc(0.58f).Move(0, 0, 0.02f))
        .With(Rust, () => Spindle(0.022f, 1.14f).Up(-0.57f).Row(5, 0.19f).Move(0, 0, 0.36f) + Box(1.14f, 0.05f, 0.03f).Move(0, 0, 0.36f));

    /// <summary>
    /// The border leaves an opening of 0.9 - 2 * 0.07 = 0.76, so the 0.78 bars sink 0.01 into it at
    /// both ends.
    /// </summary>
    public static readonly Prop FloorGrate = OnFloor("floor grate", size: new(0.9f, 0.04f, 0.9f))
        .With(Soot, () => Picture(0.84f, 0.84f).Turn(-90).Up(0.01f))
        .With(Rust, () => ExtrudeUp(Profile.Rectangle(0.9f, 0.9f).Border(0.07f), 0.035f) + Block(0.04f, 0.03f, 0.78f).Row(7, 0.1f));

    /// <summary>Two metres of prison bars, which join up end to end.</summary>
    public static readonly Prop IronBars = OnFloor("iron bars", size: new(2, 2.8f, 0.08f))
        .With(Iron, () => Spindle(0.02f, 2.8f).Row(12, 2f / 12) + Block(2, 0.07f, 0.06f).Up(0.15f).Repeat(3, new(0, 1.2f, 0))).Solid();

    /// <summary>
    /// The stern is closed by a flat outline of seven Hull points. AsVector2 drops their z, and
    /// Move restores it: at along = 0 the keel term is zero, so they all lie at z = -1.7. The rail
    /// follows Hull(1, along) and is mirrored, so it stays on the edge if Hull changes.
    /// </summary>
    public static readonly Prop Boat = OnFloor("rowing boat", size: new(1.35f, 0.72f, 3.4f))
        .With(RoughPlanks, () => Sheet(6, 7, Hull).TwoSided()
            + Flat(new([.. Enumerable.Range(0, 7).Select(i => (Corner)Hull(i / 6f, 0).AsVector2())])).Move(0, 0, -1.7f).TwoSided())
        .With(OldTimber, () => Tube(Spline.Of(7, along => Hull(1, along)), 0.035f, 4).MirrorX()
            + Board(1.16f, 0.03f, 0.24f).Move(0, 0.36f, -0.9f).Repeat(2, new(0, 0, 1))
            + Rod(new(0.2f, 0.42f, -1.2f), new(-0.45f, 0.66f, 0.9f), 0.022f, 4)
            + Beam(new(-0.43f, 0.65f, 0.83f), new(-0.6f, 0.71f, 1.4f), 0.15f, 0.02f)).Solid(1.2f, 0.55f, 3.2f);

    public static readonly Prop Lantern =
        OnFloor("lantern", size: new(0.24f, 0.44f, 0.24f)).With(LanternModel()).Lit(PropLights.Candles, 0, 0.5f, 0);

    /// <summary>
    /// Scaling comes before the move, so the loop's top lands at 1.4 * 0.435 - 1.6 = -0.99, and the
    /// chain's end at -1.02 hangs inside the loop. A new scale needs a new chain length.
    /// </summary>
    public static readonly Prop HangingLantern =
        Hanging("hanging lantern", size: new(0.34f, 1.6f, 0.34f)).With(LanternModel().Scale(1.4f).Move(0, -1.6f, 0))
        .With(ChainLinks, () => Chain(new(Vector3.Zero, new(0, -1.02f, 0)), 0.045f))
        .Lit(PropLights.Candles with { Intensity = 5 }, 0, -1.75f, 0);

    public static readonly Prop WallLantern =
        OnWall("wall lantern", size: new(0.24f, 0.6f, 0.42f), height: 2.1f).With(LanternModel().Move(0, -0.3f, 0.3f))
        .With(Iron, () => Box(0.06f, 0.4f, 0.02f).Move(0, 0.1f, 0.01f)
            + Pipe(0.012f, 0.1f, new(0, 0, 0), new(0, 0.3f, 0.15f), new(0, 0.28f, 0.3f), new(0, 0.12f, 0.3f)))
        .Lit(PropLights.Candles, 0, -0.1f, 0.55f);

    /// <summary>
    /// 1080 degrees give three turns of rope. Each climbs 0.16 / 3 = 0.053, just over the rope's
    /// thickness of 0.048, so the coils nearly touch.
    /// </summary>
    public static readonly Prop MooringPost = OnFloor("mooring post", size: new(0.4f, 1.15f, 0.4f))
        .With(OldTimber, () => Cone(0.17f, 1.15f, 7, 0.14f).Roughen(0.02f, 0.2f, crease: 60))
        .With(Rope, () => Tube(Spline.Of(21, t => new Vector3(0, 0.7f + t * 0.16f, 0.175f).Rotated(Rotations.Yaw(t * 1080))), 0.024f, 4))
        .Solid();

    /// <summary>
    /// Gear, crank and drum share an axle at y = 0.76. The roll lays the upright drum along
    /// negative x, which is why it starts at x = 0.5 and ends at -0.5, between the two side frames.
    /// </summary>
    public static readonly Prop Winch = OnFloor("winch", size: new(1.5f, 1.25f, 1))
        .With(OldTimber, () => ExtrudeSide(Profile.Symmetric((0.5f, 0), (0.12f, 0.95f)), 0.12f).Row(2, 1.1f))
        .With(Rust, () => Gear(0.48f, teeth: 12, 0.06f).Turn(yaw: 90).Move(0.66f, 0.76f, 0)
            + Pipe(0.025f, 0, new(0, 0.76f, 0), new(-0.66f, 0.76f, 0), new(-0.66f, 1.1f, 0.2f), new(-0.78f, 1.1f, 0.2f)))
        .With(Rope.Enlarged(3), () => Spindle(0.22f, 1, 8).Turn(roll: 90).Move(0.5f, 0.76f, 0)).Solid();

    /// <summary>From the port gunwale (0) to the starboard one (1), and from the stern (0) to the bow (1).</summary>
    private static Vector3 Hull(float across, float along)
    {
        // Maps across to an angle from -90 to 90 degrees: sine gives the side, and cosine is 0 at
        // both gunwales and 1 over the keel.
        var (sine, cosine) = MathF.SinCos((across - 0.5f) * MathF.PI);
        // Widest at along = 0.38. Forward of that the cosine falls to 0, giving a pointed bow;
        // aft, the 0.7 stops it early, at about 0.51, leaving a broad stern.
        var beam = 0.65f * MathF.Cos((along - 0.38f) / 0.62f * MathF.PI / 2 * (along < 0.38f ? 0.7f : 1));
        // The sixth power keeps the keel almost level until the bow: it has risen 0.004 at along =
        // 0.5, but 0.25 at 1.
        var (sheer, keel) = (0.52f + 0.18f * along * along, 0.25f * MathF.Pow(along, 6));
        // Max guards the root, since the cosine can round to just below zero at the bow and would
        // give NaN. The last term pulls the keel back, so the bow slopes from z = 1.7 at the top
        // to 1.45 at the foot.
        return new(sine * MathF.Sqrt(MathF.Max(beam, 0) * 0.65f), float.Lerp(sheer, keel, cosine), (along - 0.5f) * 3.4f - cosine * keel);
    }

    /// <summary>With a jagged top, as if the rest had been broken off.</summary>
    private static Shape Snapped(Shape shape, float above, float depth) =>
        shape.Deform(point => point.Y < above ? point : point + Vector3.UnitY * SolidNoise.At(point.Flat() * 14) * depth);

    /// <summary>
    /// Four outline points per tooth, two at full radius and two at 0.84 of it, make square teeth.
    /// The crossed spokes reach 0.65 of the radius, past the hole's 0.6, so they join the rim.
    /// Their thicknesses differ so that their faces don't coincide and flicker where they cross.
    /// </summary>
    private static Shape Gear(float radius, int teeth, float thickness) => Extrude(
        Profile.Radial(teeth * 4, i => i % 4 < 2 ? radius : radius * 0.84f).WithHole(Profile.Circle(radius * 0.6f, 8)), thickness)
        + Many(2, i => Box(radius * 1.3f, radius * 0.2f, thickness * (0.6f + i * 0.1f)).Turn(roll: i * 90));

    /// <summary>
    /// Stands on y = 0 and is about 0.435 tall. The loop's arc stops at -30 and 210 degrees, so its
    /// ends come down to 0.36, on the cap.
    /// </summary>
    private static Model LanternModel() => new Model("lantern")
        .With(Iron, () => Lathe(6, (0, 0), (0.1f, 0), (0.08f, 0.04f)) + Lathe(6, (0, 0.26f), (0.125f, 0.26f), (0.03f, 0.36f), (0, 0.37f))
            + Rod(new(0, 0.03f, 0.08f), new(0, 0.26f, 0.105f), 0.008f, 3).Turn(yaw: 30).Ring(6)
            + Tube(Spline.Arc(0.05f, -30, 210, 4), 0.006f, 3).Up(0.385f))
        .With(LampShade, () => Lathe(6, (0.076f, 0.04f), (0.1f, 0.26f)));
}
