/*
 * Runs a beam that strikes repeatedly while it lasts. ProcessHit starts the effect, sound and
 * shake and the loop that re-arms the collider; StopHit ends them all. Setup must come first,
 * since it registers the damage listener that switches the collider off after each hit.
 */
using Talvore.InLevel;
using Talvore.Tools;

namespace Talvore.EnemyAI;

/// <summary>The beam. Its trigger is armed again and again, so it keeps hurting a player who stays in it.</summary>
public sealed class FatherMagicEnergyThrow : Component
{
    public required ImpulseSource shake;
    public required ParticleEffect effect;
    public required SingleAudioPlayer effectAudio;
    public required Collider selfCollider;
    public int eachColliderDamage = 3;
    public float shakeColliderFrequency = 0.25f;

    private readonly TaskSlot shakeColliderToken = new(endsWithLevel: true);

    public bool IsOn => !shakeColliderToken.Token.IsCancellationRequested;

    public void Setup()
    {
        selfCollider.HurtsOnce(this, () => eachColliderDamage);
        effect.Stop();
        DisableCollider();
    }

    public void ProcessHit()
    {
        StopHit();
        effect.Play();
        effectAudio.Play();
        shake.Emit();
        ShakeColliders();
    }

    public void StopHit()
    {
        effect.Stop();
        effectAudio.Stop();
        shakeColliderToken.Stop();
        DisableCollider();
    }

    public void EnableCollider() => selfCollider.Enabled = true;

    public void DisableCollider() => selfCollider.Enabled = false;

    public void ShakeColliders() => KeepArmed(shakeColliderToken.Restart()).RunFor(this);

    private async FrameTask KeepArmed(CancellationToken token)
    {
        // HurtsOnce leaves the collider off after a hit and this loop turns it on again, so with
        // the defaults a player takes 3 damage about every 0.25 seconds at most.
        while (true)
        {
            EnableCollider();
            await Wait.Seconds(shakeColliderFrequency, token);
        }
    }
}
