namespace Talvore.EnemyAI.State;

public sealed class DynamicEnemyAIPatrolState : DynamicEnemyAIAbstractState
{
    private readonly PatrolRound round = new();

    public override void Enter() =>
        round.Begin(behaviour, Visit, OnDetectTarget, behaviour.Animator.AnimateGetHit, KnockOutIfCritical(otherwise: OnDetectTarget));

    private void OnDetectTarget()
    {
        behaviour.Actions.TryInvokeOnDetectTargetFromPatrol();
        behaviour.EnterChaseTargetState();
    }
}

/// <summary>Rages, dissolves, and patrols again from its starting place. Nothing hurts it meanwhile.</summary>
public sealed class DynamicEnemyAIDisappearAndTransferToPatrol : DynamicEnemyAIAbstractState
{
    public override void Enter()
    {
        behaviour.Animator.AnimateRage();
        behaviour.VanishToStart(Visit, onGone: HoldStill, onBack: behaviour.EnterState<DynamicEnemyAIPatrolState>);
        Visit.AtExit(() =>
        {
            behaviour.Ragdoll.Mode = RagdollMode.Active;
            behaviour.Animator.EnableAnimationMotion();
        });
    }

    private void HoldStill()
    {
        behaviour.Animator.DisableAnimationMotion();
        behaviour.Ragdoll.Mode = RagdollMode.Disabled;
    }
}

/// <summary>Runs along its patrol points, unhurt by shots, and vanishes at the last but one.</summary>
public sealed class DynamicEnemyAISeePlayerAndRunawayState : DynamicEnemyAIAbstractState
{
    public override void Enter()
    {
        var patrol = behaviour.Patrol;
        behaviour.PathAgent.CanMove = true;
        behaviour.Chaser.IntenseChase();
        patrol.UpdateTarget();
        behaviour.Actions.TryInvokeOnDetectTargetFromPlayerRunaway();
        behaviour.OnArrival(Visit, patrol.UpdateTarget);
        Visit.Listen<Action>(OnReachLastTarget, h => patrol.OnReachPenultTarget += h, h => patrol.OnReachPenultTarget -= h);
        behaviour.Bleed(Visit);
    }

    private void OnReachLastTarget() => behaviour.EnterState<DynamicEnemyAIRageAndDeactivateState>();
}

/// <summary>Rages and dissolves. It is neither killed nor used up, so it is back on the next visit of the level.</summary>
public sealed class DynamicEnemyAIRageAndDeactivateState : DynamicEnemyAIAbstractState
{
    public override void Enter()
    {
        behaviour.Animator.AnimateRage();
        behaviour.RagdollBalance.DisableCollisionReaction();
        behaviour.VanishForGood(Visit);
    }
}
