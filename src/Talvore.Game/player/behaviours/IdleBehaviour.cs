/*
 * Puts the arms, camera, sway and footsteps into rest or walking, and ends a run on the way. The
 * stance entries pass through Relax, which stops the run, drops a waiting delayed idle and
 * animates idle only when the arms are free. Two task slots hold the waits: one relaxes the arms
 * some time after an action, the other looks again for movement after an idle event.
 */
using Talvore.Audio;
using Talvore.Camera;
using Talvore.InputSystem;
using Talvore.Player.Equipment;
using Talvore.Tools;
using static Talvore.Animation.AnimationTriggerNameProps;

namespace Talvore.Player.Behaviour;

/// <summary>The arms, camera and footsteps of standing and walking.</summary>
public sealed class IdleBehaviour : Component
{
    private const float stillWalkCheckDelay = 0.5f;

    [Inject] private VirtualCamera virtualCamera = null!;
    [Inject] private PlayerEquipmentAndBehaviourHolder holder = null!;
    [Inject] private PlayerMovementSway movementSway = null!;
    [Inject] private PlayerFirstPersonAudio personAudio = null!;
    [Inject] private EquipmentAndArmsParent parent = null!;
    [Inject] private PlayerInputSystem inputSystem = null!;
    [Inject] private PlayerFirstPersonController firstPersonController = null!;

    private readonly TaskSlot cancellationTokenDelayedIdle = new();
    private readonly TaskSlot inCaseIfPlayerWalking = new();

    /// <summary>Seconds after an attack or an item change until the arms relax.</summary>
    public float IdleDelay { get; set; } = 2;

    public void PlayIdle()
    {
        Relax();
        virtualCamera.SwitchCamera(VirtualCameraType.Idle);
        // PlayIdleOnWalk does not stop this check, so it reads the input and the crouch state
        // afresh when its time is up.
        CheckIfPlayerStillWalking(inCaseIfPlayerWalking.Restart()).Run();
    }

    public void PlayIdleOnWalk()
    {
        Relax();
        personAudio.PlayWalkFootStepAudio();
        virtualCamera.SwitchCamera(VirtualCameraType.Walk);
    }

    public void PlayIdleOnSitWalk()
    {
        Relax();
        personAudio.PlaySlowWalkFootStepAudio();
        parent.ResetAfterRun();
        virtualCamera.SwitchCamera(VirtualCameraType.SitWalk);
    }

    public void TryPlayIdleWalkAfterRunLeave()
    {
        if (inputSystem.MoveInputActionIsPressed()) PlayIdleOnWalk();
    }

    public void PlayIdleAnimation()
    {
        // The run ends before the arms are tested, so a busy player stops running too and only the
        // idle animation is left out.
        holder.RunBehaviour.StopRun();
        CancelDelayedIdle();
        if (!holder.IsBusy && !holder.IsActiveAnyHitLoop) TryAnimateIdle();
    }

    public void PlayDelayedIdleAnimation() => IdleAfterDelay(cancellationTokenDelayedIdle.Restart()).Run();

    public void CancelDelayedIdle() => cancellationTokenDelayedIdle.Stop();

    /// <summary>An idle that is playing already is not started again.</summary>
    public void TryAnimateIdle()
    {
        if (!IsAnyIdle(holder.Arms.CurrentAnimationTriggerName)) holder.EquipmentAndArmsAnimator.AnimateIdle();
    }

    private void Relax()
    {
        movementSway.TryActivate(isAim: false);
        PlayIdleAnimation();
    }

    private async FrameTask IdleAfterDelay(CancellationToken token)
    {
        await Wait.Seconds(IdleDelay, token);
        // The delay alone is not enough: an action begun in the meantime would be cut off by the
        // idle.
        await Wait.Until(() => !holder.IsBusy, token);
        TryAnimateIdle();
    }

    /// <summary>An idle event can come while the player is still moving, lost in a change of stance.</summary>
    private async FrameTask CheckIfPlayerStillWalking(CancellationToken token)
    {
        await Wait.Seconds(stillWalkCheckDelay, token);
        // A crouched or crouching body is left alone, because both outcomes below are standing
        // gaits.
        if (!inputSystem.MoveInputActionIsPressed() || firstPersonController.IsSitActiveOrProcessed) return;
        if (inputSystem.RunInputActionWasIsPressed()) holder.RunBehaviour.PlayRun();
        else PlayIdleOnWalk();
    }
}
