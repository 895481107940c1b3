/*
 * Builds the furnishings of a chapel as Prop values, from pews and altar to statues, windows and a
 * fallen bell. Candles are given to the Candles helper as Vector4 values, with the foot in the
 * first three numbers and the height in the last, and those feet must match the surface they stand
 * on. Crosses come from Cross, declared elsewhere in this class, and both statues share the figure
 * made by Mourner. FallenPew and WingedStatue read earlier fields, so they must stay below Pew and
 * HoodedStatue.
 */
using static Talvore.Content.Fittings;
using static Talvore.Content.Materials;
using static Talvore.Kit.Shape;

namespace Talvore.Content;

public static partial class Props
{
    /// <summary>Whoever sits in it faces +Z.</summary>
    public static readonly Prop Pew = OnFloor("pew", size: new(2.8f, 1.1f, 0.62f))
        .With(DarkWood, () => Board(2.7f, 0.05f, 0.42f).Move(0, 0.42f, 0.04f)
            + (Board(2.7f, 0.62f, 0.035f) + Board(2.7f, 0.05f, 0.08f).Up(0.62f)).Turn(-8).Move(0, 0.3f, -0.15f)
            + ExtrudeSide(new((-0.3f, 0), (0.3f, 0), (0.3f, 0.66f, 0.1f), (0, 0.68f, 0.12f), (-0.08f, 0.98f), (-0.2f, 1.1f),
                (-0.31f, 0.98f)), 0.06f).Row(2, 2.74f)).Solid();

    /// <summary>
    /// Pitching by -90 degrees swaps height and depth. The lift of 0.31 is half the pew's old depth
    /// and the shift of 0.55 half its old height, which puts it on the floor and centres it again.
    /// </summary>
    public static readonly Prop FallenPew = OnFloor("fallen pew", size: new(2.8f, 0.62f, 1.1f))
        .With(Toppled(Pew, pitch: -90, roll: 0, lift: 0.31f, shift: new(0, 0.55f))).Solid();

    /// <summary>
    /// Even candles go left and odd ones right, in pairs that move outwards: i = 3 gives x = 0.75,
    /// z = -0.3 and a height of 0.265. They stand on the stone at 1.05, beyond the cloth, which
    /// reaches only 0.35 to either side. The cloth's upper face is 1.056, the height given to
    /// WithTop.
    /// </summary>
    public static readonly Prop Altar = OnFloor("altar", size: new(2.3f, 1.95f, 1.1f))
        .With(CarvedStone, () => Block(2.2f, 0.16f, 1.05f, 0.03f) + Block(1.9f, 0.76f, 0.8f).Up(0.16f).Shade(0.7f)
            + Block(2.3f, 0.13f, 1.1f, 0.035f).Up(0.92f)
            + Spindle(0.07f, 0.76f, 6).Up(0.16f).AtCorners(1, 0.44f)
            + Extrude(Profile.Arch(0.36f, 0.62f, pointed: true, 2).Border(0.04f), 0.06f).Move(0, 0.22f, 0.41f).Row(2, 1.3f))
        .With(RedVelvet, () => ExtrudeSide(new((-0.56f, 1.04f), (0.553f, 1.04f), (0.553f, 0.35f), (0.56f, 0.35f), (0.56f, 1.056f),
            (-0.56f, 1.056f)), 0.7f))
        .With(Brass, () => Extrude(Cross(0.42f, 0.82f, 0.05f), 0.03f).Move(0, 1.13f, -0.3f)
            + Cone(0.13f, 0.1f, 6, 0.03f).Move(0, 1.05f, -0.3f))
        .With(Candles(0.03f, Enumerable.Range(0, 6).Select(i =>
            new Vector4((i % 2 * 2 - 1) * (0.55f + i / 2 * 0.2f), 1.05f, i % 3 * 0.12f - 0.3f, 0.4f - i * 0.045f))))
        .Lit(PropLights.Candles, 0, 1.6f, 0.2f).WithTop(1.056f);

