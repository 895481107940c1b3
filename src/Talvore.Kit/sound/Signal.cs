namespace Talvore.Kit;

/// <summary>
/// One channel of sound in the making. Sources are on <see cref="Synth"/>. Methods that shape a signal change it in place
/// and hand it back; <c>+</c> mixes into a new one. Times are in seconds and frequencies in hertz.
/// </summary>
public sealed partial class Signal(float[] samples)
{
    public const int Rate = 32000;

    public Signal(float seconds) : this(new float[Count(seconds)]) { }

    public float[] Samples { get; } = samples;
    public float Seconds => (float)Samples.Length / Rate;

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    public static Signal operator +(Signal a, Signal b) => new Signal(MathF.Max(a.Seconds, b.Seconds)).Mix(a).Mix(b);

    public static Signal operator *(Signal signal, float gain) => new Signal(signal.Seconds).Mix(signal, gain: gain);

    /// <summary>Adds another signal, starting at a time. What runs past the end is cut.</summary>
    public Signal Mix(Signal other, float at = 0, float gain = 1)
    {
        var start = Count(MathF.Max(at, 0));
        var count = Math.Min(other.Samples.Length, Samples.Length - start);
        for (var i = 0; i < count; i++) Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    /// <summary>A copy that starts later.</summary>
    public Signal At(float seconds) => new Signal(Seconds + seconds).Mix(this, seconds);

    /// <summary>A copy that is cut, or padded with silence, to a length.</summary>
    public Signal Lasting(float seconds) => new Signal(seconds).Mix(this);

    public Signal Reversed()
    {
        Array.Reverse(Samples);
        return this;
    }

    /// <summary>Scales it so that its highest sample is the given level, which makes layers easy to balance.</summary>
    public Signal Peak(float level = 1)
    {
        var highest = 1e-9f;
        foreach (var sample in Samples) highest = MathF.Max(highest, MathF.Abs(sample));
        for (var i = 0; i < Samples.Length; i++) Samples[i] *= level / highest;
        return this;
    }

    /// <summary>A strike: it rises at once, then falls to a third of its level every <paramref name="fall"/> seconds.</summary>
    public Signal Decay(float fall, float attack = 0.0005f)
    {
        var (level, keep, rise) = (1f, MathF.Exp(-1 / (fall * Rate)), MathF.Max(attack * Rate, 1));
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= level * MathF.Min(i / rise, 1);
            level = level > 1e-6f ? level * keep : 0;
        }

        return Fade(0, Seconds / 8);
    }

    /// <summary>Follows a loudness contour. It is squared, since that is nearer to how loudness is heard.</summary>
    public Signal Swell(Contour loudness)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            var level = loudness.At((float)i / Samples.Length);
            Samples[i] *= level * level;
        }

        return this;
    }

    public Signal Fade(float fadeIn, float fadeOut)
    {
        var (rise, fall) = (Math.Min(Count(fadeIn), Samples.Length), Math.Min(Count(fadeOut), Samples.Length));
        for (var i = 0; i < rise; i++) Samples[i] *= Maths.Smooth(0, rise, i);
        for (var i = 0; i < fall; i++) Samples[^(i + 1)] *= Maths.Smooth(0, fall, i);
        return this;
    }

    /// <summary>Shakes the loudness. From 30 to 150 times a second, it is heard as roughness.</summary>
    public Signal Tremble(Contour frequency, float depth)
    {
        var phase = 0f;
        for (var i = 0; i < Samples.Length; i++)
        {
            phase = (phase + frequency.At((float)i / Samples.Length) / Rate) % 1;
            Samples[i] *= 1 - depth * (0.5f + 0.5f * MathF.Sin(phase * MathF.Tau));
        }

        return this;
    }

    /// <summary>Soft clipping, from 1 (warm) to 10 (torn).</summary>
    public Signal Drive(float amount)
    {
        Peak(amount);
        for (var i = 0; i < Samples.Length; i++) Samples[i] = MathF.Tanh(Samples[i]);
        return this;
    }

    /// <summary>A copy played at a changing speed, like a tape that drags. It keeps its length.</summary>
    public Signal Warped(Contour speed)
    {
        var (warped, place) = (new Signal(Seconds), 0.0);
        for (var i = 0; i < Samples.Length && place < Samples.Length - 1; i++)
        {
            warped.Samples[i] = float.Lerp(Samples[(int)place], Samples[(int)place + 1], (float)(place % 1));
            place += speed.At((float)i / Samples.Length);
        }

        return warped;
    }
}
