/*
 * Builds the stores, pipes, tools and litter of a cellar as Prop values. Several are made from
 * others by editing their models: the stack and the great cask from Barrel, the small crate and
 * the crate stack from Crate, and the failing bulb from BareBulb. Static fields are set in the
 * order they are written, so each source must stay above what uses it. Floor props grow up from y
 * = 0, hanging ones go down from it, and those fixed to a wall have the wall at z = 0 and the room
 * towards +Z.
 */
using static Talvore.Content.Fittings;
using static Talvore.Content.Materials;
using static Talvore.Kit.Shape;

namespace Talvore.Content;

public static partial class Props
{
    /// <summary>
    /// The hoops are placed from the barrel's middle, 0.46, so rolling the pair by 180 degrees
    /// gives the lower two. The lid lies at 0.88, under the rim at 0.92, and WithTop must match the
    /// lid.
    /// </summary>
    public static readonly Prop Barrel = OnFloor("barrel", size: new(0.7f, 0.92f, 0.7f))
        .With(RoughPlanks, () => Lathe(10, (0, 0.04f), (0.26f, 0.04f), (0.28f, 0), (0.34f, 0.3f), (0.34f, 0.62f), (0.28f, 0.92f),
            (0.26f, 0.88f), (0, 0.88f)))
        .With(Iron, () => Many(2, end => (Lathe(10, (0.348f, 0.16f), (0.338f, 0.21f)) + Lathe(10, (0.308f, 0.36f), (0.296f, 0.42f)))
            .Turn(roll: end * 180).Up(0.46f))).WithTop(0.88f);

    /// <summary>
    /// The first edit lays a barrel on its side with its length centred on z = 0; the second
    /// repeats it, two side by side and one 0.59 higher in the dip between. At the beams, z = 0.28,
    /// the staves are about 0.316 in radius, so an axis at 0.41 rests them on the beams' tops at
    /// 0.1.
    /// </summary>
    public static readonly Prop BarrelStack = ByWall("stack of barrels", size: new(1.5f, 1.36f, 0.92f))
        .With(Barrel.Model.Edit(barrel => barrel.Turn(90).Move(0, 0.41f, -0.46f)).Edit(lying => lying.Row(2, 0.71f) + lying.Up(0.59f)))
        .With(OldTimber, () => Board(1.5f, 0.1f, 0.1f).Move(0, 0, 0.28f).MirrorZ()).Solid();

    /// <summary>
    /// The barrel is centred on the origin before it is scaled, so the scaling moves nothing off
    /// centre and Up alone sets the height. The head ends up at z = (0.88 - 0.46) * 2.05 = 0.861,
    /// and the tap at 0.84 is sunk slightly into it.
    /// </summary>
    public static readonly Prop Cask = ByWall("great cask", size: new(1.46f, 1.62f, 1.95f))
        .With(Barrel.Model.Edit(barrel => barrel.Turn(90).Move(0, 0, -0.46f).Scale(2.05f).Up(0.92f)))
        .With(OldTimber, () => Extrude(Profile.Symmetric((0.72f, 0), (0.66f, 0.55f), (0, 0.25f)), 0.16f).Move(0, 0, 0.55f).MirrorZ())
        .With(Brass, () => Tap().Scale(1.6f).Move(0, 0.45f, 0.84f)).Solid();

    /// <summary>
    /// One side's boards and brace are built at z = 0.38 and ringed round to make all four sides.
    /// </summary>
    public static readonly Prop Crate = OnFloor("crate", size: new(0.8f, 0.8f, 0.8f))
        .With(RoughPlanks, () => Block(0.74f, 0.79f, 0.74f).CrossGrained().Shade(0.8f))
        .With(OldTimber, () => Block(0.09f, 0.8f, 0.09f).AtCorners(0.355f, 0.355f)
            + (Board(0.62f, 0.09f, 0.03f).Repeat(2, new(0, 0.71f, 0)) + Beam(new(-0.31f, 0.08f, 0), new(0.31f, 0.72f, 0), 0.02f, 0.09f))
                .Move(0, 0, 0.38f).Ring(4)).WithTop(0.8f);