    /// <summary>
    /// Two half circles of 0.18 and 0.36 hang from 1.52, so their ends meet the outer four of the
    /// five cups. Range(-2, 5) yields -2 to 2. The remainder of a negative number is negative in
    /// C#, so the candle at -1 is 0.24 high and the one at 1 is 0.20, which breaks the symmetry.
    /// </summary>
    public static readonly Prop Candelabrum = OnFloor("candelabrum", size: new(0.8f, 1.85f, 0.44f))
        .With(Iron, () => Lathe(6, (0.22f, 0), (0.04f, 0.14f), (0.018f, 0.7f), (0.045f, 0.76f), (0.016f, 0.82f), (0.016f, 1.52f))
            + Many(2, i => Tube(Spline.Arc(0.18f * (i + 1), 180, 360, 6), 0.013f, 3).Up(1.52f))
            + Lathe(5, (0, 1.5f), (0.05f, 1.53f), (0, 1.53f)).Row(5, 0.18f))
        .With(Candles(0.018f, Enumerable.Range(-2, 5).Select(i =>
            new Vector4(i * 0.18f, 1.53f, 0, 0.26f - Math.Abs(i) * 0.04f - i % 2 * 0.02f))))
        .Lit(PropLights.Candles, 0, 1.95f, 0).Solid(0.3f, 1.8f, 0.3f);

    /// <summary>
    /// The noise scales points away from the centre by varying amounts, which turns the round pool
    /// of wax into a ragged one. The taller candles form the inner ring, so the outer ones do not
    /// hide them.
    /// </summary>
    public static readonly Prop CandleCluster = OnFloor("candle cluster", size: new(0.62f, 0.42f, 0.62f))
        .With(Wax, () => Lathe(14, (0.27f, 0), (0.24f, 0.015f), (0, 0.03f)).Deform(point => point * (1 + SolidNoise.At(point * 14) * 0.25f))
            .Shade(0.75f))
        .With(Candles(0.028f, [.. InRing(5, 0.2f, y: 0, height: 0.18f), .. InRing(3, 0.075f, y: 0, height: 0.38f)]))
        .Lit(PropLights.Candle with { Intensity = 2 }, 0, 0.55f, 0);

    /// <summary>
    /// Three rows of five rise towards the back, on shelves whose tops are at 0.82, 0.97 and 1.12.
    /// The test on i % 7 leaves out 3 and 10, so 13 candles remain. As i / 5 is a whole division, i
    /// = 7 lands in the middle of the second row.
    /// </summary>
    public static readonly Prop VotiveStand = ByWall("votive stand", size: new(1.1f, 1.3f, 0.5f))
        .With(Iron, () => Block(1.1f, 0.02f, 0.16f).Move(0, 0.8f, 0.16f).Repeat(3, new(0, 0.15f, -0.16f))
            + Pipe(0.014f, 0, new(0.52f, 0, 0.23f), new(0.52f, 0.78f, 0.2f), new(0.52f, 1.1f, -0.2f), new(0.52f, 0, -0.23f)).MirrorX())
        .With(Candles(0.02f, Enumerable.Range(0, 15).Where(i => i % 7 != 3)
            .Select(i => new Vector4((i % 5 - 2) * 0.21f, 0.82f + i / 5 * 0.15f, 0.16f - i / 5 * 0.16f, 0.05f
                + SolidNoise.Hash(i, 5) * 0.1f))))
        .Lit(PropLights.Candles, 0, 1.35f, 0.25f).Solid();

    /// <summary>
    /// Heights are measured down from the ceiling. The hoop starts at -2.6 and is 0.09 high, so the
    /// candles stand at -2.51. The single chain ends at -1.32, a little below where the three
    /// others begin, so that they join.
    /// </summary>
    public static readonly Prop CandleWheel = Hanging("candle wheel", size: new(1.7f, 2.6f, 1.7f))
        .With(Iron, () => Hoop(0.85f, 0.09f, 12, 0.07f).Up(-2.6f))
        .With(ChainLinks, () => Chain(new(new(0, -1.3f, 0), new(0, -2.52f, 0.8f)), 0.05f).Ring(3)
            + Chain(new(Vector3.Zero, new(0, -1.32f, 0)), 0.06f))
        .With(Candles(0.025f, InRing(10, 0.79f, y: -2.51f, height: 0.26f)))
        .Lit(PropLights.Candles with { Intensity = 9, Range = 11 }, 0, -2.3f, 0);

