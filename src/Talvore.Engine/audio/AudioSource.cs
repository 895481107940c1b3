namespace Talvore.Engine;

/// <summary>
/// A place that plays one clip at a time. Whether it is playing follows the engine's clock, so the game behaves the same
/// with no sound device; a device only listens in.
/// </summary>
public sealed class AudioSource : Component
{
    private double playedAtMark, mark;
    private bool isStarted;

    static AudioSource() => Statics.OnReset(Started.Clear);

    /// <summary>The sources that were started and not stopped; some have played to their end.</summary>
    public static Roster<AudioSource> Started { get; } = new();

    /// <summary>Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value) Stop();
            field = value;
        }
    }

    public float Pitch
    {
        get;
        set
        {
            if (isStarted) (playedAtMark, mark) = (Played, Clock.RealTime);
            field = value;
        }
    } = 1;

    public float Volume { get; set; } = 1;

    /// <summary>The designer's trim, on top of the volume that the options set.</summary>
    public float Gain { get; set; } = 1;

    public bool IsMuted { get; set; }
    public bool Loops { get; set; }
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>The distance at which it has faded to nothing. At 0 it has no place, and is heard the same everywhere.</summary>
    public float Range { get; set; }

    /// <summary>Counts the starts, so that a device notices a restart.</summary>
    public int Plays { get; private set; }

    public bool IsPlaying => isStarted && (Loops || Played < Clip!.Seconds);

    /// <summary>Seconds into the clip.</summary>
    public float Position => IsPlaying ? (float)(Played % Clip!.Seconds) : 0;

    private double Played => playedAtMark + (Clock.RealTime - mark) * MathF.Abs(Pitch);

    /// <summary>Starts from the beginning. A source that is switched off, or has no clip, stays silent.</summary>
    public void Play()
    {
        if (!IsRunning || Clip is null) return;
        (isStarted, playedAtMark, mark) = (true, 0, Clock.RealTime);
        Plays++;
        Started.Add(this);
    }

    public void Stop()
    {
        if (!isStarted) return;
        isStarted = false;
        Started.Remove(this);
    }

    /// <summary>How loud it is for a listener there: full within a tenth of the range, then falling off to nothing.</summary>
    public float LoudnessAt(Vector3 listener)
    {
        var loudness = IsMuted ? 0 : Maths.Clamp01(Volume) * Gain;
        if (Range <= 0) return loudness;
        var (distance, near) = (Transform.Position.DistanceTo(listener), Range / 10);
        return loudness * MathF.Sqrt(near / MathF.Max(distance, near)) * (1 - Maths.Fraction(near, Range, distance));
    }

    protected override void WhenEnabled()
    {
        if (PlaysWhenEnabled) Play();
    }

    protected override void WhenDisabled() => Stop();
}
