/*
 * Builds the body of a walking host: a skeleton with extra feeler bones on the head, the postures
 * and clips that move it, and the sculpted mesh. Make adds the feelers first, because the puppet,
 * the figure and the modelling callback all share that one skeleton. FeelerPoint gives the path of
 * a feeler both to the bones and to the tubes modelled in Head, and Feeler names the links for
 * bones, mesh and motion alike. Writhe is handed to the puppet as its flourish and turns those
 * links by name.
 */
using Talvore.Kit;

namespace Talvore.Content;

/// <summary>A patient in what is left of a gown, walked about by the growth that has taken the place of his head.</summary>
internal static class HostBody
{
    /// <summary>
    /// Bones, motion and mesh all loop to this count. FeelerPoint centres its fan on index 2, so
    /// another count would make the fan lopsided.
    /// </summary>
    private const int Feelers = 5;

    private static readonly Dye Growth = new(0x42282A, Gloss: 0.9f), Lobe = new(0x665850, Gloss: 0.85f, Opacity: 0.75f);

    public static MonsterBody Make()
    {
        var skeleton = Joints.Of(
            back: [(0, 94, 0), (0, 108, 0), (0, 123, -1), (0, 146, 0), (0, 156, 3), (4, 196, 6)],
            arm: [(19, 141, 0), (35, 115, -4), (47, 88, 3), (55, 68, 8)],
            leg: [(9, 91, 0), (8, 50, 5), (14, 7, -3)]);
        // The offset (0, 156, 3) repeats the fifth back joint, where the head sits, since
        // FeelerPoint is relative to the head. Move that joint alone and the bones part from the
        // tubes. The links take steps 0 and 2 of a path that the mesh follows on to step 4.
        for (var i = 0; i < Feelers; i++)
            skeleton.Chain(Bones.Head, [Feeler(i, 0), Feeler(i, 1)], FeelerPoint(i, 0) + (0, 156, 3), FeelerPoint(i, 2) + (0, 156, 3));
        var puppet = new Puppet(skeleton, new()
        {
            Shift = (0, -0.07f, 0.05f), Lean = -10, Tilt = -13, Twist = 10, Head = (14, 0, -16),
            Left = (0.15f, -0.6f, 0.35f), Right = (0.22f, -0.95f, -0.1f), LeftStep = (0, 0, 0.08f), RightStep = (0.04f, 0, -0.12f),
        })
        { Twitch = 11, Slowness = 0.92f, Flourish = Writhe };
        // The trunk does the work: it bends from -38 when wound to 48 when landed, a swing of 86
        // degrees, and sinks on to 66.
        var butt = puppet.Blow(
            "Attack_3", 3, Limbs.BothArms,
            wound: puppet.Stance.Bent(-38).Moved(-0.05f, 0).Arms(0.6f, -0.5f, -0.5f).Face(-55, jaw: 30),
            landed: puppet.Stance.Bent(48).Moved(-0.08f, 0.22f).Arms(0.05f, 0, 0.98f).Face(10, jaw: 35),
            spent: puppet.Stance.Bent(66).Moved(-0.16f, 0.24f).Arms(0.1f, -0.7f, 0.5f).Face(55, jaw: -10),
            delay: 0.2f);

        var run = Gait.Running(speed: 3.1f, seconds: 0.62f) with
        {
            Swing = 0.1f,
            Carriage = p => p.Bent(48).Arms(0.25f, -0.6f, -0.7f).Face(15, 25),
        };
        return puppet.Body(
            new Figure("host", skeleton, s => Model(s, skeleton), [Tissues.Horn, Tissues.Rag], new(Triangles: 1900))
                .Glowing(0xFFC060, 0.8f),
            walk: new(Speed: 1.35f, Seconds: 0.95f) { Sway = 12, Limp = 0.45f, Swing = 0.08f }, run,
            [puppet.Stab("Attack_1", 1, Limbs.LeftArm), puppet.Swipe("Attack_2", 2, Limbs.RightArm), butt, .. puppet.Reactions(),
                puppet.GetUp()]) with
        { Girth = new(Head: 0.24f), Height = 1.95f };
    }

    private static string Feeler(int index, int link) => $"feeler{index}-{link}";

    /// <summary>From the head's joint: a fan that leaves the back of the growth and curls forward.</summary>
    private static Xyz FeelerPoint(int index, int step)
    {
        // Base angles are -86, -43, 0, 43 and 86 degrees. The squared step adds a bend that grows
        // towards the tip, to one side for even indices and to the other for odd: at step 4 it is
        // 16 * 2.5 = 40 degrees. The same square brings Z forward from -4 to 16.8.
        var outward = Vector3.UnitY.Rotated(Rotations.Euler(0, 0, (index - 2) * 43 + step * step * (index % 2 * 5 - 2.5f)));
        return new Vector3(3, 22, -4 + step * step * 1.3f) + outward * (14 + step * (10 + index % 3 * 1.5f));
    }

    /// <summary>
    /// An open jaw also tilts the feelers, 21 degrees for a jaw of 30. The index shifts the phase
    /// so that they don't sway together, and the second link trails the first by one radian. Angle
    /// is not scaled, so the motion closes after one full turn.
    /// </summary>
    private static void Writhe(Pose pose, Posture posture, float angle)
    {
        for (var i = 0; i < Feelers; i++)
            for (var link = 0; link < 2; link++)
                pose.Turn(
                    Feeler(i, link), posture.Jaw * 0.7f + 16 * MathF.Sin(angle + i * 2 - link), 0, 20 * MathF.Cos(angle + i * 4 - link));
    }

