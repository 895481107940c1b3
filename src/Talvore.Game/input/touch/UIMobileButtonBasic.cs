namespace Talvore.Mobile.UI;

public sealed class UIMobileButtonBasic : TouchButton
{
    public required Image image;

    protected override Image Tinted => image;

    public void Press(bool isPressed) => IsPressed = isPressed;

    /// <summary>Unlike a pulse, this stays until it is set again.</summary>
    public void ReleaseThisFrame(bool wasReleasedThisFrame) => WasReleasedThisFrame = wasReleasedThisFrame;
}
