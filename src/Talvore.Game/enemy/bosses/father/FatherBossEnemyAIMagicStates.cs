/*
 * Each spell is a state that binds the clip's animation events to a spell component, then starts
 * the clip. The events, not timers, decide when the spell begins. The attack's finish event leads
 * back to thinking, where the next spell is chosen.
 */
namespace Talvore.EnemyAI.State;

/// <summary>He strikes the floor. What that starts goes on after the state is left.</summary>
public sealed class FatherBossEnemyAIMagicAreaChaosState : FatherBossEnemyAIAbstractState
{
    public override void Enter()
    {
        behaviour.FreeFromLookAtPlayer();
        behaviour.TurnToPlayer();
        Visit.AtExit(behaviour.SmoothLookAt.StopLook);
        On(FatherBossEnemyAIAnimator.OnChaosBegunEvent, behaviour.MagicAreaChaos.PlayEffect);
        On(FatherBossEnemyAIAnimator.OnChaosAudioStartEvent, behaviour.MagicAreaChaos.StartPlayEffectAudio);
        On(EnemyAIAnimator.OnAttackFinishEvent, Think);
        // The handlers are bound before the clip starts, so that an early event finds its
        // listener.
        behaviour.Animator.AttackAreaChaos();
        TakeHits();
    }
}

/// <summary>He follows the player with the beam.</summary>
public sealed class FatherBossEnemyAIMagicEnergyThrowState : FatherBossEnemyAIAbstractState
{
    public const float lookSpeed = 5.5f;

    public override void Enter()
    {
        behaviour.LookAtPlayer();
        behaviour.TurnToPlayer(lookSpeed);
        Visit.AtExit(behaviour.SmoothLookAt.StopLook);
        behaviour.LeanIn();
        On(FatherBossEnemyAIAnimator.OnEnergyThrowEvent, behaviour.MagicEnergyThrow.ProcessHit);
        On(EnemyAIAnimator.OnAttackFinishEvent, () =>
        {
            // Death in mid-cast leaves the state before this handler runs, which is why the dead
            // state also stops the beam and straightens him.
            behaviour.MagicEnergyThrow.StopHit();
            // He thinks only once upright. The guard ties the callback to this visit, since the
            // blend may end after he has died.
            behaviour.StraightenUp(then: Visit.Guard(Think));
        });
        behaviour.Animator.AttackIntenseEnergyThrow();
        TakeHits();
    }
}

public sealed class FatherBossEnemyAIMagicWakeUpDemonsState : FatherBossEnemyAIAbstractState
{
    public override void Enter()
    {
        On(FatherBossEnemyAIAnimator.OnWakeUpDemonsStartEvent, behaviour.MagicWakeUpDemons.PlayEffect);
        On(EnemyAIAnimator.OnAttackFinishEvent, Think);
        behaviour.Animator.AttackWakeUpDemons();
        TakeHits();
    }
}
