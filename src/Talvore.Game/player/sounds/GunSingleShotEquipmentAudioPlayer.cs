namespace Talvore.Audio;

public sealed class GunSingleShotEquipmentAudioPlayer : GunAudioPlayer
{
    /// <summary>The pump, bolt or hammer being worked after a shot.</summary>
    public AudioPlayerPreset[] afterShootProcessClips = [];

    public void PlayAfterShootProcessAudio(int index) => Play(afterShootProcessClips[index], MechanismSlot);
}
