/*
 * Make builds a low, four-limbed monster from a skeleton whose back lies nearly level, a stance
 * with both hands planted, two gaits and three attacks. Two of the attacks are mirror images that
 * come from Scratch, and the pounce is written out in place. Model sculpts the flesh when the
 * figure calls it, working from the trunk to the limbs and then the oversized head.
 */
using Talvore.Kit;

namespace Talvore.Content;

/// <summary>
/// Something that was a child, slung between its own knees and elbows like a spider. Its head is too large, and lies on its side.
/// </summary>
internal static class CrawlerBody
{
    public static MonsterBody Make()
    {
        var skeleton = Joints.Of(
            back: [(0, 50, -36), (0, 56, -21), (0, 58, -4), (0, 53, 21), (0, 48, 37), (0, 70, 42)],
            arm: [(17, 53, 16), (50, 88, 18), (56, 8, 46), (66, 3, 76)],
            leg: [(9, 48, -38), (46, 94, -34), (54, 7, -62)]);
        var stance =
            new Posture { Head = (-8, 0, 38), Left = (0.3f, -0.35f, 0.25f), Right = (0.3f, -0.35f, 0.25f), LeftPlanted = 1, RightPlanted = 1 };
        var puppet = new Puppet(skeleton, stance) { Twitch = 24, Slowness = 0.82f, Aim = 0.25f };
        // Bending is negative here as the body rears up from its level stance: by 62 to wind up,
        // still by 30 when the blow lands. The spent pose names no arms, so they fall back to
        // where the stance has them planted.
        var pounce = puppet.Blow(
            "Attack_3", 3, Limbs.BothArms,
            wound: stance.Bent(-62).Moved(-0.05f, -0.1f).Arms(0.55f, 0.45f, 0.15f).Face(-25, jaw: 25),
            landed: stance.Bent(-30).Moved(0.15f, 0.25f).Arms(0, -0.1f, 0.85f).Face(-15, jaw: 30),
            spent: stance.Bent(6).Moved(-0.08f, 0.22f).Face(15, jaw: -15),
            delay: 0.2f);

        // Speed times seconds gives the ground covered in a cycle: about 1.8 here against 1.1 for
        // the walk, so changing one without the other alters the stride.
        var run = new Gait(Speed: 5.2f, Seconds: 0.34f)
        {
            Contact = 0.42f, Lift = 0.15f, Bounce = 0.012f, Sway = 12, Carriage = p => p.Face(-14, 18, roll: -20),
        };
        // Scale shrinks more than the looks: StrikingLimb.ReachOf multiplies bone positions by it,
        // so a smaller value also shortens the reach worked out for the attacks.
        return puppet.Body(
            new("crawler", skeleton, s => Model(s, skeleton), [Tissues.Horn, Tissues.Rag], new(Triangles: 1700, FarTriangles: 500)),
            walk: new(Speed: 2.2f, Seconds: 0.5f) { Contact = 0.55f, Lift = 0.11f, Bounce = 0.008f, Sway = 9 }, run,
            [Scratch(puppet, "Attack_1", 1, Limbs.RightArm), Scratch(puppet, "Attack_2", 2, Limbs.LeftArm), pounce, .. puppet.Reactions(),
                puppet.GetUp()]) with
        { Girth = new(Hips: 0.17f, Belly: 0.16f, Chest: 0.2f, Head: 0.19f, Forearm: 0.07f), Height = 1.15f, Radius = 0.48f, Scale = 0.72f };
    }

    /// <summary>
    /// Only the given arm is moved, and the other keeps the stance's planted position. The spent
    /// pose leaves out the bend and the face, so trunk and head are already back at rest when the
    /// blow ends.
    /// </summary>
    private static ClipMaker Scratch(Puppet puppet, string name, int attack, Limbs arm) => puppet.Blow(
        name, attack, arm,
        wound: puppet.Stance.Bent(-36).Moved(0, -0.08f).Arm(arm, 0.45f, 0.65f, 0).Face(-20, jaw: 15, roll: -30),
        landed: puppet.Stance.Bent(-16).Moved(0.04f, 0.18f).Arm(arm, -0.05f, 0, 0.9f).Face(-15, jaw: 22),
        spent: puppet.Stance.Moved(-0.03f, 0.16f).Arm(arm, -0.2f, -0.3f, 0.5f));

    private static void Model(Sculpt s, Skeleton skeleton)
    {
        s.Complexion(skin: 0x7C6C60, blotches: 0x583C38, veins: 0x302430, gloss: 0.6f);
        s.Pelvis();
        s.Waist(1.1f);
        s.Ribcage();
        s.Shoulders();
        s.Neck(1.1f);
        // Each knob of the backbone grows a thorn that leans 4 down and a random 5 to 10 back,
        // narrowing from 1.4 to a point, so its length lies between about 6.4 and 10.8.
        s.Backbone(knob: 2.3f, at =>
            s.Spike(Tissues.Horn, 0x403028, Tissues.Ivory, sides: 3, (at, 1.4f), (at + (0, -4, -s.Dice.Range(5f, 10)), 0)));
        s.Mirrored(() =>
        {
            s.Arm(size: 1.15f);
            s.Hand(skin: 0x3C2620, size: 1.15f, twist: -90);
            s.Leg(size: 0.95f, muscle: 0.9f);
            s.Foot(skeleton);
        });

        s.On("head", size: 1.6f).Skull(dome: 1.5f);
        // This egg and all that follows stay in the head's frame set above, so they grow with its
        // size of 1.6.
        s.Egg((0, 12, 3), (7.6f, 6.5f, 7.5f));
        s.Sockets(Tissues.Hollow with { Gloss = 0.2f }, depth: 1.1f);
        s.Maw(gape: 4.5f, width: 4.4f, fangs: 1.9f, teeth: 12);
        // As t goes from 0 to 1 the yaw goes from -10 to 190 degrees, which roots the strips round
        // the back and sides of the skull and leaves the face bare.
        s.Tatters(0x14100E, count: 9, t => Vector3.UnitX.Rotated(Rotations.Yaw(t * 200 - 10)) * 7.8f + new Vector3(0, 13.5f, -0.5f), _ =>
            (-8, -22, -1));
    }
}
