/*
 * Chases while taking hits, with a check for being stuck that runs only as long as the state.
 */
namespace Talvore.EnemyAI.State;

public sealed class JumperEnemyAIChaseTargetState : JumperEnemyAIAbstractState
{
    public override void Enter()
    {
        behaviour.Chase(Visit);
        behaviour.TakeHitsWhileChasing(Visit);
        behaviour.StuckHelper.RunCheckIfAIStuckInPlace();
        Visit.AtExit(behaviour.StuckHelper.StopStuckHelper);
    }
}