    public static readonly Prop SmallCrate = Crate.Scaled(0.6f);

    /// <summary>
    /// The upper crate, scaled by 0.8, stands at 0.8, the height of those below, and so reaches
    /// 1.44. Its turn comes before its move, so it spins about its own middle.
    /// </summary>
    public static readonly Prop CrateStack = OnFloor("stack of crates", size: new(1.75f, 1.45f, 0.95f))
        .With(Crate.Model.Edit(crate => crate.Move(-0.46f, 0, 0) + crate.Turn(yaw: 10).Move(0.42f, 0, 0)
            + crate.Scale(0.8f).Turn(yaw: -17).Move(-0.2f, 0.8f, 0))).Solid();

    /// <summary>
    /// The 54 places are six rows of nine, three to a bay, and those with a hash under 0.6 stay
    /// empty. The divisions must stay whole: i = 29 gives bay 0, place 2 and row 3, so x = -0.42 +
    /// 0.115 = -0.305 and y = 0.168 + 0.825 = 0.993, which rests the bottle on the shelf whose top
    /// is at 0.95.
    /// </summary>
    public static readonly Prop WineRack = ByWall("wine rack", size: new(1.3f, 1.8f, 0.4f))
        .With(OldTimber, () => Block(0.04f, 1.8f, 0.32f).Row(4, 0.42f).Move(0, 0, -0.04f)
            + Board(1.26f, 0.025f, 0.3f).Move(0, 0.1f, -0.04f).Repeat(7, new(0, 0.275f, 0))
            + Picture(1.26f, 1.75f).Move(0, 0.9f, -0.19f).Shade(0.3f))
        .With(BottleGlass, () => Many(54, i => SolidNoise.Hash(i, 3) < 0.6f ? Empty
            : Lathe(5, (0.045f, 0), (0.045f, 0.24f), (0.016f, 0.29f), (0.016f, 0.37f))
            .Turn(90).Move((i % 9 / 3 - 1) * 0.42f + (i % 3 - 1) * 0.115f, 0.168f + i / 9 * 0.275f, -0.17f))).Solid();

    /// <summary>
    /// The boards start at 0.2, 0.7, 1.2 and 1.7 and are 0.03 thick, so goods stand at 0.23, 0.73,
    /// 1.23 and 1.73. Move them together with the boards.
    /// </summary>
    public static readonly Prop Shelves = ByWall("shelves", size: new(1.5f, 1.9f, 0.42f))
        .With(OldTimber, () => Block(0.05f, 1.9f, 0.05f).AtCorners(0.725f, 0.185f)
            + Board(1.48f, 0.03f, 0.4f).Up(0.2f).Repeat(4, new(0, 0.5f, 0)))
        .With(JarRow(5, seed: 1).Move(-0.2f, 1.23f, 0.05f) + JarRow(3, seed: 2).Move(0.35f, 0.73f, 0.05f))
        .With(Cardboard, () => Carton(0.5f, 0.3f, 0.34f).Move(-0.35f, 0.23f, 0)
            + Block(0.36f, 0.22f, 0.3f).Turn(yaw: 12).Move(-0.3f, 0.73f, 0) + Block(0.4f, 0.16f, 0.3f).Move(0.3f, 1.73f, 0)).Solid();

    public static readonly Prop Jars = OnFloor("jars", size: new(0.52f, 0.25f, 0.2f)).With(JarRow(3, seed: 5));

