namespace Talvore.Content;

/// <summary>A posture reached at a time, written as (time, posture) or (time, posture, ease).</summary>
public readonly record struct Beat(float Time, Posture Posture, Ease Ease)
{
    public static implicit operator Beat((float Time, Posture Posture) beat) => new(beat.Time, beat.Posture, Ease.InOutSine);

    public static implicit operator Beat((float Time, Posture Posture, Ease Ease) beat) => new(beat.Time, beat.Posture, beat.Ease);
}
