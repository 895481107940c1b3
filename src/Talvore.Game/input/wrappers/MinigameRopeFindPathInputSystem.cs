/*
 * Answers the rope minigame's movement queries from the touch joystick and the bound move action
 * together. Setup has to run first, as it makes the map that the other methods read. Enable and
 * Disable switch the touch controls along with the map, so both sources come and go as one.
 */
using MinigameRopeFindPathInputMap;
using Talvore.Mobile.InputSystem;

namespace Talvore.InputSystem;

/// <summary>Steers the end of the rope, by the touch joystick first.</summary>
public sealed class MinigameRopeFindPathInputSystem : Component, IGameInputSystem
{
    [Inject] private readonly UIMobileInput uIMobileInput = null!;
    private MinigameRopeFindPathInputSystemMap inputMap = null!;
    private InputAction moveInputAction = null!;

    public InputAction ExitInputAction => inputMap.Player.Exit;

    public void Setup()
    {
        inputMap = new MinigameRopeFindPathInputSystemMap();
        moveInputAction = inputMap.Player.Move;
    }

    public void Enable()
    {
        uIMobileInput.EnableUI();
        inputMap.Enable();
    }

    public void Disable()
    {
        uIMobileInput.DisableUI();
        inputMap.Disable();
    }

    /// <summary>
    /// The two sources are not added: the bound action counts only while the stick's deflection is
    /// practically zero.
    /// </summary>
    public Vector2 MoveInputActionDirections() => uIMobileInput.Move.OutputPosition.UnlessZero(moveInputAction.Value);

    public bool MoveInputActionIsPressed() => uIMobileInput.Move.IsPressed || moveInputAction.IsPressed;

    public bool MoveInputActionWasPressedThisFrame() => uIMobileInput.Move.WasPressedThisFrame || moveInputAction.WasPressedThisFrame;

    public bool MoveInputActionWasReleasedThisFrame() => uIMobileInput.Move.WasReleasedThisFrame || moveInputAction.WasReleasedThisFrame;
}
