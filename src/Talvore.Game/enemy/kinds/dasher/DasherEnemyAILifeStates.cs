/*
 * Waits, appears, revives and dies through the shared life steps, adding what is this kind's own:
 * the aura and poison effects, stopped at death and played again just before a revived monster
 * gives chase.
 */
namespace Talvore.EnemyAI.State;

public sealed class DasherEnemyAIDisabledState : DasherEnemyAIAbstractState
{
    public override void Enter() => behaviour.WaitSwitchedOff(Visit);
}

public sealed class DasherEnemyAIDisabledAndNonVisibleState : DasherEnemyAIAbstractState
{
    public override void Enter() => behaviour.WaitDissolved(Visit);
}

public sealed class DasherEnemyAIAggressiveIdleState : DasherEnemyAIAbstractState
{
    public override void Enter() => behaviour.StandUntilHit(Visit);
}

public sealed class DasherEnemyAIAppearAndEnterChaseTargetState : DasherEnemyAIAbstractState
{
    public override void Enter()
    {
        // Must come first: the next call enters the chase and so ends this visit, and an exit step
        // added after that would not run.
        Visit.AtExit(behaviour.Activate);
        behaviour.AppearAndChase();
    }
}

public sealed class DasherEnemyAIResetAppearAndEnterChaseTargetState : DasherEnemyAIAbstractState
{
    public override void Enter() => behaviour.Revive(Visit, beforeChase: () =>
    {
        behaviour.BodyAuraEffect.Play();
        behaviour.PoisonEffect.Play();
    });
}

public sealed class DasherEnemyAIDeadState : DasherEnemyAIAbstractState
{
    public override void Enter()
    {
        behaviour.BodyAuraEffect.Stop();
        behaviour.PoisonEffect.Stop();
        behaviour.DieAsRagdoll(Visit);
    }
}
