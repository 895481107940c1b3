/*
 * Declares small household objects, from crockery and books to toys, as static fields that combine
 * materials with simple shapes. Loose groups are laid out in two ways: Strewn scatters copies
 * using a fixed seed and can hand each one dice for its own variation, while Many derives position
 * and angle from the index. Where two materials make up one object, as in the books, both lambdas
 * must repeat the same placement. Only the boxes and the rocking horse are made Solid, and only
 * the candlestick is Lit. Pail and Carton hold geometry that is kept apart from the fields.
 */
using static Talvore.Content.Fittings;
using static Talvore.Content.Materials;
using static Talvore.Kit.Shape;

namespace Talvore.Content;

public static partial class Props
{
    /// <summary>
    /// Ring turns around the vertical axis, so a finger hole is tipped flat, ringed nine times and
    /// tipped back to face forward before the whole dial leans by 29 degrees. The 0.001 offset
    /// keeps the holes in front of the disc. A negative sag bows the handset upward.
    /// </summary>
    public static readonly Prop Telephone = OnFloor("telephone", size: new(0.26f, 0.17f, 0.2f))
        .With(Rubber, () => Block(0.18f, 0.11f, 0.2f, 0.012f).Taper(0.6f, 0.4f)
            + Tube(Spline.Hanging(new(-0.1f, 0.135f, 0), new(0.1f, 0.135f, 0), -0.02f, 3), 0.014f, 5)
            + Cone(0.035f, 0.045f, 7, 0.018f).Up(0.1f).Row(2, 0.19f))
        .With(Brass, () => (Disc(0.042f, 10) + Disc(0.008f, 5).Move(0, 0.029f, 0.001f).Shade(0.1f).Turn(90).Ring(9).Turn(-90)).Turn(-29)
            .Move(0, 0.058f, 0.072f));

    /// <summary>
    /// The profile closes on the axis at 0.2, making a flat top, and the candle starts at that same
    /// height.
    /// </summary>
    public static readonly Prop Candlestick = OnFloor("candlestick", size: new(0.12f, 0.42f, 0.12f))
        .With(Brass, () => Lathe(6, (0.06f, 0), (0.012f, 0.03f), (0.022f, 0.1f), (0.01f, 0.16f), (0.035f, 0.2f), (0, 0.2f)))
        .With(Candles(0.012f, [new(0, 0.2f, 0, 0.16f)])).Lit(PropLights.Candle, 0, 0.5f, 0);

    /// <summary>
    /// The glass is hollow because its profile climbs to the rim at 0.16 and then drops to 0.09 on
    /// the axis. Plate and cutlery share the z offset of 0.04, so move them together.
    /// </summary>
    public static readonly Prop PlaceSetting = OnFloor("place setting", size: new(0.4f, 0.16f, 0.36f))
        .With(Porcelain, () => Lathe(10, (0.07f, 0), (0.13f, 0.022f), (0.085f, 0.012f), (0, 0.008f)).Move(0, 0, 0.04f))
        .With(Steel, () => Block(0.018f, 0.005f, 0.2f).Row(2, 0.33f).Move(0, 0, 0.04f)
            + Lathe(6, (0.035f, 0), (0.006f, 0.012f), (0.006f, 0.07f), (0.038f, 0.1f), (0.036f, 0.16f), (0, 0.09f))
                .Move(-0.15f, 0, -0.14f));

    /// <summary>
    /// Plates rise by 0.024 but are 0.025 tall, so each one touches the next. Every second plate
    /// shifts sideways by 0.008.
    /// </summary>
    public static readonly Prop PlateStack = OnFloor("stack of plates", size: new(0.27f, 0.1f, 0.27f))
        .With(Porcelain, () => Many(4, i => Lathe(10, (0.07f, 0), (0.13f, 0.025f), (0, 0.01f)).Move(i % 2 * 0.008f, i * 0.024f, 0)));

    /// <summary>
    /// The label has eight sides like the bottle, so its flats run parallel to the glass instead of
    /// cutting through it.
    /// </summary>
    public static readonly Prop Bottle = OnFloor("bottle", size: new(0.08f, 0.3f, 0.08f))
        .With(BottleGlass, () => BottleShape(8))
        .With(Paper, () => Spindle(0.0415f, 0.08f, 8).Up(0.06f));

