namespace Talvore.Audio;

/// <summary>The sounds of something that is swung from either side.</summary>
public abstract class StrokeAudioPlayer : AbstractEquipmentAudioPlayer
{
    public required AudioPlayerPreset hitRightClip;
    public required AudioPlayerPreset hitLeftClip;

    public void PlayHitRightAudio() => Play(hitRightClip, UseSlot);

    public void PlayHitLeftAudio() => Play(hitLeftClip, UseSlot);
}

public sealed class ArmsEquipmentAudioPlayer : StrokeAudioPlayer;

public sealed class MeleeEquipmentAudioPlayer : StrokeAudioPlayer;
