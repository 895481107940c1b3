namespace Talvore.Audio;

/// <summary>
/// The sounds of a held item, called by the events of its clips. Each kind of sound has its own source, and cuts itself off.
/// </summary>
public abstract class AbstractEquipmentAudioPlayer : Component
{
    protected const int HandlingSlot = 0;
    protected const int UseSlot = 1;

    public required AudioSource[] audioSources;
    public AudioPlayerPreset equipClip = null!;
    public AudioPlayerPreset unequipClip = null!;

    public void PlayEquipAudio() => Play(equipClip, HandlingSlot);

    public void PlayUnequipAudio() => Play(unequipClip, HandlingSlot);

    protected void Play(AudioPlayerPreset preset, int slot) => preset.TryPlay(audioSources[slot], waitPrevious: false);
}
