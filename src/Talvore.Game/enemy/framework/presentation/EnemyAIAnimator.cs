/*
 * Passes triggers and speed numbers to the Animator, and rolls how an enemy reacts to a weapon.
 * Animation starts go through Animate, and AnimateWithParam adds the speed number for a tier.
 * GetAnimationDelay takes a hit's duration from the weapon's preset, where 0 means no reaction,
 * just as EnemyAIHealth.HandleHit reads it. Animator has to be assigned before an animation is
 * started.
 */
using Talvore.Animation;
using Talvore.ExtensionMethod;
using Talvore.Player.Equipment;
using Talvore.Tools;

namespace Talvore.EnemyAI;

/// <summary>
/// The base of each kind's animation wrapper. Its names are the contract with the clips. At most one trigger is ever pending.
/// </summary>
public class EnemyAIAnimator : Component
{
    public const string HitSpeedParam = "HitSpeed";
    public const string WalkSpeedParam = "WalkSpeed";
    public const string RunSpeedParam = "RunSpeed";

    public const string IdleTrigger = "Idle";
    public const string DeadTrigger = "Dead";
    public const string WalkTrigger = "Walk";
    public const string WalkLeftTrigger = "WalkLeft";
    public const string WalkRightTrigger = "WalkRight";
    public const string WalkBackTrigger = "WalkBack";
    public const string RunTrigger = "Run";
    public const string RunLeftTrigger = "RunLeft";
    public const string RunRightTrigger = "RunRight";
    public const string Attack_1_Trigger = "Attack_1";
    public const string Attack_2_Trigger = "Attack_2";
    public const string Attack_3_Trigger = "Attack_3";

    // Not every kind has these.
    public const string GetHitLeftTrigger = "GetHitLeft";
    public const string GetHitRightTrigger = "GetHitRight";
    public const string RageTrigger = "Rage";
    public const string PrepareAttackTrigger = "PrepareAttack";

    /// <summary>
    /// Names of events rather than triggers; no method here passes them to Animate.
    /// </summary>
    public const string OnAttack_1_EnableEvent = "OnAttack_1_Enable";
    public const string OnAttack_2_EnableEvent = "OnAttack_2_Enable";
    public const string OnAttack_3_EnableEvent = "OnAttack_3_Enable";
    public const string OnAttackDisableEvent = "OnAttackDisable";
    public const string OnAttackFinishEvent = "OnAttackFinish";
    public const string OnDeadEndEvent = "OnDeadEnd";

    private const float SpeedStepPerTier = 0.2f;

    public SerializableDictionary<EquipmentType, GetHitAnimationPreset> getHitAnimationPresetKVP = [];

    public Animator Animator { get; set; } = null!;
    public AnimationEventHandler AnimationEventHandler { get; set; } = null!;

    public void Animate(string trigger)
    {
        // Clears a trigger still waiting from an earlier call, which could otherwise fire after
        // this one.
        Animator.ResetAllTriggers();
        Animator.SetTrigger(trigger);
    }

    public void AnimateWithParam(string trigger, EnemyAISpeed tier, string param)
    {
        Animate(trigger);
        ChoseSpeedParam(tier, param);
    }

    public void ChoseSpeedParam(EnemyAISpeed tier, string param)
    {
        // A tier with the value 0 gives 1, and one with the value 3 gives 1.6. An undefined tier
        // leaves the parameter at its former number.
        if (Enum.IsDefined(tier)) Animator.SetNumber(param, 1 + SpeedStepPerTier * (int)tier);
    }

    public void AnimateIdle() => Animate(IdleTrigger);

    public void AnimateDead() => Animate(DeadTrigger);

    public void AnimateWalk(EnemyAISpeed tier) => AnimateWithParam(WalkTrigger, tier, WalkSpeedParam);

    public void AnimateRun(EnemyAISpeed tier) => AnimateWithParam(RunTrigger, tier, RunSpeedParam);

    /// <summary>The length of the reaction to a hit, in seconds. Fists and the knife cause none.</summary>
    public float GetAnimationDelay(EquipmentType weapon)
    {
        // Returns before the lookup, so None needs no entry in getHitAnimationPresetKVP, while
        // other weapons are looked up there. A preset with HasPossibility is rolled anew on each
        // call, so keep the result if one hit needs it twice.
        if (weapon == EquipmentType.None) return 0;
        CreateAnimationPossibility(getHitAnimationPresetKVP[weapon], out var hitDuration);
        return hitDuration;
    }

    public void CreateAnimationPossibility(GetHitAnimationPreset preset, out float hitDuration)
    {
        // Up to two separate rolls: the first decides whether there is a reaction at all, the
        // second whether it is a hard one. A preset without HasPossibility skips both and gives
        // the normal value.
        if (!preset.HasPossibility) hitDuration = preset.NormalHitValue;
        else if (!RandomPossibilities.IsLessThan(preset.LessThanToAnimate)) hitDuration = 0;
        else hitDuration = RandomPossibilities.IsBiggerThan(preset.BiggerThanIsHardHit) ? preset.HardHitValue : preset.NormalHitValue;
    }

    /// <summary>
    /// None is ruled out before the lookup, and the roll is made only for a preset with
    /// HasCriticalHit. It is separate from the rolls for the hit's duration, so a critical hit can
    /// come with a duration of 0.
    /// </summary>
    public bool IsCriticalHit(EquipmentType weapon) =>
        weapon != EquipmentType.None
        && getHitAnimationPresetKVP[weapon] is { HasCriticalHit: true } preset
        && RandomPossibilities.IsBiggerThan(preset.BiggerThanIsCriticalHit);

    public string CurrentAnimationName() => Animator.GetCurrentAnimationName();

    public bool IsCurrentAnimationState(string[] names) => Animator.IsCurrentAnimationState(names);

    public void EnableAnimationMotion() => Animator.AppliesClipMotion = true;

    public void DisableAnimationMotion() => Animator.AppliesClipMotion = false;

    /// <summary>Flinches to the side that was hit; to either side for a hit in the middle.</summary>
    protected void AnimateGetHitLeftOrRight(EnemyBodySide side)
    {
        var isLeft = side == EnemyBodySide.Middle ? RandomPossibilities.IsLessThanFiftyPercent() : side == EnemyBodySide.Left;
        Animate(isLeft ? GetHitLeftTrigger : GetHitRightTrigger);
    }
}
