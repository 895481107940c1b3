/*
 * Merges the touch controls with the bound actions, so that callers need not know which of them
 * the player uses. Setup makes the map and has to run before Enable, Disable or a query, since the
 * bound actions are looked up through it on each access. Buttons are joined with a logical or,
 * whereas move and look take one source and fall back to the other when it is practically zero.
 * Look has a path of its own: it picks one finger on the right half of the screen, scales its
 * motion and only then considers the bound action.
 */
using PlayerInputMap;
using Talvore.Mobile.InputSystem;

namespace Talvore.InputSystem;

/// <summary>What the player is doing this frame. Every query asks the touch control first and the bound action second.</summary>
public sealed class PlayerInputSystem : Component
{
    [Inject] private readonly UIMobileInput uIMobileInput = null!;
    private PlayerInputSystemMap playerInputSystemMap = null!;
    /// <summary>
    /// Each index belongs to the touchscreen slot of the same index, so the order given in Setup
    /// matters.
    /// </summary>
    private InputAction[] touchLookActions = [];

    public InputAction Item_1_InputAction => Bound.Item_1;
    public InputAction Item_2_InputAction => Bound.Item_2;
    public InputAction Item_3_InputAction => Bound.Item_3;
    public InputAction Item_4_InputAction => Bound.Item_4;
    public InputAction Item_5_InputAction => Bound.Item_5;
    public InputAction Item_6_InputAction => Bound.Item_6;
    public InputAction Item_7_InputAction => Bound.Item_7;
    public InputAction Item_8_InputAction => Bound.Item_8;
    public InputAction Item_9_InputAction => Bound.Item_9;
    public InputAction MouseScroll => Bound.MouseScroll;
    public InputAction InventoryInputAction => Bound.Inventory;

    /// <summary>
    /// Throws while Setup has not run, because the map is still null.
    /// </summary>
    private PlayerInputSystemMap.PlayerActions Bound => playerInputSystemMap.Player;

    private UIMobileInput Touch => uIMobileInput;

    private InputAction lookInputAction => Bound.Look;
    private InputAction moveInputAction => Bound.Move;
    private InputAction shootInputAction => Bound.Shoot;
    private InputAction aimInputAction => Bound.Aim;
    private InputAction runInputAction => Bound.Run;
    private InputAction jumpInputAction => Bound.Jump;
    private InputAction crouchInputAction => Bound.Crouch;
    private InputAction interactInputAction => Bound.Interact;
    private InputAction flashlightInputAction => Bound.Flashlight;
    private InputAction reloadInputAction => Bound.Reload;
    private InputAction healInputAction => Bound.Heal;
    private InputAction gamepadLeftShoulder => Bound.GamepadLeftShoulder;
    private InputAction gamepadRightShoulder => Bound.GamepadRightShoulder;

    public void Setup()
    {
        playerInputSystemMap = new PlayerInputSystemMap();
        touchLookActions = [Bound.Mobile_Look_1, Bound.Mobile_Look_2, Bound.Mobile_Look_3, Bound.Mobile_Look_4];
    }

    public void Enable()
    {
        playerInputSystemMap.Enable();
        Touch.EnableUI();
    }

    public void Disable()
    {
        playerInputSystemMap.Disable();
        Touch.DisableUI();
    }

    /// <summary>
    /// Press and release are joined per source and not worked out from the combined held state.
    /// With the stick and a key both held, letting go of one can report a release while this still
    /// returns true.
    /// </summary>
    public bool MoveInputActionIsPressed() => Touch.Move.IsPressed || moveInputAction.IsPressed;
    public bool MoveInputActionWasPressedThisFrame() => Touch.Move.WasPressedThisFrame || moveInputAction.WasPressedThisFrame;
    public bool MoveInputActionWasReleasedThisFrame() => Touch.Move.WasReleasedThisFrame || moveInputAction.WasReleasedThisFrame;

    /// <summary>
    /// The touch shoot control answers through method calls, where the other touch controls here
    /// are read as properties.
    /// </summary>
    public bool ShootInputActionIsPressed() => Touch.Shoot.IsPressed() || shootInputAction.IsPressed;
    public bool ShootInputActionWasPressedThisFrame() => Touch.Shoot.WasPressedThisFrame() || shootInputAction.WasPressedThisFrame;
    public bool ShootInputActionWasReleasedThisFrame() => Touch.Shoot.WasReleasedThisFrame() || shootInputAction.WasReleasedThisFrame;

