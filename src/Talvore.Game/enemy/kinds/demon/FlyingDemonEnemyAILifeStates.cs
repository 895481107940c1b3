/*
 * Takes the demon through hiding, appearing, revival and death. Revival restores place, life and
 * body while the demon is dissolved, then hands over to the appear state, which ends in
 * `afterAppearState`. Hiding, appearing and revival undo at exit what they switched off, while
 * death leaves its changes for revival and appearing to reverse.
 */
namespace Talvore.EnemyAI.State;

public sealed class FlyingDemonEnemyAIDisabledNonVisibleState : FlyingDemonEnemyAIAbstractState
{
    public override void Enter()
    {
        behaviour.StopCallAppearSound();
        behaviour.Hover();
        // The guard keeps a late end of the dissolve from switching off a demon that has already
        // left this state.
        behaviour.Effects.FullDissolveEffect(Visit.Guard(behaviour.Deactivate), isForce: true);
        Visit.AtExit(behaviour.Activate);
    }
}

/// <summary>Fades in and rises. Nothing hurts it meanwhile.</summary>
public sealed class FlyingDemonEnemyAIAppearAndFlyState : FlyingDemonEnemyAIAbstractState
{
    private const float awaitFlyTime = 1.1f, awaitPatrolTime = 0.5f;

    public override void Enter()
    {
        behaviour.SpringBones.Deactivate();
        Visit.AtExit(behaviour.SpringBones.Activate);
        behaviour.SometimesCallAppearSound();
        // Fully dissolved first, so that the reset has something to fade in from.
        behaviour.Effects.FullDissolveEffect(isForce: true);
        behaviour.Effects.ResetDissolveEffect();
        behaviour.Animator.PlayFlyingUp();
        Visit.After(awaitFlyTime, behaviour.Animator.PlayFlying);
        // Both timers start on entry, so this one fires after 1.1 + 0.5 = 1.6 seconds.
        Visit.After(awaitFlyTime + awaitPatrolTime, behaviour.EnterAfterAppearState);
    }
}

/// <summary>Brings a dead or hidden demon back at its starting place.</summary>
public sealed class FlyingDemonEnemyAIResetAndEnterAppearState : FlyingDemonEnemyAIAbstractState
{
    private const float appearAwaitTime = 0.5f;

    public override void Enter()
    {
        // Made invisible before it is moved and switched on, so the jump is not seen.
        behaviour.Effects.FullDissolveEffect(isForce: true);
        PutBack();
        SwitchMotion(false);
        behaviour.Activate();
        behaviour.RestoreLife();
        behaviour.Ragdoll.State = RagdollState.Alive;
        behaviour.EnableCannonBullets();
        Visit.AtExit(() => SwitchMotion(true));
        Visit.After(appearAwaitTime, () =>
        {
            // Placed again just before the exit turns motion back on, in case it shifted during
            // the wait.
            PutBack();
            behaviour.EnterState<FlyingDemonEnemyAIAppearAndFlyState>();
        });
    }

    private void PutBack() => (behaviour.Transform.LocalPosition, behaviour.Transform.Euler) = (behaviour.InitialPosition, Vector3.Zero);

    private void SwitchMotion(bool on) => behaviour.Ragdoll.Enabled = behaviour.Animator.Animator.Enabled = on;
}

public sealed class FlyingDemonEnemyAIDeadState : FlyingDemonEnemyAIAbstractState
{
    public const string dieAudio = "Die";

    public override void Enter()
    {
        behaviour.StopCallAppearSound();
        behaviour.SingleUse.TryUse();
        behaviour.Actions.TryInvokeOnDead();
        behaviour.Ragdoll.State = RagdollState.Dead;
        behaviour.Animator.AnimateDead();
        behaviour.Hover();
        behaviour.Audio.TryPlayWithSource(dieAudio);
        behaviour.Bleed(Visit);
        // Bullets and spring bones stay on until the body starts to dissolve. Tied to `Visit`,
        // this step is dropped if the state is left sooner.
        Visit.After(LifeSteps.dissolveAfterTimer, () =>
        {
            behaviour.SpringBones.Deactivate();
            behaviour.DisableCannonBullets();
            behaviour.FreezeAndDissolve(Visit, behaviour.Ragdoll);
        });
    }
}
