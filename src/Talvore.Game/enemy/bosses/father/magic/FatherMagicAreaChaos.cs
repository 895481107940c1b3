/*
 * Runs one cast as a chain: PlayEffect reveals the decal, the finished reveal calls
 * ProcessEffects, and Erupt switches the patches on and off by timed waits. Setup must come first,
 * to make the patches hurtful and put everything in its resting state. StopEffect can break the
 * chain at either stage, through the decal's tween or through effectsToken. The sound is started
 * and stopped apart from the rest.
 */
using Talvore.InLevel;
using Talvore.Tools;

namespace Talvore.EnemyAI;

/// <summary>A sign burns into the floor, turned by chance, and then its patches erupt. Each hurts at most once a cast.</summary>
public sealed class FatherMagicAreaChaos : Component
{
    public required Renderer groundDecalRenderer;
    public required ImpulseSource chaosShake, begunShake;
    public required ParticleEffect chaosEffects, circleEffect;
    public required SingleAudioPlayer effectsAudio;
    public required Collider[] colliders;
    public float decalShowTime = 1;
    /// <summary>
    /// The delays follow one another after the reveal. With the defaults, counted from the cast,
    /// the patches hurt from 1.5 to 2 seconds and the decal starts to fade at 2.5.
    /// </summary>
    public float enableCollidersDelay = 0.5f;
    public float disableCollidersDelay = 0.5f;
    public float hideDecalDelay = 0.5f;
    public required int eachColliderDamage;

    private readonly TaskSlot effectsToken = new(endsWithLevel: true);
    private Tween? showDecalTween;

    /// <summary>From the first sign on the floor until the fire no longer hurts.</summary>
    public bool IsCast { get; private set; }

    public void Setup()
    {
        // Passed as a function, so the damage is read when it is asked for and not fixed at Setup.
        foreach (var patch in colliders) patch.HurtsOnce(this, () => eachColliderDamage);
        StopEffect();
    }

    public void PlayEffect()
    {
        // Clears what is left of an earlier cast, so that its waits cannot switch off the patches
        // of this one.
        StopEffect();
        IsCast = true;
        Transform.LocalRotation = Rotations.Yaw(Dice.Shared.Range(0, 180));
        circleEffect.Play();
        begunShake.Emit();
        ShowDecal(ProcessEffects);
    }

    public void StopEffect()
    {
        IsCast = false;
        effectsToken.Stop();
        chaosEffects.Stop();
        circleEffect.Stop();
        DisableColliders();
        HideDecal();
    }

    public void StartPlayEffectAudio() => effectsAudio.Play();

    public void StopAudioEffect() => effectsAudio.Stop();

    public void ShowDecal(Action? OnComplete = null) => RevealDecal(1).WhenDone(() => OnComplete?.Invoke());

    public void HideDecal() => RevealDecal(0);

    public void ProcessEffects() => Erupt(effectsToken.Restart()).RunFor(this);

    public void EnableColliders() => Array.ForEach(colliders, patch => patch.Enabled = true);

    public void DisableColliders() => Array.ForEach(colliders, patch => patch.Enabled = false);

    private Tween RevealDecal(float share)
    {
        // Only one tween may drive the decal. StopEffect relies on this too: during the reveal no
        // eruption is running yet, so killing the tween is what keeps it from starting one.
        showDecalTween?.Kill();
        return showDecalTween = groundDecalRenderer.Reveal(share, decalShowTime);
    }

    private async FrameTask Erupt(CancellationToken token)
    {
        chaosShake.Emit();
        chaosEffects.Play();
        // A cancelled wait skips all that follows, which is why StopEffect closes the patches and
        // hides the decal itself.
        await Wait.Seconds(enableCollidersDelay, token);
        EnableColliders();
        await Wait.Seconds(disableCollidersDelay, token);
        DisableColliders();
        // The cast counts as over once the patches are off, though the decal still lingers and
        // fades.
        IsCast = false;
        await Wait.Seconds(hideDecalDelay, token);
        HideDecal();
    }
}
