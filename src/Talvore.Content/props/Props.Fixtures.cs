/*
 * Declares room fixtures as static fields: hearth and kitchen, bathroom, framed pictures, window
 * dressing and lamps. Each joins material and shape pairs to a placement helper, and the helper
 * decides how to read coordinates. Props placed by a wall have z = 0 in the middle of their depth,
 * so their back is at minus half of it, while those on a wall have z = 0 at the wall itself.
 * Hanging lamps are measured downward from 0. Framed builds the mirror and all the paintings, and
 * Tap serves both sink and bath.
 */
using static Talvore.Content.Fittings;
using static Talvore.Content.Materials;
using static Talvore.Kit.Shape;

namespace Talvore.Content;

public static partial class Props
{
    /// <summary>
    /// The jambs stand at x = ±0.64 and are 0.24 wide, so their inner edges at 0.52 meet the arch
    /// outline. The brick backing is 1.06 wide against an opening of 1.04, so its sides stay
    /// hidden. Collision covers z from -0.35 to 0.07 only, leaving the front of the hearth slab
    /// free. Top matches the mantel: 1.23 + 0.07.
    /// </summary>
    public static readonly Prop Fireplace = ByWall("fireplace", size: new(1.7f, 1.3f, 0.7f))
        .With(CarvedStone, () => Block(1.7f, 0.05f, 0.7f) + Block(1.7f, 0.07f, 0.42f, 0.02f).Move(0, 1.23f, -0.14f)
            + (Block(0.24f, 1.18f, 0.34f) + Block(0.29f, 0.14f, 0.38f) + RaisedPanel(0.15f, 0.8f).Move(0, 0.62f, 0.17f)).Row(2, 1.28f)
                .Move(0, 0.05f, -0.16f)
            + Extrude(Profile.Symmetric((0, 0.98f), (0.35f, 0.94f), (0.52f, 0.8f), (0.52f, 1.23f)), 0.3f).Move(0, 0, -0.19f))
        .With(Brick, () => Picture(1.06f, 1).Move(0, 0.55f, -0.32f).BoxMapped().Shade(0.25f))
        .With(Iron, () => Spindle(0.012f, 0.26f, 3).Row(8, 0.09f).Move(0, 0.05f, 0.02f) + Block(0.72f, 0.02f, 0.02f).Move(0, 0.24f, 0.02f))
        .With(Embers, () => Lump(3, 6).Scale(0.7f, 0.2f, 0.3f).Move(0, 0.06f, -0.15f).BoxMapped())
        .With(CharredBark, () => Rod(new(-0.3f, 0.16f, -0.08f), new(0.25f, 0.3f, -0.22f), 0.055f)
            + Rod(new(0.3f, 0.17f, -0.06f), new(-0.15f, 0.27f, -0.22f), 0.045f))
        .Lit(PropLights.Fire with { Intensity = 2.5f }, 0, 0.45f, 0.2f).Solid(1.7f, 1.3f, 0.42f, z: -0.14f) with
    { Top = 1.3f };

    /// <summary>
    /// Parts stack from the floor: feet 0.14, body to 0.82, plate to 0.86, hotplates to 0.872,
    /// which is why the usable top is 0.87 and not the plate's height. The flue starts at 0.86 and
    /// ends at 2.8, the full size.
    /// </summary>
    public static readonly Prop Stove = ByWall("stove", size: new(1.15f, 2.8f, 0.68f))
        .With(Iron, () => Block(1.05f, 0.68f, 0.6f).Up(0.14f) + Block(1.15f, 0.04f, 0.68f, 0.012f).Up(0.82f)
            + Spindle(0.04f, 0.14f).AtCorners(0.46f, 0.24f)
            + Spindle(0.08f, 1.94f, 8).Move(0.3f, 0.86f, -0.22f) + Cylinder(0.12f, 0.012f, 8).Row(3, 0.33f).Move(0, 0.86f, 0.1f))
        .With(Enamel, () => (RaisedPanel(0.52f, 0.5f).Move(-0.2f, 0.47f, 0)
            + RaisedPanel(0.32f, 0.23f).Move(0.29f, 0.335f, 0).Repeat(2, new(0, 0.27f, 0))).Move(0, 0, 0.3f))
        .With(Brass, () => Rod(new(-0.5f, 0.78f, 0.34f), new(0.5f, 0.78f, 0.34f), 0.012f, 4)
            + Knob(0.022f).Row(2, 0.2f).Move(0.1f, 0.58f, 0.31f)).WithTop(0.87f);

