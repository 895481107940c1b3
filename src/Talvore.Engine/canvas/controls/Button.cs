/*
 * Raises Clicked on a click, unless it or a group round it is locked.
 */
namespace Talvore.Engine;

public class Button : CanvasControl
{
    public event Action? Clicked;

    public void ClearHandlers() => Clicked = null;

    public override void PointerClicked(PointerEvent pointer)
    {
        if (Answers) Clicked?.Invoke();
    }
}
