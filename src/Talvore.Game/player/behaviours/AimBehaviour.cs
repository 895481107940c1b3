/*
 * Aiming runs as a task that takes its turn among the other arm animations. PlayAimIdle starts it
 * with a fresh token, and it waits out an equipment change, sets camera, sway and arms to the aim
 * pose, and plays the aimed idle once the holder is free. AimLeave resets the pose and stops the
 * task. EquipUnequipBehaviour reads the two flags to pose an item it has just shown.
 */
using Talvore.Audio;
using Talvore.Camera;
using Talvore.InputSystem;
using Talvore.Player.Equipment;
using Talvore.Tools;
using Talvore.Mobile.InputSystem;

namespace Talvore.Player.Behaviour;

public sealed class AimBehaviour : Component
{
    [Inject] private VirtualCamera virtualCamera = null!;
    [Inject] private PlayerEquipmentAndBehaviourHolder holder = null!;
    [Inject] private PlayerMovementSway movementSway = null!;
    [Inject] private PlayerInputSystem playerInputSystem = null!;
    [Inject] private EquipmentManager manager = null!;
    [Inject] private EquipmentAndArmsParent parent = null!;
    [Inject] private PlayerFirstPersonAudio personAudio = null!;
    [Inject] private UIMobileInput uIMobileInput = null!;

    private readonly TaskSlot cancellationTokenAimIdle = new();

    /// <summary>Aim is held, and the reaction to it has begun.</summary>
    public bool IsAimRequested { get; private set; }

    /// <summary>The aim pose and the aimed idle are in place.</summary>
    public bool IsAimActive { get; private set; }

    private bool IsAutomaticFireHeld => playerInputSystem.ShootInputActionIsPressed() && manager.IsCurrentGunAutomatic();

    public void PlayAimIdle(VirtualCameraType virtualCameraType) => Aim(virtualCameraType, cancellationTokenAimIdle.Restart()).Run();

    public void AimLeave()
    {
        parent.ResetAfterAim();
        CancelAimIdle();
        uIMobileInput.Aim.DisabledImage();
        // With an automatic gun's trigger still held, aimed fire is exchanged for hip fire without
        // a new press.
        if (!IsAutomaticFireHeld) return;
        holder.HitBehaviour.CancelAimHitLoop();
        holder.HitBehaviour.PlayHit();
    }

    public void CancelAimIdle()
    {
        // The flags fall together with the token, so a task that is still waiting cannot raise
        // IsAimActive afterwards.
        IsAimRequested = IsAimActive = false;
        cancellationTokenAimIdle.Stop();
    }

    private async FrameTask Aim(VirtualCameraType virtualCameraType, CancellationToken token)
    {
        holder.RunBehaviour.StopRun();
        // Raised before the wait, so that a change in progress sees the request and leaves out its
        // delayed idle.
        IsAimRequested = true;
        await Wait.Until(() => !holder.IsEquipmentChangeInProcess, token);

        uIMobileInput.Aim.ActiveImage();
        if (virtualCameraType == VirtualCameraType.AimWalk) personAudio.PlaySlowWalkFootStepAudio();
        movementSway.TryActivate(isAim: true);
        virtualCamera.SwitchCamera(virtualCameraType);
        // The trigger was down before the aim: hip fire gives way to aimed fire, but an aimed loop
        // that already runs is not restarted.
        if (IsAutomaticFireHeld && playerInputSystem.AimInputActionIsPressed() && !holder.IsActiveAimHitLoop)
        {
            holder.HitBehaviour.CancelHitLoops();
            holder.HitBehaviour.PlayAimHit();
        }
        holder.IdleBehaviour.CancelDelayedIdle();
        parent.TranslateToAim();
        if (holder.IsActiveAnyHitLoop) return;

        // Lets the current action play out, so that the idle does not cut into its animation.
        await Wait.Until(() => !holder.IsBusy, token);
        IsAimActive = true;
        holder.EquipmentAndArmsAnimator.AnimateAimIdle();
    }
}
