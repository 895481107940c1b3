/*
 * Fades the image to cover or uncover the game and reports the end through a callback. All fades
 * go through FadeTo, which kills the one before, and with it that fade's hiding and callback.
 */
namespace Talvore.UI;

/// <summary>The curtain over the game while a level loads.</summary>
public sealed class FadeInOut : CoverLayer
{
    public required Image image;
    public float fadeDuration = 1;

    private Tween? fade;
    private Routine? delayedFadeOut;

    public void EnableLoadingScreen() => Appear();

    public void FadeIn(Action? OnComplete = null)
    {
        // A delayed fade-out still waiting would otherwise lift the curtain that is now being
        // lowered.
        delayedFadeOut?.Stop();
        EnableLoadingScreen();
        FadeTo(1).WhenDone(() => OnComplete?.Invoke());
    }

    public void FadeOut(Action? OnComplete = null) => FadeTo(0).ThenHide(this).WhenDone(() => OnComplete?.Invoke());

    public void FadeOutWithDelay(float delay, Action? OnComplete = null) =>
        delayedFadeOut = StartRoutine(FadeOutAfterDelay(delay, OnComplete));

    private IEnumerable<Pause> FadeOutAfterDelay(float delay, Action? OnComplete)
    {
        yield return Pause.Seconds(delay);
        FadeOut(OnComplete);
    }

    private Tween FadeTo(float alpha)
    {
        fade?.Kill();
        return fade = image.FadeTo(alpha, fadeDuration);
    }
}
