/*
 * Make assembles the bloated monster: joints, a resting stance, a puppet that turns poses into
 * clips, and a figure that calls Model to sculpt the flesh. The extra belly bone ties the halves
 * together, since Make animates it and Model hangs the gut on it. Model lays down flesh first and
 * then calls Sores, which needs a finished surface to set its boils on.
 */
using Talvore.Kit;

namespace Talvore.Content;

/// <summary>Swollen to bursting on bandy legs. The poison shines through its sores and its veins, and runs from its mouth.</summary>
internal static class BloatedBody
{
    /// <summary>
    /// The same name is chained to the spine, moved by the flourish and followed by the sculpt, so
    /// all three have to agree on it.
    /// </summary>
    private const string Belly = "belly";

    private static readonly Dye Pus = new(0x4C5C20, Gloss: 0.95f, Glow: 1), Scab = new(0x24140E, Gloss: 0.6f, Opacity: 0.9f);

    public static MonsterBody Make()
    {
        var skeleton = Joints.Of(
                back: [(0, 80, -4), (0, 98, -4), (0, 120, -4), (0, 148, 2), (-3, 155, 15), (-3, 174, 18)],
                arm: [(27, 142, 0), (54, 117, -6), (72, 88, 6), (83, 64, 13)],
                leg: [(15, 76, -4), (26, 43, 6), (22, 7, -4)])
            .Chain(Bones.Spine, [Belly], (0, 98, 8));
        var stance = new Posture { Shift = (0, -0.04f, 0), Lean = -3, Tilt = 7, Head = (6, 0, 26), Jaw = 6 };
        // The belly swells and shrinks by 3% with the sine of the angle. It also turns against the
        // trunk, by a quarter of the lean, 0.3 of the twist and half the tilt, so that it seems to
        // hang by its own weight: a lean of 32 turns it by -8.
        var puppet = new Puppet(skeleton, stance.Arms(0.52f, -0.72f, 0.25f))
        {
            Twitch = 6,
            Slowness = 1.15f,
            Flourish = (pose, posture, angle) =>
                pose.Scale(Belly, 1 + 0.03f * MathF.Sin(angle))
                    .Turn(Belly, -posture.Lean * 0.25f, -posture.Twist * 0.3f, -posture.Tilt * 0.5f),
        };
        // The three poses are bent from the puppet's own stance, so the puppet has to exist first.
        // The trunk rears back by 30, comes down by 32 as the blow lands and sinks on to 44, with
        // the jaw held wide through both of the last two.
        var retch = puppet.Blow(
            "Attack_3", 3, Limbs.BothArms,
            wound: puppet.Stance.Bent(-30).Moved(0.02f, -0.1f).Arms(0.2f, 0.45f, 0.3f).Face(-50, jaw: -12),
            landed: puppet.Stance.Bent(32).Moved(-0.08f, 0.2f).Arms(0, -0.1f, 0.98f).Face(-5, jaw: 32),
            spent: puppet.Stance.Bent(44).Moved(-0.16f, 0.18f).Arms(0.45f, -0.7f, 0.4f).Face(25, jaw: 32),
            delay: 0.25f);

        var run = new Gait(Speed: 2, Seconds: 0.66f)
        {
            Sway = 14, Contact = 0.5f, Bounce = 0.035f, Carriage = p => p.Bent(14).Arms(0.4f, -0.2f, 0.75f),
        };
        // The figure gets Model as a callback that captures the skeleton, because the feet are
        // shaped from it. The girths and radius are set on the body that puppet.Body returns, to
        // suit a trunk far wider than the joints suggest.
        return puppet.Body(
            new Figure("bloated", skeleton, s => Model(s, skeleton), [Tissues.Horn], new(Cell: 1.2f)).Glowing(0x90F030, 1),
            walk: new(Speed: 1.1f, Seconds: 0.95f) { Sway = 13, Lift = 0.09f, Swing = 0.12f, Contact = 0.64f }, run,
            [puppet.Backhand("Attack_1", 1, Limbs.RightArm), puppet.Swipe("Attack_2", 2, Limbs.LeftArm), retch, .. puppet.Reactions(),
                puppet.GetUp()]) with
        { Girth = new(Hips: 0.28f, Belly: 0.36f, Chest: 0.28f, Head: 0.14f, UpperArm: 0.09f, Thigh: 0.13f, Shin: 0.09f), Radius = 0.45f };
    }