    private static void Model(Sculpt s, Skeleton skeleton)
    {
        s.Complexion(skin: 0x60645E, blotches: 0x444450, veins: 0x242434);
        s.Pattern(Marks.Veins(size: 8, width: 1.6f, seed: 8).Within(Marks.Rising(from: 95, to: 145)), new(0x30101C, Raise: 0.3f));
        s.StarvedTrunk(size: 1.02f, waist: 1.35f);
        s.Mirrored(() =>
        {
            s.Arm(size: 1.1f, muscle: 1.1f);
            s.Hand(skin: 0x3C3034, size: 0.95f);
            s.Leg(size: 1.1f);
            s.Foot(skeleton, length: 13);
        });
        // Share is a part of a full turn about the body, starting from the front at +Z.
        Vector3 Round(float share) => Vector3.UnitZ.Rotated(Rotations.Yaw(share * 360));
        s.On("hips").Tatters(0x4C504C, count: 12, t => Round(t) * new Vector3(14.5f, 0, 10) + new Vector3(0, 8, 0),
            t => Round(t) * 10 - new Vector3(0, 58, 0), "hips", "thighL", "thighR");

        s.On("chest");
        for (var root = 0; root < 7; root++)
        {
            // Each call draws a new sideways spread, so the three points of one root don't line up
            // and it wavers down the trunk.
            Xyz Along(float height) => s.Surface((0, height, 0), Round(root / 7f + s.Dice.Spread(0.04f)));
            s.Ridge((Round(root / 7f) * 6 + new Vector3(0, 34, 3), 3), (Along(22), 2.2f), (Along(14), 1.5f),
                (Along(s.Dice.Range(-2f, 8)), 0.6f))
                .Blend(1).Paint(Growth);
        }
        Head(s.On("head"));
    }

    private static void Head(Sculpt s)
    {
        s.Focus((0, 16, 14), 16);
        s.Egg((2, 19, 2), (17, 22, 16), roll: -10).Blend(4).Paint(Growth, spread: 3);
        for (var lobe = 0; lobe < 22; lobe++)
        {
            var (way, radius) = (s.Dice.Direction(), s.Dice.Range(5f, 10));
            // Keeps a strip down the front free for the mouth. Height isn't tested, so the strip
            // runs the whole way up. The draws come before the skip, so a skipped lobe still uses
            // up its dice.
            if (way.Z > 0.6f && MathF.Abs(way.X) < 0.5f) continue;
            var at = new Vector3(3, 22, 1) + way * new Vector3(17, 18, 14);
            s.Ball(at, radius).Blend(1.2f).Paint(Growth);
            s.Ball(at + way * radius, radius * 0.4f).Stain(Lobe, spread: radius * 0.7f);
        }

        foreach (var (way, radius) in new (Xyz, float)[] { ((-0.75f, 0.5f, 1), 3.4f), ((0.85f, 0.15f, 1), 2.6f), ((0.5f, 0.95f, 1), 2.2f), ((-0.8f, -0.2f, 1), 2) })
        {
            // Cast from the centre of the large egg above, and sunk by 0.3 of the radius so that
            // the ball sits in the flesh. The narrow egg after it makes an upright slit on its
            // front.
            var at = s.Surface((2, 19, 2), way, sunk: radius * 0.3f);
            s.Ball(at, radius).Blend(0.4f).Paint(new(0x80744C, Gloss: 1, Glow: 0.35f), spread: 0.3f);
            s.Egg(at + (0, 0, radius), (radius * 0.22f, radius * 0.7f, radius)).Stain(Tissues.Hollow, spread: 0.3f);
        }

        // The mouth runs from top to bottom.
        s.Mirrored(() => s.Ridge((0, 34, 13, 2), (6.5f, 18, 17, 2.6f), (0, 1, 12, 2)).Blend(1).Paint(Tissues.Raw));
        // Hollowed out after the lips are laid and before the teeth, which have to stand in the
        // opening.
        s.Egg((0, 17, 16), (5, 15, 11)).Cut().Paint(Tissues.Gullet);
        s.Mirrored(() =>
        {
            for (var tooth = 0; tooth < 7; tooth++)
            {
                // Goes from 0.38 at either end to 1 at the middle tooth, so the rows follow the
                // bowed lips.
                var bulge = MathF.Sin((tooth + 1) / 8f * MathF.PI);
                // The left row sits 2 higher, half the spacing of 4, so the two rows interlock.
                // Tips end at X = 1 - 0.9 * bulge, which is 0.1 for the middle tooth, just short
                // of the midline.
                Xyz root = (1 + 4.6f * bulge, 4.5f + tooth * 4 + (s.IsLeft ? 2 : 0), 13 + 5 * bulge);
                s.Spike(Tissues.Horn, Tissues.Tartar, Tissues.Ivory, sides: 3, (root, 1.2f),
                    (root + (-5.5f * bulge, s.Dice.Spread(1), 2.5f), 0));
            }
        });

        for (var i = 0; i < Feelers; i++)
        {
            var path = new Spline([.. Enumerable.Range(0, 5).Select(step => FeelerPoint(i, step).Vector)]);
            // The radius runs from 3.36 down to 0.16, so the tip stays open to a small width
            // instead of closing to nothing.
            s.Attach(Tissues.Horn, Shape.Tube(path, t => 3.2f * (1.05f - t), sides: 4).Smooth(120).Tint(Color.Hex(Growth.Color)),
                Feeler(i, 0), Feeler(i, 1));
        }
    }
}
