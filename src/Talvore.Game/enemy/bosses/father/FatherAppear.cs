/*
 * Sets off shake, sound and smoke in a single call; Stop ends the sound and smoke but leaves a
 * shake already emitted to run out.
 */
using Talvore.InLevel;

namespace Talvore.EnemyAI;

/// <summary>The shake, sound and smoke with which he comes.</summary>
public sealed class FatherAppear : Component
{
    public required ParticleEffect appearEffect;
    public required ImpulseSource appearSake;
    public required SingleAudioPlayer appearAudio;

    public void Play()
    {
        appearSake.Emit();
        appearAudio.Play();
        appearEffect.Play();
    }

    public void Stop()
    {
        appearAudio.Stop();
        appearEffect.Stop();
    }
}
