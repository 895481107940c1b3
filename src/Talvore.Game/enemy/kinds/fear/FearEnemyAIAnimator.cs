namespace Talvore.EnemyAI;

public sealed class FearEnemyAIAnimator : EnemyAIAnimator
{
    public const string AttackRightHandSingleTrigger = "AttackRightHandSingle";
    public const string AttackLeftHandSingleTrigger = "AttackLeftHandSingle";
    public const string AttackBothHandsComboTrigger = "AttackBothHandsCombo";
    public const string BlockTrigger = "Block";
    public const string DeadFromShotGunTrigger = "DeadFromShotgun";
    public const string DeadSimpleTrigger = "DeadSimple";

    public void AnimateAttackRightHandSingle() => Animate(AttackRightHandSingleTrigger);

    public void AnimateAttackSuperLeftHandSingle() => Animate(AttackLeftHandSingleTrigger);

    public void AnimateAttackBothHandsCombo() => Animate(AttackBothHandsComboTrigger);

    public void AnimateRage() => Animate(RageTrigger);

    public void AnimateDeadFromShotGun() => Animate(DeadFromShotGunTrigger);

    public void AnimateDeadSimple() => Animate(DeadSimpleTrigger);

    public void AnimateBlock() => Animate(BlockTrigger);

    public void AnimateGetHit(EnemyBodySide side) => AnimateGetHitLeftOrRight(side);
}
