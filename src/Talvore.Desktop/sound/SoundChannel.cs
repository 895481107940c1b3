using Silk.NET.OpenAL;

namespace Talvore.Desktop;

/// <summary>One of the device's channels. It follows one play of a source, and fades out when that is cut off.</summary>
internal sealed class SoundChannel
{
    private const float FadeSeconds = 0.15f;

    /// <summary>A source nearer than this many metres is heard in both ears, so that it does not leap across the head.</summary>
    private const float HeadRoom = 1.2f;

    /// <summary>A sound that is this many seconds late, or less, still starts at its beginning: that is where its attack is.</summary>
    private const float ToleratedDelay = 0.15f;

    private readonly AL al;
    private readonly uint handle;
    private int play;
    private float gain, fade;

    public SoundChannel(AL al)
    {
        (this.al, handle) = (al, al.GenSource());

        // The engine works out loudness by distance; the device is only told the direction.
        al.SetSourceProperty(handle, SourceBoolean.SourceRelative, true);
        al.SetSourceProperty(handle, SourceFloat.RolloffFactor, 0);
        al.SetSourceProperty(handle, SourceFloat.MaxGain, 4);
    }

    public AudioSource? Source { get; private set; }

    /// <summary>None while the channel is free.</summary>
    public AudioClip? Clip { get; private set; }

    public void Start(AudioSource source, uint buffer, Transform ears)
    {
        (Source, Clip, play, fade) = (source, source.Clip, source.Plays, 1);
        al.SetSourceProperty(handle, SourceInteger.Buffer, buffer);
        al.SetSourceProperty(handle, SourceBoolean.Looping, source.Loops);
        al.SetSourceProperty(handle, SourceFloat.SecOffset, source.Position > ToleratedDelay ? source.Position : 0);
        Update(ears);
        al.SourcePlay(handle);
    }

    public void Update(Transform ears)
    {
        if (Source is { IsPlaying: true } source && source.Plays == play && (gain = source.LoudnessAt(ears.Position)) > 0)
            Follow(source, ears);
        else FadeOut();
    }

    private void Follow(AudioSource source, Transform ears)
    {
        var offset = source.Range > 0 ? (source.Transform.Position - ears.Position).Rotated(ears.Rotation.Inverse()) : Vector3.Zero;

        // The device looks along -Z.
        al.SetSourceProperty(handle, SourceVector3.Position, offset.X, offset.Y, -MathF.Abs(offset.Z) - HeadRoom);
        al.SetSourceProperty(handle, SourceFloat.Pitch, MathF.Max(MathF.Abs(source.Pitch), 0.01f));
        al.SetSourceProperty(handle, SourceFloat.Gain, gain);
    }

    private void FadeOut()
    {
        Source = null;
        fade -= Clock.RealDelta / FadeSeconds;
        al.SetSourceProperty(handle, SourceFloat.Gain, gain * MathF.Max(fade, 0));
        if (fade > 0) return;
        al.SourceStop(handle);
        al.SetSourceProperty(handle, SourceInteger.Buffer, 0);
        Clip = null;
    }
}
