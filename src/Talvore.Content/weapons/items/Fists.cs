/*
 * Gives the bare hands their poses and clips: idling, punching, running, jumping and falling. The
 * item itself is an empty model, but its bone still carries both arms, so swaying it moves the
 * whole guard. Poses for either arm are written with the right arm's numbers and mirrored for the
 * left. As the type is None, the arms' controller raises the events that an item's own animator
 * raises elsewhere.
 */
using Talvore.Animation;
using Talvore.Kit;
using Talvore.Player.Equipment;
using static Talvore.Animation.AnimationName;
using static Talvore.Content.Millimetres;

namespace Talvore.Content;

internal sealed class Fists : HeldItem
{
    private static readonly Dictionary<Arm, Grasp> Clenched = Arm.Both.ToDictionary(arm => arm, arm => Grasp.Free(arm, curl: 1));
    private static readonly Dictionary<Arm, Grasp> Loose = Arm.Both.ToDictionary(arm => arm, arm => Grasp.Free(arm, curl: 0.35f));

    public override EquipmentType Type => EquipmentType.None;

    /// <summary>The guard comes up.</summary>
    public override PositionAndRotationPreset AimPose => new() { targetPosition = Mm(0, 70, 10) };

    internal override BonePose Stance => At(0, -250, 100);

    /// <summary>
    /// Nothing is drawn, but the list must not be empty: the first part stands for the body, and
    /// the skeleton adds bones only for those after it.
    /// </summary>
    private protected override Part[] Parts { get; } = [new(Body, new Model("nothing"))];

    private protected override void TakeHold(Pose pose) => pose
        .Put(Clenched[Arm.Right], At(190, -160, 420, pitch: -48, yaw: -14, roll: -108))
        .Put(Clenched[Arm.Left], At(-180, -168, 460, pitch: -46, yaw: 16, roll: 104));

    private protected override IEnumerable<ClipMaker> WriteClips() =>
    [
        Idle(Unarmed_Idle, strength: 1.6f), Idle(Unarmed_Hold, strength: 0.4f), Raise(Unarmed_Show, 0.36f), Lower(Unarmed_Hide),
        Punch(Unarmed_RightPunch, Arm.Right, Cues.SwingRight, Cues.HitRight),
        Punch(Unarmed_LeftPunch, Arm.Left, Cues.SwingLeft, Cues.HitLeft),
        Clip(Unarmed_Run, 0.8f).Loop().Key(0, pose => Stride(pose, Arm.Right, Arm.Left))
            .Key(0.4f, pose => Stride(pose, Arm.Left, Arm.Right)),
        Clip(Unarmed_Jump, 0.8f).Key(0.14f, pose => pose.Sway(y: -45, pitch: 5)).Key(0.45f, Spread).Return(),
        Clip(Unarmed_Fall, 1).Loop().Key(0, Spread).Noise(Body, degrees: 2, rate: 3),
    ];

    private static void Stride(Pose pose, Arm forward, Arm back) => pose
        .Put(Clenched[forward], forward.Mirrored(At(105, -105, 400, pitch: -42, yaw: -26, roll: -72)))
        .Put(Clenched[back], back.Mirrored(At(240, -360, 190, pitch: 15, roll: -85)));

    private static void Spread(Pose pose)
    {
        // Keys the body at its stance, so the jump's dip of -45 at 0.14 s is gone by 0.45 s.
        pose.Sway();
        foreach (var arm in Arm.Both) pose.Put(Loose[arm], arm.Mirrored(At(215, -125, 400, pitch: -25, yaw: 8, roll: -20)));
    }

    /// <summary>
    /// The hit opens at 0.1 s, while the fist is still on its way to full reach at 0.16 s, and
    /// closes at 0.24 s, just after the hold ends. The second track twists the body, and Side flips
    /// that twist for the other arm. Each arm has its own hit event, since each fist has its own
    /// collider.
    /// </summary>
    private ClipMaker Punch(AnimationName name, Arm arm, string swing, string hit) => Clip(name, 0.5f)
        .Key(0.06f, pose => pose.Put(Clenched[arm], arm.Mirrored(At(200, -125, 320, pitch: -30, yaw: -10, roll: -65))), Ease.OutQuad)
        .Key(0.16f, pose => pose.Put(Clenched[arm], arm.Mirrored(At(85, -48, 590, pitch: -22, yaw: -10, roll: 4))), Ease.OutCubic)
        .Hold(0.2f).Return()
        .Track().Key(0.16f, pose => pose.Sway(y: 12, yaw: -7 * arm.Side, roll: 5 * arm.Side)).Return()
        .Event(0.04f, swing).Event(0.1f, hit).Event(0.24f, Cues.HitEnd);
}
