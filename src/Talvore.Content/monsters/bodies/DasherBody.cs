/*
 * Make builds a crouching sprinter with an ordinary right arm and an eight-bone tentacle for a
 * left one. The Tentacle list holds that limb together: Make chains its bones to the chest, Coil
 * bends them in motion and Model covers them with flesh, each relying on the order from shoulder
 * to tip. Coil runs as the puppet's flourish on top of the posed arm, and eases off as the arm
 * reaches forward.
 */
using Talvore.Kit;

namespace Talvore.Content;

/// <summary>
/// Lean and half burnt, crouched like a sprinter. Its left arm has become a barbed tentacle, which it carries curled like a sting.
/// </summary>
internal static class DasherBody
{
    /// <summary>
    /// The list starts and ends with ordinary left-arm names, so a span from forearm to claw takes
    /// in the four coils between. Coil and Model work by index, so a link added here changes the
    /// wave, the taper and the length.
    /// </summary>
    private static readonly string[] Tentacle = ["upperArmL", "forearmL", "handL", "coil1", "coil2", "coil3", "coil4", "clawL"];
    private static readonly Dye Slick = new(0x32262C, Gloss: 0.95f);

    public static MonsterBody Make()
    {
        // The arms differ, so the skeleton starts without any and each is chained to the chest.
        // Tentacle joints step 13 outwards and 20 down, from (-21, 153) to (-112, 13) at the claw,
        // with only the elbow set back to z -5.
        var skeleton = Joints.Armless(
                back: [(0, 102, 0), (0, 117, 0), (0, 133, 0), (0, 158, 2), (0, 169, 9), (0, 187, 10)],
                leg: [(9, 99, 0), (12, 60, 12), (13, 18, -12)])
            .Chain(Bones.Chest, ["upperArmR", "forearmR", "handR", "clawR"], (20, 153, 1), (37, 123, -4), (51, 92, 4), (63, 62, 11))
            .Chain(Bones.Chest, Tentacle,
                [.. Enumerable.Range(0, Tentacle.Length).Select(i => new Xyz(-21 - i * 13, 153 - i * 20, i == 1 ? -5 : 1))]);
        var puppet = new Puppet(skeleton, new()
        {
            Shift = (0, -0.12f, -0.05f), Lean = 38, Twist = 16, Head = (0, 0, -8),
            Left = (0.65f, -0.7f, 0.05f), Right = (0.35f, -0.65f, -0.25f), LeftStep = (0.05f, 0, 0.24f), RightStep = (0.05f, 0, -0.24f),
        })
        { Twitch = 10, Slowness = 1.25f, Flourish = Coil };
        // The three strikes share one lunge window, while the roar that prepares them stays on the
        // spot.
        const float LungeFrom = 0.36f, LungeTo = 0.82f;

        var run = Gait.Running(speed: 4.2f, seconds: 0.56f) with
        {
            Swing = 0.2f,
            Carriage = p => p.Bent(20, -16).Arms(0.4f, -0.3f, -0.65f).Face(-5, 15),
        };
        return puppet.Body(
            new Figure("dasher", skeleton, s => Model(s, skeleton), [Tissues.Horn]).Glowing(0xFF5818, 2.2f),
            walk: new(Speed: 1.7f, Seconds: 0.9f) { Contact = 0.55f, Lift = 0.16f, Swing = 0.12f }, run,
            [
                puppet.Swipe("Attack_1", 1, Limbs.RightArm).Lunge(LungeFrom, LungeTo),
                puppet.Stab("Attack_2", 2, Limbs.LeftArm).Lunge(LungeFrom, LungeTo),
                puppet.Swipe("Attack_3", 3, Limbs.LeftArm).Lunge(LungeFrom, LungeTo), puppet.Roar("PrepareAttack", 1),
            ]) with
        { Height = 1.65f, LooseTips = ["coil3", "coil4", "clawL"] };
    }

