/*
 * Gathers the components that the states at either end of a life work on, and offers two clean-up
 * steps for derived states to call. ClearOverlays removes what lies over the view, and RestArms
 * brings the arms back from their running and aiming poses.
 */
using Talvore.Camera;
using Talvore.Main;
using Talvore.Mobile.InputSystem;
using Talvore.Player.Equipment;
using Talvore.StateMachine;
using Talvore.UI;

namespace Talvore.Player.State;

/// <summary>The beginning or the end of a life: one switches on what the other switches off.</summary>
public abstract class AbstractPlayerLifeState : AbstractPlayerGameState
{
    [Inject] protected UIMobileInput uIMobileInput = null!;
    [Inject] protected PlayerEquipmentAndBehaviourHolder holder = null!;
    [Inject] protected EquipmentAndArmsKeyboardSelector selector = null!;
    [Inject] protected Flashlight flashlight = null!;
    [Inject] protected PlayerFirstPersonController fpsController = null!;
    [Inject] protected PlayerCollisions collisions = null!;
    [Inject] protected PlayerMovementSway movementSway = null!;
    [Inject] protected PlayerScreenEffects screenEffects = null!;
    [Inject] protected PlayerCameraRotation cameraRotation = null!;
    [Inject] protected PlayerRootTransform rootTransform = null!;
    [Inject] protected VirtualCamera virtualCamera = null!;
    [Inject] private HandPromptsWidget handPromptsWidget = null!;
    [Inject] private ItemWheelWidget itemWheelWidget = null!;
    [Inject] private KawaseBlurFeature blurFeature = null!;

    protected void ClearOverlays()
    {
        handPromptsWidget.Hide();
        // The wheel's main background is closed along with it.
        itemWheelWidget.Close(closeAlsoMainBackground: true);
        blurFeature.DisablePlayerFeature();
    }

    /// <summary>
    /// Both poses are reset without asking which was in use. StandDown in AbstractPlayerBodyState
    /// differs: it leaves the aim to AimBehaviour.
    /// </summary>
    protected void RestArms()
    {
        holder.EquipmentAndArmsParent.ResetAfterRun();
        holder.EquipmentAndArmsParent.ResetAfterAim();
    }
}
