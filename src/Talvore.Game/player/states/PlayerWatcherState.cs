/*
 * Switches off the arms, the light, the volume and the cinematic feature, then roams with the base
 * class's frame unchanged. It listens to movement but not to damage or aiming, and Exit brings
 * arms, volume and cinematic feature back.
 */
using Talvore.Main;

namespace Talvore.Player.State;

/// <summary>Play on a level where one only walks and looks: no arms, no light, no harm.</summary>
public sealed class PlayerWatcherState : AbstractPlayerRoamingState
{
    [Inject] private LUTFeature lUTFeature = null!;
    [Inject] private VolumeController volumeController = null!;

    public override void Enter()
    {
        uIMobileInput.TryShowForWatcherState();
        volumeController.DisableVolume();
        holder.Disable();
        lUTFeature.DisableCinematicFeature();
        gameCursor.HideCursorAndCloseLoop();
        ListenToMovement();
        flashlight.Disable();
        healthAndAmmoCountUI.Close();
        StartRoaming();
    }

    public override void Exit()
    {
        lUTFeature.EnableCinematicFeature();
        volumeController.EnableVolume();
        holder.Enable();
        IgnoreMovement();
        StopRoaming();
    }
}