    /// <summary>
    /// Three bottles stand where the seed puts them. Two more are tipped by 90 degrees and raised
    /// 0.04, half a bottle's width, to rest on the floor.
    /// </summary>
    public static readonly Prop Bottles = OnFloor("bottles", size: new(0.6f, 0.3f, 0.64f))
        .With(BottleGlass, () => Strewn(3, 0.3f, 0.3f, seed: 4, _ => BottleShape()).Move(-0.13f, 0, -0.12f)
            + Many(2, i => BottleShape().Turn(90, i * 75).Move(-0.15f + i * 0.13f, 0.04f, 0.02f + i * 0.06f)));

    /// <summary>
    /// One drooping flower serves for all five: the index scales its height to 1, 0.9 or 0.8 and
    /// turns it in steps of 77 degrees. Scaling works from y = 0, so short stems also start lower,
    /// but still inside the vase.
    /// </summary>
    public static readonly Prop Vase = OnFloor("vase of dead flowers", size: new(0.4f, 0.62f, 0.4f))
        .With(Porcelain, () => Lathe(8, (0.05f, 0), (0.1f, 0.13f), (0.09f, 0.2f), (0.04f, 0.28f), (0.06f, 0.33f), (0, 0.29f)).Smooth(75))
        .With(OldTimber, () => Many(5,
            i => (Tube(Spline.Through(1, new(0, 0.3f, 0), new(0, 0.55f, 0.06f), new(0, 0.62f, 0.13f), new(0, 0.57f, 0.18f)), 0.004f, 3)
            + Cone(0.025f, 0.06f, 4).Move(0, 0.52f, 0.18f).Tint(Color.Hex(0xD06060))).Scale(1, 1 - i % 3 * 0.1f, 1).Turn(yaw: i * 77)));

    /// <summary>
    /// The cover is a C-shaped outline with its spine at x = -0.09. Its pages are 0.05 - 2 * 0.006
    /// = 0.038 thick and must use the same turn and lift as the cover, plus 0.006 to clear the
    /// lower board. The squared index gives turns of 0, 17, 68 and 153 degrees.
    /// </summary>
    public static readonly Prop BookStack = OnFloor("stack of books", size: new(0.3f, 0.2f, 0.3f))
        .With(Leather, () => Many(4, i => Extrude(new((0.09f, 0), (-0.09f, 0), (-0.09f, 0.05f), (0.09f, 0.05f), (0.09f, 0.044f),
            (-0.08f, 0.044f), (-0.08f, 0.006f), (0.09f, 0.006f)), 0.25f)
            .Shade(1 - i % 2 * 0.4f).Turn(yaw: i * i * 17).Up(i * 0.05f)))
        .With(Paper, () => Many(4, i => Block(0.165f, 0.038f, 0.235f).Turn(yaw: i * i * 17).Up(i * 0.05f + 0.006f)));

    /// <summary>
    /// Sheets lie nearly flat with a slight random tilt. At 3 degrees an edge dips by 0.145 * sin 3
    /// = 0.008, so a height of 0.022 keeps it above the floor.
    /// </summary>
    public static readonly Prop Papers = OnFloor("scattered papers", size: new(1.3f, 0.04f, 1.3f))
        .With(Artwork.Letter, () => Strewn(8, 1.15f, 1.15f, seed: 2,
            dice => Picture(0.21f, 0.29f).Turn(pitch: -90 + dice.Spread(3)).Up(0.022f).Shade(dice.Range(0.6f, 1))));

    /// <summary>
    /// The third carton stands on the first, whose body is 0.42 tall, hence its base at 0.43.
    /// </summary>
    public static readonly Prop Boxes = OnFloor("cardboard boxes", size: new(1.1f, 0.9f, 0.64f))
        .With(Cardboard, () => Carton(0.6f, 0.42f, 0.5f).Move(-0.24f, 0, 0) + Carton(0.4f, 0.32f, 0.42f).Turn(yaw: 18).Move(0.3f, 0, 0.05f)
            + Carton(0.45f, 0.36f, 0.4f).Turn(yaw: -14).Move(-0.2f, 0.43f, 0)).Solid();

