/*
 * Covers the boss outside his fighting moves: switched off, making his entrance, idle over a dead
 * player, and dead. The entrance leads to the thinking state after one second, and the idle state
 * gives its hit handling the same way back. The dead state arranges no way on.
 */
namespace Talvore.EnemyAI.State;

public sealed class DevilBossEnemyAIDisabledState : DevilBossEnemyAIAbstractState
{
    public override void Enter()
    {
        behaviour.PathAgent.CanMove = false;
        behaviour.Deactivate();
        // Tied to leaving the state, so he is switched on again whichever state comes next.
        Visit.AtExit(behaviour.Activate);
    }
}

/// <summary>His entrance, during which nothing hurts him.</summary>
public sealed class DevilBossEnemyAIAppearState : DevilBossEnemyAIAbstractState
{
    public const string appearAudio = "Appear";
    public const float goToThinkingStateDuration = 1;

    public override void Enter()
    {
        Stand();
        behaviour.Bleed(Visit);
        behaviour.Audio.TryPlayWithSource(appearAudio);
        behaviour.AppearEffect.Play();
        Visit.After(goToThinkingStateDuration, Think);
    }
}

/// <summary>The player is dead.</summary>
public sealed class DevilBossEnemyAIAggressiveIdleState : DevilBossEnemyAIAbstractState
{
    public override void Enter()
    {
        Stand();
        behaviour.TakeHits(Visit, behaviour.Halting(behaviour.Animator.AnimateGetHit), Think, _ => Think());
    }
}

/// <summary>The body stays where it falls.</summary>
public sealed class DevilBossEnemyAIDeadState : DevilBossEnemyAIAbstractState
{
    public override void Enter()
    {
        behaviour.Bleed(Visit);
        behaviour.Halt();
        // A ball in flight hangs under the spell holder, so it is brought home here and does not
        // fly on after his death.
        behaviour.FireBall.ForceDisable();
        behaviour.FireWave.ForceDisable();
        behaviour.DieForGood();
    }
}
