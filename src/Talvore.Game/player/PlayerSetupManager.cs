/*
 * Setup walks through the player's injected parts in one fixed sequence, so injection must be
 * complete before it is called. No flag records that it has run, and a second call would repeat
 * each step.
 */
using Talvore.Audio;
using Talvore.Book.UI;
using Talvore.InputSystem;
using Talvore.Main;
using Talvore.Player.Equipment;
using Talvore.Tools;
using Talvore.UI;

namespace Talvore.Player;

/// <summary>Runs the one-time set-up of every part of the player.</summary>
public sealed class PlayerSetupManager : Component
{
    [Inject] private ChangeLayerMasks changeLayerMasks = null!;
    [Inject] private PlayerInputSystem playerInputSystem = null!;
    [Inject] private PlayerRootTransform rootTransform = null!;
    [Inject] private PlayerEquipmentAndBehaviourHolder holder = null!;
    [Inject] private PlayerPositionSetter positionSetter = null!;
    [Inject] private PlayerFirstPersonAudio personAudio = null!;
    [Inject] private ItemWheelWidget itemWheelWidget = null!;
    [Inject] private PlayerCameraRotation cameraRotation = null!;
    [Inject] private ReadBookWidget readBookWidget = null!;
    [Inject] private MinigameRopeFindPathWidget minigameRopeFindPathWidget = null!;
    [Inject] private PlayerInteraction interaction = null!;
    [Inject] private PlayerFirstPersonController firstPersonController = null!;
    [Inject] private RigidBodyPush rigidBodyPush = null!;

    /// <summary>
    /// Nothing is caught between the steps, so an exception in one leaves all the later ones
    /// undone.
    /// </summary>
    public void Setup()
    {
        changeLayerMasks.Change();
        firstPersonController.Setup();
        rigidBodyPush.Setup();
        playerInputSystem.Setup();
        holder.Setup();
        rootTransform.Setup();
        // Follows rootTransform.Setup, so what is stored is the position that holds after the root
        // has been set up.
        positionSetter.StoreStartPosition();
        itemWheelWidget.Setup();
        readBookWidget.Setup();
        minigameRopeFindPathWidget.Setup();
        // Copies the reach as it stands now; a change made to interactLongDistance before this
        // call would be copied with it.
        interaction.interactLongDistanceTemp = interaction.interactLongDistance;
        cameraRotation.SetupRotationSpeedAndSubscribeForUpdate();
        // The detection is handed the controller, which the second step above has already set up.
        personAudio.RunAudioDetection(firstPersonController);
    }
}
