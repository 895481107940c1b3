/*
 * Swaps two pictures, one for the raised hand and one for the tap, as the left button goes down
 * and up, and moves their rectangle with the mouse on each frame.
 */
namespace Talvore.Main;

/// <summary>A picture of a hand that follows the mouse and taps with its left button, for recording demonstrations.</summary>
public sealed class UIHand : Component
{
    private const float scaleEffectTime = 0.25f;
    private const float scaleMultiplayer = 0.9f;

    public required Image hand;
    public required Image handTap;
    public required CanvasRect handRectTransform;

    /// <summary>From the mouse, in pixels.</summary>
    public Vector2 offset;

    public void Open() => SceneObject.SetActive(true);

    public void Close() => SceneObject.SetActive(false);

    protected override void WhenCreated()
    {
        hand.SceneObject.SetActive(true);
        handTap.SceneObject.SetActive(false);
    }

    protected override void EachFrame()
    {
        if (Devices.Mouse.Left.WentDown) Swap(hand, handTap, fromScale: Vector3.One, toScale: scaleMultiplayer);
        // Starts from the scale the tap picture has reached, so that a release in the middle of
        // its tween causes no jump. After a full press the hand grows from 0.9 to 1.
        if (Devices.Mouse.Left.WentUp) Swap(handTap, hand, fromScale: handTap.Transform.LocalScale, toScale: 1);
        handRectTransform.ScreenPosition = Devices.Mouse.Position + offset;
    }

    private static void Swap(Image hidden, Image shown, Vector3 fromScale, float toScale)
    {
        hidden.SceneObject.SetActive(false);
        shown.SceneObject.SetActive(true);
        shown.Transform.LocalScale = fromScale;
        // OutBack overshoots the target slightly before settling, which gives the tap its bounce.
        shown.Transform.ScaleTo(new Vector3(toScale), scaleEffectTime).WithEase(Ease.OutBack);
    }
}
