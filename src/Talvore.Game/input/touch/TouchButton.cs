namespace Talvore.Mobile.UI;

/// <summary>A push button: lit while it is held, and still held when the finger slides.</summary>
public abstract class TouchButton : TintedTouchControl, IDragReceiver
{
    protected virtual bool LightsWhileHeld => true;

    public void Dragged(PointerEvent pointer) => WasPerformedThisFrame = true;

    public void DragEnded(PointerEvent pointer) => WasPerformedThisFrame = false;

    protected override void Touched(PointerEvent pointer)
    {
        base.Touched(pointer);
        if (LightsWhileHeld) ActiveImage();
    }

    protected override void Lifted()
    {
        base.Lifted();
        if (LightsWhileHeld) DisabledImage();
    }
}
