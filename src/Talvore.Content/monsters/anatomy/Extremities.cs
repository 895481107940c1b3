/*
 * Builds the right arm, hand, leg and foot out of overlapping limbs, eggs and spikes. Down returns
 * the length from one bone to the next, and the shapes that follow run from 0 at the upper joint
 * to -length at the lower one, with +X outward and +Z forward. Each call to Down or On moves the
 * frame, so shapes must stay behind the call that they are measured from. Offsets tied to length
 * follow the skeleton, and radii tied to muscle thicken the flesh while the joints stay lean.
 */
using Talvore.Kit;

namespace Talvore.Content;

/// <summary>Arms and legs for the right side, fitted to the skeleton. At size 1 and muscle 1 they are a starved man's.</summary>
public static class Extremities
{
    public static void Arm(this Sculpt s, float size = 1, float muscle = 1)
    {
        // Goes first because it leaves the frame on the upper arm; the next Down then moves it to
        // the forearm.
        s.UpperArm(size, muscle);
        var length = s.Down("forearmR", "handR", size);
        s.Limb((0, 0, 0, 2.9f), (0, -length * 0.55f, 0, 1.8f), (0, -length, 0, 1.7f));
        s.Ball((0, 0.5f, -2.4f), 1.7f).Blend(1.2f).Paint(Tissues.Bruise with { Opacity = 0.45f }, spread: 3);
        s.Egg((0.6f, -length * 0.25f, 0.7f), (2.7f * muscle, length * 0.28f, 2.9f * muscle)).Blend(1.2f);
        // Starts further forward as muscle grows, so the cord stays on the bulge, but ends at a
        // fixed place on the wrist.
        s.Limb((0.5f, -length * 0.3f, 2.2f * muscle, 0.9f), (0, -length, 1.5f, 1)).Blend(0.8f);
        s.Limb((0.5f, -2, -2, 1), (0.6f, -length + 1, -1.4f, 1.2f)).Blend(0.8f);
    }

    public static void UpperArm(this Sculpt s, float size = 1, float muscle = 1)
    {
        var length = s.Down("upperArmR", "forearmR", size);
        s.Limb((0, 0, 0, 3.6f), (0, -length * 0.6f, 0, 2.1f), (0, -length, 0, 2.4f)).Blend(2.5f);
        // Only part of the height grows with muscle: from 1 to 2 it goes from 8 to 10, while the
        // width doubles from 3.6 to 7.2.
        s.Egg((0.8f, -3.5f, 0), (3.6f * muscle, 6 + 2 * muscle, 4 * muscle)).Blend(1.2f);
        s.Egg((0, -length * 0.55f, 1.3f * muscle), (2.1f * muscle, length * 0.3f, 2.2f * muscle)).Blend(0.8f);
        s.Egg((0, -length * 0.42f, -1.5f * muscle), (2.2f * muscle, length * 0.33f, 2.1f * muscle)).Blend(0.8f);
    }

    /// <summary>A palm with its back outward, and hooked fingers that reach to the claw bone.</summary>
    public static void Hand(this Sculpt s, int skin, float size = 1, int fingers = 4, Dye? dipped = null, float twist = 0)
    {
        var length = s.Down("handR", "clawR", size, twist);
        const float Palm = 9;
        s.Egg((0, -4.5f, 0), (1.6f, 5.5f, 3.5f));
        for (var i = 0; i < fingers; i++)
        {
            // Spreads the fingers evenly from -1 to 1: four give -1, -0.33, 0.33 and 1. It takes
            // at least two, as one would divide zero by zero.
            var fan = i * 2f / (fingers - 1) - 1;
            // What the palm leaves of the length, shared out in an arc: with four fingers the
            // inner two get 1.03 of it and the outer two 0.87. The claw bone must lie more than 9
            // below the wrist.
            var reach = (length - Palm) * (1.05f - 0.18f * fan * fan);
            Xyz knuckle = (0.6f, -Palm, fan * 3.2f);
            s.Limb((0.7f, -1, fan, 0.9f), (knuckle, 1.3f)).Blend(0.8f);
            Finger(knuckle, (1.5f, -reach * 0.42f, fan * reach * 0.17f), (-reach * 0.3f, -reach, fan * reach * 0.33f));
        }
        s.Limb((0, -1.5f, 1, 1.6f), (-1.5f, -5, 4.5f, 1.2f)).Blend(1);
        Finger((-1.5f, -5, 4.5f), (-0.5f, -length * 0.14f, 3), (-4, -length * 0.4f, 4));
        // The lower opacity belongs to the default blood; a dye that is passed in is used as it
        // is.
        s.Limb((0, 4, 0, 3), (0, -Palm, 0, 6)).Stain(dipped ?? Tissues.Blood with { Opacity = 0.85f }, spread: 7);

        void Finger(Xyz root, Xyz toJoint, Xyz toTip)
        {
            var (joint, tip) = (root + toJoint, root + toTip);
            // The third point is pushed outward from the line between joint and tip, which bends
            // the finger into a hook before it narrows to nothing.
            s.Spike(Tissues.Horn, skin, Tissues.Nail, sides: 3, (root, 1.15f), (joint, 1.3f),
                (joint.Toward(tip, 0.55f) + (1.5f, 0, 0), 0.95f), (tip, 0));
        }
    }

