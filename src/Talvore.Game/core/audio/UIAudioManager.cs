/*
 * Gives the menus one place to play their music, through a player with its own source, and their
 * click and roll sounds, through sources passed to the presets.
 */
using Talvore.InLevel;

namespace Talvore.Audio;

/// <summary>The menus' music and sounds.</summary>
public sealed class UIAudioManager : Component
{
    public required SingleAudioPlayer mainMenuMusic;
    public required AudioSource clickAudioSource;
    public required AudioSource rollAudioSource;
    public required AudioPlayerPreset clickAudioClip;
    public required AudioPlayerPreset rollAudioClip;

    public void PlayMainMenuMusic() => mainMenuMusic.Play();

    public void StopMainMenuMusic() => mainMenuMusic.Stop();

    public void PlayClick() => clickAudioClip.TryPlay(clickAudioSource, waitPrevious: false);

    /// <summary>
    /// A roll that is still sounding is left to finish, whereas a new click cuts the last one
    /// short.
    /// </summary>
    public void PlayRoll() => rollAudioClip.TryPlay(rollAudioSource, waitPrevious: true);
}