    public static readonly Prop Sacks = OnFloor("sacks", size: new(1.2f, 0.72f, 0.85f))
        .With(Sackcloth, () => Sack(1).Move(-0.3f, 0, -0.12f) + Sack(2).Scale(0.85f).Turn(roll: 12).Move(0.2f, 0.02f, -0.18f)
            + Cushion(0.75f, 0.24f, 0.42f, 0.6f).Roughen(0.03f, 0.2f, crease: 85).Turn(yaw: 15).Move(0.2f, 0.11f, 0.18f)).Solid();

    /// <summary>
    /// The top board runs from 0.83 to 0.9; the vice, the saw blade and WithTop all use that upper
    /// face.
    /// </summary>
    public static readonly Prop JoinersBench = ByWall("workbench", size: new(1.8f, 1.05f, 0.7f))
        .With(RoughPlanks, () => Board(1.8f, 0.07f, 0.66f).Up(0.83f) + Board(1.6f, 0.03f, 0.5f).Up(0.2f))
        .With(OldTimber, () => Block(0.09f, 0.83f, 0.09f).AtCorners(0.78f, 0.25f))
        .With(Iron, () => (Block(0.14f, 0.15f, 0.04f).Repeat(2, new(0, 0, 0.08f)) + Block(0.06f, 0.06f, 0.22f).Move(0, 0.01f, 0.02f))
            .Move(0.65f, 0.9f, 0.2f)
            + ExtrudeUp(new((0, 0), (0.5f, 0.03f), (0.5f, 0.08f), (0, 0.13f)), 0.005f).Turn(yaw: 20).Move(-0.5f, 0.9f, 0.05f))
        .WithTop(0.9f);

    /// <summary>
    /// The fire door is layered outwards: iron front at z = 0.62, embers at 0.623, bars at 0.63.
    /// The light stands out at 0.95, clear of the iron, to shine into the room.
    /// </summary>
    public static readonly Prop Boiler = ByWall("boiler", size: new(1.5f, 2.9f, 1.3f))
        .With(RivetedPlate, () => Lathe(12, (0.62f, 0), (0.62f, 0.18f), (0.56f, 0.2f), (0.56f, 1.7f), (0.42f, 1.98f), (0.16f, 2.1f),
            (0.16f, 2.9f)))
        .With(Iron, () => Hoop(0.59f, 0.07f, 12).Up(1.05f) + Block(0.56f, 0.5f, 0.2f, 0.02f).Move(0, 0.28f, 0.52f)
            + Spindle(0.018f, 0.26f).Row(5, 0.075f).Move(0, 0.4f, 0.63f)
            + Pipe(0.06f, 0.15f, new(0.4f, 1.5f, 0), new(0.69f, 1.5f, 0), new(0.69f, 2.9f, 0)).MirrorX())
        .With(Embers, () => Picture(0.4f, 0.24f).Move(0, 0.53f, 0.623f).BoxMapped())
        .With(PressureGauge(0.1f).Move(-0.15f, 1.45f, 0.53f))
        .With(RedPaint, () => HandWheel(0.13f, 0.12f).Move(0.22f, 1.3f, 0.5f))
        .Lit(PropLights.Fire with { Intensity = 2.5f }, 0, 0.55f, 0.95f).Solid();

    /// <summary>Three metres of pipes, which join up end to end.</summary>
    public static readonly Prop WallPipes = OnWall("wall pipes", size: new(3, 0.5f, 0.24f), height: 2.3f)
        .With(Rust, () => FlangedPipe(0.08f, 3).Turn(roll: 90).Move(1.5f, 0.12f, 0.13f))
        .With(Iron, () => FlangedPipe(0.04f, 3).Turn(roll: 90).Move(1.5f, -0.15f, 0.1f)
            + Box(0.05f, 0.5f, 0.1f).Move(0, 0, 0.05f).Row(2, 2));

    public static readonly Prop StandPipe = ByWall("stand pipe", size: new(0.32f, 3, 0.34f))
        .With(Rust, () => FlangedPipe(0.08f, 3).Move(0, 0, -0.06f) + Sphere(0.12f, 7).Move(0, 1.3f, -0.06f))
        .With(RedPaint, () => HandWheel(0.16f, 0.15f).Up(1.3f));

