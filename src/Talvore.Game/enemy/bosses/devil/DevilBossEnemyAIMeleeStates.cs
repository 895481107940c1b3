/*
 * Runs the boss up to the player and strikes with his hands, thinking again if the player escapes.
 */
namespace Talvore.EnemyAI.State;

public sealed class DevilBossEnemyAIChaseTargetState : DevilBossEnemyAIAbstractState
{
    public override void Enter()
    {
        // Counted on entry, so a chase that is broken off counts too.
        behaviour.IterateChaseTargetCount();
        behaviour.Chase(Visit);
        behaviour.TakeHitsWhileChasing(Visit, behaviour.Animator.AnimateGetHit);
    }
}

public sealed class DevilBossEnemyAIHitTargetState : DevilBossEnemyAIAbstractState
{
    public override void Enter() => behaviour.StrikeWithHands(Visit, EnemyAISpeed.SuperFast, onEscape: Think);
}
