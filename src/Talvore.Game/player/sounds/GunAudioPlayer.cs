/*
 * Gives each kind of gun sound its own index into audioSources, so a shot does not cut off a
 * reload or a dry click.
 */
namespace Talvore.Audio;

/// <summary>The sounds that every gun makes.</summary>
public abstract class GunAudioPlayer : AbstractEquipmentAudioPlayer
{
    /// <summary>
    /// Aiming shares this source with the after-shot sounds of GunSingleShotEquipmentAudioPlayer.
    /// </summary>
    protected const int MechanismSlot = 3;
    private const int NoBulletSlot = 2;
    /// <summary>
    /// Needs at least five entries in audioSources.
    /// </summary>
    private const int ReloadSlot = 4;

    public AudioPlayerPreset shootClip = null!;
    public AudioPlayerPreset noBulletsClip = null!;
    public AudioPlayerPreset aimClip = null!;
    public AudioPlayerPreset[] reloadClips = null!;

    public void PlayShootAudio() => Play(shootClip, UseSlot);

    public void PlayNoBulletAudio() => Play(noBulletsClip, NoBulletSlot);

    public void PlayAimAudio() => Play(aimClip, MechanismSlot);

    public void PlayReloadAudio(int index) => Play(reloadClips[index], ReloadSlot);
}
