/*
 * Builds the body of a thin, limping walker: joints, a crooked stance, gaits, three attacks and
 * the mesh. Make passes one skeleton to the puppet for the clips and to the figure, whose callback
 * runs Model to sculpt and stain the body.
 */
using Talvore.Kit;

namespace Talvore.Content;

/// <summary>Starved and eyeless, with a jaw that hangs to its collarbones. It limps along, listening, one hand feeling ahead.</summary>
internal static class WalkerBody
{
    public static MonsterBody Make()
    {
        var skeleton = Joints.Of(
            back: [(0, 103, 0), (0, 118, 0), (0, 135, -1), (0, 161, 1), (0, 173, 8), (0, 192, 10)],
            arm: [(19, 156, 1), (37, 123, -4), (52, 88, 4), (63, 60, 11)],
            leg: [(9, 100, 0), (11, 55, 5), (13, 7, -3)]);
        // The sides differ on purpose of the pose: the right arm reaches forward by 0.5 while the
        // left hangs, and the feet are set one behind the other. Clips that start from the stance
        // inherit this.
        var puppet = new Puppet(skeleton, new()
        {
            Shift = (0, -0.06f, -0.04f), Lean = 24, Tilt = -8, Twist = -8, Head = (-4, 0, 17), Jaw = 4,
            Left = (0.2f, -0.92f, 0.15f), Right = (0.25f, -0.55f, 0.5f), LeftStep = (0.03f, 0, -0.14f), RightStep = (0.03f, 0, 0.1f),
        })
        { Twitch = 13 };

        // The run halves the walk's limp of 0.8 and brings both arms forward.
        var run = Gait.Running(speed: 2.8f, seconds: 0.72f) with
        {
            Limp = 0.4f,
            Swing = 0.2f,
            Carriage = p => p.Bent(14).Arms(0.2f, -0.25f, 0.8f).Face(-10, 18),
        };
        return puppet.Body(
            new("walker", skeleton, s => Model(s, skeleton), [Tissues.Horn]),
            walk: new(Speed: 1.2f, Seconds: 1.15f) { Limp = 0.8f, Swing = 0.12f }, run,
            [
                puppet.Swipe("Attack_1", 1, Limbs.RightArm), puppet.Backhand("Attack_2", 2, Limbs.LeftArm), puppet.Seize("Attack_3", 3),
                .. puppet.Reactions(), puppet.GetUp(),
            ]) with
        { Girth = new(Hips: 0.14f, Belly: 0.12f, Chest: 0.17f), Height = 1.8f };
    }

    private static void Model(Sculpt s, Skeleton skeleton)
    {
        s.Complexion(skin: 0x726E64, blotches: 0x4A403E, veins: 0x2A2832);
        s.StarvedTrunk();
        s.Mirrored(() =>
        {
            s.Arm();
            s.Hand(skin: 0x3C2620);
            s.Leg();
            s.Foot(skeleton);
        });

        s.On("head", size: 1.15f).Skull(dome: 1);
        // Sockets are sunk into the skull just laid, and no eyes are added. The thin stains that
        // follow run down from them, narrowing from 0.6 to 0.2.
        s.Sockets(Tissues.Bruise with { Gloss = 0.1f, Opacity = 0.85f }, depth: 0.3f);
        s.Mirrored(() => s.Limb((3.2f, 5.5f, 9, 0.6f), (3.8f, -1, 8.5f, 0.2f)).Stain(Tissues.Blood, spread: 1));
        s.Maw(gape: 8.5f, fangs: 2.3f);

        // A stain that starts wide below the jaw and thins from 3 to 0.5 as it runs down the
        // chest.
        s.On("chest").Limb((0, 26, 9, 3), (1, 8, 13, 2), (0, -6, 8, 0.5f)).Stain(Tissues.Blood, spread: 4);
        s.Wound((6, 12, 0), (9, 2, 0), outward: (0.4f, 0, -1), width: 1.3f);
        // Laid outside the mirrored block, so only the left thigh bears it.
        s.On("thighL").Wound((0, -12, 1), (-1, -24, 2), outward: (-0.3f, 0, 1), width: 1.2f);
    }
}
