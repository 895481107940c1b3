/*
 * Brings the player into a run and out of it. PlayRun changes sway, footsteps, camera and the
 * mobile button at once, then waits for free arms before it raises IsRunActive and animates.
 * StopRun cancels that wait and lowers the flag.
 */
using Talvore.Audio;
using Talvore.Camera;
using Talvore.InputSystem;
using Talvore.Player.Equipment;
using Talvore.Tools;
using Talvore.Mobile.InputSystem;
using static Talvore.Animation.AnimationTriggerNameProps;

namespace Talvore.Player.Behaviour;

public sealed class RunBehaviour : Component
{
    [Inject] private VirtualCamera virtualCamera = null!;
    [Inject] private PlayerEquipmentAndBehaviourHolder holder = null!;
    [Inject] private PlayerMovementSway movementSway = null!;
    [Inject] private PlayerFirstPersonAudio personAudio = null!;
    [Inject] private PlayerInputSystem playerInputSystem = null!;
    [Inject] private UIMobileInput uIMobileInput = null!;

    private readonly TaskSlot cancellationTokenRun = new();

    public bool IsRunActive { get; private set; }

    public void PlayRun() => StartRun(cancellationTokenRun.Restart()).Run();

    /// <summary>
    /// Does not touch a waiting StartRun, which could still raise the flag; use StopRun to end
    /// both.
    /// </summary>
    public void DeactivateRun()
    {
        uIMobileInput.TryHideRun();
        IsRunActive = false;
    }

    public void CancelRunAsync() => cancellationTokenRun.Stop();

    /// <summary>Ends a run, whether it has begun or is still waiting for the arms.</summary>
    public void StopRun()
    {
        CancelRunAsync();
        DeactivateRun();
    }

    private async FrameTask StartRun(CancellationToken token)
    {
        movementSway.TryActivate(isAim: false);
        personAudio.PlayRunFootStepAudio();
        virtualCamera.SwitchCamera(VirtualCameraType.Run);
        uIMobileInput.TryShowRun();
        await Wait.Until(() => !holder.IsBusy, token);
        // The button may have been let go during the wait, so it is read again before the arms
        // move.
        if (!playerInputSystem.RunInputActionWasIsPressed()) return;

        // A delayed idle left waiting would later replace the run animation.
        holder.IdleBehaviour.CancelDelayedIdle();
        IsRunActive = true;
        if (holder.HasOnlyArms)
        {
            holder.EquipmentAndArmsAnimator.AnimateRunArms();
            return;
        }
        // With an item in hand, an idle that is already playing is kept and only the parent is
        // moved into the run.
        if (!IsAnyIdle(holder.Arms.CurrentAnimationTriggerName)) holder.EquipmentAndArmsAnimator.AnimateRunGunAndMelee();
        holder.EquipmentAndArmsParent.TranslateToRun();
    }
}
