/*
 * Gives the Devil boss's states their shared steps, above all Think, the way back to the state
 * that chooses his next move.
 */
namespace Talvore.EnemyAI.State;

public abstract class DevilBossEnemyAIAbstractState : AbstractEnemyAIState<DevilBossEnemyAIBehaviour>
{
    protected void Think() => behaviour.EnterState<DevilBossEnemyAIThinkingState>();

    /// <summary>Hits take hit points and may kill, but he does not flinch.</summary>
    protected void ShrugOffHits() => behaviour.TakeHits(Visit, canReact: false);

    protected void Stand()
    {
        behaviour.PathAgent.CanMove = false;
        behaviour.Animator.AnimateIdle();
    }

    protected void FacePlayer() => behaviour.SmoothLookAt.RunLook(behaviour.Transform, behaviour.PlayerInfo.Chest);

    /// <summary>
    /// Draws a new length on each call, from X to Y seconds.
    /// </summary>
    protected Wait Between(Vector2 seconds) => Visit.Seconds(Dice.Shared.Range(seconds.X, seconds.Y));
}