    /// <summary>
    /// Straps and buckles are each a little deeper than what they cover, 0.19 then 0.2 then 0.208,
    /// so that every layer shows on both faces.
    /// </summary>
    public static readonly Prop Suitcase = OnFloor("suitcase", size: new(0.66f, 0.5f, 0.2f))
        .With(Leather, () => Block(0.66f, 0.44f, 0.19f, 0.025f) + Block(0.04f, 0.446f, 0.2f).Row(2, 0.38f).Shade(0.5f)
            + Tube(Spline.Arc(0.06f, 0, 180, 4), 0.011f, 4).Up(0.43f))
        .With(Brass, () => Box(0.05f, 0.04f, 0.208f).Row(2, 0.38f).Up(0.35f));

    /// <summary>
    /// The side outline is in (z, y), with the head towards positive z. One leg is mirrored twice
    /// to make four. The runners sag from 0.18 to 0.025, and half their height is 0.025, so they
    /// just touch the floor.
    /// </summary>
    public static readonly Prop RockingHorse = OnFloor("rocking horse", size: new(0.36f, 0.95f, 1.1f))
        .With(PaintedWood, () => ExtrudeSide(new((-0.3f, 0.42f), (0.2f, 0.42f), (0.3f, 0.54f), (0.3f, 0.72f), (0.43f, 0.64f),
            (0.48f, 0.71f), (0.32f, 0.88f), (0.29f, 0.95f),
                (0.2f, 0.84f), (0.08f, 0.63f), (-0.12f, 0.6f), (-0.28f, 0.64f), (-0.35f, 0.55f)), 0.14f, 0.03f)
            + Rod(new(0.04f, 0.48f, 0.18f), new(0.15f, 0.09f, 0.33f), 0.045f, 5, 0.02f).MirrorX().MirrorZ())
        .With(RedPaint, () => Sweep(Profile.Rectangle(0.03f, 0.05f),
            Spline.Hanging(new(0.16f, 0.18f, -0.55f), new(0.16f, 0.18f, 0.55f), 0.155f, 6)).MirrorX()
            + Box(0.17f, 0.12f, 0.2f, 0.03f).Move(0, 0.58f, -0.05f))
        .With(DarkCloth, () => Beam(new(0, 0.65f, 0.06f), new(0, 0.9f, 0.22f), 0.04f, 0.07f)
            + Rod(new(0, 0.6f, -0.33f), new(0, 0.3f, -0.46f), 0.02f, 4, 0.045f)
            + Box(0.145f, 0.025f, 0.025f).Move(0, 0.8f, 0.33f)).Solid();

    /// <summary>
    /// Ear, leg and arm are grouped so that one MirrorX doubles them. The dark knobs stay outside
    /// it: one is an eye on the negative x side only, the other the nose.
    /// </summary>
    public static readonly Prop TeddyBear = OnFloor("teddy bear", size: new(0.3f, 0.36f, 0.3f))
        .With(Sackcloth, () => Sphere(0.085f, 7).Scale(1, 1.3f, 0.9f).Move(0, 0.11f, -0.05f) + Sphere(0.075f, 7).Move(0, 0.27f, -0.03f)
            + Sphere(0.03f, 5).Move(0, 0.255f, 0.035f)
            + (Sphere(0.028f, 5).Move(0.055f, 0.325f, -0.03f) + Rod(new(0.04f, 0.035f, -0.03f), new(0.11f, 0.035f, 0.12f), 0.035f, 5)
                + Rod(new(0.06f, 0.19f, -0.04f), new(0.13f, 0.09f, 0.02f), 0.027f, 5)).MirrorX())
        .With(Soot, () => Knob(0.01f).Move(-0.028f, 0.29f, 0.022f) + Knob(0.01f).Move(0, 0.262f, 0.055f));

