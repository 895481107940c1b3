namespace Talvore.UI;

/// <summary>Fits its rectangle, once, to the part of the screen that no notch or rounded corner hides.</summary>
public sealed class SafeArea : Component
{
    protected override void WhenCreated()
    {
        var rectTransform = SceneObject.Get<CanvasRect>();
        var insets = Display.SafeInsets;
        rectTransform.AnchorMin = new Vector2(insets.X, insets.Y) / Display.Size;
        rectTransform.AnchorMax = Vector2.One - new Vector2(insets.Z, insets.W) / Display.Size;
    }
}
