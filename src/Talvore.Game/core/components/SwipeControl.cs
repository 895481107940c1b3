/*
 * Stores the pointer's position at the press and measures the travel at the release, so nothing is
 * raised while the drag goes on.
 */
namespace Talvore.Tools;

/// <summary>Turns a drag across the screen into one of four events.</summary>
public sealed class SwipeControl : Component
{
    /// <summary>The least travel, in percent of the screen's shorter side.</summary>
    public float swipeThresholdPercentage = 20;

    private readonly bool isMobile = PrimaryPointer.IsMobilePlatform;
    private Vector2 swipeInitialPosition;

    public event Action? OnSwipeDown, OnSwipeUp, OnSwipeLeft, OnSwipeRight;

    protected override void EachFrame()
    {
        var pointer = PrimaryPointer.Read(isMobile);
        // Comes before the release check, so a press and release in one frame measure no travel.
        if (pointer.WentDown) swipeInitialPosition = pointer.Position;
        if (pointer.WentUp) Evaluate(pointer.Position - swipeInitialPosition);
    }

    private void Evaluate(Vector2 travel)
    {
        var distance = Vector2.Abs(travel);
        // On a screen of 1080 by 1920, 20 percent gives 216.
        var threshold = swipeThresholdPercentage * MathF.Min(Display.Size.X, Display.Size.Y) / 100;
        Log.Info($"distance_X : {distance.X}, distance_Y : {distance.Y}, screenPercentage : {threshold},");
        // One axis must exceed the threshold; travel of exactly 216 is still no swipe.
        if (distance.X <= threshold && distance.Y <= threshold) return;

        // The longer axis decides, and a tie counts as vertical: a travel of (-300, 120) is a
        // swipe left.
        var (swiped, text) = distance.X > distance.Y
            ? travel.X < 0 ? (OnSwipeLeft, "Swipe Left") : (OnSwipeRight, "Swipe Right")
            : travel.Y < 0 ? (OnSwipeDown, "Swipe Down") : (OnSwipeUp, "Swipe Up");
        swiped?.Invoke();
        Log.Info(text);
    }
}
