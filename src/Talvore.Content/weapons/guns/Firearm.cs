using Talvore.Animation;
using Talvore.Kit;
using Talvore.Player.Equipment;
using static Talvore.Animation.AnimationName;
using static Talvore.Content.Millimetres;

namespace Talvore.Content;

/// <summary>What all guns share. A gun is drawn with its bore along +Z at height 0, and with its trigger at z = 0.</summary>
internal abstract class Firearm : HeldItem
{
    /// <summary>The z of the muzzle.</summary>
    public abstract float Muzzle { get; }

    /// <summary>Where the eye is while aiming; its height is that of the sights.</summary>
    public abstract Vector3 Eye { get; }

    public abstract Cartridge Cartridge { get; }

    /// <summary>Where spent cases leave it, and their velocity in metres a second.</summary>
    public abstract (Vector3 Place, Vector3 Velocity) Ejection { get; }

    public abstract AudioClip ShotSound { get; }

    public abstract AudioClip[] ReloadSounds { get; }

    /// <summary>Of the action being worked after a shot.</summary>
    public virtual AudioClip[] ActionSounds => [];

    public virtual bool IsAutomatic => false;

    public override PositionAndRotationPreset RunPose => IsHandgun
        ? new() { targetPosition = Mm(140, -250, 20), targetRotation = new(-32, -22, 0) }
        : new() { targetPosition = Mm(170, -10, -30), targetRotation = new(10, -34, 18) };

    /// <summary>Brings the sights onto the middle of the view.</summary>
    public override PositionAndRotationPreset AimPose
    {
        get
        {
            var turn = Stance.Rotation.Inverse();
            return new() { targetPosition = -Stance.Apply(Eye * ToMetres).Rotated(turn), targetRotation = turn.ToEuler() };
        }
    }

    private bool IsHandgun => Muzzle < 300;

    private protected abstract Grasp Trigger { get; }

    private protected abstract Grasp Support { get; }

    private protected override void TakeHold(Pose pose) => pose.Take(Trigger).Take(Support);

    private protected sealed override IEnumerable<ClipMaker> WriteClips() =>
    [
        Idle(Gun_Idle), Idle(Gun_Hold, strength: 0.06f).Event(0.01f, Cues.Aim), Raise(Gun_Equip, IsHandgun ? 0.45f : 0.6f),
        Lower(Gun_Unequip),
        Fire(Gun_Fire, strength: 1), Fire(Gun_AimFire, strength: 0.45f),
        Clip(Gun_DryFire, 0.4f).Event(0.02f, Cues.DryFire)
            .Key(0.05f, pose => pose.Sway(y: -1.5f, z: 3, pitch: 0.8f, roll: -1), Ease.OutQuad).Return(),
        .. Reloads(),
    ];

    /// <param name="strength">How far the gun may move; less while it is at the eye.</param>
    private protected abstract ClipMaker Fire(AnimationName name, float strength);

    private protected abstract IEnumerable<ClipMaker> Reloads();

    /// <summary>The jump of a shot and its settling. Further keys for the gun as a whole may follow.</summary>
    private protected ClipMaker Kick(AnimationName name, float length, float back, float rise, float settled) => Clip(name, length)
        .Key(0.04f, pose => pose.Sway(x: rise * 0.2f, y: rise * 0.9f, z: -back, pitch: -rise, roll: -rise * 0.25f), Ease.OutCubic)
        .Key(settled * 0.7f, pose => pose.Sway(y: -rise * 0.15f, z: back * 0.06f, pitch: rise * 0.08f))
        .Key(settled, pose => pose.Sway());
}
