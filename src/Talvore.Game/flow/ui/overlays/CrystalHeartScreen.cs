/*
 * Keeps a slot and a heart image for each type, and uses the heart's active flag as the record
 * that it was unlocked. TryUnlock sets the flag and fades the heart in, Put recolours a heart that
 * has it, and ForceLockAll clears it. The panel as a whole fades separately through Enable and
 * Disable.
 */
using Talvore.InLevel;
using Talvore.Tools;

namespace Talvore.UI;

/// <summary>The three slots that show which crystal hearts are carried, and which are in their door.</summary>
public sealed class CrystalHeartScreen : Component
{
    private const float transitionTime = 0.3f;
    private const Ease ease = Ease.InOutFlash;

    public required SerializableDictionary<CrystalHeartType, CrystalHeatScreenPair> pairs;
    public required SceneObject parent;
    public required CanvasGroup canvasGroup;
    public Color putColor;

    private Tween? fade;

    /// <param name="LockedSelf">The empty slot.</param>
    /// <param name="UnlockedSelf">The heart drawn over it.</param>
    public sealed record CrystalHeatScreenPair(Image LockedSelf, Image UnlockedSelf);

    public void ForceLockAll()
    {
        foreach (var (slot, heart) in pairs.dictionary.Values)
        {
            // A fade or recolouring still under way would otherwise go on changing the heart after
            // the reset.
            Tween.KillAll(heart);
            slot.SceneObject.SetActive(true);
            heart.SceneObject.SetActive(false);
            // Drops a colour left by Put and sets the alpha from which TryUnlock fades in.
            heart.Color = Color.White.WithAlpha(0);
        }
    }

    public void TryUnlock(CrystalHeartType crystalHeartType)
    {
        var heart = pairs.dictionary[crystalHeartType].UnlockedSelf;
        // Also true for a heart already put in its door, so a repeated call does not start another
        // fade.
        if (heart.SceneObject.IsActiveSelf) return;
        heart.SceneObject.SetActive(true);
        heart.FadeTo(1, transitionTime).WithEase(ease);
    }

    public void Put(CrystalHeartType crystalHeartType)
    {
        var heart = pairs.dictionary[crystalHeartType].UnlockedSelf;
        if (heart.SceneObject.IsActiveSelf) heart.ColorTo(putColor, transitionTime).WithEase(ease);
    }

    public void Enable()
    {
        // Switched on before the fade so that it can be seen; Disable switches off after its own.
        SetShown(true);
        FadeTo(1);
    }

    public void Disable() => FadeTo(0).WhenDone(() => SetShown(false));

    public void ForceDisable()
    {
        fade?.Kill();
        canvasGroup.Alpha = 0;
        SetShown(false);
    }

    private Tween FadeTo(float alpha)
    {
        // Both directions share this tween, so calling Enable during a fade-out replaces it.
        fade?.Kill();
        return fade = canvasGroup.FadeTo(alpha, transitionTime).WithEase(ease);
    }

    private void SetShown(bool isShown)
    {
        SceneObject.SetActive(isShown);
        parent.SetActive(isShown);
    }
}
