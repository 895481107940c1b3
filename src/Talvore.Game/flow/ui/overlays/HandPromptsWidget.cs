/*
 * Fades the prompt in or out, and ends both fades before starting either, so that two tweens never
 * pull at one alpha.
 */
namespace Talvore.UI;

/// <summary>Shows that what the player is looking at can be used or taken.</summary>
public sealed class HandPromptsWidget : Component
{
    private const float fadeDuration = 0.2f;

    public required CanvasGroup canvasGroup;
    public required Image grabImage;

    private Tween? showTween, hideTween;

    /// <summary>
    /// A prompt that is fading out counts as hidden although its object is still active, so a
    /// second Hide returns early and lets the fade finish.
    /// </summary>
    public bool IsShown => SceneObject.IsActiveSelf && hideTween is not { IsAlive: true };

    public void Show(bool showGrabImage)
    {
        grabImage.SceneObject.SetActive(showGrabImage);
        KillFades();
        canvasGroup.Alpha = 0;
        SceneObject.SetActive(true);
        showTween = canvasGroup.FadeTo(1, fadeDuration);
    }

    public void Hide()
    {
        if (!IsShown) return;
        KillFades();
        hideTween = canvasGroup.FadeTo(0, fadeDuration).ThenHide(this);
    }

    private void KillFades()
    {
        showTween?.Kill();
        hideTween?.Kill();
    }
}