    /// <summary>
    /// The bulb's neck at -0.51 is tucked into the holder, which ends at -0.52. The light hangs at
    /// -0.7, below the glass tip at -0.62.
    /// </summary>
    public static readonly Prop BareBulb = Hanging("bare bulb", size: new(0.1f, 0.62f, 0.1f))
        .With(Rubber, () => Lathe(5, (0.022f, -0.52f), (0.022f, -0.46f), (0.005f, -0.44f), (0.005f, -0.03f), (0.05f, 0)))
        .With(WarmBulb, () => BulbShape().Up(-0.51f)).Lit(PropLights.Bulb, 0, -0.7f, 0);

    /// <summary>
    /// Everything except the flicker is carried over, including the name and the light's position.
    /// The null check is waived because BareBulb is given its light just above.
    /// </summary>
    public static readonly Prop FailingBulb = BareBulb with { Light = BareBulb.Light! with { Flicker = Flicker.Failing } };

    /// <summary>
    /// The conduits start at -0.16, just inside the box, whose top is at -0.15, and end at 0.7, the
    /// upper edge of the size.
    /// </summary>
    public static readonly Prop FuseBox = OnWall("fuse box", size: new(0.44f, 1.4f, 0.16f), height: 1.9f)
        .With(MachineGreen, () => Box(0.44f, 0.55f, 0.13f, 0.015f).Move(0, -0.425f, 0.065f)
            + RaisedPanel(0.36f, 0.46f).Move(0, -0.425f, 0.13f))
        .With(Iron, () => Spindle(0.016f, 0.86f).Row(3, 0.1f).Move(0, -0.16f, 0.03f))
        .With(HazardStripes, () => Picture(0.2f, 0.09f).Move(0, -0.33f, 0.151f).BoxMapped());

    /// <summary>
    /// The bricks are strewn flat and then lifted vertex by vertex, each by the mound's height at
    /// its own x and z, so they follow the slope of the heap.
    /// </summary>
    public static readonly Prop Rubble = OnFloor("rubble", size: new(1.7f, 0.42f, 1.4f))
        .With(Earth, () => Lump(2, 7).Scale(1.4f, 0.32f, 1.1f).BoxMapped())
        .With(Brick, () => Strewn(18, 1.5f, 1.25f, seed: 6, dice => Box(dice.Range(0.12f, 0.24f), 0.075f, 0.11f)
            .MapUv(uv => uv * 0.5f + new Vector2(0.12f, 0.04f)).Turn(dice.Spread(35), 0, dice.Spread(30)))
            .Edit(v => v with
            {
                Position = v.Position + Vector3.UnitY
                * (0.04f + 0.25f * Mound(v.Position.X, v.Position.Z, 0, 0, 0.62f, 0.5f))
            }));

    /// <summary>
    /// Each plank lies 0.026 above the last and is 0.025 thick, which leaves a millimetre between
    /// faces that would otherwise flicker.
    /// </summary>
    public static readonly Prop LoosePlanks = OnFloor("loose planks", size: new(1.8f, 0.14f, 1.5f))
        .With(OldTimber, () => Many(5, i => Board(1.7f - i * 0.17f, 0.025f, 0.14f).Turn(yaw: i * i * 13 - 20)
            .Move(i % 2 * 0.15f - 0.05f, i * 0.026f, (i % 3 - 1) * 0.16f)));

    public static readonly Prop LeaningPlanks = ByWall("leaning planks", size: new(0.9f, 2.1f, 0.5f))
        .With(OldTimber, () => Many(4, i => Board(0.16f, 2.1f - i % 3 * 0.25f, 0.03f).Turn(-12 - i % 3, 0, i % 2 * 5 - 2)
            .Move((i - 1.5f) * 0.22f, 0, 0.22f).Shade(1 - i % 2 * 0.25f)));