    /// <summary>Waves run down it, and it straightens as the arm reaches forward.</summary>
    private static void Coil(Pose pose, Posture posture, float angle)
    {
        // Up to a forward reach of 0.3 the slack is 1, at 0.625 it is a half and from 0.95 it is
        // 0. The stance holds the arm at 0.05, so it rests fully coiled.
        var slack = 1 - Maths.Smooth(0.3f, 0.95f, posture.Left.Z);
        // The upper arm and forearm are left to the posture, which aims the limb, and the claw
        // just follows the last coil.
        for (var link = 2; link < Tentacle.Length - 1; link++)
        {
            var wave = angle - link * 0.9f;
            // Each link trails the one before by 0.9 radians, which sends the wave towards the
            // tip. The turns stay within -26 to -2 and -48 to -24 degrees, so at full slack the
            // tentacle sways without ever uncurling.
            pose.Turn(Tentacle[link], (MathF.Sin(wave) * 12 - 14) * slack, 0, (MathF.Cos(wave) * 12 - 36) * slack);
        }
    }

    private static void Model(Sculpt s, Skeleton skeleton)
    {
        var burnt = Marks.Blotches(size: 24, cover: 0.55f, softness: 0.15f, seed: 12);
        s.Complexion(skin: 0x5A5250, blotches: 0x40302C, veins: 0x201818);
        // The glowing veins are masked by blotches of the same size and seed as the burns but a
        // smaller cover, which keeps them inside the burnt patches. Change the seed in one and the
        // embers drift onto whole skin.
        s.Pattern(burnt, new(0x1A1716, Gloss: 0.25f))
            .Pattern(Marks.Veins(size: 6, width: 0.35f).Within(Marks.Blotches(size: 24, cover: 0.3f, seed: 12)),
                new(0x401808, Glow: 0.35f, Raise: -0.25f));
        s.StarvedTrunk(size: 1.05f, waist: 0.95f);
        // The arm and hand stay outside Mirrored because the other side is the tentacle.
        s.Arm(size: 1.1f, muscle: 1.2f);
        s.Hand(skin: 0x241C1A, size: 1.1f, fingers: 3);
        s.Mirrored(() =>
        {
            s.Leg(size: 1.1f, muscle: 1.3f);
            s.Foot(skeleton, length: 16);
        });

        s.On("upperArmL").Egg((1, 1, -1), (11, 11, 10)).Blend(4).Paint(Slick, spread: 6);
        for (var link = 0; link < Tentacle.Length - 1; link++)
        {
            // Down sets the frame so that the next joint lies straight below at the returned
            // distance, which is why the shapes in this loop run along negative y.
            var length = s.Down(Tentacle[link], Tentacle[link + 1]);
            // A segment ends at the radius where the next begins, so the joins are flush: 8 to
            // 7.02 for the first, and 1.14 at the end of the seventh.
            var (thick, thin) = (8 - link * 0.98f, 8 - (link + 1) * 0.98f);
            s.Limb((0, 0, 0, thick), (0, -length, 0, thin)).Blend(2.5f).Paint(Slick);
            for (var sucker = 0; sucker < 3; sucker++)
            {
                // Suckers sit at 0, 1/3 and 2/3 of the segment, on the surface at that point of
                // the taper. The far end is left to the next segment's first sucker.
                Xyz at = (0, -length * sucker / 3, float.Lerp(thick, thin, sucker / 3f));
                s.Ball(at, thick * 0.42f).Blend(0.6f).Paint(new(0x70544C, Gloss: 0.9f), spread: 0.4f);
                // The hollow is cut from the front of the ball just made, so the order matters: at
                // a thickness of 8, a hole of radius 1.92 is centred 3.2 out in a ball of radius
                // 3.36.
                s.Ball(at + (0, 0, thick * 0.4f), thick * 0.24f).Cut(0.3f).Paint(Tissues.Gullet, spread: 0.3f);
            }
            // The barb's root is sunk 1 into the flesh so that no gap shows, and its tip stands 9
            // clear and leans back towards the shoulder.
            s.Spike(
                Tissues.Horn, Slick.Color, Tissues.Ivory, sides: 3, (-thin + 1, -length / 2, 0, 1.6f), (-thin - 9, -length / 2 + 6, 0, 0));
        }
        s.On("clawL").Spike(Tissues.Horn, Tissues.Tartar, Tissues.Ivory, sides: 4, (2, 3, 0, 1), (-1, -2, 0, 2.6f), (-9, -14, 0, 0));

        s.On("head", size: 1.1f).Skull(dome: 5);
        s.Limb((0, 13, 0, 4), (0, 19, -14, 3.2f), (0, 23, -27, 1)).Blend(3);
        s.Eyes(radius: 0.45f);
        s.Maw(gape: 4.5f, width: 3.8f, fangs: 2.6f, teeth: 11);
    }
}
