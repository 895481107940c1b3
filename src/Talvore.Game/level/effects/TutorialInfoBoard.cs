/*
 * Hides its texts and sprites at creation and fades them in over half a second when the player
 * enters its trigger.
 */
using Talvore.InLevel;

namespace Talvore.Tutorial;

/// <summary>A board that fades in when the player first comes near.</summary>
public sealed class TutorialInfoBoard : Component, ITriggerEnter
{
    private const float FadeSeconds = 0.5f;

    public required Collider selfCollider;
    public required SpriteRenderer[] spriteRenderers;
    public required WorldText[] texts;

    public void WhenTriggerEntered(Collider other)
    {
        if (!other.IsPlayer()) return;
        // With the collider off, coming back does not start the fade again.
        selfCollider.Enabled = false;
        foreach (var text in texts) text.FadeTo(1, FadeSeconds).WithEase(Ease.InOutFlash);
        foreach (var sprite in spriteRenderers) sprite.FadeTo(1, FadeSeconds).WithEase(Ease.InOutFlash);
    }

    protected override void WhenCreated()
    {
        foreach (var text in texts) text.Alpha = 0;
        // Only the alpha is replaced, so each sprite keeps its tint for the fade.
        foreach (var sprite in spriteRenderers) sprite.Color = sprite.Color.WithAlpha(0);
    }
}
