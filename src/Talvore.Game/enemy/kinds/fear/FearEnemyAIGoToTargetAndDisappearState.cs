namespace Talvore.EnemyAI.State;

/// <summary>
/// The scare, which happens once: it rushes at the player, swipes without hurting, and is gone. Shots pass without effect.
/// </summary>
public sealed class FearEnemyAIGoToTargetAndDisappearState : FearEnemyAIAbstractState
{
    /// <summary>Seconds after which it gives up.</summary>
    private const float targetChaseTime = 6;

    private bool hasReachedPlayer;

    public override void Enter()
    {
        hasReachedPlayer = false;
        behaviour.SingleUse.TryUse();
        behaviour.CollidersManager.DisableAllColliders();
        behaviour.PathAgent.CanMove = true;
        behaviour.Chaser.SetTargetToPlayer();
        behaviour.Chaser.IntenseChase();
        behaviour.Effects.ResetDissolveEffect();
        behaviour.OnArrival(Visit, OnDestinationReach);
        Visit.After(targetChaseTime, () =>
        {
            if (!hasReachedPlayer) Vanish();
        });
    }

    private void OnDestinationReach()
    {
        hasReachedPlayer = true;
        Visit.StopListening();
        // A pending second stage of the chase would cut the swipe short.
        behaviour.Chaser.ResetChase();
        behaviour.Animator.AnimateAttackRightHandSingle();
        behaviour.PathAgent.CanMove = false;
        behaviour.SmoothLookAt.RunLook(behaviour.Transform, behaviour.Chaser.CurrentTarget!);
        Visit.AtExit(behaviour.SmoothLookAt.StopLook);
        Vanish();
    }

    private void Vanish()
    {
        behaviour.CharacterController.DisableBound();
        behaviour.Effects.FullDissolveEffect(Visit.Guard(() =>
        {
            behaviour.SmoothLookAt.StopLook();
            behaviour.PathAgent.CanMove = false;
            behaviour.Deactivate();
        }));
    }
}
