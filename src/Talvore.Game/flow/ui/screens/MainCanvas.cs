/*
 * Gives access to the canvas and switches it between overlay and camera mode.
 */
namespace Talvore.UI;

public sealed class MainCanvas : Component
{
    public required Canvas canvas;

    public Canvas Canvas => canvas;

    public void ScreenSpaceOverlay() => canvas.Mode = CanvasMode.Overlay;

    public void ScreenSpaceCamera() => canvas.Mode = CanvasMode.Camera;
}
