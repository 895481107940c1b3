namespace Talvore.Kit;

/// <summary>
/// A pose being written. Angles are degrees about the axes of the bone's parent: positive pitch tips +Z down (and swings a hanging limb
/// backward), positive yaw turns right, positive roll lifts +X. Every edit returns the pose, for chaining.
/// </summary>
public sealed class Pose
{
    internal readonly BonePose[] Bones;
    internal readonly bool[] Touched;

    /// <summary>The rest pose.</summary>
    public Pose(Skeleton skeleton) : this(skeleton, [.. skeleton.Bones.Select(bone => bone.Rest)]) { }

    private Pose(Skeleton skeleton, BonePose[] bones) => (Skeleton, Bones, Touched) = (skeleton, bones, new bool[bones.Length]);

    public Skeleton Skeleton { get; }

    public BonePose this[string bone] => Bones[Skeleton.IndexOf(bone)];

    public Pose Copy() => new(Skeleton, [.. Bones]);

    /// <summary>Sets the bone's turn away from its rest pose.</summary>
    public Pose Turn(string bone, float pitch = 0, float yaw = 0, float roll = 0) =>
        Set(bone, this[bone] with { Rotation = Rotations.Euler(pitch, yaw, roll) * Skeleton[bone].Rest.Rotation });

    /// <summary>Turns the bone further from where it is.</summary>
    public Pose TurnBy(string bone, float pitch = 0, float yaw = 0, float roll = 0) =>
        Set(bone, this[bone] with { Rotation = Rotations.Euler(pitch, yaw, roll) * this[bone].Rotation });

    /// <summary>Sets the bone's offset from its rest position, in metres.</summary>
    public Pose Move(string bone, float x = 0, float y = 0, float z = 0) =>
        Set(bone, this[bone] with { Position = Skeleton[bone].Rest.Position + new Vector3(x, y, z) });

    /// <summary>Moves the bone further from where it is.</summary>
    public Pose MoveBy(string bone, float x = 0, float y = 0, float z = 0) =>
        Set(bone, this[bone] with { Position = this[bone].Position + new Vector3(x, y, z) });

    public Pose Scale(string bone, float scale) => Scale(bone, new Vector3(scale));

    public Pose Scale(string bone, Vector3 scale) => Set(bone, this[bone] with { Scale = scale });

    /// <summary>Sets the bone relative to its parent.</summary>
    public Pose Set(string bone, BonePose pose)
    {
        var index = Skeleton.IndexOf(bone);
        (Bones[index], Touched[index]) = (pose, true);
        return this;
    }

    /// <summary>Puts the bone at a point of the model, and turns it so if a rotation is given.</summary>
    public Pose Place(string bone, Vector3 position, Quaternion? rotation = null)
    {
        var parent = InModel(Skeleton[bone].Parent);
        Set(bone, this[bone] with { Position = (position - parent.Position).Rotated(parent.Rotation.Inverse()) / parent.Scale });
        return rotation is { } turned ? Orient(bone, turned) : this;
    }

    /// <summary>Sets the bone's rotation relative to the model: a foot kept flat, a head kept level.</summary>
    public Pose Orient(string bone, Quaternion rotation) =>
        Set(bone, this[bone] with { Rotation = InModel(Skeleton[bone].Parent).Rotation.Inverse() * rotation });

    public BonePose InModel(string bone) => InModel(Skeleton.IndexOf(bone));

    /// <summary>
    /// Bends the two bones above <paramref name="end"/> so that it reaches a point of the model, or points at it when it is too far.
    /// The middle joint sticks out along <paramref name="bend"/>.
    /// </summary>
    public Pose Reach(string end, Vector3 target, Vector3 bend)
    {
        const float NeverQuiteStraight = 0.9995f;
        var lower = Skeleton[Skeleton[end].Parent];
        var upper = Skeleton[lower.Parent];
        var root = InModel(upper.Name).Position;
        var upperLength = root.DistanceTo(InModel(lower.Name).Position);
        var lowerLength = InModel(lower.Name).Position.DistanceTo(InModel(end).Position);
        var shortest = MathF.Abs(upperLength - lowerLength) + 1e-4f;
        var span = Math.Clamp(root.DistanceTo(target), shortest, (upperLength + lowerLength) * NeverQuiteStraight);

        var direction = (target - root).Unit();
        var along = (upperLength * upperLength - lowerLength * lowerLength + span * span) / (2 * span);
        var outward = MathF.Sqrt(MathF.Max(upperLength * upperLength - along * along, 0));
        Point(upper.Name, lower.Name, root + direction * along + bend.AlongPlane(direction).Unit() * outward);
        return Point(lower.Name, end, root + direction * span);
    }

    /// <summary>
    /// Turns a bone the shortest way that brings <paramref name="tip"/>, a bone below it, into line with a point of the model.
    /// </summary>
    public Pose Point(string bone, string tip, Vector3 target)
    {
        var joint = InModel(bone);
        return Orient(bone, Rotations.Between(InModel(tip).Position - joint.Position, target - joint.Position) * joint.Rotation);
    }

    private BonePose InModel(int index) => index < 0 ? BonePose.Identity : InModel(Skeleton[index].Parent) * Bones[index];
}