    /// <summary>
    /// An eight-sided body of radius 0.64 has flats 0.64 * cos(22.5) = 0.591 from the axis, which
    /// is where the ring of panels is set. A new radius needs a new panel distance.
    /// </summary>
    public static readonly Prop Pulpit = OnFloor("pulpit", size: new(1.4f, 2.3f, 1.4f))
        .With(CarvedStone, () => Lathe(8, (0.5f, 0), (0.5f, 0.15f), (0.24f, 0.3f), (0.22f, 0.7f), (0.62f, 1.1f)).Faceted())
        .With(DarkWood, () => Lathe(8, (0.6f, 1.08f), (0.7f, 1.1f), (0.64f, 1.2f), (0.64f, 2), (0.73f, 2.06f), (0.73f, 2.12f),
            (0.56f, 2.12f), (0.56f, 1.3f), (0, 1.3f)).Faceted()
            + RaisedPanel(0.38f, 0.66f, 0.04f).Move(0, 1.6f, 0.59f).Ring(8) + Box(0.5f, 0.03f, 0.36f).Turn(-25).Move(0, 2.2f, 0.52f))
        .With(RedVelvet, () => Flat(Profile.Symmetric((0, 1.6f), (0.18f, 1.72f), (0.18f, 2.26f))).Move(0, 0, 0.69f))
        .Solid(1.2f, 2.1f, 1.2f);

    /// <summary>
    /// A picture stands upright, so -90 degrees would lay it flat; adding the desk's slope of 28
    /// gives -62. The two pages are first turned 6 degrees each way, like an open book.
    /// </summary>
    public static readonly Prop Lectern = OnFloor("lectern", size: new(0.6f, 1.35f, 0.5f))
        .With(DarkWood, () => Lathe(6, (0.26f, 0), (0.24f, 0.06f), (0.06f, 0.16f), (0.085f, 0.6f), (0.04f, 0.7f), (0.06f, 1.16f))
            + Box(0.6f, 0.03f, 0.44f).Turn(28).Up(1.19f))
        .With(Artwork.Letter, () => Many(2, page => Picture(0.25f, 0.36f).Turn(yaw: page * -12 + 6).Move((page - 0.5f) * 0.25f, 0, 0))
            .Turn(-62).Move(0, 1.22f, 0.015f)).Solid(0.4f, 1.3f, 0.4f);

    /// <summary>
    /// The panels sit on the flats, 0.48 * cos(22.5) = 0.443 from the axis. The stone outline stops
    /// at 1 inside the bowl, and the disc at 1.03, wider than the wall there, covers the opening.
    /// </summary>
    public static readonly Prop BaptismalFont = OnFloor("font", size: new(0.95f, 1.1f, 0.95f))
        .With(CarvedStone, () => Lathe(8, (0.46f, 0), (0.46f, 0.14f), (0.2f, 0.26f), (0.18f, 0.58f), (0.48f, 0.78f), (0.48f, 1.02f),
            (0.51f, 1.1f), (0.4f, 1.1f), (0.38f, 1)).Faceted()
            + RaisedPanel(0.28f, 0.18f).Move(0, 0.9f, 0.443f).Ring(8))
        .With(Blood, () => Disc(0.4f, 8).Turn(-90).Up(1.03f)).Solid();

    /// <summary>
    /// The plinth's blocks add up, 0.14 + 0.36 + 0.1, to the 0.6 by which the figure is raised.
    /// With its two metres that fills the height of 2.6.
    /// </summary>
    public static readonly Prop HoodedStatue = ByWall("hooded statue", size: new(0.85f, 2.6f, 0.85f))
        .With(CarvedStone, () => Block(0.85f, 0.14f, 0.85f) + Block(0.72f, 0.36f, 0.72f).Up(0.14f)
            + Block(0.84f, 0.1f, 0.84f, 0.03f).Up(0.5f) + Mourner().Up(0.6f)).Solid();

    /// <summary>
    /// One wing is drawn and mirrored. The solid box keeps the hooded statue's measures, so the
    /// wings reach out beyond it.
    /// </summary>
    public static readonly Prop WingedStatue = OnFloor("winged statue", size: new(2, 3.1f, 0.85f)).With(HoodedStatue.Model)
        .With(CarvedStone, () => Extrude(new((0, 0.1f), (0.2f, 0.55f), (0.5f, 1.05f, 0.15f), (0.8f, 0.7f), (0.98f, 0.1f), (0.82f, 0.22f),
            (0.88f, -0.35f), (0.7f, -0.12f), (0.7f, -0.7f),
            (0.52f, -0.3f), (0.45f, -0.85f), (0.3f, -0.35f), (0.05f, -0.3f)), 0.07f, 0.025f).Turn(yaw: 10).Move(0.04f, 2.05f, -0.16f)
        .MirrorX()).Solid(0.85f, 2.6f, 0.85f);

