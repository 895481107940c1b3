using PlayerInputMap;
using Talvore.Mobile.InputSystem;

namespace Talvore.InputSystem;

/// <summary>What the player is doing this frame. Every query asks the touch control first and the bound action second.</summary>
public sealed class PlayerInputSystem : Component
{
    [Inject] private readonly UIMobileInput uIMobileInput = null!;
    private PlayerInputSystemMap playerInputSystemMap = null!;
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

    private PlayerInputSystemMap.PlayerActions Bound => playerInputSystemMap.Player;

    private UIMobileInput Touch => uIMobileInput;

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

    public bool MoveInputActionIsPressed() => Touch.Move.IsPressed || Bound.Move.IsPressed;
    public bool MoveInputActionWasPressedThisFrame() => Touch.Move.WasPressedThisFrame || Bound.Move.WasPressedThisFrame;
    public bool MoveInputActionWasReleasedThisFrame() => Touch.Move.WasReleasedThisFrame || Bound.Move.WasReleasedThisFrame;

    public bool ShootInputActionIsPressed() => Touch.Shoot.IsPressed() || Bound.Shoot.IsPressed;
    public bool ShootInputActionWasPressedThisFrame() => Touch.Shoot.WasPressedThisFrame() || Bound.Shoot.WasPressedThisFrame;
    public bool ShootInputActionWasReleasedThisFrame() => Touch.Shoot.WasReleasedThisFrame() || Bound.Shoot.WasReleasedThisFrame;

    public bool AimInputActionIsPressed() => Touch.Aim.IsPressed || Bound.Aim.IsPressed;
    public bool AimInputActionWasPressedThisFrame() => Touch.Aim.WasPressedThisFrame || Bound.Aim.WasPressedThisFrame;
    public bool AimInputActionWasReleasedThisFrame() => Touch.Aim.WasReleasedThisFrame || Bound.Aim.WasReleasedThisFrame;

    public bool RunInputActionWasIsPressed() => Touch.Run.IsPressed || Bound.Run.IsPressed;
    public bool RunInputActionWasPressedThisFrame() => Touch.Run.WasPressedThisFrame || Bound.Run.WasPressedThisFrame;
    public bool RunInputActionWasReleasedThisFrame() => Touch.Run.WasReleasedThisFrame || Bound.Run.WasReleasedThisFrame;

    public bool JumpInputActionWasPressedThisFrame() => Touch.Jump.WasPressedThisFrame || Bound.Jump.WasPressedThisFrame;
    public bool JumpInputActionWasIsPressed() => Touch.Jump.IsPressed || Bound.Jump.IsPressed;

    public bool CrouchInputActionWasPressedThisFrame() => Touch.Crouch.WasPressedThisFrame || Bound.Crouch.WasPressedThisFrame;
    public bool InteractInputActionWasPressedThisFrame() => Touch.Interact.WasPressedThisFrame || Bound.Interact.WasPressedThisFrame;
    public bool FlashlightInputActionWasPressedThisFrame() => Touch.Flashlight.WasPressedThisFrame || Bound.Flashlight.WasPressedThisFrame;
    public bool ReloadInputActionWasPressedThisFrame() => Touch.Reload.WasPressedThisFrame || Bound.Reload.WasPressedThisFrame;
    public bool HealInputActionWasPressedThisFrame() => Touch.Heal.WasPressedThisFrame || Bound.Heal.WasPressedThisFrame;

    /// <summary>Asks for the previous item.</summary>
    public bool GamepadLeftShoulderWasPressedThisFrame() =>
        Touch.EquipmentSelector.LeftUIVirtualButton.WasPressedThisFrame || Bound.GamepadLeftShoulder.WasPressedThisFrame;

    /// <summary>Asks for the next item.</summary>
    public bool GamepadRightShoulderWasPressedThisFrame() =>
        Touch.EquipmentSelector.RightUIVirtualButton.WasPressedThisFrame || Bound.GamepadRightShoulder.WasPressedThisFrame;

    public Vector2 MoveInputActionDirections() =>
        Touch.ShowMobileUI ? Touch.Move.OutputPosition.UnlessZero(Bound.Move.Value) : Bound.Move.Value;

    public Vector2 LookInputActionDirections() => DeltaLookInputActionDirections();

    public Vector2 DeltaLookInputActionDirections()
    {
        if (!Touch.ShowMobileUI) return Bound.Look.Value;
        var share = Maths.Clamp01(Touch.Move.FinalMobileLookLerpTime * Clock.Delta);
        return Vector2.Lerp(Touch.Move.FinalMobileLookLerp, RightHandTouchDelta(), share).UnlessZero(Bound.Look.Value);
    }

    public bool LookInputActionWasPerformedThisFrame() => true;

    public bool DeltaLookInputActionWasPerformedThisFrame() => true;

    /// <summary>The left half of the screen belongs to the joystick. Of several fingers on the right, the highest slot looks.</summary>
    private Vector2 RightHandTouchDelta()
    {
        for (var index = touchLookActions.Length - 1; index >= 0; index--)
        {
            var slot = Devices.Touchscreen.Slots[index];
            if (slot.IsDown && slot.Position.X > Display.Size.X / 2) return touchLookActions[index].Value;
        }

        return Vector2.Zero;
    }
}