    /// <summary>
    /// Doors, drawers and knobs use the same Row of 3 at 0.46, which keeps each knob centred on its
    /// drawer; change all of them together. Carcass and worktop add up to the declared top, 0.86 +
    /// 0.04 = 0.9.
    /// </summary>
    public static readonly Prop KitchenCounter = ByWall("kitchen counter", size: new(1.5f, 0.9f, 0.6f))
        .With(PaintedWood, () => Carcass(1.46f, 0.86f, 0.56f, 0.02f)
            + (RaisedPanel(0.42f, 0.5f).Up(0.38f) + RaisedPanel(0.42f, 0.14f).Up(0.74f)).Row(3, 0.46f).Move(0, 0, 0.26f))
        .With(Oak, () => Board(1.5f, 0.04f, 0.6f).Up(0.86f) + Knob().Row(3, 0.46f).Move(0, 0.74f, 0.27f)).WithTop(0.9f);

    /// <summary>
    /// The basin begins at 0.62, below the pedestal's open end at 0.64, which hides the join.
    /// Scaling z by 0.76 makes it oval and keeps it within the depth: 2 * 0.32 * 0.76 = 0.49. The
    /// taps stand on the back block, at 0.76 + 0.16.
    /// </summary>
    public static readonly Prop Sink = ByWall("sink", size: new(0.64f, 1, 0.5f))
        .With(Porcelain, () => Lathe(8, (0.14f, 0), (0.08f, 0.1f), (0.08f, 0.64f)).Move(0, 0, -0.06f)
            + Lathe(12, (0.08f, 0.62f), (0.27f, 0.72f), (0.32f, 0.85f), (0.27f, 0.85f), (0.2f, 0.74f), (0, 0.71f)).Scale(1, 1, 0.76f)
            + Block(0.5f, 0.16f, 0.1f, 0.02f).Move(0, 0.76f, -0.2f))
        .With(Brass, () => Tap().Row(2, 0.2f).Move(0, 0.92f, -0.2f)).Solid();

    /// <summary>
    /// A round tub is pulled apart by moving each half 0.47 outward, so the rim reaches 0.4 + 0.47
    /// = 0.87. Rounding X first gives points on the centre line a sign of 0, so they stay put
    /// instead of being thrown to a side by float error. The red surface has a half width of 0.3
    /// because the inner wall is that wide at 0.42; a different level needs a different outline. It
    /// also covers the inner profile, which stops at 0.25.
    /// </summary>
    public static readonly Prop Bath = OnFloor("bath", size: new(1.75f, 0.78f, 0.8f))
        .With(Enamel, () => Lathe(14, (0, 0.12f), (0.28f, 0.14f), (0.36f, 0.56f), (0.4f, 0.58f), (0.38f, 0.63f), (0.33f, 0.6f),
            (0.27f, 0.25f))
            .Deform(p => p with { X = p.X + MathF.Sign(MathF.Round(p.X, 3)) * 0.47f }, crease: 75).BoxMapped())
        .With(Blood, () => ExtrudeUp(Profile.Rectangle(1.54f, 0.6f, 0.3f), 0.01f).Up(0.42f).Shade(0.5f))
        .With(Brass, () => Rod(new(0, 0.22f, 0), new(0.05f, 0, 0.05f), 0.05f, 5, 0.03f).AtCorners(0.52f, 0.21f)
            + Tap().Scale(1.5f).Row(2, 0.18f).Turn(yaw: 90).Move(-0.8f, 0.62f, 0)).Solid();

    /// <summary>
    /// Bowl and seat share the 1.3 stretch and the z offset of 0.07, so the seat fits the rim. The
    /// tank hangs from 1.85 to 2.15, but collision is only 0.42 high and covers just the bowl.
    /// </summary>
    public static readonly Prop Toilet = ByWall("toilet", size: new(0.48f, 2.15f, 0.66f))
        .With(Porcelain, () => Lathe(10, (0.15f, 0), (0.11f, 0.15f), (0.19f, 0.38f), (0.14f, 0.39f), (0, 0.2f)).Scale(1, 1, 1.3f)
            .Move(0, 0, 0.07f)
            + Block(0.48f, 0.3f, 0.2f, 0.02f).Move(0, 1.85f, -0.23f))
        .With(DarkWood, () => Hoop(0.2f, 0.025f, 10, 0.07f).Scale(1, 1, 1.3f).Move(0, 0.39f, 0.07f))
        .With(Iron, () => Pipe(0.022f, 0.1f, new(0, 1.85f, -0.28f), new(0, 0.3f, -0.28f), new(0, 0.3f, -0.1f))
            + Spindle(0.005f, 0.6f, 3).Move(0.2f, 1.25f, -0.15f)).Solid(0.4f, 0.42f, 0.66f);

