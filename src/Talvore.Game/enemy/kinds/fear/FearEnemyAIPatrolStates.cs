/*
 * Patrolling and two ways of vanishing: one returns the enemy to its start and back into patrol,
 * the other removes it for good.
 */
namespace Talvore.EnemyAI.State;

public sealed class FearEnemyAIPatrolState : FearEnemyAIAbstractState
{
    private readonly PatrolRound round = new();

    public override void Enter() => round.Begin(behaviour, Visit, behaviour.EnterChaseTargetState, behaviour.Animator.AnimateGetHit);
}

public sealed class FearEnemyAIDisappearAndTransferToPatrol : FearEnemyAIAbstractState
{
    public override void Enter()
    {
        behaviour.Animator.AnimateIdle();
        // Speed is zeroed once it is gone, and patrol is entered only through the onBack callback.
        behaviour.VanishToStart(Visit, onGone: () =>
            behaviour.PathAgent.MaxSpeed = 0, onBack: behaviour.EnterState<FearEnemyAIPatrolState>);
    }
}

public sealed class FearEnemyAIRageAndDeactivateState : FearEnemyAIAbstractState
{
    public override void Enter()
    {
        behaviour.Animator.AnimateRage();
        behaviour.VanishForGood(Visit);
    }
}
