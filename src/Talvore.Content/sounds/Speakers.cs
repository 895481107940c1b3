using Talvore.Audio;
using Talvore.InLevel;

namespace Talvore.Content;

/// <summary>How a sound source is heard.</summary>
/// <param name="Range">Metres at which it has faded away; 0 for a sound that has no place.</param>
/// <param name="OutlivesLevel">Such a source keeps its volume at the player's death, since nothing would restore it.</param>
public sealed record Speaker(float Range, bool IsMusic = false, bool OutlivesLevel = false, bool Loops = false, float Gain = 1)
{
    /// <summary>Small things, heard within a room.</summary>
    public static readonly Speaker Near = new(Range: 16);

    public static readonly Speaker Placed = new(Range: 32);

    /// <summary>Heard across a hall.</summary>
    public static readonly Speaker Loud = new(Range: 75);

    /// <summary>In a level, but from no direction: stings and scares.</summary>
    public static readonly Speaker Everywhere = new(Range: 0);

    /// <summary>The player's body and hands, and the menus.</summary>
    public static readonly Speaker Personal = new(Range: 0, OutlivesLevel: true);

    public static readonly Speaker Ambience = new(Range: 0, Loops: true);
    public static readonly Speaker Music = new(Range: 0, IsMusic: true, Loops: true);
}

/// <summary>Puts sounds on scene objects, always under the player's volume options.</summary>
public static class Speakers
{
    private static readonly Vector2 SteadyPitch = Vector2.One;
    private static readonly Vector2 VariedPitch = new(0.95f, 1.05f);

    public static AudioSource AddSource(this SceneObject owner, Speaker? speaker = null)
    {
        speaker ??= Speaker.Placed;
        var source = owner.Add(new AudioSource { Range = speaker.Range, Loops = speaker.Loops, Gain = speaker.Gain });
        if (speaker.IsMusic) owner.Add(new GameMusicAudioSource { audioSource = source, canForceLowVolume = !speaker.OutlivesLevel });
        else owner.Add(new GameEffectAudioSource { audioSource = source, canForceLowVolume = !speaker.OutlivesLevel });
        return source;
    }

    /// <summary>A preset to be played on somebody else's source.</summary>
    public static AudioPlayerPreset Preset(this AudioClip clip) => new() { Clip = clip, Pitch = VariedPitch };

    /// <summary>A preset with a source of its own on this object.</summary>
    public static AudioPlayerPreset AddSound(this SceneObject owner, AudioClip clip, Speaker? speaker = null)
    {
        var source = owner.AddSource(speaker);
        source.Clip = clip;
        var keepsPitch = speaker is { IsMusic: true } or { Loops: true };
        return new AudioPlayerPreset { Clip = clip, Pitch = keepsPitch ? SteadyPitch : VariedPitch, hasAudioSource = true, audioSource = source };
    }

    public static SingleAudioPlayer AddSoundPlayer(this SceneObject owner, AudioClip clip, Speaker? speaker = null) =>
        owner.Add(new SingleAudioPlayer { preset = owner.AddSound(clip, speaker) });

    /// <summary>Plays round and round whenever the object is active.</summary>
    public static AudioSource AddLoop(this SceneObject owner, AudioClip clip, Speaker? speaker = null)
    {
        var source = owner.AddSource((speaker ?? Speaker.Near) with { Loops = true });
        (source.Clip, source.PlaysWhenEnabled) = (clip, true);
        return source;
    }
}