    /// <summary>
    /// Ten sections, 0.05 wide and 0.085 apart, leave gaps of 0.035. The iron bar at 0.66 runs
    /// through them all and ties them together.
    /// </summary>
    public static readonly Prop Radiator = ByWall("radiator", size: new(0.9f, 0.75f, 0.16f))
        .With(Enamel, () => ExtrudeSide(Profile.Symmetric((0.04f, 0.08f), (0.08f, 0.13f), (0.08f, 0.7f), (0.04f, 0.75f)), 0.05f).Smooth(95)
            .Row(10, 0.085f).BoxMapped())
        .With(Iron, () => Pipe(0.02f, 0, new(-0.43f, 0, 0), new(-0.43f, 0.16f, 0), new(0.43f, 0.16f, 0), new(0.43f, 0, 0))
            + Block(0.8f, 0.04f, 0.04f).Up(0.66f));

    public static readonly Prop WallMirror = Framed("mirror", Mirror, width: 0.6f, height: 1);
    public static readonly Prop FatherPortrait = Framed("portrait of the father", Artwork.Father, width: 0.8f, height: 1.05f);
    public static readonly Prop MotherPortrait = Framed("portrait of the mother", Artwork.Mother, width: 0.56f, height: 0.72f);
    public static readonly Prop FamilyPortrait = Framed("family portrait", Artwork.Family, width: 0.9f, height: 1.05f);
    public static readonly Prop LandscapePainting = Framed("landscape", Artwork.Landscape, width: 1.05f, height: 0.7f);

    /// <summary>
    /// Turn(90) makes the lathed case face the room. The face sits at 0.045, where the sloping
    /// bezel has a radius of exactly 0.165, so the disc meets it without a gap.
    /// </summary>
    public static readonly Prop WallClock = OnWall("wall clock", size: new(0.4f, 0.4f, 0.07f), height: 2.2f)
        .With(DarkWood, () => Lathe(12, (0.2f, 0), (0.19f, 0.07f), (0.16f, 0.04f)).Turn(90))
        .With(Artwork.ClockFace, () => Disc(0.165f).Move(0, 0, 0.045f));

    /// <summary>A sash window with the rain behind it. It needs no hole in the wall.</summary>
    public static readonly Prop SashWindow = OnWall("sash window", size: new(1.3f, 1.9f, 0.16f), height: 1.75f)
        .With(RainGlass, () => Picture(1, 1.66f).Move(0, 0, 0.012f).BoxMapped())
        .With(PaintedWood, () => Frame(1, 1.66f, 0.12f) + Board(1.3f, 0.05f, 0.16f).Move(0, -0.9f, 0.08f)
            + Box(0.025f, 1.66f, 0.03f).Row(2, 0.34f).Move(0, 0, 0.025f)
            + Box(1, 0.025f, 0.026f).Move(0, -0.42f, 0.025f).Repeat(2, new(0, 0.84f, 0)) + Box(1, 0.055f, 0.05f).Move(0, 0, 0.035f))
        .Lit(PropLights.Rain, 0, 0, 0.6f);

    /// <summary>A pair, tied back, to hang over a <see cref="SashWindow"/>.</summary>
    public static readonly Prop Curtains = OnWall("curtains", size: new(2, 2.7f, 0.26f), height: 1.5f)
        .With(RedVelvet, () => Drape(0.8f, 2.6f, folds: 5, tied: 0.55f).Move(0.53f, 1.28f, 0.19f).MirrorX())
        .With(Brass, () => Rod(new(-1, 1.3f, 0.19f), new(1, 1.3f, 0.19f), 0.02f)
            + Box(0.03f, 0.03f, 0.19f).Move(0, 1.3f, 0.095f).Row(2, 1.9f));

    /// <summary>
    /// Two pictures, each 1.65 long and centred at z = -0.825 and 0.825, meet in the middle and
    /// cover 3.3. They lie 0.012 above the floor so as not to flicker against it.
    /// </summary>
    public static readonly Prop Runner = OnFloor("runner", size: new(1.1f, 0.02f, 3.3f))
        .With(Rug, () => Picture(1.1f, 1.65f).Turn(pitch: -90).Move(0, 0.012f, -0.825f).Repeat(2, new(0, 0, 1.65f)));

    /// <summary>
    /// The light sits at 0.46, inside the shade, which spans 0.34 to 0.58 and is open at both ends.
    /// </summary>
    public static readonly Prop TableLamp = OnFloor("table lamp", size: new(0.38f, 0.58f, 0.38f))
        .With(Brass, () => Lathe(8, (0.08f, 0), (0.025f, 0.04f), (0.065f, 0.16f), (0.015f, 0.26f), (0.012f, 0.38f)))
        .With(LampShade, () => Lathe(10, (0.19f, 0.34f), (0.13f, 0.45f), (0.1f, 0.58f)))
        .Lit(PropLights.Amber with { Intensity = 3.5f }, 0, 0.46f, 0);

