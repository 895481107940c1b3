/*
 * Does the frame-by-frame work of the states in which the player looks, acts and walks.
 * StartRoaming starts one loop that turns the camera and another that calls ProcessFrame, then
 * enables the main input at once and the player's input half a second later. StopRoaming belongs
 * in the derived state's Exit and ends both loops, the pending delay and the counter.
 */
using Talvore.InputSystem;
using Talvore.Tools;
using Talvore.UI;

namespace Talvore.Player.State;

/// <summary>A state in which the player is free to look and to go anywhere.</summary>
public abstract class AbstractPlayerRoamingState : AbstractPlayerMovingState
{
    private const float playerInputAsyncDuration = 0.5f;

    [Inject] protected Flashlight flashlight = null!;
    [Inject] protected HealthAndAmmoCountUI healthAndAmmoCountUI = null!;
    [Inject] private PlayerCameraRotation cameraRotation = null!;
    [Inject] private MainInputSystem mainInputSystem = null!;

    private readonly PollingLoop cameraRotationCancellation = new();
    private readonly PollingLoop actionsRotationCancellation = new();
    private readonly TaskSlot playerInputAsyncCancellation = new();

    /// <summary>
    /// GetType gives the concrete class, so the test holds for whichever derived state is running
    /// it.
    /// </summary>
    protected bool IsCurrent => playerGameStates.CurrentStateType == GetType();

    /// <summary>
    /// Cancels a pending delay; otherwise a player killed within the first half second would get
    /// his input back while lying dead.
    /// </summary>
    public void Stop() => playerInputAsyncCancellation.Stop();

    public void StopCameraRotation() => cameraRotationCancellation.Stop();

    public void StopProcessActions() => actionsRotationCancellation.Stop();

    protected void StartRoaming()
    {
        cameraRotationCancellation.Start(cameraRotation.Rotate, WaitPhase.PreLate);
        actionsRotationCancellation.Start(ProcessFrame);

        // The loop's first pass may already have led to another state.
        if (!IsCurrent) return;
        mainInputSystem.Enable();
        // Not awaited, so Enter returns while the delay is still running.
        EnableInputAfterDelay(playerInputAsyncCancellation.Restart()).Run();
    }

    protected void StopRoaming()
    {
        Stop();
        healthAndAmmoCountUI.Close();
        StopCameraRotation();
        StopProcessActions();
    }

    /// <summary>
    /// A step may switch states, and the rest of the pass then still runs; an override should test
    /// IsCurrent before it switches states itself.
    /// </summary>
    protected virtual void ProcessFrame()
    {
        fpsController.ProcessActions();
        fpsController.ProcessMovement();
        fpsController.ProcessGravity();
    }

    private async FrameTask EnableInputAfterDelay(CancellationToken token)
    {
        await Wait.Seconds(playerInputAsyncDuration, token);
        playerInputSystem.Enable();
    }
}
