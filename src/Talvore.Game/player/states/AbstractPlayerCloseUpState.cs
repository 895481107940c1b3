using Talvore.Camera;
using Talvore.InputSystem;
using Talvore.Main;
using Talvore.Tools;

namespace Talvore.Player.State;

/// <summary>A state in which the player stands still, out of harm's way, while the camera leans over something in the level.</summary>
public abstract class AbstractPlayerCloseUpState : AbstractPlayerBodyState
{
    protected readonly PollingLoop detection = new();

    [Inject] protected LevelHolder levelHolder = null!;
    [Inject] private VirtualCamera virtualCamera = null!;
    [Inject] private MainInputSystem mainInputSystem = null!;
    [Inject] private GameCursor gameCursor = null!;
    [Inject] private Flashlight flashlight = null!;

    /// <summary>From entry until the player asks to leave. A second request while the camera draws back changes nothing.</summary>
    protected bool IsLeaningIn { get; private set; }

    public override void Exit()
    {
        IsLeaningIn = false;
        StopDetection();
        Viewer.Main!.CullingMask |= Viewer.Main.HeldLayers;
        HandBackControls();
    }

    public void StopDetection() => detection.Stop();

    protected void LeanIn(VirtualCameraType camera, Transform lookFrom)
    {
        IsLeaningIn = true;
        flashlight.CloseFlashLight(uIMobileInput.Flashlight.DisabledImage);
        ReleaseHeldTouchControls();
        mainInputSystem.Disable();
        StandDown();

        // The arms stay behind with the body, and would be drawn in front of what is leant over.
        Viewer.Main!.CullingMask &= ~Viewer.Main.HeldLayers;
        gameCursor.ShowCursorWithLoop();
        virtualCamera.SetOnceComingBlendSlow();
        virtualCamera.SwitchCameraAndSetFollow(camera, lookFrom);
    }

    protected void DrawBack()
    {
        IsLeaningIn = false;
        gameCursor.HideCursorAndCloseLoop();
        virtualCamera.SetOnceComingBlendSlow();
        virtualCamera.SwitchCamera(VirtualCameraType.Idle, () =>
        {
            if (playerGameStates.CurrentStateType == GetType()) playerGameStates.EnterState<PlayerFPSState>();
        });
    }
}
