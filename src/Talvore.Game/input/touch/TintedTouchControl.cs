namespace Talvore.Mobile.UI;

/// <summary>A touch control with a picture that shows whether it is active.</summary>
public abstract class TintedTouchControl : TouchControl
{
    private Color activeColor, disabledColor;

    protected abstract Image? Tinted { get; }

    public void Setup(Color activeColor, Color disabledColor) => (this.activeColor, this.disabledColor) = (activeColor, disabledColor);

    public void ActiveImage() => Tinted?.Color = activeColor;

    public void DisabledImage() => Tinted?.Color = disabledColor;

    public override void SelfReset()
    {
        base.SelfReset();
        DisabledImage();
    }
}
