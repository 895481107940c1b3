/*
 * Takes one life from the boss and picks what follows by the lives left. Both ways back blast and
 * hide the body, load the next life's hit points, and end in SelfRevive, which leads to the chase;
 * they differ in what they wait for and when the heads fly. With no life left, the death is final.
 */
namespace Talvore.EnemyAI.State;

/// <summary>
/// A life is lost. In the first stage the boss stays away until its heads are spent. For its last two lives it is back after a pause,
/// and the heads fly beside it.
/// </summary>
public sealed class DeepBossEnemyAIDeadState : DeepBossEnemyAIAbstractState
{
    private const int SecondStageLives = 2;

    public override void Enter()
    {
        behaviour.Bleed(Visit);
        behaviour.Halt();
        behaviour.RemoveDeadAttempt();
        // The life is already taken off here. A boss with four lives has 3 left after its first
        // death and waits for the heads; with 2 and then 1 left it waits for the pause; at 0 it
        // dies.
        if (behaviour.DeadAttempts > SecondStageLives) Visit.Run(ReturnAfterHeads());
        else if (behaviour.DeadAttempts > 0) Visit.Run(ReturnWithHeads());
        else DieForGood();
    }

    private async FrameTask ReturnAfterHeads()
    {
        var areHeadsSpent = false;
        BlastAndDisable();
        ReleaseFlyingHeads(behaviour.DeadGroupReviveLivesCountOnFirstStage);
        OnAllFlyingHeadsDead(() => areHeadsSpent = true);
        await Wait.Until(() => areHeadsSpent, Visit.Token);
        SelfRevive();
    }

    private async FrameTask ReturnWithHeads()
    {
        BlastAndDisable();
        // Heads from the previous life may still be flying, so they are cleared before the pause
        // and a new group is sent after it.
        behaviour.FlyingHeadsAIManager.TryForceBlastAndFullDisableAll();
        await Visit.Seconds(behaviour.LastAttemptSelfReviveAwaitTime);
        SelfRevive();
        ReleaseFlyingHeads(behaviour.DeadGroupReviveLivesCountOnSecondStage);
    }

    private void BlastAndDisable()
    {
        behaviour.OnDeadAttemptEvent.Invoke();
        behaviour.Blaster.Blast(null);
        behaviour.SilhouetteParticle.SceneObject.SetActive(true);
        behaviour.SilhouetteParticle.Play();
        behaviour.Animator.AnimateIdle();
        behaviour.ModelParent.SetActive(false);
        // The reduced count is the key: falling from 3 lives to 2 loads entry 2. SetupLives has
        // checked that the keys below the starting count exist.
        behaviour.Health.SetHealthPoint(behaviour.DeadAttemptsHP[behaviour.DeadAttempts]);
        behaviour.CollidersManager.DisableAllColliders();
        behaviour.CharacterController.DisableBound();
    }

    /// <summary>It is whole again, roars, and then hunts.</summary>
    private void SelfRevive()
    {
        behaviour.OnReviveEvent.Invoke();
        if (behaviour.Chaser.CurrentTarget is { } target) behaviour.SmoothLookAt.LookOnce(behaviour.Transform, target);
        behaviour.BloodSmokeParticle.Play();
        behaviour.ModelParent.SetActive(true);
        behaviour.SilhouetteParticle.SceneObject.SetActive(false);
        behaviour.SilhouetteParticle.Stop();
        behaviour.CharacterController.EnableBound();
        behaviour.Animator.AnimateRage();
        Visit.After(behaviour.ChaseAfterRageAnimationTime, () =>
        {
            // Halt switched the path agent off, so it must be on again before the chase begins.
            behaviour.PathAgent.Enabled = true;
            behaviour.EnterChaseTargetState();
        });
    }

    private void DieForGood()
    {
        behaviour.DieForGood();
        // Second-stage heads fly beside the boss and can outlive it.
        behaviour.FlyingHeadsAIManager.TryForceBlastAndFullDisableAll();
    }
}
