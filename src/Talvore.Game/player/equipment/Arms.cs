/*
 * Drives the arms' animator and the two fist colliders. Setup gives the fists their damage; after
 * that the controller is swapped whenever the held item changes, and the collider methods open and
 * close the time in which a fist can hit. PlayAnimation records the last trigger, which a
 * shell-by-shell reload reads to see whether the arms are still its own.
 */
using Talvore.Animation;
using Talvore.Audio;
using Talvore.DataAssets;
using Talvore.ExtensionMethod;

namespace Talvore.Player.Equipment;

/// <summary>The arms' model, and the fists as a weapon.</summary>
public sealed class Arms : Component
{
    public required Animator Animator;
    public required AnimatorController unarmedRuntimeAnimator;

    /// <summary>The aim pose of the bare arms.</summary>
    public PositionAndRotationPreset PositionAndRotationPreset = new();

    public AimPreset AimPreset = new();
    public required RecoilPreset Recoil;
    public required EquipmentAndArmsCameraHitShaker Shaker;
    public required ArmsEquipmentAudioPlayer Audio;
    public required PlayerHitCollider hitColliderLeft;
    public required PlayerHitCollider hitColliderRight;

    public AnimationName CurrentAnimationTriggerName { get; private set; }

    public bool IsUnarmed { get; private set; } = true;

    /// <summary>
    /// The damage is copied into the fists here, so a later change of the setting reaches them only
    /// through another Setup.
    /// </summary>
    public void Setup()
    {
        hitColliderLeft.SetDamage(PlayerDamageSettings.ImmutableValue.ArmDamage);
        hitColliderRight.SetDamage(PlayerDamageSettings.ImmutableValue.ArmDamage);
    }

    /// <summary>
    /// Controller and flag change in one step, so IsUnarmed keeps telling which kind of controller
    /// was put in last.
    /// </summary>
    public void SwapAnimator(AnimatorController runtimeAnimator) => (Animator.Controller, IsUnarmed) = (runtimeAnimator, false);

    public void SwapAnimatorToUnarmed() => (Animator.Controller, IsUnarmed) = (unarmedRuntimeAnimator, true);

    public void PlayAnimation(AnimationName animationName)
    {
        Animator.ResetAllTriggers();
        CurrentAnimationTriggerName = animationName;
        Animator.SetTrigger(animationName.GetName());
    }

    public void EnableHitColliderLeft() => hitColliderLeft.EnableCollider();

    public void EnableHitColliderRight() => hitColliderRight.EnableCollider();

    public void DisableHitColliderLeft() => hitColliderLeft.DisableCollider();

    public void DisableHitColliderRight() => hitColliderRight.DisableCollider();

    /// <summary>
    /// May be called whatever the fists are doing: switching off one that is already off just sets
    /// the same values again.
    /// </summary>
    public void DisableAllHitColliders()
    {
        DisableHitColliderLeft();
        DisableHitColliderRight();
    }
}
