/*
 * Keeps a sound source at the effect volume: it takes the current value when created, then follows
 * the options' volume, mute and low-volume events until it is destroyed.
 */
namespace Talvore.Audio;

public sealed class GameEffectAudioSource : AbstractGameAudioSource
{
    protected override void WhenCreated()
    {
        UpdateVolume(Options.EffectAudioVolume);
        Options.OnEffectVolumeChange += UpdateVolume;
        Options.OnEffectVolumeMute += OnVolumeMute;
        Options.OnAudioForceLowVolume += OnAudioForceLowVolume;
    }

    protected override void WhenDestroyed()
    {
        Options.OnEffectVolumeChange -= UpdateVolume;
        Options.OnEffectVolumeMute -= OnVolumeMute;
        Options.OnAudioForceLowVolume -= OnAudioForceLowVolume;
    }
}
