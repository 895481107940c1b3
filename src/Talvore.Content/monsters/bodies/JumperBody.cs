/*
 * Builds the body of a leaping creature with raised knees and a jaw in two halves. Make derives
 * the key postures of its leaps from one stance and strings them into clips. The mandible bones
 * added to the skeleton tie the rest together: Gape, which the puppet gets as its flourish, swings
 * them from the posture's jaw value, and Model hangs the toothed halves on them.
 */
using Talvore.Kit;

namespace Talvore.Content;

/// <summary>Folded between a locust's legs, whose knees stand higher than its back. Its lower jaw is split, and opens sideways.</summary>
internal static class JumperBody
{
    public static MonsterBody Make()
    {
        // The knee at height 140 stands above the top of the head at 131. Pair makes one mandible
        // for each side, and Gape and Model find them by that name with L or R added.
        var skeleton = Joints.Of(
                back: [(0, 80, -18), (0, 93, -9), (0, 104, 4), (0, 112, 28), (0, 112, 43), (0, 131, 48)],
                arm: [(18, 108, 24), (34, 80, 12), (36, 56, 38), (40, 28, 54)],
                leg: [(11, 79, -19), (36, 140, -58), (30, 24, -16)])
            .Pair(Bones.Jaw, ["mandible"], (5, 112, 46));
        var stance = new Posture { Shift = (0, -0.02f, 0), Head = (-4, 0, 0), Jaw = 6 }.Arms(0.15f, -0.62f, 0.35f);
        var puppet = new Puppet(skeleton, stance) { Twitch = 14, Slowness = 0.85f, Aim = 0.1f, Flourish = Gape };
        // The leaps start from this posture and PrepareAttack ends in it, so an attack can follow
        // the preparation without a jolt.
        var crouched = stance.Bent(14).Moved(-0.17f, -0.08f).Arms(0.6f, -0.45f, 0.3f).Face(-14, jaw: 26);
        var flying = stance.Bent(-38).Moved(0.6f, 0).Feet(0.03f, 0.25f, -0.4f).Arms(0.6f, 0.65f, 0.3f).Face(8, jaw: 34);
        var landing = stance.Bent(-8).Moved(0.1f, 0.1f).Feet(0.03f, 0.05f, 0.05f).Arms(0, -0.05f, 0.98f).Face(0, jaw: 30);
        var diving = stance.Bent(8).Moved(0.02f, 0.08f).Feet(0, 0.08f, -0.5f).Arms(0.6f, 0, 0.7f).Face(-12, jaw: 34);
        // Built on the crouch and not on the stance, so a change to the crouch carries over into
        // the end of both leaps.
        var landed = crouched.Moved(0.03f, 0.16f).Arms(-0.1f, -0.55f, 0.6f).Face(12, jaw: -5);

        var run = Gait.Running(speed: 3.8f, seconds: 0.58f) with
        {
            Lift = 0.16f,
            Bounce = 0.025f,
            Swing = 0.15f,
            Carriage = p => p.Bent(6).Face(-8, 22),
        };
        // Times in the leaping clips belong together. In Attack_2 the crouch is held to 0.1, the
        // leap runs from 0.12 to 0.67 around the landing key at 0.65, and the arm strikes from
        // 0.52, still in the air, to 0.85, when the landed key is reached. Move a key and the leap
        // and strike windows must move too.
        return puppet.Body(
            new Figure("jumper", skeleton, s => Model(s, skeleton), [Tissues.Horn]).Glowing(0xD8E8FF, 1.5f),
            walk: new(Speed: 1.6f, Seconds: 0.85f) { Lift = 0.1f, Bounce = 0.016f, Swing = 0.12f, Sway = 5 }, run,
            [
                puppet.Swipe("Attack_1", 1, Limbs.LeftArm),

                // Each arm that is switched on deals the whole damage, so only one is.
                puppet.Clip("Attack_2", 1.4f, (0, crouched), (0.1f, crouched), (0.4f, flying, Ease.OutQuad), (0.65f, landing, Ease.InQuad),
                    (0.85f, landed, Ease.OutCubic))
                    .Leap(0.12f, 0.67f).Strike(2, Limbs.RightArm, 0.52f, 0.85f).Finish(),
                puppet.Clip("Attack_3", 1.3f, (0, crouched), (0.1f, crouched), (0.3f, diving, Ease.OutCubic), (0.62f, landing),
                    (0.82f, landed, Ease.OutCubic))
                    .Leap(0.12f, 0.65f).Strike(3, Limbs.RightArm, 0.45f, 0.8f).Finish(),
                puppet.Clip("PrepareAttack", 0.7f, (0.35f, crouched, Ease.OutCubic), (0.7f, crouched))
                    .Noise(Bones.Head, degrees: 4, rate: 10),
            ]) with
        { Girth = new(Head: 0.15f, Thigh: 0.11f), Height = 1.4f, Radius = 0.4f };
    }

