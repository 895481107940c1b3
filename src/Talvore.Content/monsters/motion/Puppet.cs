using Talvore.Kit;

namespace Talvore.Content;

/// <summary>
/// Turns postures into clips for one skeleton. Its moves are in <see cref="Gaits"/>, <see cref="Blows"/> and <see cref="Throes"/>.
/// </summary>
public sealed class Puppet(Skeleton skeleton, Posture stance)
{
    /// <summary>Seconds by which the head and the hands trail the body.</summary>
    private const float Lag = 0.06f;

    public Skeleton Skeleton => skeleton;
    public Posture Stance => stance;

    /// <summary>Degrees by which the head and the hands jerk.</summary>
    public float Twitch { get; init; } = 8;

    /// <summary>Stretches the time of its blows: above 1 for a heavy body.</summary>
    public float Slowness { get; init; } = 1;

    /// <summary>Raises the hands as a blow lands, in lengths of an arm: a tall body has to strike downward.</summary>
    public float Aim { get; init; }

    /// <summary>
    /// Poses the body's own bones, given the posture and an angle in radians that turns about once a second and loops with the clip.
    /// </summary>
    public Action<Pose, Posture, float>? Flourish { get; init; }

    public float LegLength { get; } = Span(skeleton, Bones.Thigh + Bones.Right, Bones.Shin + Bones.Right, Bones.Foot + Bones.Right);

    /// <summary>The shift that brings the hips down to a height in metres.</summary>
    public float ShiftTo(float height) => (height - Rest(Bones.Hips).Y) / LegLength;

    /// <summary>From the stance through the beats and back, unless beats at the very start or end say otherwise.</summary>
    public ClipMaker Clip(string name, float length, params Beat[] beats)
    {
        Beat[] all = [(0, stance), .. beats, (length, stance)];
        return Clip(name, length, time =>
        {
            time = Math.Clamp(time, 0, length - 1e-4f);
            var next = Array.FindIndex(all, beat => beat.Time > time);
            var (from, to) = (all[next - 1], all[next]);
            return from.Posture.Toward(to.Posture, to.Ease.At(Maths.Fraction(from.Time, to.Time, time)));
        });
    }

    public ClipMaker Clip(string name, float length, Func<float, Posture> postureAt) =>
        new ClipMaker(name, skeleton, length).Layer((pose, time) =>
    {
        var (posture, trailing) = (postureAt(time), postureAt(time - Lag));
        var jerk = Jerk(name, time, length) * Twitch;
        PoseBack(
            pose, posture with { Head = trailing.Head + jerk, Jaw = posture.Jaw + jerk.Y * 0.5f, Tilt = posture.Tilt + jerk.X * 0.2f });
        PoseLegs(pose, posture);
        PoseArm(pose, Bones.Left, -1, posture.Left, trailing.Left + jerk * 0.02f, posture.LeftPlanted, posture.RightStep);
        PoseArm(pose, Bones.Right, 1, posture.Right, trailing.Right - jerk * 0.02f, posture.RightPlanted, posture.LeftStep);
        Flourish?.Invoke(pose, posture, MathF.Tau * MathF.Max(1, MathF.Round(length)) * time / length);
    });

    private static float Span(Skeleton skeleton, string root, string middle, string end)
    {
        var joint = skeleton[middle].RestInModel.Position;
        return joint.DistanceTo(skeleton[root].RestInModel.Position) + joint.DistanceTo(skeleton[end].RestInModel.Position);
    }

    /// <summary>Holds still, then snaps to somewhere else; nothing at either end of the clip.</summary>
    private static Vector3 Jerk(string name, float time, float length)
    {
        const float JerksPerSecond = 3, Snap = 0.18f;
        var (count, seed) = ((int)MathF.Ceiling(length * JerksPerSecond), Dice.SeedOf(name));
        var place = time / length * count;
        Vector3 Held(int index) =>
            index % count == 0 ? Vector3.Zero : Vector3.Normalize(SolidNoise.Offset(new(index), seed)) * SolidNoise.Hash(index, seed);
        return Vector3.Lerp(Held((int)place), Held((int)place + 1), Maths.Smooth(1 - Snap, 1, place % 1));
    }

    private static Vector3 Sided(Xyz point, float sign) => new(point.X * sign, point.Y, point.Z);

    private Vector3 Rest(string bone) => skeleton[bone].RestInModel.Position;