    private static void Model(Sculpt s, Skeleton skeleton)
    {
        s.Complexion(skin: 0x5E6048, blotches: 0x40343C, veins: 0x20281C, gloss: 0.65f);
        // The edges are given in falling order, so the mark is full within 18 of the point in
        // front of the belly and has faded out by 42.
        Mark overBelly = point => Maths.Smooth(42, 18, point.DistanceTo(new(0, 90, 42)));
        s.Pattern(Marks.Veins(size: 12, width: 0.8f, seed: 9).Within(overBelly), Pus with { Glow = 0.22f, Raise = -0.2f });

        s.Pelvis(1.6f);
        s.Ribcage(size: 1.6f, ribs: 0.5f);
        s.Shoulders(1.45f);
        s.On("spine").Egg((0, 0, 0), (28, 24, 21)).Blend(5);
        s.Follow(Belly).Egg((2, -7, 19), (33, 30, 29)).Blend(4);
        // On and Follow leave their placing in force for the shapes after them. This bruise and
        // the wound below therefore sit on the belly, and another On put in before them would move
        // them.
        s.Egg((-11, -30, 25), (19, 18, 17)).Blend(5).Paint(Tissues.Bruise with { Opacity = 0.5f }, spread: 6);
        s.Wound((-4, 12, 20), (15, -20, 20), outward: (0, 0, 1), width: 2.6f);
        // Surface finds points on the flesh made so far, so this trickle of pus has to come after
        // the belly it runs down.
        s.Limb((s.Surface((2, 3, 20), (0, 0, 1)), 1), (s.Surface((10, -12, 20), (0, 0, 1)), 1.2f)).Stain(Pus, spread: 1.5f);
        s.Mirrored(() =>
        {
            s.On("chest").Egg((13, 3, 19), (11, 12, 6), pitch: -32, yaw: 22).Blend(1.2f);
            s.Ridge((2, -8, -17, 4), (20, -10, -11, 6), (27, -8, 5, 5)).Blend(1.2f);
            // Mirrored runs its body for each side and IsLeft tells them apart, which is how the
            // left arm comes out swollen to 1.7 against 1.15.
            s.Arm(size: s.IsLeft ? 1.7f : 1.15f, muscle: 1.25f);
            s.Hand(skin: 0x302C20, size: 1.15f, dipped: Scab);
            s.Leg(size: 1.75f, muscle: 1.35f);
            s.Foot(skeleton, size: 1.4f, length: 10);
        });
        s.Neck(1.9f);
        s.On("chest").Egg((15, 32, -9), (18, 19, 17)).Blend(4);

        Sores(s.On("chest"), middle: (15, 32, -9), facing: (0.4f, 1, 0.1f), count: 11, largest: 8);
        Sores(s, middle: (0, 5, 0), facing: (-0.4f, 0.2f, -1), count: 7, largest: 6);
        Sores(s.On("spine").Follow(Belly), middle: (0, -5, 19), facing: (-1, 0.1f, 0.7f), count: 7, largest: 5.5f);
        // With no On of its own this cluster stays on the belly, as the one before it does, but
        // faces the other flank.
        Sores(s, middle: (0, -5, 19), facing: (1, -0.2f, 0.5f), count: 4, largest: 4);
        Sores(s.On("forearmL"), middle: (0, 0, 0), facing: (-1, 0.4f, 0.3f), count: 3, largest: 4);

        s.On("head", size: 1.2f).Skull();
        s.Egg((-4.5f, 10, 6), (5, 5, 5)).Blend(1.5f).Paint(Tissues.Bruise);
        s.Eyes(radius: 0.45f);
        s.Maw(gape: 7, width: 3.8f, fangs: 1.4f, teeth: 7);
        s.Follow("jaw").Limb((0, -6, 3, 2), (0, -9, 9, 1), (0.5f, -18, 10, 0.4f)).Stain(Pus with { Glow = 0.15f }, spread: 1.2f);
    }

    /// <summary>A cluster of boils, each shining at its head within a ring of scab.</summary>
    private static void Sores(Sculpt s, Xyz middle, Xyz facing, int count, float largest)
    {
        // The scatter is weighted 0.75 against a unit facing, so with unit directions the sum
        // cannot vanish and a heading strays at most about 49 degrees from the facing.
        var headings = Enumerable.Range(0, count).Select(_ => (facing.Vector.Unit() + s.Dice.Direction() * 0.75f).Unit());
        // ToList looks up every spot before the first ball is added. Left lazy, each lookup would
        // meet the boils already made and stack new ones on top of them.
        foreach (var (heading, at) in headings.Select(heading => (heading, s.Surface(middle, heading))).ToList())
        {
            var radius = largest * s.Dice.Range(0.4f, 1);
            s.Ball(at, radius).Blend(1.2f).Paint(Scab, spread: 2.5f);
            // The glowing head is centred on the outermost point of the boil: one of radius 5 gets
            // a spot of radius 1.5, 5 units out along its heading. It comes after the scab so that
            // it shows in the middle of the ring.
            s.Ball(at + heading * radius, radius * 0.3f).Stain(Pus with { Glow = s.Dice.Range(0.4f, 1) }, spread: radius * 0.55f);
        }
    }
}
