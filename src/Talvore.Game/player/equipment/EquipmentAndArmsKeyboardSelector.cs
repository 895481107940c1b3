/*
 * Reads the input of the current frame and reports the wanted slot through an event; it equips
 * nothing itself. DetectKeyboardInput must be called every frame while detection is on, because a
 * press is visible only in its own frame. Item keys report their own number, while wheel and
 * shoulder buttons step from the remembered slot.
 */
using Talvore.DataAssets;
using Talvore.InputSystem;

namespace Talvore.Player.Equipment;

/// <summary>Turns the item keys, the mouse wheel and the shoulder buttons into slot numbers.</summary>
public sealed class EquipmentAndArmsKeyboardSelector : Component
{
    private const int ItemKeyCount = 9;

    [Inject] private PlayerInputSystem playerInputSystem = null!;

    /// <summary>The slot that the wheel and the shoulder buttons step from.</summary>
    private int selectorIndex;
    private bool canDetect;

    public event Action<int>? OnSelectorEquipmentIndex;

    public void EnableDetection() => canDetect = true;

    public void DisableDetection() => canDetect = false;

    public void DetectKeyboardInput()
    {
        if (!canDetect) return;
        // The number is passed on as pressed: it is not limited to the unlocked slots, and
        // selectorIndex stays put until SetSelectorIndex is called.
        for (var slot = 1; slot <= ItemKeyCount; slot++)
            if (ItemKey(slot).WasPressedThisFrame) OnSelectorEquipmentIndex?.Invoke(slot);
        if (playerInputSystem.MouseScroll.WasPressedThisFrame) Step(playerInputSystem.MouseScroll.Value.Y > 0 ? 1 : -1);
        if (playerInputSystem.GamepadLeftShoulderWasPressedThisFrame()) Step(-1);
        if (playerInputSystem.GamepadRightShoulderWasPressedThisFrame()) Step(1);
    }

    public void SetSelectorIndex(int newIndex)
    {
        selectorIndex = newIndex;
        LimitSelector();
    }

    /// <summary>
    /// Slots count from 1. The unlocked count must be at least 1, since Math.Clamp throws when the
    /// upper bound is below the lower.
    /// </summary>
    public void LimitSelector() =>
        selectorIndex = Math.Clamp(selectorIndex, 1, PlayerEquipmentAndArmsSettings.ImmutableValue.GetUnlockedEquipmentDataCount());

    private InputAction ItemKey(int slot) => slot switch
    {
        1 => playerInputSystem.Item_1_InputAction,
        2 => playerInputSystem.Item_2_InputAction,
        3 => playerInputSystem.Item_3_InputAction,
        4 => playerInputSystem.Item_4_InputAction,
        5 => playerInputSystem.Item_5_InputAction,
        6 => playerInputSystem.Item_6_InputAction,
        7 => playerInputSystem.Item_7_InputAction,
        8 => playerInputSystem.Item_8_InputAction,
        _ => playerInputSystem.Item_9_InputAction,
    };

    /// <summary>
    /// Steps stop at the ends and do not wrap: with 3 slots unlocked, a step up from 3 gives 4,
    /// which is cut back to 3. The event is raised even then, so listeners can be told the same
    /// slot again.
    /// </summary>
    private void Step(int slots)
    {
        SetSelectorIndex(selectorIndex + slots);
        OnSelectorEquipmentIndex?.Invoke(selectorIndex);
    }
}
