using Talvore.DataAssets;
using Talvore.Main.Settings;

namespace Talvore.Audio;

/// <summary>Makes a sound source follow a volume option.</summary>
public abstract class AbstractGameAudioSource : Component
{
    /// <summary>
    /// Whether it drops to a murmur at the player's death. Nothing restores it, so leave it off for what outlives a level.
    /// </summary>
    public bool canForceLowVolume = true;

    public required AudioSource audioSource;

    protected static GameSettingsAudio Options => GameSettings.ImmutableValue.Audio;

    protected virtual void UpdateVolume(float newVolume) => audioSource.Volume = newVolume;

    protected virtual void OnVolumeMute(bool isMute) => audioSource.IsMuted = isMute;

    /// <summary>It only ever lowers: a player who turned the sound off does not get it back by dying.</summary>
    protected virtual void OnAudioForceLowVolume(float volume)
    {
        if (canForceLowVolume) audioSource.Volume = MathF.Min(audioSource.Volume, volume);
    }
}
