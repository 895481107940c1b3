/*
 * Runs an AttackRound, which asks ChooseHit for a strike at once and after each finished one. Two
 * animation events start and stop the lunge. The player's escape leads to the chase, sometimes
 * after a rage.
 */
using Talvore.Tools;

namespace Talvore.EnemyAI.State;

/// <summary>Strikes with a lunge, and sometimes roars when the player gets away.</summary>
public sealed class DasherEnemyAIHitTargetState : DasherEnemyAIAbstractState
{
    public const string quickRageSound = "QuickRage";

    public override void Enter()
    {
        var (agent, events) = (behaviour.PathAgent, behaviour.Animator.AnimationEventHandler);
        Visit.AtExit(agent.SetGravityToProjectSettings);
        behaviour.TakeHits(Visit);
        Visit.Listen(events, DasherEnemyAIAnimator.OnAttackMoveEvent, () => agent.MoveAI(EnemyAISpeed.UltraFast));
        Visit.Listen(events, DasherEnemyAIAnimator.OnAttackStopEvent, agent.StopAI);
        new AttackRound(behaviour, Visit, ChooseHit, MaybeRageThenChase).Begin();
    }

    private void ChooseHit()
    {
        // With a tentacle chance of 30 percent, the right hand gets 63 percent (90 percent of the
        // other 70) and the hard left 7.
        if (!RandomPossibilities.IsBiggerThan(behaviour.PoisonPossibility)) behaviour.Animator.AttackTentacle();
        else if (RandomPossibilities.IsLessThanNinetyPercent()) behaviour.Animator.AttackRightHand();
        else
        {
            behaviour.PathAgent.StopAI();
            behaviour.Animator.AttackLeftHandHard();
        }
    }

    private void MaybeRageThenChase()
    {
        if (!RandomPossibilities.IsLessThanTwentyFivePercent())
        {
            behaviour.EnterChaseTargetState();
            return;
        }

        behaviour.Animator.PrepareAttack();
        behaviour.PathAgent.StopAI();
        behaviour.Audio.TryPlayWithSource(quickRageSound);
        // A death during the rage ends the visit and so cancels this wait.
        Visit.After(behaviour.Animator.PrepareAttackDelay, behaviour.EnterChaseTargetState);
    }
}
