/*
 * Connects the jumper's states to the shared enemy code. The overridden Enter methods each name a
 * concrete state, so that shared code can change state without knowing the jumper's classes, and
 * they go through EnterState to the machine.
 */
using Talvore.EnemyAI.State;
using Talvore.StateMachine;

namespace Talvore.EnemyAI;

/// <summary>A monster that leaps at the player from several metres away.</summary>
public sealed class JumperEnemyAIBehaviour : AbstractRagdollEnemyAIBehaviour
{
    public required JumperEnemyAIAnimator Animator;
    public required EnemyAIStuckHelper StuckHelper;

    public override EnemyAIAnimator CommonAnimator => Animator;

    public void EnterState<T>() where T : JumperEnemyAIAbstractState, new() => Machine.EnterState<T, JumperEnemyAIBehaviour>(this);

    /// <summary>
    /// A null state means aggressive idle, so the machine is not handed null.
    /// </summary>
    public override void SetState(IGameState? state) => Machine.EnterState(state ?? new JumperEnemyAIAggressiveIdleState(), this);

    public override void EnterAggressiveIdleState() => EnterState<JumperEnemyAIAggressiveIdleState>();

    public override void EnterChaseTargetState() => EnterState<JumperEnemyAIChaseTargetState>();

    public override void EnterHitTargetState() => EnterState<JumperEnemyAIHitTargetState>();

    public override void EnterDeadState() => EnterState<JumperEnemyAIDeadState>();
}
