namespace Talvore.Mobile.UI;

/// <summary>A button whose tint shows a state of the player, such as crouching, and not the finger.</summary>
public sealed class UIMobileToggleBasic : TouchButton
{
    public required Image image;

    protected override Image Tinted => image;

    protected override bool LightsWhileHeld => false;
}
