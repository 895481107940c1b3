/*
 * Adds the fire rate sound, which needs a sixth entry in audioSources.
 */
namespace Talvore.Audio;

public sealed class GunAutomaticEquipmentAudioPlayer : GunAudioPlayer
{
    private const int FireRateSlot = 5;

    public required AudioPlayerPreset changeFireRateClip;

    public void PlayChangeFireRateAudio() => Play(changeFireRateClip, FireRateSlot);
}
