using Talvore.InputSystem;
using Talvore.Tools;

namespace Talvore.Main;

/// <summary>In menus, gives the pointer to whichever of the mouse and the gamepad moved last. In play, there is none.</summary>
public sealed class GameCursor : Component
{
    [Inject] private readonly VirtualMouseController virtualMouseController = null!;
    private bool isMouseMoved, isGamepadMoved;
    private bool isMouseActive, isGamepadActive;

    /// <summary>None after play, so that the first pass of the next menu finds the mouse moved and brings the cursor back.</summary>
    private Vector2? lastMouseCoordinate;

    private readonly PollingLoop detection = new();

    public void FindAndCenterCursorOnce()
    {
        var centre = Display.Size / 2;
        Devices.Cursor.Warp(centre);
        virtualMouseController.SetCursorPosition(centre);
        ShowMouseCursor();
    }

    public void ShowCursorWithLoop() => DetectInputLoop();

    /// <summary>The first pass runs within the call.</summary>
    public void DetectInputLoop() => detection.Start(Detect);

    public void HideCursorAndCloseLoop()
    {
        lastMouseCoordinate = null;
        isMouseActive = isGamepadActive = false;
        detection.Stop();
        virtualMouseController.Disable();
        HideMouseCursor();
    }

    public void ShowMouseCursor() => Devices.Cursor.Unlock();

    public void HideMouseCursor() => Devices.Cursor.LockAndHide();

    private void Detect()
    {
        var position = Devices.Mouse.Position;
        isMouseMoved = lastMouseCoordinate is not { } last || !(position - last).IsZero();
        isGamepadMoved = !Devices.Gamepad.LeftStick.Value.IsZero();
        lastMouseCoordinate = position;

        // A locked mouse cannot move, so it must not have to while nobody has the pointer.
        if ((isMouseMoved || !isGamepadActive) && !isGamepadMoved && !isMouseActive) GiveToMouse();
        if (isGamepadMoved && !isMouseMoved && !isGamepadActive) GiveToGamepad();
    }

    private void GiveToMouse()
    {
        ShowMouseCursor();
        Devices.Cursor.Warp(virtualMouseController.VirtualMousePosition);
        lastMouseCoordinate = Devices.Mouse.Position;
        virtualMouseController.Disable();
        (isMouseActive, isGamepadActive) = (true, false);
    }

    private void GiveToGamepad()
    {
        virtualMouseController.Activate();
        virtualMouseController.SetCursorPosition(Devices.Mouse.Position);
        Devices.Cursor.Unlock(visible: false);
        (isMouseActive, isGamepadActive) = (false, true);
    }
}
