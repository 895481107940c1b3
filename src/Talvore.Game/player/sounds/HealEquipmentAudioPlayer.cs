/*
 * Adds the healing sound, played on the source at UseSlot.
 */
namespace Talvore.Audio;

public sealed class HealEquipmentAudioPlayer : AbstractEquipmentAudioPlayer
{
    public required AudioPlayerPreset healClip;

    public void PlayHealAudio() => Play(healClip, UseSlot);
}