    private void PoseBack(Pose pose, Posture posture)
    {
        var (shift, head) = (posture.Shift * LegLength, Rotations.Euler(posture.Head.Vector));
        pose.Move(Bones.Hips, shift.X, shift.Y, shift.Z)
            .Turn(Bones.Hips, posture.Topple + posture.Lean * 0.25f, posture.Twist * 0.2f, posture.Tilt * -0.2f)
            .Turn(Bones.Spine, posture.Lean * 0.35f, posture.Twist * 0.4f, posture.Tilt * 0.6f)
            .Turn(Bones.Chest, posture.Lean * 0.4f, posture.Twist * 0.4f, posture.Tilt * 0.6f)
            .Orient(Bones.Neck, Rotations.Blend(pose.InModel(Bones.Chest).Rotation, head, 0.35f))
            .Orient(Bones.Head, head).Turn(Bones.Jaw, posture.Jaw);
    }

    private void PoseLegs(Pose pose, Posture posture)
    {
        const float Straightest = 0.985f, ToeDrop = 170;
        Vector3 Step(float sign) => Sided(sign < 0 ? posture.LeftStep : posture.RightStep, sign);
        Vector3 Ankle(string side, float sign) => Rest(Bones.Foot + side) + Step(sign) * LegLength;

        foreach (var (side, sign) in Bones.Sides)
        {
            var toHip = pose.InModel(Bones.Thigh + side).Position - Ankle(side, sign);
            var highest =
                MathF.Sqrt(MathF.Max(MathF.Pow(LegLength * Straightest, 2) - toHip.Flat().LengthSquared(), LegLength * LegLength / 4));
            pose.MoveBy(Bones.Hips, y: MathF.Min(0, highest - toHip.Y));
        }

        foreach (var (side, sign) in Bones.Sides)
        {
            Bend(pose, Bones.Thigh + side, Bones.Shin + side, Bones.Foot + side, Ankle(side, sign), new(sign * 0.15f, 0, 0));
            pose.Orient(Bones.Foot + side, Rotations.Euler(MathF.Min(Step(sign).Y * ToeDrop, 50) + posture.Topple * 0.8f, 0));
        }
    }

    private void PoseArm(Pose pose, string side, float sign, Xyz held, Xyz trailing, float planted, Xyz step)
    {
        const float Floor = 0.04f, WristLooseness = 0.7f, Pronation = 45;
        var (shoulder, elbow, hand, claw) = (Bones.UpperArm + side, Bones.Forearm + side, Bones.Hand + side, Bones.Claw + side);
        var free = pose.InModel(shoulder).Position + Sided(held, sign) * Span(skeleton, shoulder, elbow, hand);
        var wrist = Vector3.Lerp(free, Rest(hand) + Sided(step, sign) * LegLength, planted);
        Bend(pose, shoulder, elbow, hand, wrist with { Y = MathF.Max(wrist.Y, Floor) }, new(sign * 0.3f * (1 - planted), 0, 0));

        // A hand that reaches forward turns its palm down.
        var forearm = pose.InModel(hand).Position - pose.InModel(elbow).Position;
        pose.Orient(
            hand, Rotations.About(forearm, sign * Pronation * Maths.Clamp01(held.Z * 2) * (1 - planted)) * pose.InModel(hand).Rotation);

        var drag = Rotations.Blend(Quaternion.Identity, Rotations.Between(Sided(held, sign), Sided(trailing, sign)), WristLooseness);
        pose.Orient(hand, Rotations.Blend(drag * pose.InModel(hand).Rotation, Rotations.Euler(step.Y * 150, 0), planted));

        // Claws that would go through the floor trail along it.
        var (from, tip) = (pose.InModel(hand).Position, pose.InModel(claw).Position);
        if (tip.Y >= 0) return;
        var along = MathF.Sqrt(MathF.Max(Vector3.DistanceSquared(from, tip) - from.Y * from.Y, 0));
        pose.Point(hand, claw, from.Flat() + ((tip - from).Flat() + new Vector3(sign * 0.08f, 0, 0)).Unit() * along);
    }

    /// <summary>The middle joint keeps to the side that it has at rest, carried round with the limb.</summary>
    private void Bend(Pose pose, string root, string middle, string end, Vector3 target, Vector3 bias)
    {
        var (line, joint) = ((Rest(end) - Rest(root)).Unit(), pose.InModel(root));
        var carried = Rotations.Between(line, target - joint.Position);
        pose.Orient(root, carried).Reach(end, target, (Rest(middle) - Rest(root)).AlongPlane(line).Unit().Rotated(carried) + bias);
    }
}
