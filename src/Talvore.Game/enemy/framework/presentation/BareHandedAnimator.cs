using Talvore.Tools;

namespace Talvore.EnemyAI;

/// <summary>The moves of an enemy that fights with its two hands and has no ragdoll.</summary>
public abstract class BareHandedAnimator : EnemyAIAnimator
{
    public const string AttackRightHandSingleTrigger = "AttackRightHandSingle";
    public const string AttackLeftHandSingleTrigger = "AttackLeftHandSingle";
    public const string AttackBothHandsComboTrigger = "AttackBothHandsCombo";
    public const string DeadSimpleTrigger = "DeadSimple";

    public void AnimateAttackRightHandSingle() => Animate(AttackRightHandSingleTrigger);
    public void AnimateAttackSuperLeftHandSingle() => Animate(AttackLeftHandSingleTrigger);
    public void AnimateAttackBothHandsCombo() => Animate(AttackBothHandsComboTrigger);
    public void AnimateRage() => Animate(RageTrigger);
    public void AnimateDeadSimple() => Animate(DeadSimpleTrigger);
    public void AnimateGetHit(EnemyBodySide side) => AnimateGetHitLeftOrRight(side);

    /// <summary>Starts one of the three attacks by chance. It stands for the heavy left hand, and advances during the others.</summary>
    public void ChoseHit(PathAgent legs, EnemyAISpeed advance)
    {
        var (single, super) = (RandomPossibilities.IsLessThanFiftyPercent(), RandomPossibilities.IsLessThanTwentyFivePercent());
        if (single && super)
        {
            legs.StopAI();
            AnimateAttackSuperLeftHandSingle();
            return;
        }

        legs.MoveAI(advance);
        if (single) AnimateAttackRightHandSingle();
        else AnimateAttackBothHandsCombo();
    }
}