    /// <summary>
    /// The middle pipe is 5 high and the tops fall by 0.45 a step to 3.2 at four steps out; from
    /// the fifth they jump to 3.8 and climb to 4.32 at the ends. The var pattern always matches and
    /// only names the distance. The soot mouths use the same spacing of 0.22, so each stays in
    /// front of its pipe.
    /// </summary>
    public static readonly Prop Organ = ByWall("organ", size: new(3.6f, 5, 1.2f))
        .With(DarkWood, () => Carcass(3.6f, 1.7f, 0.9f, 0.1f).Move(0, 0, -0.15f)
            + RaisedPanel(0.8f, 1.25f, 0.06f).Row(2, 2.4f).Move(0, 0.85f, 0.2f) + Board(1.45f, 0.12f, 0.4f).Move(0, 0.68f, 0.4f)
            + Board(1.45f, 0.1f, 0.2f).Move(0, 0.8f, 0.3f)
            + Extrude(Profile.Symmetric((1.7f, 1.7f), (1.7f, 3.6f), (0.9f, 3), (0, 4.5f)), 0.1f).Move(0, 0, -0.5f).Shade(0.4f)
            + Board(3.4f, 0.1f, 0.3f).Move(0, 2.6f, -0.14f))
        .With(Brass, () => Many(15, i => Lathe(6, (0.02f, 1.7f), (0.095f, 2.05f),
            (0.095f, Math.Abs(i - 7) is var step && step < 5 ? 5 - step * 0.45f : 2.5f + step * 0.26f)).Move((i - 7) * 0.22f, 0, -0.15f)))
        .With(Soot, () => Picture(0.08f, 0.12f).Row(15, 0.22f).Move(0, 2.17f, -0.064f))
        .With(Porcelain, () => Keyboard(1.3f).Move(0, 0.8f, 0.5f) + Keyboard(1.3f).Move(0, 0.9f, 0.3f)).Solid();

    /// <summary>
    /// Doorways, gables, dark openings and curtains all use centres 0.46 to either side, so they
    /// must be moved together. Only the second curtain is tied back.
    /// </summary>
    public static readonly Prop Confessional = ByWall("confessional", size: new(2, 2.8f, 1))
        .With(DarkWood, () => Carcass(2, 2.3f, 0.9f, 0.08f).Move(0, 0, -0.05f)
            + (Extrude(Profile.Arch(0.8f, 2.05f, pointed: true, 3).Border(0.07f), 0.12f).Move(0, 0.1f, 0.36f)
            + Extrude(Profile.Symmetric((0.46f, 2.3f), (0, 2.8f)), 0.06f).Move(0, 0, 0.34f)).Row(2, 0.92f))
        .With(Soot, () => Flat(Profile.Arch(0.74f, 2, pointed: true, 3)).Row(2, 0.92f).Move(0, 0.12f, 0.325f))
        .With(RedVelvet, () => Drape(0.64f, 1.45f, folds: 4).Move(-0.46f, 1.66f, 0.4f)
            + Drape(0.64f, 1.45f, folds: 4, tied: 0.6f).Move(0.46f, 1.66f, 0.4f)).Solid();

    /// <summary>A lancet with a haloed figure. It needs no hole in the wall.</summary>
    public static readonly Prop SaintWindow = OnWall("saint window", size: new(1.9f, 4, 0.2f), height: 3.8f)
        .With(SaintGlass, () => Flat(Profile.Arch(1.6f, 3.7f, pointed: true)).PictureMapped().Move(0, -1.88f, 0.03f))
        .With(CarvedStone, () => Extrude(Profile.Arch(1.9f, 4, pointed: true).Border(0.18f), 0.2f, 0.04f).Move(0, -2, 0.1f))
        .Lit(PropLights.RedGlass, 0, -0.3f, 1.2f);

    /// <summary>
    /// The tracery is built lying down, because Ring copies about the upright axis, and the last
    /// turn of 90 degrees stands it against the wall. The glass is upright from the start and so
    /// stays outside that turn.
    /// </summary>
    public static readonly Prop RoseWindow = OnWall("rose window", size: new(3.6f, 3.6f, 0.2f), height: 6)
        .With(RedGlass, () => Flat(Profile.Circle(1.7f, 16)).Move(0, 0, 0.03f))
        .With(CarvedStone, () => (Hoop(1.82f, 0.2f, 16, 0.2f) + Hoop(0.48f, 0.14f, 8, 0.1f)
            + (Block(0.08f, 0.12f, 0.7f).Move(0, 0, 0.78f) + Beam(new(0, 0.06f, 1.1f), new(0.62f, 0.06f, 1.54f), 0.08f, 0.11f).MirrorX())
                .Ring(8)).Turn(90))
        .Lit(PropLights.RedGlass with { Intensity = 16, Range = 15 }, 0, 0, 1.6f);

