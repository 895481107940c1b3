/*
 * Holds what the arms need to carry one item: its animator, the arm controller that goes with it,
 * its kind and its pose presets. EquipmentAndArmsAnimator picks a clip by BaseType and calls
 * PlayAnimation both here and on the arms, so item and arms get the same trigger.
 */
using Talvore.Animation;
using Talvore.ExtensionMethod;

namespace Talvore.Player.Equipment;

/// <summary>An item that the arms can hold.</summary>
public abstract class AbstractEquipment : Component
{
    public required Animator Animator;

    /// <summary>The controller of the arms while they hold this item.</summary>
    public required AnimatorController ArmRuntimeAnimatorController;

    public required EquipmentBaseType BaseType;
    public required EquipmentType SelfType;
    public PositionAndRotationPreset RunPositionAndRotationPreset = new();
    public RunInOutPreset RunInOutPreset = new();
    public PositionAndRotationPreset AimPositionAndRotationPreset = new();
    public AimPreset AimPreset = new();

    /// <summary>
    /// The trigger asked for last, which does not prove that its state has been entered.
    /// </summary>
    public AnimationName CurrentAnimationTriggerName { get; private set; }

    public abstract void Setup();

    public void Enable() => SceneObject.SetActive(true);

    public void Disable() => SceneObject.SetActive(false);

    public void PlayAnimation(AnimationName animationName)
    {
        // Clears triggers that are still waiting, so that an older request cannot fire after the
        // new one.
        Animator.ResetAllTriggers();
        CurrentAnimationTriggerName = animationName;
        Animator.SetTrigger(animationName.GetName());
    }
}
