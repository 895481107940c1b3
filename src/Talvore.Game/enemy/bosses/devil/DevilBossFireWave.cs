/*
 * Launches a wave of fire from a remembered resting place and brings it back there. Setup must run
 * first: it records the parent and local placement that ResetPosition restores, and keeps the
 * holder to which SendWave moves the wave. SendWave then hands ResetPosition to
 * OnceCallParticleEffect as the way home, while ForceDisable ends a wave early and switches the
 * object off.
 */
using Talvore.ExtensionMethod;
using Talvore.InLevel;
using Talvore.Player;

namespace Talvore.EnemyAI;

/// <summary>The Devil's one wave of fire. It stays where it was let loose, and every touch of its particles hurts.</summary>
public sealed class DevilBossFireWave : Component
{
    /// <summary>On the same object.</summary>
    public required ParticleEffect fireWave;
    public required SingleAudioPlayer fireWaveAudio;
    public required ImpulseSource shake;

    [Inject] private PlayerInfo playerInfo = null!;
    private Transform? initialParent, magicEffectHolder;
    private Vector3 initialPosition, initialRotation;

    public event Action? OnSend;

    /// <summary>The player's collider, which the particles watch.</summary>
    public Component? OtherTrigger { get; set; }

    public int Damage { get; set; }

    public void Setup(Transform magicEffectHolder, int damage)
    {
        (initialParent, initialPosition, initialRotation) = (Transform.Parent, Transform.LocalPosition, Transform.LocalEuler);
        (this.magicEffectHolder, Damage) = (magicEffectHolder, damage);
        var player = playerInfo.PlayerColliderAsTransform.SceneObject.Get<Collider>();
        fireWave.Watch(player);
        OtherTrigger = player;
    }

    public void SendWave()
    {
        fireWave.Stop();
        fireWave.SceneObject.SetActive(false);
        // If the last wave has not come home yet, this one would otherwise start from wherever
        // that one was left.
        ResetPosition();
        // Under the holder the wave no longer moves with its first parent, and keeping the world
        // placement stops it from jumping at the change.
        Transform.SetParent(magicEffectHolder, keepWorldPlacement: true);
        fireWave.SceneObject.SetActive(true);
        OnSend?.Invoke();
        fireWaveAudio.Play();
        shake.Emit();
        this.OnceCallParticleEffect(ResetPosition, fireWave);
    }

    public void ResetPosition()
    {
        Transform.SetParent(initialParent);
        (Transform.LocalPosition, Transform.LocalEuler) = (initialPosition, initialRotation);
    }

    public void ForceDisable()
    {
        fireWaveAudio.Stop();
        fireWave.Stop();
        ResetPosition();
        SceneObject.SetActive(false);
    }
}