    private static void Gape(Pose pose, Posture posture, float angle)
    {
        // Sign mirrors the sideways turns so that the halves part, while both pitch the same way.
        // A jaw of 30 gives a pitch of -15, and 18 and 21 degrees to the side, plus a quiver of up
        // to 4 that runs three times in each turn of the angle.
        foreach (var (side, sign) in Bones.Sides)
            pose.Turn(
                "mandible" + side, -posture.Jaw * 0.5f, sign * posture.Jaw * 0.6f, sign * (posture.Jaw * 0.7f + 4 * MathF.Sin(angle * 3)));
    }

    private static void Model(Sculpt s, Skeleton skeleton)
    {
        s.Complexion(skin: 0x6A5A4C, blotches: 0x4C3028, veins: 0x281C1C, gloss: 0.6f);
        s.Pattern(Marks.Streaks(across: 30, upward: 4, cover: 0.35f, seed: 13), new(0x241A16, Opacity: 0.7f));
        s.StarvedTrunk();
        s.Mirrored(() =>
        {
            s.Arm();
            s.Hand(skin: 0x3C2620, fingers: 3);
            // Down returns the length of the bone, and the shapes are laid along it from 0 to
            // -length. Fractions of that length keep the muscles in place if the joints move.
            var length = s.Down("thighR", "shinR");
            s.Limb((0, 0, 0, 7), (0, -length * 0.3f, 0, 8.5f), (0, -length * 0.85f, 0, 3.2f), (0, -length, 0, 4.4f)).Blend(3);
            foreach (var side in new[] { -1, 1 }) s.Egg((side * 4, -length * 0.38f, side * 3), (5.5f, length * 0.36f, 6.5f)).Blend(0.8f);
            s.On("shinR").Spur((0, 0, 0), (0.2f, 1, -0.5f), length: 20, radius: 2.6f);
            // From here on length means the shin, and the shapes hang from the knee.
            length = s.Down("shinR", "footR");
            s.Limb((0, 0, 0, 4.6f), (0, -length * 0.25f, 0, 3.6f), (0, -length * 0.9f, 0, 1.9f), (0, -length, 0, 3));
            s.Limb((0, -3, -4, 1.4f), (0, -length * 0.35f, -4, 2), (0, -length, -2.5f, 1.1f)).Blend(1.2f);
            // Barbs stand 18, 36, 54 and 72 below the knee. That spacing is fixed and doesn't
            // scale with length, which is about 123 for these joints, so a much shorter shin would
            // leave barbs beyond its end.
            for (var barb = 1; barb < 5; barb++)
                s.Spike(Tissues.Horn, Tissues.Nail, Tissues.Tartar, sides: 3, (0, -barb * 18, -3, 1.4f), (1, -barb * 18 + 6, -14, 0));
            s.Foot(skeleton, size: 1.15f, length: 20);
        });

        s.On("head", size: 1.3f).Skull(dome: 2);
        s.Eyes(radius: 0.3f);
        s.Egg((0, -3, 3), (4, 5, 3.5f)).Paint(Tissues.Raw);
        // The throat is cut into the raw flesh laid just before it, and the teeth come afterwards
        // to ring the opening.
        s.Egg((0, -3.5f, 7), (2.8f, 3.6f, 5)).Cut().Paint(Tissues.Gullet);
        s.Teeth((0, 0, 6.4f), radius: 3.6f, length: -3, count: 9);
        // A tongue that hangs from the jaw bone between the halves, down to -22.
        s.Follow("jaw").Ridge((0, -5, 3, 1.5f), (0, -8, 9, 1.4f), (1, -15, 11, 1.1f), (-0.5f, -22, 10, 0.8f)).Blend(0.5f)
            .Paint(Tissues.Raw);
        s.Mirrored(() =>
        {
            s.Follow("mandibleR").Ridge((4.5f, 1, 2, 2), (7.5f, -6, 5, 2), (8, -12, 9, 1.6f), (5.5f, -16, 13, 1)).Blend(1);
            s.Limb((4, -3, 5, 1.2f), (5.5f, -13, 11, 1.2f)).Stain(Tissues.Raw, spread: 1.5f);
            for (var tooth = 0; tooth < 5; tooth++)
            {
                // Roots step down and forward along the mandible. The last one moves in from 6.8
                // to 5.5 because the ridge bends inward to 5.5 at its tip.
                Xyz root = (tooth == 4 ? 5.5f : 6.8f, -4 - tooth * 2.9f, 5.2f + tooth * 1.9f);
                s.Spike(Tissues.Horn, Tissues.Tartar, Tissues.Ivory, sides: 3, (root, 0.9f), (root + (-4.2f, 1.5f, 2), 0));
            }
        });
    }
}
