/*
 * Simple and Big build two flying demons over one winged skeleton, each handing its own sculpting
 * callback, beat length and scale to Make. Make puts the body together directly rather than
 * through puppet.Body, since its clips are for flight, throwing and death and there are no gaits.
 * Beat adds the wing, hip and tail motion on top of the poses. Imp and Furnace sculpt the trunk,
 * wings and head, and share Limbs for the arms, legs and tail.
 */
using Talvore.EnemyAI;
using Talvore.Kit;

namespace Talvore.Content;

/// <summary>Hangs from ragged wings with a coal in each hand.</summary>
internal static class DemonBody
{
    private static readonly string[] Tail = ["tail1", "tail2", "tail3", "tail4"];

    /// <summary>
    /// Static fields are initialised in the order they are written, so Tail has to stay above this
    /// one, or the chain would be given a null array.
    /// </summary>
    private static readonly Skeleton Skeleton = Joints.Of(
            back: [(0, 95, 0), (0, 109, 0), (0, 124, 0), (0, 148, 2), (0, 157, 10), (0, 176, 12)],
            arm: [(20, 143, 2), (37, 114, -2), (50, 85, 8), (59, 62, 15)],
            leg: [(9, 92, 0), (14, 58, 16), (13, 24, -12)])
        .Chain(Bones.Hips, Tail, (0, 92, -8), (0, 66, -28), (0, 36, -36), (0, 6, -30))
        .WithWings(root: (8, 142, -9));

    /// <summary>A starved red imp with a goat's horns, a barbed tail and embers showing through the cracks in its hide.</summary>
    public static MonsterBody Simple() =>
        Make(new("demon", Skeleton, Imp, Trims, new(Triangles: 1600, FarTriangles: 500)), beatSeconds: 0.7f, scale: 0.85f);

    /// <summary>Black and heavy, with a bull's horns and a fire behind its ribs.</summary>
    public static MonsterBody Big() =>
        Make(new("big demon", Skeleton, Furnace, Trims, new(Triangles: 2000)), beatSeconds: 1.1f, scale: 1.4f) with
        {
            Girth = new(Belly: 0.18f, Chest: 0.25f, Head: 0.15f, UpperArm: 0.1f),
        };

    private static Material[] Trims => [Tissues.Horn, Wings.Membrane];

    private static MonsterBody Make(Figure figure, float beatSeconds, float scale)
    {
        // Every pose below is bent from this stance, so a change here carries through to all the
        // clips. The two steps differ, which leaves the legs dangling unevenly.
        var stance =
            new Posture { Topple = 14, Lean = 12, Head = (12, 0, 0), Jaw = 6, LeftStep = (0, 0.22f, -0.1f), RightStep = (0, 0.08f, -0.28f) }
            .Arms(0.5f, -0.45f, 0.4f);
        var puppet = new Puppet(Skeleton, stance) { Flourish = Beat };
        var curled = stance.Bent(35).Feet(0, 0.4f, 0.1f).Arms(-0.1f, -0.2f, 0.35f).Face(45, jaw: 0);
        var spread = stance.Bent(-36).Arms(0.55f, 0.7f, -0.2f).Face(-22, jaw: 26);
        var thrown = stance.Bent(24).Moved(0, 0.15f).Feet(0, 0.25f, -0.4f).Arms(0.05f, -0.15f, 0.98f).Face(8, jaw: 22);
        // Flying bends through one whole sine per beat, from 0 to 4 and back through -4, so the
        // loop closes without a jump. FlyingUp holds the curled pose until 0.3 and then springs
        // open by 0.7. The throw is released at 0.74, just before the arms are fully out at 0.76,
        // so moving either time separates the coal from the hand. The wings get flesh of their
        // own, counted as arms, and the tail's first bone is kept out of the loose tips.
        return new()
        {
            Skeleton = Skeleton,
            Look = Unfogged(figure.Glowing(0xFF5414, 3).Look),
            FarLook = figure.FarLook,
            Clips =
            [
                puppet.Clip("Flying", beatSeconds, time => stance.Bent(4 * MathF.Sin(time / beatSeconds * MathF.Tau))).Loop()
                    .Steps(beatSeconds / 4),
                puppet.Clip("FlyingUp", 1.1f, (0, curled), (0.3f, curled), (0.7f, spread, Ease.OutBack)).Steps(0.3f),
                puppet.Clip("AttackCannonThrow", 1.3f, (0.45f, spread), (0.6f, spread.Bent(-5)), (0.76f, thrown, Ease.InQuad),
                    (0.95f, thrown.Bent(8))).Throw(0.74f),
                puppet.Clip("Dead", 0.5f, (0.15f, spread, Ease.OutCubic), (0.5f, curled)),
            ],
            FurtherFlesh =
            [
                new("wingL", "wingWristL", 0.12f, EnemyBodyType.Arm, EnemyBodySide.Left),
                new("wingR", "wingWristR", 0.12f, EnemyBodyType.Arm, EnemyBodySide.Right),
                new("wingWristL", "wingTipL", 0.1f, EnemyBodyType.Arm, EnemyBodySide.Left, Swing: 110),
                new("wingWristR", "wingTipR", 0.1f, EnemyBodyType.Arm, EnemyBodySide.Right, Swing: 110),
            ],
            LooseTips = Tail[1..],
            Scale = scale,
        };
    }

