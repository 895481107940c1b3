using Talvore.InLevel;

namespace Talvore.EnemyAI;

/// <summary>The blast in which the Deep boss loses a life.</summary>
public sealed class DeepBossBlaster : Component
{
    public required ParticleEffect blastEffect;
    public required SingleAudioPlayer blastAudio;
    public required ImpulseSource shake;

    public void Blast(SceneObject? toHide)
    {
        toHide?.SetActive(false);
        blastEffect.Play();
        shake.Emit();
        blastAudio.Play();
    }
}
