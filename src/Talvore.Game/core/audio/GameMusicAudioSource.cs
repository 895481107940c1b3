/*
 * Keeps a sound source at the music volume: it takes the current value when created, then follows
 * the options' volume, mute and low-volume events until it is destroyed.
 */
namespace Talvore.Audio;

public sealed class GameMusicAudioSource : AbstractGameAudioSource
{
    protected override void WhenCreated()
    {
        UpdateVolume(Options.MusicAudioVolume);
        Options.OnMusicVolumeChange += UpdateVolume;
        Options.OnMusicVolumeMute += OnVolumeMute;
        Options.OnAudioForceLowVolume += OnAudioForceLowVolume;
    }

    protected override void WhenDestroyed()
    {
        Options.OnMusicVolumeChange -= UpdateVolume;
        Options.OnMusicVolumeMute -= OnVolumeMute;
        Options.OnAudioForceLowVolume -= OnAudioForceLowVolume;
    }
}
