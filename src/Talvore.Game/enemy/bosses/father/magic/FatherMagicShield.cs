/*
 * Raises and lowers a shield whose surface fades in and out through a material value, while two
 * colliders make it solid. OpenShield turns the colliders on only at the end of the fade, and
 * CloseShield turns them off shortly before its end. Bullets that hit it get an effect from a pool
 * that Setup creates and WhenDestroyed clears, so Setup must run before the first hit.
 */
using Talvore.ExtensionMethod;
using Talvore.InLevel;
using Talvore.Player.Equipment;
using Talvore.Tools;

namespace Talvore.EnemyAI;

/// <summary>A dome that stops bullets, from the moment it is whole until it is nearly gone.</summary>
public sealed class FatherMagicShield : Component
{
    private const int impactPoolSize = 128;
    private const float NearlyGone = 0.1f;

    public required Renderer shieldUpRenderer, shieldMainRenderer;

    /// <summary>Makes an object with a <see cref="ParticleEffect"/>.</summary>
    public required Template bulletImpactEffect;

    public required SceneObject bulletImpactParent;
    public required SingleAudioPlayer shieldAudio, impactAudio;
    public required Collider shieldCollider, shieldInvisibleWall;
    public float shieldShowTime = 1;

    private string? impactPoolName;

    // Both are moments at which an opening was complete: the latest, and that of the last shield that has closed.
    private double shieldOpenTimestamp, lastShieldOpenTime;

    public bool IsShieldOpen => shieldCollider.Enabled;

    public bool IsShieldOpenForDurationAndHigher(float duration) => IsShieldOpen && Clock.Time - shieldOpenTimestamp >= duration;

    /// <summary>
    /// Counts from the moment the last closed shield had become whole, not from its closing: whole
    /// at 10, closed at 18 and asked at 20 gives 10 seconds. Before a first closing it counts from
    /// clock zero.
    /// </summary>
    public bool WasShieldOpenedWithDurationAndHigher(float duration) => Clock.Time - lastShieldOpenTime >= duration;

    public void Setup()
    {
        shieldUpRenderer.Material.SetFloat(SpellSteps.MaskCutOut, 0);
        shieldMainRenderer.Material.SetFloat(SpellSteps.MaskCutOut, 0);
        MakeSolid(false);
        shieldCollider.Collisions.Listen(this, collision =>
        {
            if (collision.Object.Has<Bullet>()) PlayImpactEffect(collision);
        });
        impactPoolName = OneTimeKeys.Fresh()[^32..];
        ObjectPool.InitializeObjectPool(impactPoolName, bulletImpactEffect, bulletImpactParent.Transform, impactPoolSize);
    }

    public void OpenShield()
    {
        shieldUpRenderer.Enabled = shieldMainRenderer.Enabled = true;
        shieldUpRenderer.Reveal(1, shieldShowTime);
        shieldMainRenderer.Reveal(1, shieldShowTime).WhenDone(() =>
        {
            MakeSolid(true);
            // Taken once the fade is over, so shieldShowTime does not count towards the open time.
            shieldOpenTimestamp = Clock.Time;
        });
        shieldAudio.Play();
    }

    public void CloseShield()
    {
        shieldUpRenderer.Reveal(0, shieldShowTime).WhenDone(() => shieldUpRenderer.Enabled = false);
        shieldMainRenderer.Reveal(0, shieldShowTime)
            .WhenStepped(() =>
            {
                // The mask falls from 1 to 0, and at 0.1 the colliders go off, so bullets pass
                // while a faint surface still shows.
                if (shieldMainRenderer.Material.GetFloat(SpellSteps.MaskCutOut) <= NearlyGone) MakeSolid(false);
            })
            .WhenDone(() => (shieldMainRenderer.Enabled, lastShieldOpenTime) = (false, shieldOpenTimestamp));
        shieldAudio.Stop();
    }

    public void PlayImpactEffect(Collision collision)
    {
        // With no object from the pool, the hit makes neither effect nor sound.
        if (ObjectPool.GetObjectFromPool(impactPoolName!, collision.Point, Rotations.Facing(-collision.Normal)) is not { } impact) return;
        impactAudio.Play();
        this.OnceCallParticleEffectAfterDisableObject(impact.Get<ParticleEffect>());
    }

    protected override void WhenDestroyed()
    {
        if (impactPoolName is not null) ObjectPool.TryClearAndDestroyPool(impactPoolName);
    }

    private void MakeSolid(bool isSolid) => shieldCollider.Enabled = shieldInvisibleWall.Enabled = isSolid;
}
