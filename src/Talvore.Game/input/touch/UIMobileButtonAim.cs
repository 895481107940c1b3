namespace Talvore.Mobile.UI;

/// <summary>One tap starts aiming and the next ends it. The toggle is on while not aiming, and flips after the finger has left.</summary>
public sealed class UIMobileButtonAim : TintedTouchControl
{
    public required Toggle toggle;
    public required Image toggleImage;

    protected override Image Tinted => toggleImage;

    public override void SelfReset()
    {
        toggle.Value = true;
        base.SelfReset();
    }

    protected override void Touched(PointerEvent pointer)
    {
        SinglePassWasPressedThisFrame();
        IsPressed = toggle.Value;
    }

    protected override void Lifted()
    {
        if (!toggle.Value) SinglePassWasReleasedThisFrame();
    }
}
