/*
 * Hands each visit to a shared routine of the behaviour: standing until hit, chasing, or striking.
 * The first two are given the hit animation here, while StrikeWithHands takes it from
 * CommonAnimator, which is the same animator.
 */
namespace Talvore.EnemyAI.State;

public sealed class DeepBossEnemyAIAggressiveIdleState : DeepBossEnemyAIAbstractState
{
    public override void Enter() => behaviour.StandUntilHit(Visit, behaviour.Animator.AnimateGetHit);
}

public sealed class DeepBossEnemyAIChaseTargetState : DeepBossEnemyAIAbstractState
{
    public override void Enter()
    {
        behaviour.Chase(Visit);
        behaviour.TakeHitsWhileChasing(Visit, behaviour.Animator.AnimateGetHit);
    }
}

public sealed class DeepBossEnemyAIHitTargetState : DeepBossEnemyAIAbstractState
{
    public override void Enter() => behaviour.StrikeWithHands(Visit, advance: EnemyAISpeed.SuperFast);
}