    /// <summary>
    /// The hair is a larger sphere set back by 0.02, so its front stops at z = 0 while the face
    /// reaches 0.015. Head, hair and eyes share an x offset of 0.01 and must move together.
    /// </summary>
    public static readonly Prop Doll = OnFloor("doll", size: new(0.24f, 0.33f, 0.3f))
        .With(Porcelain, () => Sphere(0.055f, 8).Move(0.01f, 0.265f, -0.04f)
            + (Rod(new(0.03f, 0.02f, 0), new(0.07f, 0.02f, 0.15f), 0.018f, 5)
                + Rod(new(0.045f, 0.19f, -0.05f), new(0.1f, 0.08f, 0.01f), 0.013f, 4)).MirrorX())
        .With(RedVelvet, () => Lathe(8, (0.11f, 0), (0.045f, 0.12f), (0.052f, 0.2f), (0, 0.22f)).Move(0, 0, -0.045f))
        .With(Soot, () => Disc(0.012f, 6).Row(2, 0.042f).Move(0.01f, 0.268f, 0.013f) + Sphere(0.06f, 7).Move(0.01f, 0.275f, -0.06f));

    /// <summary>
    /// The seed fixes both layout and colours. Adding or reordering dice calls in the lambda would
    /// change what later draws return.
    /// </summary>
    public static readonly Prop ToyBlocks = OnFloor("toy blocks", size: new(0.6f, 0.08f, 0.6f))
        .With(PaintedWood, () => Strewn(7, 0.55f, 0.55f, seed: 3,
            dice => Block(0.07f, 0.07f, 0.07f).Tint(Color.Hex(dice.Pick([0xD05040, 0x5878B0, 0xE0C060, 0xFFFFFF])))));

    /// <summary>
    /// The profile turns inward at the rim and runs down to 0.04 on the axis, which gives the pot
    /// an inside.
    /// </summary>
    public static readonly Prop CookingPot = OnFloor("cooking pot", size: new(0.3f, 0.32f, 0.3f))
        .With(Iron, () => Lathe(8, (0.1f, 0), (0.15f, 0.06f), (0.14f, 0.18f), (0.125f, 0.18f), (0, 0.04f))
            + Tube(Spline.Arc(0.14f, 0, 180, 5), 0.006f, 3).Up(0.17f));

    public static readonly Prop Bucket = OnFloor("bucket", size: new(0.32f, 0.38f, 0.32f)).With(Steel, () => Pail().Shade(0.7f));

    /// <summary>
    /// Each of a shard's four corners draws its own radius, so no piece is a regular square.
    /// </summary>
    public static readonly Prop FallenPlaster = OnFloor("fallen plaster", size: new(1.3f, 0.08f, 1.3f))
        .With(Plaster, () => Strewn(12, 1.2f, 1.2f, seed: 8,
            dice => ExtrudeUp(Profile.Radial(4, _ => dice.Range(0.03f, 0.16f)), 0.02f).Turn(dice.Spread(12)).Up(0.01f)));

    /// <summary>
    /// The handle is tilted before it is lifted, so it pivots at the rim. At 50 degrees it peaks at
    /// 0.27 + 0.155 * cos 50 = 0.37, inside the bucket's height of 0.38.
    /// </summary>
    private static Shape Pail() => Lathe(9, (0.11f, 0), (0.16f, 0.28f), (0.15f, 0.28f), (0.1f, 0.03f), (0, 0.03f))
        + Tube(Spline.Arc(0.155f, 0, 180, 5), 0.006f, 3).Turn(50).Up(0.27f);

    /// <summary>
    /// The flap is first shifted so that its outer edge lies at the origin, making the roll act as
    /// a hinge there, and then moved to the carton's top edge. On a width of 0.6 its inner edge
    /// lifts by 0.3 * sin 9 = 0.047. MirrorX applies to the flap alone and adds the opposite one.
    /// </summary>
    private static Shape Carton(float width, float height, float depth) =>
        Block(width, height, depth).Shade(0.85f)
            + Box(width / 2, 0.006f, depth).Move(-width / 4, 0, 0).Turn(roll: -9).Move(width / 2, height, 0).MirrorX();
}
