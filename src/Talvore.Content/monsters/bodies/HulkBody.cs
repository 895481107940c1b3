/*
 * Builds the body of a heavy brute with long arms: joints, a stooped stance, gaits, three attacks
 * and a lopsided mesh. Make hands the same skeleton to the puppet, which turns postures into
 * clips, and to the figure, whose callback runs Model. Model works from the trunk outwards to the
 * limbs and the head, and most paired shapes are written once for the right side and mirrored.
 */
using Talvore.Kit;

namespace Talvore.Content;

/// <summary>
/// A hill of muscle that has split its skin, with a small tusked head slung low in front and fists that hang by its shins.
/// </summary>
internal static class HulkBody
{
    private const int Hide = 0x5C483E;

    public static MonsterBody Make()
    {
        // The head joint at height 166 lies below the neck joint at 172 and 24 further forward,
        // which slings the head low. The last arm point, at 36, is lower than the knee at 50.
        var skeleton = Joints.Of(
            back: [(0, 92, -10), (0, 112, -8), (0, 136, -2), (0, 172, 20), (0, 166, 44), (0, 186, 50)],
            arm: [(44, 168, 10), (74, 122, 0), (92, 72, 18), (102, 36, 30)],
            leg: [(17, 88, -10), (27, 50, 4), (29, 9, -8)]);
        var stance =
            new Posture { Shift = (0, -0.05f, 0), Lean = 10, Tilt = 5, Head = (4, 0, -6), LeftStep = (0, 0, 0.12f), RightStep = (0, 0, -0.1f) };
        var puppet = new Puppet(skeleton, stance.Arms(0.24f, -0.88f, 0.24f)) { Twitch = 4, Slowness = 1.3f, Aim = -0.15f };

        var run = Gait.Running(speed: 3.2f, seconds: 0.72f) with
        {
            Sway = 12,
            Swing = 0.4f,
            Carriage = p => p.Bent(18).Arms(0.35f, -0.65f, 0.25f).Face(0, 16),
        };
        return puppet.Body(
            new Figure("hulk", skeleton, s => Model(s, skeleton), [Tissues.Horn], new(Triangles: 2300, FarTriangles: 750, Cell: 1.3f))
                .Glowing(0xFF7030, 3),
            walk: new(Speed: 1.4f, Seconds: 1.15f) { Sway = 11, Bounce = 0.035f, Swing = 0.25f, Lift = 0.14f }, run,
            [
                puppet.Swipe("Attack_1", 1, Limbs.RightArm), puppet.Backhand("Attack_2", 2, Limbs.LeftArm), puppet.Slam("Attack_3", 3),
                .. puppet.Reactions(), puppet.GetUp(),
            ]) with
        {
            Girth = new(Hips: 0.24f, Belly: 0.26f, Chest: 0.36f, Head: 0.15f, UpperArm: 0.16f, Forearm: 0.15f, Thigh: 0.14f, Shin: 0.11f),
            Height = 2.05f,
            Radius = 0.5f,
            Scale = 1.08f,
        };
    }

    private static void Model(Sculpt s, Skeleton skeleton)
    {
        // One mask serves both patterns below: the first sinks the patches by 0.5, and the second
        // lays raised streaks within the same patches. Separate masks would let the streaks stray
        // onto whole skin.
        var flayed = Marks.Blotches(size: 26, cover: 0.27f, softness: 0.04f, seed: 11);
        s.Complexion(Hide, blotches: 0x3A302C, veins: 0x241C24);
        s.Pattern(flayed, Tissues.Raw with { Color = 0x2C1210, Raise = -0.5f })
            .Pattern(Marks.Streaks(across: 1.3f, upward: 14).Within(flayed), new(0x4C2824, Opacity: 0.8f, Raise: 0.3f));

        s.Pelvis(1.6f);
        s.Waist(2.3f);
        s.Ribcage(size: 2.1f, ribs: 0.8f);
        s.On("chest").Egg((3, 42, -8), (30, 26, 26), pitch: 30).Blend(6);
        s.Mirrored(() =>
        {
            s.On("chest").Limb((8, 52, 6, 13), (36, 38, 10, 11)).Blend(3);
            s.Egg((17, 18, 28), (17, 11, 8), pitch: 30, yaw: 18, roll: 18).Blend(1.5f);
            s.Egg((23, 14, -10), (11, 26, 14), roll: -24).Blend(2);
            s.On("spine");
            // Three pairs of belly muscles, at heights -9, -1 and 7, each a little further forward
            // than the one below.
            for (var row = 0; row < 3; row++) s.Egg((5.5f, row * 8 - 9, 10 + row), (5.5f, 4.2f, 4)).Blend(1.2f);
        });
        s.Neck(2.2f);
        s.Backbone(knob: 3.6f);
        s.Mirrored(() =>
        {
            // IsLeft tells which side is being laid, and makes the right arm and hand the bigger
            // ones.
            s.Arm(size: s.IsLeft ? 2.3f : 2.8f, muscle: s.IsLeft ? 1.5f : 1.65f);
            s.Hand(skin: 0x34241E, size: s.IsLeft ? 2.1f : 2.4f, fingers: 3);
            s.Leg(size: 1.9f, muscle: 1.4f);
            s.Foot(skeleton, size: 1.8f, length: 10);
            s.On("forearmR").Spur((0, 0, 0), (0.5f, 0.1f, -1), length: 24, radius: 3.5f);
            s.On("upperArmR").Spur((2, 0, 0), (0.7f, 1, -0.2f), length: s.IsLeft ? 16 : 28, radius: 4);
            s.On("chest");
            // From the top spur at height 44 to the lowest at 20, the upward part of the direction
            // falls from 1.2 to 0 while the backward part grows from 0.2 to 1.1. The row so fans
            // from upright to level, with random lengths of 22 to 40.
            for (var i = 0; i < 4; i++)
                s.Spur((8, 44 - i * 8, 0), (s.Dice.Range(0.1f, 0.6f), 1.2f - i * 0.4f, -0.2f - i * 0.3f), s.Dice.Range(22f, 40), 4);
        });

        s.On("head", size: 1.3f).Skull();
        s.Mirrored(() => s.Limb((0, 8.2f, 10, 1.7f), (6, 10, 7, 2)).Blend(1));
        s.Eyes(radius: 0.35f);
        s.Maw(gape: 6, width: 5.2f, fangs: 2.4f);
        // The tusks follow the jaw, so they move when it opens. Each bows outward to X = 8.5 and
        // rises 13 from root to tip.
        s.Follow("jaw").Mirrored(() =>
            s.Spike(Tissues.Horn, Tissues.Tartar, Tissues.Ivory, sides: 4, (5, -8, 7, 1.7f), (8.5f, -3, 12, 1.3f), (8, 5, 13, 0)));
    }
}
