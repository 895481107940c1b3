/*
 * Bends the animated pose by the offsets of a preset, scaled by the solver's weight. Modify notes
 * where the hands and feet should end, then moves and turns the hips and the spine, and lastly
 * bends each limb to its noted goal. Nothing changes at zero weight or while the offsets are
 * disabled.
 */
namespace Talvore.Engine;

/// <summary>
/// Draws hips, shoulders, thighs, hands and feet away from their animated places and bends the rest to fit. A hand or foot without an
/// offset stays where the animation put it. The two bones above each hand and foot are its limb.
/// </summary>
public sealed class FullBodyIK : PoseModifier
{
    private const float BlendSeconds = 0.4f;

    public required Transform Hips, Spine, LeftHand, RightHand, LeftFoot, RightFoot;
    public required IKEffectorOffsets Offsets;

    public FullBodyIK() => Solver = new(this);

    public IKPoseSolver Solver { get; }

    protected override Pass When => Pass.Body;

    public void Activate() => Enabled = true;

    public void Deactivate() => Enabled = false;

    public void WeightToOne(Action? OnStart = null, Action? OnComplete = null) => Solver.WeightToOne(OnStart, OnComplete, BlendSeconds);

    public void WeightToZero(Action? OnStart = null, Action? OnComplete = null) => Solver.WeightToZero(OnStart, OnComplete, BlendSeconds);

    protected override void Modify()
    {
        if (Solver.PositionWeight <= 0 || !Offsets.Enabled) return;
        var preset = Offsets.preset;
        // Taken before the trunk moves, since the turns below would carry the hands and feet
        // along. This lets a body offset lower the hips while the feet stay planted.
        var (leftHand, rightHand) = (Goal(LeftHand, preset.LeftHand), Goal(RightHand, preset.RightHand));
        var (leftFoot, rightFoot) = (Goal(LeftFoot, preset.LeftFoot), Goal(RightFoot, preset.RightFoot));

        Shift(Hips, InWorld(preset.Body + (preset.LeftThigh + preset.RightThigh) / 2));
        Twist(Hips, Upper(LeftFoot), Upper(RightFoot), preset.RightThigh - preset.LeftThigh);
        // Read after the hips have moved, so the shoulder offsets come on top of what the hips
        // gave.
        var shoulders = (Upper(LeftHand).Position + Upper(RightHand).Position) / 2;
        Swing(Spine, shoulders, shoulders + InWorld((preset.LeftShoulder + preset.RightShoulder) / 2));
        Twist(Spine, Upper(LeftHand), Upper(RightHand), preset.RightShoulder - preset.LeftShoulder);

        Reach(LeftHand, leftHand);
        Reach(RightHand, rightHand);
        Reach(LeftFoot, leftFoot);
        Reach(RightFoot, rightFoot);
    }

    private Vector3 InWorld(Vector3 offset) => offset.Rotated(Transform.Rotation) * Solver.PositionWeight;

    private (Vector3, Quaternion) Goal(Transform end, Vector3 offset) => (end.Position + InWorld(offset), end.Rotation);

    /// <summary>
    /// Only turns the bone, so the two joints keep their distance. At full weight, joints 0.2 apart
    /// along X with a difference of -0.2 on Y turn the line from (0.2, 0, 0) to (0.2, -0.2, 0),
    /// which is 45 degrees.
    /// </summary>
    private void Twist(Transform bone, Transform left, Transform right, Vector3 difference)
    {
        var across = right.Position - left.Position;
        Turn(bone, Rotations.Between(across, across + InWorld(difference)));
    }
}
