/*
 * Runs the configurable enemy's fight: standing, chasing, striking and being knocked out. Shared
 * helpers on the behaviour and `AttackRound` do most of the work, and the states supply the
 * flinch, the critical-hit rule and the choice of attack. A critical hit can lead from the first
 * three into the knock-out, which goes back to the chase.
 */
namespace Talvore.EnemyAI.State;

public sealed class DynamicEnemyAIAggressiveIdleState : DynamicEnemyAIAbstractState
{
    /// <summary>
    /// Here a hit that is neither flinched at nor critical still rouses it into the chase.
    /// </summary>
    public override void Enter() =>
        behaviour.StandUntilHit(Visit, behaviour.Animator.AnimateGetHit, KnockOutIfCritical(otherwise: behaviour.EnterChaseTargetState));
}

public sealed class DynamicEnemyAIChaseTargetState : DynamicEnemyAIAbstractState
{
    public override void Enter()
    {
        behaviour.Chase(Visit);
        behaviour.TakeHitsWhileChasing(Visit, behaviour.Animator.AnimateGetHit, KnockOutIfCritical());
    }
}

public sealed class DynamicEnemyAIHitTargetState : DynamicEnemyAIAbstractState
{
    public override void Enter() =>
        new AttackRound(behaviour, Visit, Hit).Begin().TakeHits(behaviour.Animator.AnimateGetHit, KnockOutIfCritical());

    private void Hit() => behaviour.Animator.ChoseHitAnimation(behaviour.PathAgent.StopAI, behaviour.PathAgent.MoveAI);
}

/// <summary>After a critical hit: a blow can knock it over. It chases again when it is back on its feet, or when the time is up.</summary>
public sealed class DynamicEnemyAIKnockedOutState : DynamicEnemyAIAbstractState
{
    private const float LongestKnockOut = 6;

    public override void Enter()
    {
        var balance = behaviour.RagdollBalance;
        var (fall, recovery) = (balance.OnLoseBalance.Listeners, balance.OnRegainBalance.Listeners);
        behaviour.CollidersManager.DisableAllColliders();
        balance.EnableCollisionReaction();
        behaviour.PathAgent.CanMove = false;
        // A fall switches the collision reaction, enabled above, off again.
        Visit.Listen<Action>(balance.DisableCollisionReaction, fall.AddListener, fall.RemoveListener);
        Visit.Listen<Action>(behaviour.EnterChaseTargetState, recovery.AddListener, recovery.RemoveListener);
        behaviour.TakeHits(Visit);
        // Without a fall there is no balance to regain, so the timer is then the way back to the
        // chase.
        Visit.After(LongestKnockOut, behaviour.EnterChaseTargetState);
    }
}
