using Talvore.ExtensionMethod;
using Talvore.Tools;

namespace Talvore.Audio;

/// <summary>A clip with a random pitch and, optionally, a source of its own. The options decide how loud it is.</summary>
public sealed class AudioPlayerPreset
{
    /// <summary>Marks a preset that is meant to have a source, for the content check.</summary>
    public bool hasAudioSource;

    public AudioSource? audioSource;

    public required AudioClip Clip { get; set; }

    [MinMax(-3, 3, drawRangeValue: true)]
    public Vector2 Pitch { get; set; } = new(1, 1.1f);

    public static float GetRange(Vector2 range) => range.GetRandomRange();

    /// <summary>Restarts the source with this sound, unless it is busy and <paramref name="waitPrevious"/> is set.</summary>
    public void TryPlay(AudioSource audioSource, bool waitPrevious = false)
    {
        if (!audioSource.Enabled || waitPrevious && audioSource.IsPlaying) return;
        audioSource.Clip = Clip;
        audioSource.Pitch = GetRange(Pitch);
        audioSource.Play();
    }

    public void TryPlayWithSource(bool waitPrevious = false)
    {
        if (OwnSource() is { } source) TryPlay(source, waitPrevious);
    }

    public void TryStop(AudioSource audioSource) => audioSource.Stop();

    public void TryStopWithAudioSource() => OwnSource()?.Stop();

    public void Mute() => OwnSource()?.IsMuted = true;

    public void UnMute() => OwnSource()?.IsMuted = false;

    private AudioSource? OwnSource()
    {
        if (audioSource is { IsDestroyed: false }) return audioSource;
        Log.Error("Audio source is null");
        return null;
    }
}
