using System.Runtime.CompilerServices;

namespace Talvore.Kit;

/// <summary>How loud a clip is at its loudest, in decibels below full scale. Matching these is what balances the mix.</summary>
public enum Loudness { Faint = -36, Quiet = -29, Soft = -24, Normal = -19, Loud = -14, Violent = -10 }

/// <summary>Turns recipes into clips: cut to length, brought to a loudness, never clipped, and with no click at either end.</summary>
public static class Sound
{
    /// <summary>How far past its end a loop's recipe should run, in seconds. That much is laid over its start.</summary>
    public const float LoopOverlap = 2;

    private const float Ceiling = 0.95f;

    /// <summary>A sound that plays once. With several takes, each play is a little different.</summary>
    public static AudioClip Clip(
        float seconds, Loudness loudness, Func<Synth, Signal> recipe, int takes = 1, [CallerMemberName] string name = "") =>
        new(name, seconds, () => new SoundData(Signal.Rate, Channels: 1, [.. Enumerable.Range(0, takes).Select(take =>
            Master(loudness, Render(recipe, name, take).Lasting(seconds).Fade(0.0003f, seconds / 6)))]));

    /// <summary>
    /// A steady sound whose end melts into its start. The recipe is told how long to run. In stereo it runs once for each ear.
    /// </summary>
    public static AudioClip Bed(
        float seconds, Loudness loudness, Func<Synth, float, Signal> recipe, int channels = 1, [CallerMemberName] string name = "") =>
        Loop(name, seconds, loudness, synth => Melt(recipe(synth, seconds + LoopOverlap), seconds), channels);

    /// <summary>Music or a beat that goes round: what rings on past its end is heard over its start.</summary>
    public static AudioClip Round(
        float seconds, Loudness loudness, Func<Synth, Signal> recipe, int channels = 1, [CallerMemberName] string name = "") =>
        Loop(name, seconds, loudness, synth => Wrap(recipe(synth), seconds), channels);

    private static AudioClip Loop(string name, float seconds, Loudness loudness, Func<Synth, Signal> recipe, int channels) =>
        new(name, seconds, () =>
    {
        var sides = new Signal[channels];
        Parallel.For(0, channels, channel => sides[channel] = recipe(new Synth(new Dice($"{name}/{channel}"))));
        return new SoundData(Signal.Rate, channels, [Master(loudness, sides)]);
    });

    private static Signal Render(Func<Synth, Signal> recipe, string name, int take) =>
        WithoutOffset(recipe(new Synth(new Dice($"{name}/{take}"))));

    private static Signal WithoutOffset(Signal signal) => signal.HighPass(24);

    private static Signal Melt(Signal signal, float seconds)
    {
        var source = WithoutOffset(signal.Lasting(seconds + LoopOverlap));
        var loop = source.Lasting(seconds);
        var overlap = Math.Min(source.Samples.Length - loop.Samples.Length, loop.Samples.Length);
        for (var i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            loop.Samples[i] = loop.Samples[i] * rising + source.Samples[loop.Samples.Length + i] * falling;
        }

        return loop;
    }

    private static Signal Wrap(Signal signal, float seconds)
    {
        var loop = new Signal(seconds);
        foreach (var (i, sample) in WithoutOffset(signal).Fade(0.002f, 0.05f).Samples.Index())
            loop.Samples[i % loop.Samples.Length] += sample;
        return loop;
    }

    private static short[] Master(Loudness loudness, params Signal[] channels)
    {
        var loudest = channels.Max(LoudestStretch);
        if (!(loudest > 0)) throw new InvalidOperationException("It is silent, or not a number.");

        // A sharp sound may be pressed this far into the ceiling; past that it stays quieter rather than turn to mush.
        const float mostPressure = 2;
        var highest = channels.Max(channel => channel.Samples.Max(MathF.Abs));
        var gain = MathF.Min(MathF.Pow(10, (int)loudness / 20f) / loudest, mostPressure / highest);
        var samples = new short[channels[0].Samples.Length * channels.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)(MathF.Tanh(channels[i % channels.Length].Samples[i / channels.Length] * gain) * Ceiling * short.MaxValue);
        }

        return samples;
    }

    /// <summary>The level of the loudest tenth of a second, with the deep bass, which the ear hardly counts, turned down.</summary>
    private static float LoudestStretch(Signal signal)
    {
        var heard = signal.Lasting(signal.Seconds).HighPass(110, sharpness: 0.4f).Samples;
        var window = Signal.Count(0.1f);
        double energy = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i >= window ? heard[i - window] * heard[i - window] : 0);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }
}
