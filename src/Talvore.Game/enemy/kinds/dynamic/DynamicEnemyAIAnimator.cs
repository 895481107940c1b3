/*
 * Picks and plays the attack and flinch animations of the configurable enemy. `ChoseHitAnimation`
 * draws one of three attacks from its preset, plays it at that attack's speed, and tells the
 * caller through one of two callbacks whether to keep walking or to stand.
 */
using Talvore.Animation;
using Talvore.Tools;

namespace Talvore.EnemyAI;

public sealed class DynamicEnemyAIAnimator : EnemyAIAnimator
{
    public const string GetHitMiddleTrigger = "GetHitMiddle";

    public required HitAnimationPreset hitAnimationPreset;
    public bool hasMiddleGetHitAnimation;

    /// <summary>The three attacks and their chances.</summary>
    public sealed record HitAnimationPreset
    {
        public required AnimationPair Hit_1_AnimationPair { get; set; }
        public required AnimationPair Hit_2_AnimationPair { get; set; }
        public required AnimationPair Hit_3_AnimationPair { get; set; }
        /// <summary>
        /// Decides between attacks 1 and 2, and only counts when attack 3 was not drawn.
        /// </summary>
        public float LessThanIsHit_1_Else_2 { get; set; }
        public float LessThanIsOnlyHit_3 { get; set; }

        public bool Hit_1_Possibility => RandomPossibilities.IsLessThan(LessThanIsHit_1_Else_2);
        public bool Hit_3_Possibility => RandomPossibilities.IsLessThan(LessThanIsOnlyHit_3);

        public sealed record AnimationPair
        {
            public required string AnimationName { get; set; }
            public EnemyAISpeed HitAnimationSpeed { get; set; }
            public bool CanMoveDuringAnimation { get; set; }

            /// <summary>Its pace if it keeps walking.</summary>
            public EnemyAISpeed SpeedType { get; set; }
        }
    }

    public void AnimateRage() => Animate(RageTrigger);

    public void ChoseHitAnimation(Action OnStopAI, Action<EnemyAISpeed> OnMoveAI)
    {
        var preset = hitAnimationPreset;
        // Each read of these properties rolls anew, so both are read once and kept. The third
        // attack outranks the first, and the second is what remains when both rolls fail.
        var (isFirst, isThird) = (preset.Hit_1_Possibility, preset.Hit_3_Possibility);
        var pair = isThird ? preset.Hit_3_AnimationPair : isFirst ? preset.Hit_1_AnimationPair : preset.Hit_2_AnimationPair;
        AnimateWithParam(pair.AnimationName, pair.HitAnimationSpeed, HitSpeedParam);
        if (pair.CanMoveDuringAnimation) OnMoveAI(pair.SpeedType);
        else OnStopAI();
    }

    public void AnimateGetHit(EnemyBodySide side)
    {
        // Without an animation of its own, a middle hit is handled like one from the side.
        if (side == EnemyBodySide.Middle && hasMiddleGetHitAnimation) Animate(GetHitMiddleTrigger);
        else AnimateGetHitLeftOrRight(side);
    }
}
