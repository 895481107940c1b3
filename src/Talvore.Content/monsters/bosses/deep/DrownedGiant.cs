/*
 * Sculpts the drowned giant and offers him as a skeleton and a figure, which DrownedMoves turns
 * into an animated body. Model is handed to the figure as the recipe: it sets the skin and its
 * patterns, builds the trunk, limbs and head, and only then opens the ribs and wounds and hangs
 * irons, weed and barnacles on what is there. Most shapes are placed relative to the bone last
 * chosen with On, Follow, Up or Down, so moving a line can shift the shapes after it. Lengths are
 * in centimetres.
 */
using Talvore.Kit;

namespace Talvore.Content;

/// <summary>
/// The Deep boss's body: a giant who has lain too long in the water. He is swollen and crusted, weed hangs from him, and something
/// shines behind his burst ribs. Modelled at a man's size.
/// </summary>
internal static class DrownedGiant
{
    public const int Glow = 0x50F0D0;

    /// <summary>
    /// One arm and one leg are given, on the side of positive X. The clips in DrownedMoves are
    /// built on this same skeleton, so a moved joint changes the poses as well as the flesh.
    /// </summary>
    public static readonly Skeleton Skeleton = Joints.Of(
        back: [(0, 98, 0), (0, 115, 0), (0, 136, -2), (0, 171, 2), (0, 182, 15), (0, 204, 18)],
        arm: [(31, 163, 0), (55, 128, -6), (74, 90, 4), (89, 51, 13)],
        leg: [(13, 95, 0), (18, 53, 6), (20, 8, -3)]);

    /// <summary>
    /// Colour and height use the same fibres, so the pale strands are also the raised ones. It is
    /// two-sided because the weed is made of single sheets, seen from in front and behind.
    /// </summary>
    public static readonly Material Weed = Surface.Tiling("weed", metres: 0.3f, pixels: 64, s => s
        .Fill(0x101612, gloss: 0.3f).Coat(s.Fibres(12, 2).Step(0.3f, 0.8f), 0x20281C).Raise(s.Fibres(12, 2), 0.004f)).TwoSided();

    /// <summary>
    /// Must stay below Skeleton and Weed, which it reads as it is set. The listed materials are
    /// those that the spikes, weed, bands and chains further down are made in.
    /// </summary>
    public static readonly Figure Figure = new Figure(
        "drowned giant", Skeleton, Model, [Tissues.Horn, Weed, Materials.Iron, Materials.ChainLinks],
        new(Triangles: 4200, FarTriangles: 1500, Cell: 1.1f, Pixels: 1024)).Glowing(Glow, strength: 2);

    private const int Pallor = 0x5E6C68;

    private static readonly Dye Shining = new(0x3C8078, Gloss: 0.6f, Glow: 1),
        Crust = new(0x2A3024, Gloss: 0.2f, Opacity: 0.85f, Raise: 0.3f);

    /// <summary>A strand that leaves a point in a direction and then hangs.</summary>
    public static void HangWeed(Sculpt s, Xyz root, Xyz outward, float length, float width)
    {
        // The random part varies the turn of the strand, and also keeps the cross product from
        // vanishing when the outward direction points straight up.
        var (wave, across) = (s.Dice.Range(0, 6), Vector3.Cross(Vector3.UnitY, outward.Vector + s.Dice.InBall() * 0.5f).Unit());
        // Here u runs across the strand and v from root to tip. It has reached its full way out at
        // v = 1/3, while the fall goes on as v to the power 1.3: a length of 30 has dropped about
        // 12 at the middle. The width narrows from 1.05 of the given one to 0.05 at the tip, and
        // the sideways wave grows with v, so the root stays put.
        s.Attach(Weed, Shape.Sheet(1, 3, (u, v) => root.Vector
            + outward.Vector * MathF.Min(v * 3, 1) - Vector3.UnitY * length * MathF.Pow(v, 1.3f)
            + across * ((u - 0.5f) * width * (1.05f - v * v) + MathF.Sin(wave + v * 6) * v * width * 0.5f)));
    }