    public bool AimInputActionIsPressed() => Touch.Aim.IsPressed || aimInputAction.IsPressed;
    public bool AimInputActionWasPressedThisFrame() => Touch.Aim.WasPressedThisFrame || aimInputAction.WasPressedThisFrame;
    public bool AimInputActionWasReleasedThisFrame() => Touch.Aim.WasReleasedThisFrame || aimInputAction.WasReleasedThisFrame;

    public bool RunInputActionWasIsPressed() => Touch.Run.IsPressed || runInputAction.IsPressed;
    public bool RunInputActionWasPressedThisFrame() => Touch.Run.WasPressedThisFrame || runInputAction.WasPressedThisFrame;
    public bool RunInputActionWasReleasedThisFrame() => Touch.Run.WasReleasedThisFrame || runInputAction.WasReleasedThisFrame;

    public bool JumpInputActionWasPressedThisFrame() => Touch.Jump.WasPressedThisFrame || jumpInputAction.WasPressedThisFrame;
    public bool JumpInputActionWasIsPressed() => Touch.Jump.IsPressed || jumpInputAction.IsPressed;

    public bool CrouchInputActionWasPressedThisFrame() => Touch.Crouch.WasPressedThisFrame || crouchInputAction.WasPressedThisFrame;
    public bool InteractInputActionWasPressedThisFrame() => Touch.Interact.WasPressedThisFrame || interactInputAction.WasPressedThisFrame;
    public bool FlashlightInputActionWasPressedThisFrame() =>
        Touch.Flashlight.WasPressedThisFrame || flashlightInputAction.WasPressedThisFrame;
    public bool ReloadInputActionWasPressedThisFrame() => Touch.Reload.WasPressedThisFrame || reloadInputAction.WasPressedThisFrame;
    public bool HealInputActionWasPressedThisFrame() => Touch.Heal.WasPressedThisFrame || healInputAction.WasPressedThisFrame;

    /// <summary>Asks for the previous item.</summary>
    public bool GamepadLeftShoulderWasPressedThisFrame() =>
        Touch.EquipmentSelector.LeftUIVirtualButton.WasPressedThisFrame || gamepadLeftShoulder.WasPressedThisFrame;

    /// <summary>Asks for the next item.</summary>
    public bool GamepadRightShoulderWasPressedThisFrame() =>
        Touch.EquipmentSelector.RightUIVirtualButton.WasPressedThisFrame || gamepadRightShoulder.WasPressedThisFrame;

    /// <summary>
    /// The stick is consulted only while the touch UI is shown. Even then a centred stick gives way
    /// to the bound action, so a key or gamepad still moves the player.
    /// </summary>
    public Vector2 MoveInputActionDirections() =>
        Touch.ShowMobileUI ? Touch.Move.OutputPosition.UnlessZero(moveInputAction.Value) : moveInputAction.Value;

    public Vector2 LookInputActionDirections() => DeltaLookInputActionDirections();

    public Vector2 DeltaLookInputActionDirections()
    {
        // Without the touch UI the bound value goes out as it is, with no scaling and no look at
        // the touchscreen.
        if (!Touch.ShowMobileUI) return lookInputAction.Value;

        // A finger's travel is a whole motion already, so its share is the one that it had in a frame at the tuned rate.
        var share = Maths.Clamp01(Touch.Move.FinalMobileLookLerpTime / Maths.TunedFrameRate);
        // The blend runs from FinalMobileLookLerp to the finger's motion. With the former at zero
        // and a share of 0.5, a delta of (8, 2) becomes (4, 1). A FinalMobileLookLerpTime at or
        // above the tuned rate passes the whole delta on. The bound look action answers when the
        // blend is practically zero, as with no finger on the right and a zero starting point.
        return Vector2.Lerp(Touch.Move.FinalMobileLookLerp, RightHandTouchDelta(), share).UnlessZero(lookInputAction.Value);
    }

    /// <summary>The look moved in this frame.</summary>
    public bool LookInputActionWasPerformedThisFrame() => !LookInputActionDirections().IsZero();

    /// <summary>The left half of the screen belongs to the joystick. Of several fingers on the right, the highest slot looks.</summary>
    private Vector2 RightHandTouchDelta()
    {
        // Runs from the last slot down and stops at the first match: with slots 0 and 2 both down
        // on the right, slot 2 looks. If that finger rests, its zero is returned and slot 0 is not
        // tried.
        for (var index = touchLookActions.Length - 1; index >= 0; index--)
        {
            var slot = Devices.Touchscreen.Slots[index];
            // The test uses the finger's present position, so one that slides over to the left
            // half stops looking. A finger exactly on the middle line counts as left.
            if (slot.IsDown && slot.Position.X > Display.Size.X / 2) return touchLookActions[index].Value;
        }

        return Vector2.Zero;
    }
}
