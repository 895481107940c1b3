/*
 * Counts the bullet damage done to a core and brings the wall down once. WhenCreated measures the
 * core, subscribes Destruct to its collider and starts the glow, the idle pulse and the heartbeat.
 * With isDamageable on, each bullet adds to the total and plays a punch, which ends by restarting
 * the pulse. At the limit, or at the first bullet when isDamageable is off, Collapse runs. Pulse
 * and punches all scale Core, so a new punch first kills what runs there.
 */
using Talvore.ExtensionMethod;
using Talvore.Player.Equipment;

namespace Talvore.InLevel;

/// <summary>A wall with a beating, glowing core, which gunfire breaks open.</summary>
public sealed class DestructibleWall : Component
{
    private const string EmissionColor = "_EmissionColor";

    /// <summary>Red at twice full brightness, as sRGB writes it.</summary>
    private static readonly Color Glow = new(1.37f, 0, 0, 1.37f);

    public required Breakable breakable;
    public required Bomb bomb;

    /// <summary>The heartbeat, heard until the wall breaks.</summary>
    public required SingleAudioPlayer tuAudioPlayer;

    public required SingleAudioPlayer destructAudioPlayer, womenScreamAudioPlayer, emoTriggerImpactAudioPlayer;
    public required ParticleEffect dustParticle;

    /// <summary>The core.</summary>
    public required Renderer emoTriggerRenderer;

    public required Collider emoTriggerCollider;
    public required ImpulseSource impulseSource;
    public required SceneObject invisibleWall;
    public required VolumeZone volumeZone;

    /// <summary>Seconds for one swell of the idle pulse, and how much it grows the core.</summary>
    public float frequencyEmoTrigger = 0.3f, scaleEmoTrigger = 0.06f;

    /// <summary>When off, the first bullet breaks it.</summary>
    public bool isDamageable;

    /// <summary>
    /// Damage points and not hits: at 10, bullets of 4 bring the total to 4, 8 and 12, and the
    /// third breaks the wall.
    /// </summary>
    public int damageCount = 10;

    /// <summary>A hit swells the core to the first scale plus the second, and each quick hit after it by the second again.</summary>
    public float resetPunchScaleAmount = 0.5f, incrementPunchScaleAmount = 0.05f;

    public float frequencyPunchScaleEmoTrigger = 0.3f;
    public bool onceDestructed;
    public EventList onDestruct = [];

    private int detectedDamageCount;
    private float emoTriggerScale, scaleMount;
    private Vector3 initialScale;

    private Transform Core => emoTriggerRenderer.Transform;
    private bool isScaleMountZero => scaleMount == 0;

    public void RunPunchScaleAndEmit()
    {
        foreach (var material in emoTriggerRenderer.Materials)
        {
            material.EnableKeyword("_EMISSION");
            // The glow belongs to the renderer and not to Core, so the KillAll of a punch leaves
            // it running, and Collapse has to end it separately.
            Tweens.To(emoTriggerRenderer, () => material.GetColor(EmissionColor), glow =>
                material.SetColor(EmissionColor, glow), Glow, frequencyEmoTrigger)
                .WithEase(Ease.InOutBounce).Looping(kind: LoopKind.BackAndForth);
        }

        RunDoScaleEmoTrigger();
    }

    public void RunDoScaleEmoTrigger() =>
        Core.ScaleTo(new Vector3(emoTriggerScale), frequencyEmoTrigger).WithEase(Ease.OutBounce).Looping(kind: LoopKind.BackAndForth);

    public void DoPunchScale()
    {
        Tween.KillAll(Core);
        // With the defaults the first hit gives 0.5 + 0.05 = 0.55, and a second one before
        // CalmDown gives 0.6. CalmDown sets 0.5, so the next hit after a rest gives 0.55 again.
        scaleMount = (isScaleMountZero ? resetPunchScaleAmount : scaleMount) + incrementPunchScaleAmount;
        Punch(new Vector3(scaleMount)).WhenDone(() => Punch(initialScale).WhenDone(CalmDown));
    }

    public void Destruct(Collision collision)
    {
        if (collision.Object.Find<Bullet>() is not { } bullet || onceDestructed) return;
        if (isDamageable)
        {
            detectedDamageCount += bullet.Damage;
            DoPunchScale();
            emoTriggerImpactAudioPlayer.Play();
            if (detectedDamageCount < damageCount) return;
        }

        // Set before Collapse, so that a bullet reported while the wall comes down is turned away
        // by the guard above.
        onceDestructed = true;
        Collapse();
    }

    protected override void WhenCreated()
    {
        initialScale = Core.LocalScale;
        // Only X is read, and the pulse aims at a uniform scale: a core of 1 swells to 1.06.
        emoTriggerScale = initialScale.X + scaleEmoTrigger;
        emoTriggerCollider.Collisions.Listen(this, Destruct);
        RunPunchScaleAndEmit();
        tuAudioPlayer.Play();
    }

    private Tween Punch(Vector3 scale) => Core.ScaleTo(scale, frequencyPunchScaleEmoTrigger).WithEase(Ease.OutBounce);

    private void CalmDown()
    {
        scaleMount = resetPunchScaleAmount;
        RunDoScaleEmoTrigger();
    }

    private void Collapse()
    {
        invisibleWall.SetActive(false);
        emoTriggerCollider.Enabled = false;
        breakable.Shatter();
        bomb.Explode(delay: 0);
        this.OnceCallParticleEffectAfterDisableObject(dustParticle);
        breakable.FadeFragments();
        destructAudioPlayer.Play();
        Core.SceneObject.SetActive(false);
        // The glow loops without end and the breaking hit may have just started a punch, so both
        // owners' tweens are ended here.
        Tween.KillAll(emoTriggerRenderer);
        Tween.KillAll(Core);
        impulseSource.Emit();
        womenScreamAudioPlayer.Play();
        tuAudioPlayer.Stop();
        volumeZone.Play();
        onDestruct.Invoke();
    }
}
