/*
 * Runs one attack round: ChooseHit picks the blow and CrouchThenChase leads back to the chase
 * after a delay. Hits and clip events are wired up before the round begins, so an early event
 * finds its listener.
 */
using Talvore.Tools;

namespace Talvore.EnemyAI.State;

/// <summary>Claws from close by; from further off it leaps or rushes, at a speed that the clip switches on and off.</summary>
public sealed class JumperEnemyAIHitTargetState : JumperEnemyAIAbstractState
{
    public const string closeDistance = "Close";

    public override void Enter()
    {
        var (agent, events) = (behaviour.PathAgent, behaviour.Animator.AnimationEventHandler);
        // Gravity is put back however the state is left.
        Visit.AtExit(agent.SetGravityToProjectSettings);
        behaviour.TakeHits(Visit);
        Visit.Listen(events, JumperEnemyAIAnimator.OnGoToPlayerStartEvent, () => agent.MaxSpeed = behaviour.Animator.JumpToPlayerSpeed);
        Visit.Listen(events, JumperEnemyAIAnimator.OnGoToPlayerEndEvent, agent.StopAI);
        new AttackRound(behaviour, Visit, ChooseHit, CrouchThenChase).Begin();
    }

    private void ChooseHit()
    {
        var animator = behaviour.Animator;
        // The agent is halted before the blow; the clip's start event then sets the speed for the
        // leap or rush.
        behaviour.PathAgent.StopAI();
        if (behaviour.Chaser.IsDistanceAcceptableFromPlayer(closeDistance)) animator.CloseComboAttack();
        else if (RandomPossibilities.IsBiggerThan(animator.LessThenIsJumpAttack)) animator.ChaseAndHitAttack();
        else animator.JumpAttack();
    }

    private void CrouchThenChase()
    {
        behaviour.Animator.PrepareAttack();
        behaviour.PathAgent.StopAI();
        Visit.After(behaviour.Animator.PrepareJumpDelay, behaviour.EnterChaseTargetState);
    }
}
