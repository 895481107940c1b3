/*
 * Animates the colour and intensity of the vignette. HurtEffect moves both to the look of the hurt
 * stage, and when the intensity arrives Linger decides what follows: stages 0 and 1 fade back
 * through FullHPEffect, 2 and up keep blinking, and 3 and up also turn on the damage screen.
 * FullHPEffect turns that screen off again. The tweens are kept in fields so that a new effect can
 * stop the old ones, which write to the same vignette.
 */
using Talvore.DataAssets;
using Talvore.Main;
using Talvore.UI;

namespace Talvore.Player;

/// <summary>Shows the player's health at the edges of the picture.</summary>
public sealed class PlayerScreenEffects : Component
{
    public float hurtDuration = 0.25f;
    public float fullHPDuration = 1;
    public float blinkDuration = 1;
    public float blinkExtraAmount = 0.04f;
    public Ease ease = Ease.InOutFlash;

    [Inject] private VolumeController volume = null!;
    [Inject] private DamageScreen damageScreen = null!;

    private Tween? blinkTween;
    private Tween? hurtColorTween;
    private Tween? hurtIntensityTween;
    private Tween? fullHPColorTween;
    private Tween? fullHPIntensityTween;

    private Vignette Vignette => volume.MainVignette;

    public void HurtEffect(int stage)
    {
        StopAll();
        hurtColorTween = Tint(volume.MainPreset.LowHPColor, hurtDuration);
        // The stage is an index here, so it must lie within LowHPIntensityStages; GetHealthStage
        // gives 0 to 4 for health up to 100.
        hurtIntensityTween = Narrow(volume.MainPreset.LowHPIntensityStages[stage], hurtDuration).WhenDone(() => Linger(stage));
    }

    public void FullHPEffect()
    {
        StopAll();
        damageScreen.Deactivate();
        fullHPColorTween = Tint(volume.MainPreset.FullHPColor, fullHPDuration);
        fullHPIntensityTween = Narrow(volume.MainPreset.FullHPIntensity, fullHPDuration);
    }

    public void BlinkEffect()
    {
        StopBlinkingEffect();
        // The present intensity is the base: from 0.4 it swings to 0.44 and back. Linger therefore
        // starts it after the narrowing has arrived.
        blinkTween = Narrow(Vignette.Intensity + blinkExtraAmount, blinkDuration).Looping(kind: LoopKind.BackAndForth);
    }

    public void StopHurtEffect()
    {
        hurtColorTween?.Kill();
        hurtIntensityTween?.Kill();
    }

    public void StopFullHPEffect()
    {
        fullHPColorTween?.Kill();
        fullHPIntensityTween?.Kill();
    }

    public void StopBlinkingEffect() => blinkTween?.Kill();

    private void StopAll()
    {
        StopHurtEffect();
        StopBlinkingEffect();
        StopFullHPEffect();
    }

    private void Linger(int stage)
    {
        if (stage < PlayerHealthSettings.healthStageTwo) FullHPEffect();
        else BlinkEffect();
        if (stage >= PlayerHealthSettings.healthStageThree) damageScreen.Activate();
    }

    private Tween Tint(Color color, float seconds) =>
        Tweens.To(this, () => Vignette.Color, value => Vignette.Color = value, color, seconds).WithEase(ease);

    private Tween Narrow(float intensity, float seconds) =>
        Tweens.To(this, () => Vignette.Intensity, value => Vignette.Intensity = value, intensity, seconds).WithEase(ease);
}