    /// <summary>
    /// The waves are scaled by 1 - v, so the cloth is still at the top, where it meets the rod, and
    /// swings most at the hem. There z ranges from 0.04 to 0.14, which keeps it clear of the wall.
    /// </summary>
    public static readonly Prop WallBanner = OnWall("banner", size: new(1.3f, 2.8f, 0.16f), height: 3.6f)
        .With(Artwork.Banner, () => Sheet(6, 3, (u, v) =>
            new((0.5f - u) * 1.1f, (v - 0.5f) * 2.72f, 0.09f + MathF.Sin(u * 15) * 0.05f * (1 - v))).PictureMapped())
        .With(Iron, () => Rod(new(-0.65f, 1.37f, 0.09f), new(0.65f, 1.37f, 0.09f), 0.02f)
            + Box(0.03f, 0.03f, 0.09f).Move(0, 1.37f, 0.045f).Row(2, 1.2f));

    /// <summary>
    /// Cross puts its arms at 2.2 - 0.65 = 1.55; lowered by 1.1 that is 0.45, where the brass ring
    /// is centred.
    /// </summary>
    public static readonly Prop WallCross = OnWall("cross", size: new(1.3f, 2.2f, 0.12f), height: 3)
        .With(DarkWood, () => Extrude(Cross(1.3f, 2.2f, 0.17f), 0.1f, 0.02f).Move(0, -1.1f, 0.05f))
        .With(Brass, () => Torus(0.33f, 0.025f, 12, 3).Turn(90).Move(0, 0.45f, 0.09f));

    /// <summary>
    /// Tilted by 12 degrees and raised by 0.1, the lip of radius 0.75 dips about 0.06 into the
    /// floor on one side. The ring's 78 degrees is 90 less the same tilt, and its place follows the
    /// bell's leaning axis, so a new tilt changes all three.
    /// </summary>
    public static readonly Prop FallenBell = OnFloor("fallen bell", size: new(1.5f, 1.5f, 1.5f))
        .With(Brass, () => Lathe(14, (0, 0.9f), (0.64f, 0), (0.75f, 0), (0.55f, 0.3f), (0.43f, 0.7f), (0.4f, 1.05f), (0.26f, 1.22f),
            (0, 1.26f)).Shade(0.7f).Turn(-12).Up(0.1f))
        .With(Iron, () => Torus(0.13f, 0.04f, 8, 4).Turn(78).Move(0, 1.36f, -0.27f)).Solid(1.2f, 1.3f, 1.2f);

    /// <summary>A robed figure, two metres tall, with its hands together and nothing in its hood.</summary>
    private static Shape Mourner()
    {
        // The tint must come before the turns, since it picks out the hollow by its unturned
        // position: near the axis and between -0.01 and 0.1. Those points get grey 0.03, which
        // makes the hood look empty. The first turns point the opening forwards, the deform then
        // stretches the hood upwards, and the turn of 22 degrees bows it.
        var hood = Lathe(8, (0, -0.2f), (0.13f, -0.12f), (0.18f, 0.02f), (0.16f, 0.17f), (0.125f, 0.16f), (0.11f, 0.08f), (0, 0))
            .Tint(point => Color.Grey(point.Y is > -0.01f and < 0.1f && point.Flat().Length() < 0.12f ? 0.03f : 1)).Turn(yaw: 22.5f)
            .Turn(90)
            .Deform(point => point with { Y = point.Y * (point.Y > 0.1f ? 1.35f : 1.2f) }, crease: 65).Turn(22).Move(0, 1.76f, 0.05f);
        // Holds one arm, its hand and the hanging cuff, all on the +X side. The hand slants in to
        // x = 0.012 at its tip, so that its mirrored twin meets it at the middle.
        var sleeve = Tube(new(new(0.22f, 1.5f, 0), new(0.28f, 1.17f, 0.08f), new(0.07f, 1.24f, 0.27f)), along => 0.075f
            + along * 0.03f, sides: 6)
            + Beam(new(0.03f, 1.26f, 0.27f), new(0.012f, 1.46f, 0.33f), 0.028f, 0.075f)
            + Extrude(new((-0.12f, 1.2f), (0.12f, 1.2f), (-0.04f, 0.72f)), 0.1f, 0.03f).Turn(yaw: 42).Move(0.17f, 0, 0.19f);
        // Only the robe is flattened in depth; the hood and sleeves are already placed to suit it.
        return Robe(0.4f, 1.68f, seed: 1).Scale(1, 1, 0.78f) + hood + sleeve.MirrorX();
    }
}
