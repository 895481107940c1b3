using Talvore.Kit;
using static Talvore.Content.Millimetres;

namespace Talvore.Content;

/// <summary>Where a hand lies on an item and what its fingers do there, in the item's own space. The joints are worked out once.</summary>
internal sealed class Grasp
{
    private static readonly Vector3 PalmCentre = Mm(0, -14, 68);
    private static readonly Vector3 PinchPoint = Mm(-24, -55, 102);
    private static readonly float[] FullCurl = [98, 116, 76];

    private readonly List<Action<Pose>> steps = [];
    private readonly Lazy<Pose> solved;

    /// <param name="palm">The point that the middle of the palm touches.</param>
    /// <param name="along">From the wrist to the knuckles.</param>
    /// <param name="back">Out of the back of the hand.</param>
    public Grasp(Arm arm, Vector3 palm, Vector3 along, Vector3 back)
    {
        var rotation = Rotations.Facing(along, back);
        (Arm, Wrist) = (arm, new(palm * ToMetres - PalmCentre.Rotated(rotation), rotation));
        solved = new(() =>
        {
            var pose = new Pose(ArmsModel.Skeleton).Place(arm.Hand, Wrist.Position, Wrist.Rotation);
            foreach (var step in steps) step(pose);
            return pose;
        });
    }

    public Arm Arm { get; }

    /// <summary>In metres.</summary>
    public BonePose Wrist { get; }

    /// <summary>A hand at the origin, palm down, from flat (0) to a fist (1).</summary>
    public static Grasp Free(Arm arm, float curl) => new Grasp(arm, Vector3.Zero, Vector3.UnitZ, Vector3.UnitY).Curled(curl).Thumb(
        arm.Mirrored(Vector3.Lerp(new(-74, -12, 30), new(-8, -34, 16), curl)),
        arm.Mirrored(Vector3.Lerp(new(-0.4f, -0.2f, 1), new(1, -0.15f, 0.25f), curl)));

    /// <summary>Something small between the thumb and the forefinger.</summary>
    public static Grasp Pinch(Arm arm, Vector3 point, Vector3 along, Vector3 back, float gap = 14)
    {
        var rotation = Rotations.Facing(along, back);
        Vector3 Turned(float x, float y, float z) => arm.Mirrored(new Vector3(x, y, z)).Rotated(rotation);
        var palm = point + (PalmCentre - arm.Mirrored(PinchPoint)).Rotated(rotation) / ToMetres;
        return new Grasp(arm, palm, along, back).Curled(0.58f)
            .Forefinger(point + Turned(0, 0, gap / 2 + 7), Turned(0, -1, -0.1f))
            .Thumb(point + Turned(-4, -2, -gap / 2), Turned(0.35f, -0.4f, 0.85f));
    }

    /// <summary>The left hand under a fore-end.</summary>
    public static Grasp Cradle(float z, float y, float width, float height) =>
        new Grasp(Arm.Left, palm: new(-4, y - height / 2 - 3, z), along: new(0.7f, 0.12f, 0.7f), back: new(-0.15f, -1, 0.2f))
            .Around(new(new(0, y, z), width, height, Pitch: 90))
            .Thumb(tip: new(-width / 2 - 7, y + 14, z + 62), pointing: new(0.3f, 0.4f, 1));

    /// <summary>The right hand round the neck of a stock, with a finger on the trigger.</summary>
    public static Grasp StockNeck(float triggerY) =>
        new Grasp(Arm.Right, palm: new(19, triggerY - 10, -80), along: new(0.25f, -0.25f, 1), back: new(1, 0.2f, -0.1f))
            .Around(new(new(0, triggerY + 2, -72), Width: 34, Depth: 42, Pitch: 52))
            .OnTrigger(triggerY)
            .Thumb(tip: new(-24, triggerY + 8, -62), pointing: new(-0.4f, -0.55f, 0.75f));

    public Grasp Curled(float share) => ForEachFinger((pose, finger) =>
    {
        // The outer fingers always close a little further.
        var amount = MathF.Min(share * (1 + (finger - Arm.Index) * 0.12f), 1);
        for (var joint = 0; joint < 3; joint++) pose.Turn(Arm.Joint(finger, joint), pitch: FullCurl[joint] * amount);
    });

    /// <summary>Each finger closes, joint by joint, until it touches the handle.</summary>
    public Grasp Around(Handle handle) => ForEachFinger((pose, finger) =>
    {
        const float Step = 2, Bent = 20, Squeeze = 0.8f;
        var (_, _, lengths, radius) = Arm.Fingers[finger];
        for (var joint = 0; joint < 3; joint++)
        {
            var bone = Arm.Joint(finger, joint);
            for (var curl = 0f; curl < FullCurl[joint]; curl += Step)
            {
                // A finger's root may lie against the handle from the start, so its middle counts only once it is bent.
                if (Touches(1) || curl >= Bent && Touches(0.6f)) break;
                pose.Turn(bone, pitch: curl);
            }

            bool Touches(float share) =>
                handle.DistanceTo(pose.InModel(bone).Apply(Mm(0, 0, lengths[joint] * share)) / ToMetres) <= radius * Squeeze;
        }
    });

    public Grasp Thumb(Vector3 tip, Vector3 pointing) => Put(Arm.Thumb, tip, pointing, bend: new(-0.7f, -0.25f, -0.8f));

    public Grasp Forefinger(Vector3 tip, Vector3 pointing) => Put(Arm.Index, tip, pointing, bend: new(0, 1, 0.5f));

    public Grasp OnTrigger(float y) => Forefinger(tip: new(-7, y, 10), pointing: new(-1, -0.1f, 0.1f));

    public void ShapeFingers(Pose pose)
    {
        for (var finger = 0; finger < Arm.Fingers.Length; finger++)
            for (var joint = 0; joint < 3; joint++) pose.Set(Arm.Joint(finger, joint), solved.Value[Arm.Joint(finger, joint)]);
    }

    private Grasp Put(int finger, Vector3 tip, Vector3 pointing, Vector3 bend)
    {
        steps.Add(pose =>
        {
            var last = Arm.Joint(finger, 2);
            var lastJoint = (tip - pointing.Unit() * Arm.Fingers[finger].Lengths[2]) * ToMetres;
            var turn = pose.Reach(last, lastJoint, Arm.Mirrored(bend).Rotated(Wrist.Rotation)).InModel(last).Rotation;
            pose.Orient(last, Rotations.Between(Vector3.UnitZ.Rotated(turn), pointing) * turn);
        });
        return this;
    }

    private Grasp ForEachFinger(Action<Pose, int> shape)
    {
        steps.Add(pose =>
        {
            for (var finger = Arm.Index; finger < Arm.Fingers.Length; finger++) shape(pose, finger);
        });
        return this;
    }
}
