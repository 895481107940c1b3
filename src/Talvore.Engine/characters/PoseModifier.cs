namespace Talvore.Engine;

/// <summary>
/// Turns bones after the animation has posed them. Its turns are taken back before the next animation step, so they never add up on a
/// bone that no clip writes.
/// </summary>
public abstract class PoseModifier : Component
{
    private static readonly List<PoseModifier> Running = [];
    private static readonly Stack<(Transform Bone, Vector3 Position, Quaternion Rotation)> Changes = [];

    static PoseModifier()
    {
        FrameLoop.Hook(FrameStage.Animation, TakeBackAll, order: -10);
        FrameLoop.Hook(FrameStage.Late, ModifyAll, order: -10);
        Statics.OnReset(() =>
        {
            Running.Clear();
            Changes.Clear();
        });
    }

    protected enum Pass { Body, Look, LooseParts }

    protected abstract Pass When { get; }

    protected abstract void Modify();

    protected override void WhenEnabled() => Running.Insert(Running.FindLastIndex(other => other.When <= When) + 1, this);

    protected override void WhenDisabled() => Running.Remove(this);

    /// <summary>Turns a bone about its joint by a rotation in world space.</summary>
    protected static void Turn(Transform bone, Quaternion turn) => Remember(bone).Rotation = turn * bone.Rotation;

    protected static void Shift(Transform bone, Vector3 offset) => Remember(bone).Position += offset;

    /// <summary>Turns a bone so that the line from its joint through one point goes through another.</summary>
    protected static void Swing(Transform bone, Vector3 from, Vector3 to) =>
        Turn(bone, Rotations.Between(from - bone.Position, to - bone.Position));

    /// <summary>The bone two above a hand or a foot: the root of its limb.</summary>
    protected static Transform Upper(Transform end) => end.Parent!.Parent!;

    /// <summary>Bends the limb of a hand or foot in the plane that it is already bent in, so that the end lies at a goal.</summary>
    protected static void Reach(Transform end, (Vector3 Position, Quaternion Rotation) goal)
    {
        var (upper, lower) = (Upper(end), end.Parent!);
        var root = upper.Position;
        var (upperLength, lowerLength) = (root.DistanceTo(lower.Position), lower.Position.DistanceTo(end.Position));
        var span = Math.Clamp(root.DistanceTo(goal.Position), MathF.Abs(upperLength - lowerLength) + 1e-4f, upperLength + lowerLength);

        Swing(upper, end.Position, goal.Position);
        var direction = (goal.Position - root).Unit();
        var along = (upperLength * upperLength - lowerLength * lowerLength + span * span) / (2 * span);
        var outward =
            (lower.Position - root).AlongPlane(direction).Unit() * MathF.Sqrt(MathF.Max(upperLength * upperLength - along * along, 0));
        Swing(upper, lower.Position, root + direction * along + outward);
        Swing(lower, end.Position, goal.Position);
        Turn(end, goal.Rotation * end.Rotation.Inverse());
    }

    private static Transform Remember(Transform bone)
    {
        Changes.Push((bone, bone.LocalPosition, bone.LocalRotation));
        return bone;
    }

    private static void TakeBackAll()
    {
        while (Changes.TryPop(out var change)) change.Bone.PlaceLocally(change.Position, change.Rotation);
    }

    private static void ModifyAll()
    {
        foreach (var modifier in Running) modifier.Modify();
    }
}
