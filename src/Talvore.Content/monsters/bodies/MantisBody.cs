/*
 * Builds the body of a tall stalker with a blade on each hand. Make sets up the joints, a stance
 * with folded arms, the gaits and the attacks, and gives Unfold to the puppet as its flourish.
 * Unfold aims each blade from how far the posture stretches the arm, so the attacks need only pose
 * the arms. Model sculpts the body and calls Blade for each side, which lays the blade along the
 * same hand-to-claw line that Unfold turns.
 */
using Talvore.Kit;

namespace Talvore.Content;

/// <summary>Very tall, on stilts of legs, with a scythe of bone folded at the end of each arm as if in prayer.</summary>
internal static class MantisBody
{
    private static readonly Dye Shell = new(0x2C2418, Gloss: 0.85f, Opacity: 0.9f);

    public static MonsterBody Make()
    {
        var skeleton = Joints.Of(
            back: [(0, 132, -8), (0, 152, -8), (0, 177, -6), (0, 204, 2), (0, 222, 20), (0, 238, 25)],
            arm: [(19, 198, 2), (42, 160, 0), (50, 196, 42), (50, 108, 84)],
            leg: [(10, 129, -8), (22, 84, 22), (22, 30, -18)]);
        var stance = new Posture { Lean = 8, Head = (16, 0, 0), LeftStep = (0.03f, 0, 0.1f), RightStep = (0.03f, 0, -0.08f) };
        var puppet = new Puppet(skeleton, stance.Arms(0.3f, 0.05f, 0.36f)) { Twitch = 16, Aim = -0.35f, Flourish = Unfold };
        // The arms reach straight ahead when landed, then cross: the first number is the outward
        // part for either arm, so -0.5 carries each past the midline.
        var scissors = puppet.Blow(
            "Attack_3", 3, Limbs.BothArms,
            wound: puppet.Stance.Bent(-24).Moved(0, -0.08f).Arms(0.75f, 0.6f, 0.05f).Face(-10, jaw: 28),
            landed: puppet.Stance.Bent(26).Moved(-0.14f, 0.1f).Arms(0, 0, 0.9f).Face(12, jaw: 20),
            spent: puppet.Stance.Bent(38).Moved(-0.22f, 0.12f).Arms(-0.5f, -0.5f, 0.4f).Face(30, jaw: 0),
            delay: 0.2f);

        var run = Gait.Running(speed: 3.8f, seconds: 0.78f) with
        {
            Swing = 0.08f,
            Carriage = p => p.Bent(26).Arms(0.5f, 0.2f, 0.3f).Face(5, 20),
        };
        return puppet.Body(
            new Figure("mantis", skeleton, s => Model(s, skeleton), [Tissues.Horn]).Glowing(0xFFE080, 1.6f),
            walk: new(Speed: 1.6f, Seconds: 1.2f) { Lift = 0.24f, Swing = 0.04f, Sway = 3, Bounce = 0.012f }, run,
            [puppet.Stab("Attack_1", 1, Limbs.RightArm), puppet.Swipe("Attack_2", 2, Limbs.LeftArm), scissors, .. puppet.Reactions(),
                puppet.GetUp()]) with
        { Girth = new(Hips: 0.17f, Belly: 0.13f, Chest: 0.2f, Head: 0.15f, Forearm: 0.08f), Height = 2.35f, Radius = 0.4f };
    }

    /// <summary>A blade hangs from a folded arm, and opens into line with one that is stretched out.</summary>
    private static void Unfold(Pose pose, Posture posture, float angle)
    {
        foreach (var (side, sign) in Bones.Sides)
        {
            // Postures store X as outward, so sign turns it into a model direction. The length of
            // this vector tells how far the arm is stretched.
            var held = (sign < 0 ? posture.Left : posture.Right).Vector * new Vector3(sign, 1, 1);
            // The wrist is read from the pose, so the arms must be posed before this runs. The
            // claw's rest position gives both the direction and the length of the folded blade.
            var (wrist, folded) = (pose.InModel(Bones.Hand + side).Position, pose.Skeleton[Bones.Claw + side].Rest.Position);
            // Up to a reach of 0.55 the blade stays folded, as in the stance, whose arms give
            // about 0.47. From 0.95 on the blend stops at 0.8, so some of the folded direction is
            // left even at full stretch.
            var heading = Vector3.Lerp(folded.Unit(), held.Unit(), 0.8f * Maths.Smooth(0.55f, 0.95f, held.Length())).Unit();
            // The lower limit is the slope at which the tip of a unit heading would meet height
            // zero. With the wrist at 0.5 and a blade of length 1, Y goes no lower than -0.5.
            var aboveFloor = heading with { Y = MathF.Max(heading.Y, -wrist.Y / folded.Length()) };
            pose.Orient(Bones.Hand + side, Rotations.Between(folded, aboveFloor) * Rotations.Euler(4 * MathF.Sin(angle + sign), 0));
        }
    }