    /// <summary>
    /// Leaning 2.65 metres back by 11.5 degrees shifts the top by 0.53, so a foot at z = 0.265 puts
    /// the top at about -0.265 and centres the ladder in its depth.
    /// </summary>
    public static readonly Prop Ladder = ByWall("ladder", size: new(0.5f, 2.6f, 0.6f))
        .With(OldTimber, () => (Board(0.04f, 2.65f, 0.07f).Row(2, 0.46f) + Board(0.44f, 0.035f, 0.035f).Up(0.3f).Repeat(8, new(0, 0.3f, 0)))
            .Turn(-11.5f).Move(0, 0, 0.265f));

    /// <summary>
    /// i * 2 % 3 gives 0, 2 and 1, so the hooks hang at -0.5, -1 and -0.75. The chains use the same
    /// term but end 0.02 lower, to overlap the hooks; change both together.
    /// </summary>
    public static readonly Prop MeatHooks = Hanging("meat hooks", size: new(1.6f, 1.3f, 0.1f))
        .With(Iron, () => Block(1.6f, 0.06f, 0.06f).Up(-0.06f)
            + Many(3, i => Hook(0.3f).Turn(yaw: i * 160).Move((i - 1) * 0.55f, -0.5f - i * 2 % 3 * 0.25f, 0)))
        .With(ChainLinks, () => Many(3, i => Chain(new(Vector3.Zero, new(0, -0.52f - i * 2 % 3 * 0.25f, 0)), 0.05f)
            .Move((i - 1) * 0.55f, 0, 0)));

    private static Shape BulbShape() => Lathe(6, (0, -0.11f), (0.035f, -0.095f), (0.042f, -0.06f), (0.018f, 0));

    /// <summary>
    /// Flanges sit at a quarter and three quarters of the length, so pipes laid end to end keep an
    /// even spacing across the joint: 1.5 metres for a length of 3.
    /// </summary>
    private static Shape FlangedPipe(float radius, float length) =>
        Spindle(radius, length, 8) + Hoop(radius * 1.35f, 0.06f, 8, radius * 0.4f).Up(length / 4).Repeat(2, new(0, length / 2, 0));

    private static Shape Sack(int seed) => Lathe(8, (0.2f, 0), (0.28f, 0.14f), (0.25f, 0.42f), (0.05f, 0.6f), (0.11f, 0.71f), (0, 0.66f))
        .Roughen(0.035f, 0.15f, seed, crease: 80);

    private static Model PressureGauge(float radius) => new Model("gauge")
        .With(Iron, () => Spindle(radius, 0.06f, 10).Turn(90))
        .With(Artwork.Gauge, () => Disc(radius, 10).Move(0, 0, 0.06f));

    /// <summary>
    /// The row is centred on x = 0, and dividing by 2f keeps it so for even counts: four jars start
    /// at -1.5 places, not -1.
    /// </summary>
    private static Model JarRow(int count, int seed)
    {
        // Heights come from a hash of the index and seed, not from dice, so the glass and paper
        // passes get equal heights and the covers fit their jars.
        Shape Each(Func<float, Shape> jar) =>
            Many(count, i => jar(0.14f + SolidNoise.Hash(i, seed) * 0.09f).Move((i - (count - 1) / 2f) * 0.18f, 0, i % 2 * 0.06f - 0.03f));
        // The label stands at z = 0.063 because a six-sided jar of radius 0.07 has flats only
        // 0.061 from its axis.
        return new Model("jars").With(BottleGlass, () => Each(height => Lathe(6, (0.07f, 0), (0.07f, height - 0.03f), (0.05f, height))))
            .With(Paper, () => Each(height => Lathe(6, (0.06f, height - 0.015f), (0.055f, height + 0.015f), (0, height + 0.015f))
                + Picture(0.055f, 0.06f).Move(0, 0.065f, 0.063f)));
    }
}