    /// <summary>
    /// It is seen against the sky from far off, where fog would turn it the sky's own colour: it keeps its own, its embers stay bright
    /// and its wings smoulder, so that it shows as a red shape on the dark.
    /// </summary>
    private static MeshPart[] Unfogged(IReadOnlyList<MeshPart> look) =>
    [
        .. look.Select(part => part with
        {
            Material = part.Material.Changed(material =>
            {
                material.HasFog = false;
                // The test looks at the part's own material, which is still the shared membrane at
                // this point. Other parts lose the fog and keep the emission they came with.
                if (part.Material == Wings.Membrane) (material.Emission, material.EmissionStrength) = (Color.Hex(0xB0381C), 0.3f);
            }),
        }),
    ];

    private static void Beat(Pose pose, Posture posture, float angle)
    {
        // The hips trail the wings by 0.6 radians, lowest by 0.05 at an angle of 0.6 and highest
        // half a beat later, so the body seems to be carried by the stroke.
        pose.Flap(angle).MoveBy(Bones.Hips, y: -0.05f * MathF.Cos(angle - 0.6f));
        // Sine on one axis and cosine on the other make the tail circle instead of wag, and each
        // link lags by a radian. At angle 0 the first link turns (0, 0, 12) and the second about
        // (-8.4, 0, 6.5).
        for (var link = 0; link < Tail.Length; link++) pose.Turn(Tail[link], 10 * MathF.Sin(angle - link), 0, 12 * MathF.Cos(angle - link));
    }

    private static void Imp(Sculpt s)
    {
        s.Complexion(skin: 0x54302A, blotches: 0x341C1A, veins: 0x1C1010);
        // The glowing veins are confined to blotches, so the embers show in patches and not over
        // the whole hide.
        s.Pattern(Marks.Veins(size: 6, width: 0.5f).Within(Marks.Blotches(size: 24, cover: 0.45f, seed: 3)),
            new(0x3A1006, Glow: 0.35f, Raise: -0.2f));
        s.StarvedTrunk();
        Limbs(s, size: 1, muscle: 1);
        s.Mirrored(() => s.Wing(color: 0x583028, fingers: 3, drop: 0.85f));
        s.On("head", size: 1.25f).Skull();
        s.Eyes(radius: 0.5f);
        s.Maw(gape: 5, width: 4, fangs: 2.6f);
        s.Mirrored(() =>
        {
            // The knots climb while z falls from 5 to -13, which sweeps the horn backwards as it
            // thins from 2.4 to a point.
            s.Spike(Tissues.Horn, 0x241814, 0x70604C, sides: 4, (3.5f, 13, 5, 2.4f), (6, 22, 3, 1.9f), (7, 29, -4, 1.3f), (11, 34, -13, 0));
            s.Spike(Tissues.Horn, 0x4C241E, 0x241410, sides: 3, (6, 6, 0, 2.2f), (17, 11, -5, 0));
        });
    }

