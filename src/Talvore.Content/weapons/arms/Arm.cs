using Talvore.Kit;
using static Talvore.Content.Millimetres;

namespace Talvore.Content;

/// <summary>
/// The bones of one arm. At rest it points along +Z with the palm down. Measures are those of the right arm, relative to the wrist.
/// </summary>
internal sealed class Arm
{
    public const float UpperLength = 300;
    public const float ForeLength = 270;
    public const int Thumb = 0, Index = 1;

    public static readonly Arm Right = new("right", 1);
    public static readonly Arm Left = new("left", -1);
    public static readonly Arm[] Both = [Right, Left];

    /// <summary>From the thumb to the little finger.</summary>
    public static readonly Finger[] Fingers =
    [
        new("thumb", At(-19, -6, 20, pitch: 18, yaw: -50, roll: 65), [44, 34, 29], Radius: 11.5f),
        new("index", At(-29, 0, 91, yaw: -3), [43, 25, 23], Radius: 9.8f),
        new("middle", At(-9, 2, 95), [46, 28, 24], Radius: 10),
        new("ring", At(10.5f, 0, 91, yaw: 2), [43, 27, 23], Radius: 9.4f),
        new("little", At(28, -3, 83, yaw: 5), [35, 20, 21], Radius: 8.4f),
    ];

    private Arm(string name, float side) => (Name, Side) = (name, side);

    public sealed record Finger(string Name, BonePose Knuckle, float[] Lengths, float Radius);

    public string Name { get; }

    /// <summary>1 for the right, -1 for the left.</summary>
    public float Side { get; }

    public string Upper => $"{Name} upper arm";
    public string Fore => $"{Name} forearm";
    public string Hand => $"{Name} hand";

    /// <summary>Not part of the body: clips move this, and the arm follows.</summary>
    public string Goal => $"{Name} goal";

    public Vector3 Shoulder => Mirrored(Mm(200, -250, -60));

    public Vector3 WristAtRest => Shoulder + Mm(0, 0, UpperLength + ForeLength);

    public static Skeleton BuildSkeleton()
    {
        var skeleton = new Skeleton();
        foreach (var arm in Both) arm.AddTo(skeleton);
        return skeleton;
    }

    public string Joint(int finger, int joint) => $"{Name} {Fingers[finger].Name} {joint + 1}";

    public Vector3 Mirrored(Vector3 right) => right with { X = right.X * Side };

    public BonePose Mirrored(BonePose right) =>
        new(Mirrored(right.Position), right.Rotation with { Y = right.Rotation.Y * Side, Z = right.Rotation.Z * Side });

    /// <summary>
    /// Brings the hand to its goal. The shoulder is never seen, so it gives way when the goal is far or near; the elbow goes where it
    /// bends the wrist least, and the whole arm twists with the hand.
    /// </summary>
    public void FollowGoal(Pose pose)
    {
        const float Straight = (UpperLength + ForeLength) * ToMetres;
        const float ElbowWeight = 0.7f;
        var goal = pose.InModel(Goal);
        var along = Vector3.UnitZ.Rotated(goal.Rotation);
        var shoulder = goal.Position + (Shoulder - goal.Position)
            .Unit() * Math.Clamp(Shoulder.DistanceTo(goal.Position), Straight * 0.8f, Straight * 0.93f);
        pose.Place(Upper, shoulder)
            .Reach(Hand, goal.Position, bend: new Vector3(Side * 0.5f, -1, 0) * ElbowWeight - along with { Y = MathF.Max(along.Y, 0) });

        var elbow = pose.InModel(Fore).Position;
        var forearm = Rotations.Between(along, goal.Position - elbow) * goal.Rotation;
        pose.Orient(Upper, Rotations.Between(goal.Position - elbow, elbow - shoulder) * forearm).Orient(Fore, forearm)
            .Orient(Hand, goal.Rotation);
    }

    private void AddTo(Skeleton skeleton)
    {
        skeleton.Add(Upper, null, Shoulder).Add(Fore, Upper, Shoulder + Mm(0, 0, UpperLength)).Add(Hand, Fore, WristAtRest);
        for (var finger = 0; finger < Fingers.Length; finger++)
        {
            var knuckle = Mirrored(Fingers[finger].Knuckle);
            for (var joint = 0; joint < 3; joint++)
            {
                var at = WristAtRest + knuckle.Apply(Mm(0, 0, Fingers[finger].Lengths[..joint].Sum()));
                skeleton.Add(Joint(finger, joint), joint == 0 ? Hand : Joint(finger, joint - 1), at, knuckle.Rotation);
            }
        }
    }
}
