/*
 * Covers waiting, appearing, revival and death of the configurable enemy, with shared helpers on
 * the behaviour doing most of the work.
 */
namespace Talvore.EnemyAI.State;

public sealed class DynamicEnemyAIDisabledState : DynamicEnemyAIAbstractState
{
    public override void Enter() => behaviour.WaitSwitchedOff(Visit);
}

public sealed class DynamicEnemyAIDisabledAndNonVisibleState : DynamicEnemyAIAbstractState
{
    public override void Enter() => behaviour.WaitDissolved(Visit);
}

public sealed class DynamicEnemyAIAppearAndEnterChaseTargetState : DynamicEnemyAIAbstractState
{
    public override void Enter() => behaviour.AppearAndChase();
}

public sealed class DynamicEnemyAIResetAppearAndEnterChaseTargetState : DynamicEnemyAIAbstractState
{
    public override void Enter()
    {
        behaviour.Revive(Visit);
        behaviour.Effects.EnableModelRenderers();
    }
}

public sealed class DynamicEnemyAIDeadState : DynamicEnemyAIAbstractState
{
    private const float deadAfterTime = 1;

    public override void Enter()
    {
        // Switched on before the wait on its feet, so that a blow can still knock the dying body
        // over.
        behaviour.RagdollBalance.EnableCollisionReaction();
        // Stays up for 1 second, or 0 without `WaitForDeadAfterTime`.
        behaviour.DieAsRagdoll(Visit, limpAfter: behaviour.WaitForDeadAfterTime ? deadAfterTime : 0);
    }
}
