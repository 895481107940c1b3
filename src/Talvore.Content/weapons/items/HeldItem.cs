using Talvore.Animation;
using Talvore.Kit;
using Talvore.Player.Equipment;
using static Talvore.Animation.AnimationName;
using static Talvore.Content.Millimetres;

namespace Talvore.Content;

/// <summary>
/// The look and the movements of one thing to hold. Each clip is written once, for arms and item together, and is played by both of
/// their animators, each of which finds only its own bones.
/// </summary>
public abstract class HeldItem
{
    /// <summary>The bone of the item as a whole.</summary>
    internal const string Body = "item";

    private const int FramesPerSecond = 60;
    private const float IdleSeconds = 5;

    public abstract EquipmentType Type { get; }

    /// <summary>The item at rest as one model, in metres, for pickups and icons.</summary>
    public Model Whole => field ??= Model.Merge($"{Type}", Parts.Where(part => !part.IsHidden).Select(part => part.Model)).InMetres();

    public IReadOnlyList<AnimationClip> Clips => field ??= [.. WriteClips().Select(Finish)];

    /// <summary>The controller of the item's own animator, whose clips raise the events.</summary>
    public AnimatorController Controller => field ??= BuildController(forArms: false);

    /// <summary>Its states report their start and finish. Fists have no animator of their own, so their events are here too.</summary>
    public AnimatorController ArmsController => field ??= BuildController(forArms: true);

    /// <summary>The offset of the rig while aiming.</summary>
    public virtual PositionAndRotationPreset AimPose => new() { targetPosition = Mm(-15, 25, -30) };

    /// <summary>The offset of the rig while running.</summary>
    public virtual PositionAndRotationPreset RunPose => new() { targetPosition = Mm(20, 10, -20), targetRotation = new(5, 0, -6) };

    /// <summary>Where the item is in the view while it is simply held.</summary>
    internal abstract BonePose Stance { get; }

    /// <summary>The first is the <see cref="Body"/>.</summary>
    private protected abstract Part[] Parts { get; }

    /// <summary>The arms that go wherever the item goes.</summary>
    private protected virtual Arm[] Carriers => Arm.Both;

    private Skeleton Skeleton => field ??= BuildSkeleton();

    /// <summary>A piece that moves as one. Both its model and its pivot are given in the item's space.</summary>
    internal sealed record Part(string Bone, Model Model, Vector3 Pivot = default, string Parent = Body, bool IsHidden = false)
    {
        public Model AboutPivot { get; } = Model.Move(-Pivot.X, -Pivot.Y, -Pivot.Z).InMetres();
    }

    /// <summary>Builds the item's bones and meshes below an object.</summary>
    public void AttachTo(SceneObject item)
    {
        foreach (var part in Parts)
        {
            var bone = (part.Bone == Body ? item : item.Named(part.Parent)!).Child(part.Bone);
            bone.Transform.PlaceLocally(Skeleton[part.Bone].Rest);
            part.AboutPivot.AttachTo(bone).CastsShadow = false;
        }
    }

    /// <summary>The first is the one to start in.</summary>
    private protected abstract IEnumerable<ClipMaker> WriteClips();

    /// <summary>Puts the hands where they are in the stance.</summary>
    private protected abstract void TakeHold(Pose pose);

    private protected ClipMaker Clip(AnimationName name, float length) => new($"{name}", Skeleton, length, pose =>
    {
        TakeHold(pose);
        foreach (var part in Parts.Where(part => part.IsHidden)) pose.Hide(part.Bone);
    })
    { FramesPerSecond = length < IdleSeconds ? FramesPerSecond : FramesPerSecond / 4 };

    /// <summary>Breathing, and the small tremble of a frightened hand.</summary>
    private protected ClipMaker Idle(AnimationName name, float strength = 1) => Clip(name, IdleSeconds).Loop()
        .Key(IdleSeconds * 0.42f, pose => pose.Sway(y: 3.5f * strength, z: -2 * strength, pitch: -0.5f * strength))
        .Noise(Body, degrees: 0.45f * strength, rate: 0.6f, metres: 0.0012f * strength);

    private protected ClipMaker Raise(AnimationName name, float length) => Clip(name, length).Event(0, Cues.Equip)
        .Key(0, Lowered)
        .Key(length * 0.62f, pose => pose.Sway(x: -3, y: 7, pitch: -2.5f, roll: 3), Ease.OutCubic)
        .Key(length, pose => pose.Sway());

    private protected ClipMaker Lower(AnimationName name) => Clip(name, 0.26f).Event(0, Cues.Unequip).Key(0.26f, Lowered, Ease.InQuad);

    private protected static void Lowered(Pose pose) => pose.Sway(x: 30, y: -270, z: -90, pitch: 38, yaw: -14, roll: 14);

    /// <summary>The share of a clip after which the rules go on; none for the clips that nothing waits for.</summary>
    private static float? FinishOf(AnimationName name) => name switch
    {
        Gun_Idle or Gun_Hold or Melee_Idle or Melee_Hold or Heal_Hold => null,
        Unarmed_Idle or Unarmed_Hold or Unarmed_Run or Unarmed_Jump or Unarmed_Fall => null,
        Gun_Equip or Melee_Equip or Unarmed_Show or Gun_ReloadProcedural_2 => 0.75f,
        Melee_Attack_1 or Melee_Attack_2 or Unarmed_LeftPunch or Unarmed_RightPunch => 0.85f,
        _ => 1,
    };

    private static float FadeInto(AnimationName name) => name switch
    {
        Gun_Equip or Melee_Equip or Unarmed_Show or Heal_Use => 0,
        Gun_Fire or Gun_AimFire => 0.03f,
        _ => FinishOf(name) is null ? 0.2f : 0.08f,
    };

    private static AnimationClip Finish(ClipMaker clip) => clip.Layer((pose, _) =>
    {
        foreach (var arm in Arm.Both) arm.FollowGoal(pose);
    });

    private AnimatorController BuildController(bool forArms)
    {
        var controller = new AnimatorController($"{Type}");
        var raisesEvents = !forArms || Type == EquipmentType.None;
        foreach (var clip in Clips)
        {
            var name = Enum.Parse<AnimationName>(clip.Name);
            var state = controller.State(raisesEvents ? clip : clip with { Events = [] }).OnTrigger(fade: FadeInto(name));
            if (forArms && FinishOf(name) is { } limit)
                state.With(() => new AnimationEventListener { Key = clip.Name, normalizedStopLimit = limit });
            if (raisesEvents && clip.Events.Any(each => each.Name == Cues.HitEnd)) state.With(() => new EndsHitWhenLeft());
        }
        return controller;
    }

    private Skeleton BuildSkeleton()
    {
        var skeleton = Arm.BuildSkeleton().Add(Body, null, Stance.Position, Stance.Rotation);
        foreach (var part in Parts.Skip(1)) skeleton.Add(part.Bone, part.Parent, Stance.Apply(part.Pivot * ToMetres), Stance.Rotation);
        foreach (var arm in Arm.Both) skeleton.Add(arm.Goal, Carriers.Contains(arm) ? Body : null, arm.WristAtRest);
        return skeleton;
    }

    /// <summary>A stroke that is cut short never reaches the event that switches its collider off.</summary>
    private sealed class EndsHitWhenLeft : StateBehaviour
    {
        public override void Left(Animator animator) => animator.SceneObject.Find<IClipEventReceiver>()?.CallEvent(Cues.HitEnd);
    }
}
