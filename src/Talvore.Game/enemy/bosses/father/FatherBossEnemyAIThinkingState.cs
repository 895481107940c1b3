/*
 * Makes one decision per visit, after a pause in which he turns to the player. Enter restarts the
 * sight check and turns him once, and losing sight of the player turns him again. When the pause
 * is over, the shield is dealt with first and then a spell state is entered, which ends the visit.
 * The spell states come back here when their clips finish.
 */
using Talvore.Tools;

namespace Talvore.EnemyAI.State;

/// <summary>Between spells: he keeps the player in sight, sees to his shield, and chooses what comes next.</summary>
public sealed class FatherBossEnemyAIThinkingState : FatherBossEnemyAIAbstractState
{
    /// <summary>Names the distance within which the dome would close over the player.</summary>
    public const string preventShieldDistance = "PreventShield";

    private const float turnTime = 0.5f;
    private const float animateTurnTime = 0.25f;
    /// <summary>
    /// Seconds from entry to the decision. A turn takes 0.25 + 0.5 = 0.75 seconds, so the one begun
    /// on entry is over by then.
    /// </summary>
    private const float thinkFrequency = 2.5f;
    private const float closeShieldIfHigherThanThisDuration = 10;
    /// <summary>
    /// The weaker he is, the sooner the dome may return: 45 at Half against 25 at Quarter.
    /// </summary>
    private const float preventOpenShieldIfWasOpenedWithDurationAndHigher_Half = 45;
    private const float preventOpenShieldIfWasOpenedWithDurationAndHigher_Quarter = 25;
    private const int callDemonsIterationCountLimit = 3;

    private readonly TaskSlot turnToken = new(endsWithLevel: true);

    /// <summary>One, two or three, drawn anew at every reading.</summary>
    private static int activeAICountToCallNewOnes => Dice.Shared.Range(1, 4);

    public override void Enter()
    {
        var sight = behaviour.FOV;
        behaviour.Animator.AnimateIdle();
        sight.StopAndResetFieldOfViewCheck();
        sight.RunFieldOfViewCheck();
        behaviour.LookAtPlayer();
        // Called by hand so that he faces the player on entry, without waiting for sight to be
        // lost.
        OnLoseTarget();
        Visit.Listen<Action>(OnLoseTarget, h => sight.OnLoseTarget += h, h => sight.OnLoseTarget -= h);
        Visit.AtExit(turnToken.Stop);
        Visit.AtExit(sight.StopAndResetFieldOfViewCheck);
        TakeHits();
        if (behaviour.PlayerInfo.IsDead) behaviour.EnterAggressiveIdleState();
        else Visit.After(thinkFrequency, ThinkWhatToDo);
    }

    /// <summary>
    /// Restarting the slot cancels a turn still under way, so its late idle and StopLook cannot cut
    /// the new one short.
    /// </summary>
    private void OnLoseTarget() => Visit.Run(Turn(turnToken.Restart()));

    private async FrameTask Turn(CancellationToken token)
    {
        if (behaviour.IsPlaterLeftSide()) behaviour.Animator.AnimateTurnLeft();
        else behaviour.Animator.AnimateTurnRight();
        behaviour.TurnToPlayer();
        await Wait.Seconds(animateTurnTime, token);
        behaviour.Animator.AnimateIdle();
        await Wait.Seconds(turnTime, token);
        behaviour.SmoothLookAt.StopLook();
    }

    /// <summary>Always ends in a spell, so each visit makes one decision.</summary>
    private void ThinkWhatToDo()
    {
        // The shield must come first, because the choice of spell leaves this state.
        ShieldBehaviour();
        MagicBehaviour();
    }

    private void ShieldBehaviour()
    {
        var shield = behaviour.MagicShield;
        // The return below keeps a dome just closed from being opened again in the same decision.
        if (shield.IsShieldOpenForDurationAndHigher(closeShieldIfHigherThanThisDuration))
        {
            shield.CloseShield();
            return;
        }

        var band = behaviour.Health.HealthState;
        // Bands compare in order, with the healthier ones higher, so above Half he raises no
        // shield.
        if (band > EnemyAIHealthState.Half) return;
        var cooldown = band == EnemyAIHealthState.Half
            ? preventOpenShieldIfWasOpenedWithDurationAndHigher_Half
            : preventOpenShieldIfWasOpenedWithDurationAndHigher_Quarter;
        var isReady = shield.WasShieldOpenedWithDurationAndHigher(cooldown) && !shield.IsShieldOpen;
        // Even when ready, the dome stays down while the player is close enough to be shut inside
        // with him.
        if (isReady && !behaviour.Chaser.IsDistanceAcceptableFromPlayer(preventShieldDistance)) shield.OpenShield();
    }

    private void MagicBehaviour()
    {
        var demons = behaviour.MagicWakeUpDemons;
        // None or one left always passes. Two left pass on a draw of two or three, three left only
        // on a three, and four or more never.
        var areFewLeft = demons.IsAnyAIActiveCount() <= activeAICountToCallNewOnes;
        if (areFewLeft && !demons.CallDemonsIterationCountIsBiggerOrEqual(callDemonsIterationCountLimit))
        {
            demons.IncrementDemonsIteration();
            behaviour.EnterState<FatherBossEnemyAIMagicWakeUpDemonsState>();
            return;
        }

        // Choosing another spell, for whichever of the two reasons, begins the count of summonings
        // afresh.
        demons.ResetDemonsIteration();
        if (RandomPossibilities.IsLessThanSeventyFivePercent()) behaviour.EnterState<FatherBossEnemyAIMagicAreaChaosState>();
        else behaviour.EnterState<FatherBossEnemyAIMagicEnergyThrowState>();
    }
}
