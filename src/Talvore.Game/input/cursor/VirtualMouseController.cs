/*
 * Drives the virtual mouse device and its picture together. Setup turns the device on and sets its
 * speed; Activate also shows the picture and starts the loop that clamps the position, and Disable
 * undoes all three.
 */
using Talvore.Tools;

namespace Talvore.Main;

/// <summary>The gamepad's cursor: keeps it on the screen, its picture under it, and its speed in step with the canvas.</summary>
public sealed class VirtualMouseController : Component
{
    private const float NoticeableScaleChange = 0.01f;

    public required Canvas canvas;
    public required CanvasRect cursorRectTransform;

    /// <summary>In canvas units a second.</summary>
    public required float initialCursorSpeed;

    private readonly PollingLoop clampLoop = new();
    private float initialCanvasScaleX;

    public Vector2 VirtualMousePosition => Device.Mouse.Position;

    private static VirtualMouse Device => Devices.VirtualMouse;

    public void Setup()
    {
        Device.IsOn = true;
        FitSpeedToCanvas();
    }

    public void Activate()
    {
        SceneObject.SetActive(true);
        Device.IsOn = true;
        clampLoop.Start(KeepOnScreen);
    }

    public void Disable()
    {
        SceneObject.SetActive(false);
        Device.IsOn = false;
        StopDetection();
    }

    public void StopDetection() => clampLoop.Stop();

    public void SetCursorPosition(Vector2 position)
    {
        // Device and picture are always written together, or the picture would drift from the
        // point that clicks.
        Device.Mouse.Put(position);
        cursorRectTransform.ScreenPosition = position;
    }

    private void KeepOnScreen()
    {
        // Follows a canvas that is rescaled during use, and ignores differences of up to 0.01.
        if (MathF.Abs(canvas.Scale - initialCanvasScaleX) > NoticeableScaleChange) FitSpeedToCanvas();
        SetCursorPosition(Vector2.Clamp(VirtualMousePosition, Vector2.Zero, Display.Size));
    }

    private void FitSpeedToCanvas()
    {
        initialCanvasScaleX = canvas.Scale;
        // A canvas scale of 1.5 and an initial speed of 400 give 600, so the cursor crosses the
        // canvas equally fast at any scale.
        Device.Speed = initialCanvasScaleX * initialCursorSpeed;
    }
}