    private static void Furnace(Sculpt s)
    {
        s.Complexion(skin: 0x2E2A2A, blotches: 0x1A1616, veins: 0x100C0C, gloss: 0.35f);
        // This point lies 14 in front of the middle of the back, in the skeleton's own
        // coordinates. The fire is full within 6 of it and gone by 21, so moving the back joints
        // means moving it too.
        Mark behindRibs = point => Maths.Smooth(21, 6, point.DistanceTo(new(0, 124, 14)));
        s.Pattern(
            Marks.Veins(size: 9, width: 0.35f).Within(Marks.Blotches(size: 30, cover: 0.3f)), new(0x301008, Glow: 0.25f, Raise: -0.25f))
            .Pattern(Marks.Veins(size: 5, width: 1.2f).Within(behindRibs), new(0x401408, Glow: 0.7f));
        s.StarvedTrunk(size: 1.45f, waist: 0.95f);
        Limbs(s, size: 1.45f, muscle: 1.35f);
        s.Mirrored(() =>
        {
            s.Wing(color: 0x342C2C, fingers: 4, drop: 1.25f);
            // The bone is named for the right side only, but inside Mirrored the left arm gets its
            // spur as well.
            s.On("upperArmR").Spur((0, 0, 0), (0.8f, 1, 0), length: 18, radius: 2.6f);
        });
        s.On("head", size: 1.3f).Skull(dome: 1);
        s.Eyes(radius: 0.45f);
        s.Maw(gape: 9, width: 4.2f, fangs: 3);
        s.Ball((0, -5, 1), 2.5f).Stain(Tissues.Light, spread: 2);
        // These horns run outwards to 27 before they turn up and forward, and the few knots given
        // are smoothed into a curve.
        s.Mirrored(() => s.Spike(
            Tissues.Horn, 0x181412, Tissues.Ivory, sides: 5,
            Knot.Smoothed(2, (5, 12, 2, 3.6f), (19, 13, 2, 3), (27, 22, 8, 2), (22, 36, 14, 0))));
    }

    /// <summary>
    /// Both demons get their limbs here. Hands grow with the square root of the size, so the big
    /// demon's are about 1.2 times as large where its arms are 1.45 times.
    /// </summary>
    private static void Limbs(Sculpt s, float size, float muscle)
    {
        var ember = new Dye(0x140C0A, Glow: 0.015f);
        s.Mirrored(() =>
        {
            s.Arm(size, muscle);
            s.Hand(skin: 0x20120E, MathF.Sqrt(size), fingers: 3, dipped: ember);
            s.Leg(size * 0.9f, muscle);
            s.Foot(Skeleton, length: 9);
        });
        // Each link reaches to the next joint as seen from its own bone, and ends at the radius
        // where the next begins: 3.4, 2.65, 1.9 and 1.15 times the size. The last bone has no
        // joint after it and is left to the barb.
        for (var link = 0; link < Tail.Length - 1; link++)
            s.On(Tail[link]).Limb((0, 0, 0, (3.4f - link * 0.75f) * size), (s[Tail[link + 1]], (2.65f - link * 0.75f) * size));
        s.On(Tail[^1], size).Spike(Tissues.Horn, Tissues.Nail, Tissues.Tartar, sides: 4, (0, 3, 0, 1), (0, -2, 1, 3.6f), (0, -18, 6, 0));
    }
}