    private static void Model(Sculpt s)
    {
        s.Complexion(Pallor, blotches: 0x3A4044, veins: 0x1A2430, gloss: 0.7f);
        s.Creases = 0x142024;
        s.Pattern(Marks.Blotches(size: 17, cover: 0.2f, softness: 0.12f, seed: 11), Crust)
            .Pattern(Marks.Blotches(size: 24, cover: 0.13f, softness: 0.04f, seed: 21),
                new(0x3A2428, Gloss: 0.9f, Opacity: 0.85f, Raise: -0.3f))
            .Pattern(Marks.Veins(size: 6, width: 0.5f, seed: 9).Within(NearTheHeart), Shining with { Glow = 0.4f });
        Trunk(s);
        // Builds one side and mirrors it, so whatever should differ between left and right is left
        // to the steps outside this block.
        s.Mirrored(() =>
        {
            Arm(s);
            s.Leg(size: 2.3f, muscle: 1.1f);
            s.Foot(Skeleton, size: 1.8f, length: 10);
        });
        Head(s);
        BurstRibs(s);
        Wounds(s);
        Irons(s);
        Growths(s);

        // The edges run from far to near: full strength within 12 centimetres of the heart, half
        // at 24 and none beyond 36. The point is in model space, not relative to a bone.
        static float NearTheHeart(Vector3 point) => Maths.Smooth(36, 12, point.DistanceTo(new(0, 144, 18)));
    }

    private static void Trunk(Sculpt s)
    {
        s.On("hips").Egg((0, 0, -1), (20, 14, 14));
        s.On("spine").Egg((0, 6, 0), (19, 22, 14)).Blend(5);
        s.Ribcage(size: 1.7f, ribs: 0.9f);
        // This belly reaches forward to Z = 9 + 21 = 30. The small cut below at 30.5 only just
        // meets its skin, so the two have to move together.
        s.On("spine").Egg((1, -3, 9), (23, 19, 21)).Blend(3);
        s.Mirrored(() => s.Ridge((4, -19, 18, 4), (17, -14, 10, 5), (20, -6, -4, 4.5f)).Blend(1.5f));
        s.Egg((1, -5, 30.5f), (1.6f, 2.4f, 2.5f)).Cut(1.5f).Paint(Tissues.Bruise, spread: 3);
        s.On("chest").Egg((0, 25, -9), (22, 17, 13)).Blend(5);
        s.Mirrored(() =>
        {
            s.On("chest").Limb((4, 39, -2, 7), (28, 29, 0, 7.5f)).Blend(4);
            s.Egg((17, 22, 10), (11, 8, 6.5f), roll: 20).Blend(2);
            s.Limb((15, 2, -5, 6), (26, 22, -4, 7)).Blend(3);
            s.Ridge((3, 30, 13, 2), (15, 33, 11, 1.8f), (29, 35, 3, 2.4f)).Blend(1.6f);
        });
        s.Neck(size: 1.9f);
        s.Backbone(knob: 2.8f);
    }

    private static void Arm(Sculpt s)
    {
        s.Arm(size: 2.3f, muscle: 1.2f);
        s.Hand(skin: 0x36403E, size: 2.1f, dipped: new(0x20282C, Opacity: 0.8f));
    }

