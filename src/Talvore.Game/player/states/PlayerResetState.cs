/*
 * Clears away what the last life or level left behind and makes the player ready. Control runs in
 * a chain: Enter resets body, view and overlays and places the player, then rootTransform calls
 * Wake, which turns the controls back on and has the stored equipment put in hand, and that calls
 * OnEquipped. There the guns are reloaded, the reset is reported as complete and the displays are
 * set to the equipment.
 */
using Talvore.Book.UI;
using Talvore.Camera;
using Talvore.DataAssets;
using Talvore.Main;
using Talvore.Player.Equipment;
using Talvore.Player.Observer;
using Talvore.UI;

namespace Talvore.Player.State;

/// <summary>Stands the player up at the level's start or checkpoint, whole and armed, and then reports that play can begin.</summary>
public sealed class PlayerResetState : AbstractPlayerLifeState
{
    private const int BareArmsSlot = 1;

    [Inject] private PlayerPositionSetter positionSetter = null!;
    [Inject] private GameCursor gameCursor = null!;
    [Inject] private ReadBookWidget readBookWidget = null!;
    [Inject] private PlayerInteraction interaction = null!;
    [Inject] private PlayerInfo info = null!;
    [Inject] private HealthAndAmmoCountUI healthAndAmmoCountUI = null!;
    [Inject] private LevelHolder levelHolder = null!;

    public override void Enter()
    {
        CameraImpulses.Clear();
        info.RemoveSubscriptions();
        collisions.EnableCollider();
        fpsController.EnableGravity();
        fpsController.DeactivateAimMode();
        fpsController.ResetSitStandPosition();
        // TryActivate in Wake does nothing while the sway is blocked, so the block has to go
        // first.
        movementSway.UnblockSway();
        gameCursor.HideCursorAndCloseLoop();
        ClearOverlays();
        readBookWidget.Close();
        Place();

        PlayerHealthSettings.ImmutableValue.ResetHealData();
        screenEffects.FullHPEffect();
        flashlight.CloseFlashLight();
        uIMobileInput.FullSelfReset();
        RestArms();
        holder.AimBehaviour.CancelAimIdle();
        virtualCamera.SwitchCamera(VirtualCameraType.Idle);
        // Comes last because Wake gives the controls back, and by then the player must be placed
        // and his arms at rest.
        rootTransform.ResetPositionAndRotation(Wake);
    }

    public override void Exit() { }

    /// <summary>
    /// Either test is enough for the start position. If the stored level has a checkpoint but the
    /// one at levelHolder.Index has none, the first test is false, the second true, and the player
    /// goes to the start. Pitch is levelled in both cases, and from a checkpoint just the yaw is
    /// restored.
    /// </summary>
    private void Place()
    {
        // A replayed level is not the stored one, and either of the two may lack a checkpoint.
        var levels = LevelProps.ImmutableValue;
        cameraRotation.ResetRotation_X();
        if (levels.IsOnInitialCheckpointCurrentLevel() || levels.IsOnInitialCheckpointCurrentLevel(levelHolder.Index))
        {
            positionSetter.TransferPlayerToStartPosition();
            cameraRotation.ResetRotation_Y();
        }
        else
        {
            positionSetter.TransferPlayerToPosition(levels.GetCheckpointPositionCurrentLevel(levelHolder.Index));
            cameraRotation.Rotation_Y = levels.GetCheckpointRotationCurrentLevel(levelHolder.Index).Y;
        }
    }

    /// <summary>
    /// The counterpart of PlayerDeadState, which turned off movement, actions, look, sway and
    /// selection.
    /// </summary>
    private void Wake()
    {
        fpsController.EnableMovement();
        fpsController.EnableActions();
        cameraRotation.EnableCameraRotation();
        movementSway.TryActivate(isAim: false);
        selector.EnableDetection();
        interaction.EnableInteraction();
        interaction.isInteracting = false;
        interaction.interactLongDistance = interaction.interactLongDistanceTemp;
        holder.EquipUnequipBehaviour.ForceEquipToStoredEquipmentIndex(OnEquipped);
    }

    private void OnEquipped(EquipmentType type)
    {
        var equipment = PlayerEquipmentAndArmsSettings.ImmutableValue;
        // Before the report, so that its listeners and the counter find the guns loaded.
        equipment.SilentReloadAllGuns();
        PlayerObserver.InvokeOnResetComplete();
        healthAndAmmoCountUI.OnEquipmentTypeChange(type);
        uIMobileInput.EquipmentSelector.ShowEquipmentIcon(type);
        uIMobileInput.Shoot.ShowEquipmentIcon(type);
        // For empty hands a fixed slot is used in place of a lookup by type.
        selector.SetSelectorIndex(type == EquipmentType.None ? BareArmsSlot : equipment.GetEquipmentTypeIndex(type));
    }
}