    /// <summary>
    /// Collision is 0.25 wide, less than half of the shade's 0.54, so only the area around the
    /// stand blocks movement.
    /// </summary>
    public static readonly Prop FloorLamp = OnFloor("floor lamp", size: new(0.54f, 1.72f, 0.54f))
        .With(DarkWood, () => Lathe(7, (0.18f, 0), (0.16f, 0.03f), (0.03f, 0.08f), (0.02f, 0.7f), (0.04f, 0.76f), (0.018f, 0.84f),
            (0.015f, 1.45f)))
        .With(LampShade, () => Lathe(10, (0.27f, 1.34f), (0.27f, 1.4f), (0.18f, 1.54f), (0.14f, 1.72f))).Lit(PropLights.Amber, 0, 1.52f, 0)
        .Solid(0.25f, 1.7f, 0.25f);

    /// <summary>
    /// The back plate is scaled after it has been turned to the room, so the factor of 1.7 makes it
    /// taller, not thicker. The light is placed at z = 0.3, at the front edge of the shade.
    /// </summary>
    public static readonly Prop Sconce = OnWall("sconce", size: new(0.2f, 0.4f, 0.3f), height: 2)
        .With(Brass, () => Cone(0.06f, 0.025f, 8, 0.03f).Turn(90).Scale(1, 1.7f, 1).Up(-0.09f)
            + Tube(Spline.Through(2, new(0, -0.08f, 0), new(0, -0.17f, 0.1f), new(0, -0.12f, 0.19f), new(0, 0.04f, 0.2f)), 0.011f, 4))
        .With(LampShade, () => Lathe(8, (0.1f, 0.03f), (0.055f, 0.2f)).Move(0, 0, 0.2f))
        .Lit(PropLights.Amber with { Intensity = 2.5f, Range = 6 }, 0, 0.1f, 0.3f);

    /// <summary>
    /// Heights are negative because 0 is the ceiling. The light at -0.68 is just below the shade's
    /// rim at -0.62.
    /// </summary>
    public static readonly Prop CeilingLamp = Hanging("ceiling lamp", size: new(0.46f, 0.62f, 0.46f))
        .With(Brass, () => Lathe(6, (0.008f, -0.42f), (0.008f, -0.05f), (0.07f, 0)))
        .With(LampShade, () => Lathe(10, (0.23f, -0.62f), (0.18f, -0.49f), (0.02f, -0.41f))).Lit(PropLights.Amber, 0, -0.68f, 0);

    /// <summary>
    /// Arm and cup are grouped and ringed six times. The candles come from a separate call that
    /// must keep the same count, the radius of 0.48 and the cup's top at -0.95, or they would float
    /// beside their cups.
    /// </summary>
    public static readonly Prop Chandelier = Hanging("chandelier", size: new(1.05f, 1.25f, 1.05f))
        .With(Brass, () => Lathe(6, (0, -1.25f), (0.09f, -1.12f), (0.025f, -1), (0.06f, -0.8f), (0.012f, -0.6f), (0.012f, -0.06f),
            (0.1f, 0))
            + (Tube(Spline.Through(2, new(0, -1.02f, 0.03f), new(0, -0.95f, 0.18f), new(0, -1.12f, 0.38f), new(0, -0.97f, 0.48f)), 0.013f,
                3)
                + Lathe(5, (0, -0.99f), (0.055f, -0.95f), (0, -0.95f)).Move(0, 0, 0.48f)).Ring(6))
        .With(Candles(0.015f, InRing(6, 0.48f, y: -0.95f, height: 0.18f)))
        .Lit(PropLights.Candles with { Intensity = 7, Range = 10 }, 0, -0.7f, 0);

    /// <summary>
    /// Takes the visible picture's size, not the outer one: a mirror of 0.6 by 1 takes up 0.76 by
    /// 1.16 of wall.
    /// </summary>
    private static Prop Framed(string name, Material picture, float width, float height)
    {
        // Depth follows from the border too: the frame is given 0.056, and the picture sits at
        // 0.008, recessed behind the frame's front.
        const float Border = 0.08f;
        return OnWall(name, new(width + 2 * Border, height + 2 * Border, Border * 0.7f), height: 1.75f)
            .With(Brass, () => Frame(width, height, Border).Shade(0.75f))
            .With(picture, () => Picture(width, height).Move(0, 0, Border * 0.1f));
    }

    /// <summary>
    /// The origin is the foot of the tap, so callers place it on the surface it stands on. The
    /// spout rises, reaches forward along z and bends down to 0.02; the crossbar at 0.075 is the
    /// handle.
    /// </summary>
    private static Shape Tap() => Pipe(0.012f, 0, Vector3.Zero, new(0, 0.06f, 0.01f), new(0, 0.06f, 0.09f), new(0, 0.02f, 0.11f))
        + Block(0.06f, 0.012f, 0.015f).Up(0.075f);
}