    private static void Head(Sculpt s)
    {
        s.On("head", size: 1.4f).Skull(dome: 0.5f);
        // Off centre and not mirrored, which makes the skull lopsided.
        s.Egg((3.5f, 13, 2), (5, 4.5f, 6)).Blend(2);
        s.Mirrored(() => s.Ridge((1, 8.2f, 10, 1.3f), (3.8f, 9.8f, 9.4f, 1.5f), (6.4f, 8.6f, 6.4f, 1.1f)).Blend(0.8f));
        s.Sockets(Tissues.Hollow);
        s.Mirrored(() =>
        {
            s.Egg((3.1f, 6.3f, 6.6f), (0.85f, 0.5f, 2), roll: 22).Stain(new(0xB0D8D0, Glow: 1), spread: 0.25f);
            s.Limb((3.2f, 4.5f, 9, 0.7f), (4, -2, 8.5f, 0.2f)).Stain(Tissues.Hollow with { Opacity = 0.8f }, spread: 0.8f);
        });
        s.Maw(gape: 8, width: 3.8f, fangs: 2.2f);
        s.Ball((0, -5, 1), 0.5f).Stain(Shining with { Glow = 0.12f, Opacity = 0.3f }, spread: 3);

        s.Follow("head");
        // Heading 0 is straight ahead, so starting at 58 and ending by 302 keeps the weed off the
        // face. Steps of 14 degrees give 18 strands.
        for (var heading = 58f; heading <= 302; heading += 14)
        {
            var outward = Vector3.UnitZ.Rotated(Rotations.Yaw(heading));
            HangWeed(s, s.Surface((0, 10, 0), outward + Vector3.UnitY * 0.9f, sunk: 0.3f), outward * 3.5f, s.Dice.Range(20, 36),
                width: 3.2f);
        }

        s.Follow("jaw");
        // The roots follow the curve of the chin: at the middle they would lie at Z = 9, and at 4
        // centimetres to either side at 5.8.
        for (var x = -4f; x <= 4; x += 1.6f) HangWeed(s, (x, -11.5f, 9 - x * x * 0.2f), (x * 0.2f, 0, 1), s.Dice.Range(7, 16), width: 2);
    }

    private static void BurstRibs(Sculpt s)
    {
        s.On("chest").Focus((0, 10, 18), 12);
        // The hollow has to be cut before the shining lump is put in, or the cut would take it
        // away again. The hollow goes back to Z = 10 and the lump comes forward to 15.5, so it
        // sits inside.
        s.Egg((0, 10, 21), (9.5f, 14, 11)).Cut(1.5f).Paint(new(0x180C10, Gloss: 0.9f), spread: 3);
        s.Egg((0, 10, 10.5f), (5, 7, 5), roll: 15).Blend(1).Paint(Shining, spread: 1.5f);
        s.Mirrored(() =>
        {
            for (var rib = 0; rib < 5; rib++)
            {
                // The ribs stand 5 centimetres apart, from -1 to 19. A greater gape bends the rib
                // outwards: its tip lies 1 centimetre from the middle at 0 and 8.2 at 4.5. The
                // last radius of 0 makes it a point.
                var (height, gape) = (rib * 5f - 1, s.Dice.Range(0, 4.5f));
                s.Spike(Tissues.Horn, Tissues.Tartar, Tissues.Ivory, sides: 4,
                    (11, height + 1, 15, 1.5f), (8.5f, height, 22, 1.3f), (4.5f + gape, height - 1, 26, 1),
                        (1 + gape * 1.6f, height - 2, 27 + gape, 0));
            }
        });
    }

    private static void Wounds(Sculpt s)
    {
        // Not mirrored, so that each wound is on one side only. The third number of outward tells
        // front from back: the last wound, at -1, is the one across his back.
        s.On("spine").Wound((-12, 2, 8), (-4, -10, 10), outward: (-0.3f, 0, 1), width: 2.2f);
        s.Wound((13, 4, 6), (15, -6, 6), outward: (0.6f, 0, 1), width: 1.6f);
        s.On("thighR").Wound((1, -12, 1), (3, -28, 3), outward: (0.2f, 0, 1), width: 1.8f);
        s.On("chest").Wound((-14, 26, -6), (6, 10, -6), outward: (0, 0, -1), width: 2);
    }