    private static void Model(Sculpt s, Skeleton skeleton)
    {
        s.Complexion(skin: 0x626050, blotches: 0x403824, veins: 0x282014, gloss: 0.7f);
        s.Pelvis(1.05f);
        s.Waist(0.8f);
        s.On("spine");
        for (var ring = 0; ring < 5; ring++) s.Egg((0, ring * 5 - 6, 0), (6.6f, 2, 6.4f), pitch: 15).Blend(0.6f).Paint(Shell);
        s.On("hips");
        // The abdomen trails down and back from the hips: the squared term steepens its fall, to
        // -25 at the last ring. Size peaks at rings 1 and 2 and shrinks to 0.4 at the end.
        for (var ring = 0; ring < 6; ring++)
            s.Egg((0, -ring * 2 - ring * ring * 0.6f, -8 - ring * 5.5f), new Xyz(10, 9, 9) * (1.1f - MathF.Abs(ring - 1.5f) * 0.2f),
                pitch: -12 * ring)
                .Blend(0.8f).Paint(Shell with { Opacity = 0.6f });
        s.Ribcage(1.1f);
        s.Shoulders(1.05f);
        s.Neck(0.95f);
        s.Backbone(knob: 2, at => s.Spike(Tissues.Horn, Shell.Color, Tissues.Ivory, sides: 3, (at, 1.3f), (at + (0, 5, -8), 0)));
        s.Mirrored(() =>
        {
            s.Arm(size: 1.25f, muscle: 1.25f);
            s.On("upperArmR").Spur((0, 0, 0), (0.6f, 1, -0.4f), length: 24, radius: 2.2f);
            s.On("forearmR").Spur((0, 0, 0), (0.3f, -1, -0.8f), length: 18, radius: 2);
            Blade(s);
            s.Leg(size: 1.05f);
            s.Foot(skeleton, length: 18);
        });

        s.On("head", size: 1.15f).Skull(dome: 4);
        s.Maw(gape: 6, width: 2.6f, fangs: 2.4f, teeth: 7);
        s.Mirrored(() =>
        {
            // The block ends on the jaw, so it has to name the head again at its start.
            s.Follow("head").Egg((6, 9, 6), (5.2f, 3, 3.8f), yaw: 30, roll: 35).Blend(0.6f).Paint(new(0x100C08, Gloss: 1), spread: 0.6f);
            s.Limb((5, 8.2f, 7, 0.4f), (5.5f, 8.4f, 12, 0.4f)).Stain(Tissues.Light, spread: 0.4f);
            s.Spike(Tissues.Horn, Shell.Color, Tissues.Tartar, sides: 3, (3, 15, 3, 1.2f), (9, 28, 0, 0.8f), (18, 35, -12, 0));
            s.Follow("jaw").Spike(Tissues.Horn, Shell.Color, Tissues.Ivory, sides: 4, (4, -2, 5, 1.7f), (8, -8, 11, 1.4f), (2, -15, 15, 0));
        });
    }

    /// <summary>Its toothed edge faces inward, and it is turned so that its breadth shows from the front too.</summary>
    private static void Blade(Sculpt s)
    {
        // An odd count makes the first and last rings even, so the blade begins and ends on a
        // narrow ring and not on a tooth.
        const int Rings = 13;
        var length = s.Down("handR", "clawR", twist: 45);
        s.Egg((0, -3, 1), (3.8f, 10, 6)).Blend(1.5f).Paint(Shell, spread: 4);
        var blade = Shape.Loft([.. Enumerable.Range(0, Rings).Select(ring =>
        {
            var along = ring / (Rings - 1f);
            // The sine bows the spine of the blade, furthest near the middle. Left shrinks width
            // and thickness towards the tip; 1.002 keeps it at about 0.04 there, so the last ring
            // doesn't collapse into one point.
            var (back, y, left) =
                (4 * (1 - along) + 13 * MathF.Sin(along * MathF.PI), 4 - along * (length + 4), MathF.Sqrt(1.002f - along));
            // Odd rings are 15 wide against 10, and their edge point is lifted by 5, which cuts
            // the teeth. Every ring lists its four points in the same order so that the loft can
            // join them.
            var (width, thick) = ((ring % 2 == 0 ? 10 : 15) * left, 2.4f * left);
            return new Vector3[] { new(0, y, back), new(thick, y, back - 3 * left), new(0, y + ring % 2 * 5, back - width), new(-thick, y, back - 3 * left) };
        })]);
        s.Attach(Tissues.Horn,
            blade.Tint(point => Color.Lerp(Color.Hex(0x8C8468), Color.Hex(0x381210), Maths.Smooth(0.35f, 1, -point.Y / length))));
    }
}