    public static void Leg(this Sculpt s, float size = 1, float muscle = 1)
    {
        var length = s.Down("thighR", "shinR", size);
        s.Limb((0, 0, 0, 5), (0, -length * 0.75f, 0, 2.9f), (0, -length, 0, 3.5f)).Blend(2.5f);
        s.Egg((0.8f, -length * 0.4f, 1.4f), (3.9f * muscle, length * 0.4f, 4.2f * muscle)).Blend(1.2f);
        // Crosses from the outer front of the hip to the inside of the knee. Its middle moves out
        // with muscle to stay on the thigh; its end does not.
        s.Limb((1, -2, 4.5f, 1), (-2.6f * muscle, -length * 0.55f, 2.6f * muscle, 1.1f), (-2.6f, -length, 0, 1.3f)).Blend(1);
        s.Limb((-1, -5, -3, 2.6f * muscle), (1.5f, -length, -2.4f, 1)).Blend(1);

        // From here on the frame and the length are the shin's, so thigh shapes belong above.
        length = s.Down("shinR", "footR", size);
        s.Limb((0, -1, 0, 3.8f), (0, -length * 0.3f, 0, 2.5f), (0, -length * 0.85f, 0, 1.9f), (0, -length, 0, 2.4f));
        s.Egg((0, 0.5f, 3.2f), (2.3f, 2.8f, 1.7f)).Blend(1).Paint(Tissues.Bruise with { Opacity = 0.5f }, spread: 3);
        s.Egg((0, -length * 0.3f, -2.2f * muscle), (3 * muscle, length * 0.24f, 3 * muscle)).Blend(1.2f);
        s.Limb((0, -5, 2.6f, 1), (0, -length * 0.9f, 1.2f, 0.9f)).Blend(1);
        s.Limb((0, -length * 0.5f, -2.6f, 1), (0, -length, -3, 1)).Blend(1.2f);
    }

    /// <summary>From the ankle down to the floor. On a high ankle it is a beast's, which stands on its toes.</summary>
    public static void Foot(this Sculpt s, Skeleton skeleton, float size = 1, float length = 15)
    {
        // The floor as seen from the ankle, from metres to centimetres and then to units of size:
        // an ankle 0.09 m up gives -9 at size 1 and -6 at size 1.5.
        var floor = -skeleton["footR"].RestInModel.Position.Y * 100 / size;
        s.On("footR", size, yaw: 8);
        // The heel rests near the floor under a low ankle, but goes down no more than 4: a floor
        // at -5 puts it at -2.6, one at -20 leaves it at -4, in the air.
        s.Limb((0, 0, 0, 2.5f), (0, MathF.Max(floor + 2.4f, -4), -4, 2.3f));
        for (var toe = -1; toe <= 1; toe++)
        {
            Xyz ball = (toe * 2.7f, floor + 1.9f, length - toe * toe);
            s.Limb((toe * 0.7f, -1, 0.5f, 2), (ball, 1.7f)).Blend(1.2f);
            // The claw drops 1.8 from a ball that lies 1.9 above the floor, so its tip ends just
            // short of the ground.
            s.Spike(Tissues.Horn, 0x3A3028, Tissues.Nail, sides: 3, (ball, 1.5f), (ball + (toe * 0.8f, 0.8f, 4), 1.2f),
                (ball + (toe * 1.5f, -1.8f, 8), 0));
        }
    }
}
