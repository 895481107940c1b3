/*
 * Stores the effect and music volumes in the preferences and passes sound requests to listeners.
 * Setting a volume, by property or method, writes it first and then raises its event with the same
 * value. Muting and the forced low volume raise events without storing anything, so the stored
 * volumes stay available to return to.
 */
namespace Talvore.Main.Settings;

public sealed class GameSettingsAudio
{
    private const float forceLowVolume = 0.1f;
    private const string effectAudioVolumeKey = "effectAudioVolumeKey";
    private const string musicAudioVolumeKey = "musicAudioVolumeKey";

    public event Action<float>? OnAudioForceLowVolume;
    public event Action<float>? OnEffectVolumeChange;
    public event Action<bool>? OnEffectVolumeMute;
    public event Action<float>? OnMusicVolumeChange;
    public event Action<bool>? OnMusicVolumeMute;

    /// <summary>
    /// Falls back to 1, and the setter takes the same path as SetEffectAudioVolume, so it announces
    /// the change too.
    /// </summary>
    public float EffectAudioVolume { get => Preferences.GetFinite(effectAudioVolumeKey, 1); set => SetEffectAudioVolume(value); }
    public float MusicAudioVolume { get => Preferences.GetFinite(musicAudioVolumeKey, 1); set => SetMusicAudioVolume(value); }

    public void SetEffectAudioVolume(float volume)
    {
        Preferences.SetFloat(effectAudioVolumeKey, volume);
        OnEffectVolumeChange?.Invoke(volume);
    }

    public void SetMusicAudioVolume(float volume)
    {
        Preferences.SetFloat(musicAudioVolumeKey, volume);
        OnMusicVolumeChange?.Invoke(volume);
    }

    public void InvokeOnAllActiveEffectVolumeMute(bool isMute) => OnEffectVolumeMute?.Invoke(isMute);

    public void InvokeOnAllActiveMusicVolumeMute(bool isMute) => OnMusicVolumeMute?.Invoke(isMute);

    /// <summary>Asks every source to drop to a murmur, at the player's death.</summary>
    public void InvokeOnAudioForceLow() => OnAudioForceLowVolume?.Invoke(forceLowVolume);
}
