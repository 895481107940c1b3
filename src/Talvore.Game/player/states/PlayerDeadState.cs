/*
 * Takes the player out of play at the moment of death. Enter turns off input, collider, movement,
 * actions, look, sway and equipment selection, puts the arms away and starts the fall, while
 * gravity goes on in a loop of its own. The fall is given HitTheFloor as its callback, which
 * shakes the camera and hands over to the main flow.
 */
using Talvore.Audio;
using Talvore.Camera;
using Talvore.DataAssets;
using Talvore.GameState;
using Talvore.InputSystem;
using Talvore.StateMachine;
using Talvore.Tools;
using Talvore.UI;

namespace Talvore.Player.State;

/// <summary>The player falls over, and lies there until the main flow restarts the level or leaves it.</summary>
public sealed class PlayerDeadState : AbstractPlayerLifeState
{
    [Inject] private MainGameStates mainGameStates = null!;
    [Inject] private PlayerFirstPersonAudio personAudio = null!;
    [Inject] private InvisibleBlocker invisibleBlocker = null!;
    [Inject] private PlayerImpulseSources impulseSources = null!;
    [Inject] private PlayerInputSystem playerInputSystem = null!;

    private readonly PollingLoop gravityLoop = new();

    public override void Enter()
    {
        uIMobileInput.FullSelfReset();
        playerInputSystem.Disable();
        invisibleBlocker.EnableBlocker();
        // The loop that applied gravity ends with the state that owned it, so without this one a
        // player killed in mid-air would hang there.
        gravityLoop.Start(fpsController.ProcessGravity);
        flashlight.StopDetection();
        collisions.DisableCollider();
        ClearOverlays();
        personAudio.DeadAudio();
        GameSettings.ImmutableValue.Audio.InvokeOnAudioForceLow();
        virtualCamera.SwitchCamera(VirtualCameraType.Die);

        fpsController.DisableMovement();
        fpsController.DisableActions();
        fpsController.TryForceBodyStand();
        cameraRotation.DisableCameraRotation();
        movementSway.Disable();
        selector.DisableDetection();

        // A delayed idle or an unfinished hit could otherwise start on arms that are being put
        // away.
        holder.IdleBehaviour.CancelDelayedIdle();
        holder.HitBehaviour.CancelAllHitProcess();
        RestArms();
        holder.EquipUnequipBehaviour.ForceUnequipCurrentForDead();
        rootTransform.DieEffect(HitTheFloor);
    }

    public override void Exit() => StopGravity();

    /// <summary>
    /// Lets gravity be stopped while this state is still current.
    /// </summary>
    public void StopGravity() => gravityLoop.Stop();

    private void HitTheFloor()
    {
        impulseSources.GettingHitDeadImpulseSource.Emit();
        screenEffects.FullHPEffect();
        mainGameStates.EnterState<PreLoseState>();
    }
}
