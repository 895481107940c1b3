/*
 * Shows and hides a screen by alpha, either through a delayed fade or at once. Showing moves it to
 * the centre, and a completed fade-out puts it back at the stored position and deactivates it
 * before calling back.
 */
using Talvore.DataAssets;

namespace Talvore.UI;

/// <summary>One screen of the main canvas. Each showing or hiding takes over from the one before.</summary>
public sealed class UIScreen : Component
{
    public required CanvasGroup canvasGroup;

    private Vector3 originalPosition;
    private Tween? fade;

    public void Show(Action? OnCompleteCB = null) => ShowWithDelay(OnCompleteCB, 0);

    public void ShowWithDelay(Action? OnCompleteCB, float interval)
    {
        Appear();
        FadeTo(1, interval, () => OnCompleteCB?.Invoke());
    }

    public void Hide(Action? OnCompleteCB = null) => HideWithDelay(OnCompleteCB, 0);

    public void HideWithDelay(Action? OnCompleteCB, float interval)
    {
        // Clicks stop at once, before the delay and the fade, so a screen on its way out cannot be
        // pressed.
        canvasGroup.CatchesPointer = false;
        FadeTo(0, interval, () =>
        {
            Transform.LocalPosition = originalPosition;
            SceneObject.SetActive(false);
            OnCompleteCB?.Invoke();
        });
    }

    public void ShowInstant(Action? OnCompleteCB = null)
    {
        fade?.Kill();
        canvasGroup.Alpha = 1;
        Appear();
        OnCompleteCB?.Invoke();
    }

    public void HideInstant(Action? OnCompleteCB = null)
    {
        fade?.Kill();
        originalPosition = Transform.LocalPosition;
        canvasGroup.CatchesPointer = false;
        canvasGroup.Alpha = 0;
        SceneObject.SetActive(false);
        OnCompleteCB?.Invoke();
    }

    private void Appear()
    {
        canvasGroup.CatchesPointer = true;
        this.ShowAtCentre();
    }

    private void FadeTo(float alpha, float delay, Action done)
    {
        // Killing the earlier fade drops its callback as well; without that, a Hide overtaken by a
        // Show would still deactivate the screen.
        fade?.Kill();
        fade = canvasGroup.FadeTo(alpha, UIProps.ImmutableValue.ScreenFadeDuration).WithDelay(delay).WhenDone(done);
    }
}
