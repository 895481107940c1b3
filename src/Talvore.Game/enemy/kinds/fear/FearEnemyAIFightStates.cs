/*
 * Three fight states pass their visit to shared steps on the behaviour: one stands until hit, one
 * chases while taking hits, one runs an attack round. All three supply the same get-hit animation
 * for those steps.
 */
namespace Talvore.EnemyAI.State;

public sealed class FearEnemyAIAggressiveIdleState : FearEnemyAIAbstractState
{
    public override void Enter() => behaviour.StandUntilHit(Visit, behaviour.Animator.AnimateGetHit);
}

public sealed class FearEnemyAIChaseTargetState : FearEnemyAIAbstractState
{
    public override void Enter()
    {
        behaviour.Chase(Visit);
        behaviour.TakeHitsWhileChasing(Visit, behaviour.Animator.AnimateGetHit);
    }
}

public sealed class FearEnemyAIHitTargetState : FearEnemyAIAbstractState
{
    public override void Enter() => new AttackRound(behaviour, Visit, Hit).Begin().TakeHits(behaviour.Animator.AnimateGetHit);

    private void Hit() => behaviour.Animator.ChoseHit(behaviour.PathAgent, EnemyAISpeed.Normal);
}
