/*
 * Gives the demon's states their shared way into shooting, either directly or in answer to a hit.
 */
namespace Talvore.EnemyAI.State;

public abstract class FlyingDemonEnemyAIAbstractState : AbstractEnemyAIState<FlyingDemonBehaviour>
{
    protected void StartShooting() => behaviour.EnterState<FlyingDemonEnemyAIPatrolAndShootState>();

    protected void ShootBackWhenHit() => behaviour.TakeHits(Visit, onNoReaction: _ => StartShooting(), canReact: false);
}
