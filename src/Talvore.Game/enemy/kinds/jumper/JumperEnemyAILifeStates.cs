/*
 * Five single-call states for the jumper's waiting, appearing, reviving and dying, with the work
 * done by shared steps on the behaviour. Most pass their visit along.
 */
namespace Talvore.EnemyAI.State;

public sealed class JumperEnemyAIDisabledAndNonVisibleState : JumperEnemyAIAbstractState
{
    public override void Enter() => behaviour.WaitDissolved(Visit);
}

public sealed class JumperEnemyAIAggressiveIdleState : JumperEnemyAIAbstractState
{
    public override void Enter() => behaviour.StandUntilHit(Visit);
}

public sealed class JumperEnemyAIAppearAndEnterChaseTargetState : JumperEnemyAIAbstractState
{
    public override void Enter() => behaviour.AppearAndChase();
}

/// <summary>
/// Differs from the plain appearance in going through Revive, which also receives the visit.
/// </summary>
public sealed class JumperEnemyAIResetAppearAndEnterChaseTargetState : JumperEnemyAIAbstractState
{
    public override void Enter() => behaviour.Revive(Visit);
}

public sealed class JumperEnemyAIDeadState : JumperEnemyAIAbstractState
{
    public override void Enter() => behaviour.DieAsRagdoll(Visit);
}
