/*
 * Scrolls a view to either end with a tween, and refreshes a control's look. Both scroll methods
 * pass their target offset to ScrollTo, which builds the tween.
 */
namespace Talvore.ExtensionMethod;

public static class UIExtensions
{
    public static Tween DoToTop(this ScrollView scrollRect, float duration, Ease ease, Action? onComplete = null) =>
        ScrollTo(scrollRect, 0, duration, ease, onComplete);

    /// <summary>
    /// Reach is read once, when the tween is made, so later growth of the content does not move the
    /// target.
    /// </summary>
    public static Tween DoToBottom(this ScrollView scrollRect, float duration, Ease ease, Action? onComplete = null) =>
        ScrollTo(scrollRect, scrollRect.Reach, duration, ease, onComplete);

    /// <summary>Makes the control take up its look afresh.</summary>
    public static void RestartInteractable(this CanvasControl selectable)
    {
        // Passing through false makes the final true a real change, even for a control that is
        // interactable already.
        selectable.IsInteractable = false;
        selectable.IsInteractable = true;
    }

    private static Tween ScrollTo(ScrollView view, float offset, float duration, Ease ease, Action? onComplete) =>
        Tweens.To(view, () => view.Offset, value => view.Offset = value, offset, duration).WithEase(ease)
            .WhenDone(() => onComplete?.Invoke());
}
