namespace Talvore.UI;

/// <summary>Says, for a few seconds, that the frame rate was too low.</summary>
public sealed class FPSMonitorTextPrompt : Component
{
    private const float duration = 1;
    private const float HoldSeconds = 2;

    public required CanvasGroup canvasGroup;

    public void ShowPrompt()
    {
        Tween.KillAll(this);
        canvasGroup.Alpha = 0;
        SceneObject.SetActive(true);
        new TweenSequence(this).Then(canvasGroup.FadeTo(1, duration)).Rest(HoldSeconds).Then(canvasGroup.FadeTo(0, duration))
            .ThenHide(this);
    }
}