    /// <summary>A collar, a belt and manacles, with the ends of older chains.</summary>
    private static void Irons(Sculpt s)
    {
        s.Up("neck", "head");
        s.Attach(Materials.Iron, Band(radius: 11.5f, height: 5).Up(4));
        s.Mirrored(() =>
        {
            // The length of the forearm puts the wrist at minus that length. The manacle, 10 tall,
            // therefore sits from 1 to 11 centimetres above the wrist, and the loose chain starts
            // beside it.
            var length = s.Down("forearmR", "handR");
            s.Attach(Materials.Iron, Band(radius: 7.8f, height: 10).Up(-length + 1));
            s.Attach(Materials.ChainLinks, Chain(Spline.Through(2, new(0, 5 - length, -6), new(-4, -6 - length, -11),
                new(-12, -26 - length, -13)), 7));
        });
        s.On("hips");
        // An ellipse round the hips, hung askew: the height runs from -7 on the side of positive X
        // to -1 on the other.
        s.Attach(Materials.ChainLinks, Chain(Spline.Of(12, t => Round(t * 360) * new Vector3(24, 0, 20)
            + new Vector3(0, -4 + Round(t * 360).X * 3, 3)), 7));
        for (var heading = 0f; heading < 360; heading += 20)
            HangWeed(s, Round(heading) * new Vector3(21, 0, 17)
                + new Vector3(0, -4, 3), Round(heading) * 4, s.Dice.Range(16, 58), width: 12);

        // The links are counted in the UVs, which the sculpt would take for centimetres.
        static Shape Chain(Spline path, float width) => Fittings.Chain(path, width).MapUv(uv => uv * 100);

        // The profile starts and ends at 0.6 of the radius, which gives the band a top and bottom
        // edge instead of an open rim. Eight cones stand round it, one for each side of the lathe.
        static Shape Band(float radius, float height) =>
            Shape.Lathe(8, (radius * 0.6f, 0), (radius, 0), (radius, height), (radius * 0.6f, height))
            + Shape.Cone(1.3f, 5, sides: 3).Turn(pitch: 90).Move(0, height / 2, radius * 0.9f).Ring(8);
    }

    /// <summary>Barnacles where he lay uppermost, and weed caught on them.</summary>
    private static void Growths(Sculpt s)
    {
        Colony("chest", (-22, 28, -2), (-0.4f, 1, 0.3f), count: 16);
        Colony("chest", (10, 25, -8), (0.3f, 0.8f, -0.7f), count: 10);
        Colony("upperArmR", (4, -5, 0), (0.8f, 0.5f, 0.5f), count: 9);
        Colony("forearmL", (-5, -10, 2), (-0.7f, 0.3f, 0.6f), count: 7);
        Colony("spine", (8, -4, 10), (0.7f, -0.1f, 0.8f), count: 7);
        Colony("thighL", (-2, -22, 3), (-0.5f, 0, 1), count: 6);

        // The first point lies within the flesh, and each barnacle is rooted where a scattered
        // direction from there meets the skin, sunk by 0.6 so that it does not float. Every fourth
        // one carries weed, beginning with the first: a count of 10 gives 3 strands.
        void Colony(string bone, Xyz inside, Xyz towards, int count)
        {
            s.On(bone).Ball(s.Surface(inside, towards), 5).Stain(Crust, spread: 6);
            for (var i = 0; i < count; i++)
            {
                var outward = (towards.Vector.Unit() + s.Dice.InBall() * 0.9f).Unit();
                var (root, size) = (s.Surface(inside, outward, sunk: 0.6f), s.Dice.Range(1.3f, 3));
                s.Spike(Tissues.Horn, 0x30342A, 0x6C6E60, sides: 5, (root, size), (root + outward * size * 1.4f, size * 0.45f));
                if (i % 4 == 0) HangWeed(s, root, outward.Flat() * 5, s.Dice.Range(18, 34), width: 4);
            }
        }
    }

    private static Vector3 Round(float heading) => Vector3.UnitZ.Rotated(Rotations.Yaw(heading));
}
