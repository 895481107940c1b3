using Talvore.Tools;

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

    private void Hit()
    {
        var (single, left) = (RandomPossibilities.IsLessThanFiftyPercent(), RandomPossibilities.IsLessThanTwentyFivePercent());
        if (single && left)
        {
            behaviour.PathAgent.StopAI();
            behaviour.Animator.AnimateAttackSuperLeftHandSingle();
            return;
        }

        behaviour.PathAgent.MoveAI(EnemyAISpeed.Normal);
        if (single) behaviour.Animator.AnimateAttackRightHandSingle();
        else behaviour.Animator.AnimateAttackBothHandsCombo();
    }
}
