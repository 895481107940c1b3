namespace Talvore.Kit;

/// <summary>The sources of sound. Each take of a clip gets its own, so that what is left to chance differs between takes.</summary>
public sealed class Synth(Dice dice)
{
    public Dice Dice { get; } = dice;

    /// <summary>The value, off by up to the given fraction.</summary>
    public float About(float value, float spread = 0.08f) => value * (1 + Dice.Spread(spread));

    public Contour Drift(float min, float max, int turns) => Contour.Drift(Dice, min, max, turns);

    public Signal Noise(float seconds)
    {
        var noise = new Signal(seconds);
        for (var i = 0; i < noise.Samples.Length; i++) noise.Samples[i] = Dice.Spread(1);
        return noise;
    }

    public Signal Sine(float seconds, Contour frequency) => Oscillate(seconds, frequency, (phase, _) => MathF.Sin(phase * MathF.Tau));

    /// <summary>All the harmonics, with the edge rounded so that none folds back from above the sample rate.</summary>
    public Signal Saw(float seconds, Contour frequency) => Oscillate(seconds, frequency, (phase, step) =>
    {
        var (after, before) = (1 - phase / step, 1 - (1 - phase) / step);
        return 2 * phase - 1 + (after > 0 ? after * after : before > 0 ? -before * before : 0);
    });

    /// <summary>Uneven ticks at a changing rate: a hinge that sticks and slips, a rattle, a rasp.</summary>
    public Signal Ticks(float seconds, Contour rate, float unevenness = 0.2f)
    {
        var ticks = new Signal(seconds);
        for (var time = 0f; Signal.Count(time) < ticks.Samples.Length; time += About(1 / rate.At(time / seconds), unevenness))
        {
            ticks.Samples[Signal.Count(time)] = Dice.Range(0.5f, 1);
        }

        return ticks;
    }

    /// <summary>A struck body. Its modes are multiples of the pitch, and the higher ones are weaker and die sooner.</summary>
    public Signal Ring(float pitch, float fall, params float[] modes)
    {
        var ring = new Signal(fall * 6);
        foreach (var mode in modes.Where(mode => pitch * mode < Signal.Rate * 0.45f))
        {
            // A point that circles the origin and sinks towards it is a dying sine, at one multiplication a sample.
            var turn =
                Complex.FromPolarCoordinates(Math.Exp(-Math.Sqrt(mode) / (fall * Signal.Rate)), Math.Tau * pitch * mode / Signal.Rate);
            var point = new Complex(Dice.Range(0.6f, 1) / MathF.Sqrt(mode), 0);
            for (var i = 0; i < ring.Samples.Length; i++, point *= turn) ring.Samples[i] += (float)point.Imaginary;
        }

        return ring.Fade(0, fall).Peak();
    }

    /// <summary>A short puff of noise around a frequency.</summary>
    public Signal Burst(float frequency, float fall, float sharpness = 0.8f) =>
        Noise(fall * 7).BandPass(frequency, sharpness).Decay(fall).Peak();

    /// <summary>A low blow whose pitch drops as it dies.</summary>
    public Signal Thump(float pitch, float fall) =>
        Sine(fall * 6, new Contour(1.7f, 1, 0.85f, 0.75f, 0.7f, 0.65f) * pitch).Decay(fall, attack: 0.002f).Peak();

    /// <summary>Noise that swells and fades while its colour moves: air, cloth, a blade.</summary>
    public Signal Rush(float seconds, Contour frequency, float sharpness = 1) =>
        Noise(seconds).BandPass(frequency, sharpness).Swell((0, 1, 0.6f, 0)).Peak();

    /// <summary>Many small sounds at random times. With a crowding above 1 they gather at the start and weaken after it.</summary>
    public Signal Scatter(float seconds, int count, Func<Signal> grain, float crowding = 1)
    {
        var cloud = new Signal(seconds);
        for (var n = 0; n < count; n++)
        {
            var (next, when) = (grain(), MathF.Pow(Dice.Value(), crowding));
            var gain = Dice.Range(0.25f, 1) * (crowding > 1 ? 1 - when * 0.85f : 1);
            cloud.Mix(next, when * MathF.Max(seconds - next.Seconds, 0), gain);
        }

        return cloud.Fade(0, 0.02f).Peak();
    }

    /// <summary>A sound at even intervals. The maker is told which beat it is.</summary>
    public Signal Beats(float seconds, float interval, Func<int, Signal> beat)
    {
        var track = new Signal(seconds + Sound.LoopOverlap);
        for (var n = 0; n * interval < seconds - 0.001f; n++) track.Mix(beat(n), n * interval);
        return track.Peak();
    }

    private Signal Oscillate(float seconds, Contour frequency, Func<float, float, float> wave)
    {
        var (tone, phase) = (new Signal(seconds), 0f);
        for (var i = 0; i < tone.Samples.Length; i++)
        {
            var step = frequency.At((float)i / tone.Samples.Length) / Signal.Rate;
            tone.Samples[i] = wave(phase, step);
            phase = (phase + step) % 1;
        }

        return tone;
    }
}
