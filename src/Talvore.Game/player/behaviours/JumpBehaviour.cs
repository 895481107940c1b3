/*
 * Plays the sound, camera and arms of a jump and then the sound and shakes of its landing, with
 * IsJumpActive raised only if the arms were free at the start.
 */
using Talvore.Audio;
using Talvore.Camera;
using Talvore.Player.Equipment;

namespace Talvore.Player.Behaviour;

public sealed class JumpBehaviour : Component
{
    [Inject] private VirtualCamera virtualCamera = null!;
    [Inject] private PlayerEquipmentAndBehaviourHolder holder = null!;
    [Inject] private PlayerFirstPersonAudio personAudio = null!;
    [Inject] private PlayerImpulseSources impulseSources = null!;

    public bool IsJumpActive { get; private set; }

    public void PlayJump()
    {
        personAudio.PlayJumpAudio();
        virtualCamera.SwitchCamera(VirtualCameraType.Jump);
        // This cancels only a run that still waits for the arms; IsRunActive keeps its value.
        holder.RunBehaviour.CancelRunAsync();
        holder.IdleBehaviour.CancelDelayedIdle();
        // Busy arms keep their animation and the flag is left as it was, though sound and camera
        // have changed by now.
        if (holder.IsBusy) return;

        IsJumpActive = true;
        if (holder.HasOnlyArms) holder.EquipmentAndArmsAnimator.AnimateArmsJump();
        else holder.IdleBehaviour.TryAnimateIdle();
    }

    public void FinalizeJump()
    {
        virtualCamera.SetOnceComingBlendFast();
        DeactivateJump();
        personAudio.PlayAfterJumpAudio();
        impulseSources.UpDownPositionMicroShake.Emit();
        impulseSources.UpDownRotationMicroShake.Emit();
    }

    public void DeactivateJump() => IsJumpActive = false;
}
