/*
 * Keeps the player walking and falling while the item wheel is open. Enter clears the touch
 * controls, opens the wheel over a blurred background and starts a loop that moves the player and
 * waits for the inventory key to be released. The release applies the choice and enters
 * PlayerFPSState, and Exit takes the wheel and the blur away.
 */
using Talvore.Main;
using Talvore.Player.Equipment;
using Talvore.Tools;
using Talvore.UI;

namespace Talvore.Player.State;

/// <summary>The player chooses an item, and can meanwhile walk and be hurt, but neither look nor fire.</summary>
public sealed class PlayerItemWheelState : AbstractPlayerMovingState
{
    [Inject] private PlayerMovementSway movementSway = null!;
    [Inject] private KawaseBlurFeature blurFeature = null!;
    [Inject] private HandPromptsWidget handPromptsWidget = null!;
    [Inject] private UIMainBackground background = null!;

    private readonly PollingLoop loop = new();

    public override void Enter()
    {
        uIMobileInput.DisableUI();
        ReleaseHeldTouchControls();
        handPromptsWidget.Hide();
        ListenToDamage();
        ListenToMovement();
        ListenToAiming();
        itemWheelWidget.Open();
        background.Open(false);
        gameCursor.HideCursorAndCloseLoop();
        blurFeature.EnablePlayerFeature();
        itemWheelWidget.RunSetupSlotsAndTryUpdate(holder.CurrentEquipmentType);
        movementSway.BlockSway();
        // Started last, since its first pass may already leave the state, and Exit must then find
        // the whole set-up done.
        loop.Start(ProcessFrame);
    }

    public override void Exit()
    {
        IgnoreDamage();
        IgnoreMovement();
        IgnoreAiming();
        StopLoop();
        itemWheelWidget.Close(true);
        background.Close();
        blurFeature.DisablePlayerFeature();
        movementSway.UnblockSway();
    }

    public void StopLoop() => loop.Stop();

    /// <summary>
    /// The end of a run still resets the run and checks for a hit, but does not ask for the walk.
    /// </summary>
    protected override void ResumeWalkAfterRun() { }

    private void ProcessFrame()
    {
        fpsController.ProcessGravity();
        fpsController.ProcessMovement();
        if (!playerInputSystem.InventoryInputAction.WasReleasedThisFrame) return;

        // The choice is read before the state changes, because Exit closes the wheel. No selection
        // means bare arms.
        if (!itemWheelWidget.TryGetSelectedEquipmentType(out var type)) holder.EquipUnequipBehaviour.ChangeToArms();
        else if (type == EquipmentType.Heal) holder.HealBehaviour.TryHeal();
        else holder.EquipUnequipBehaviour.TryChangeEquipmentTo(type);
        playerGameStates.EnterState<PlayerFPSState>();
    }
}
