namespace Talvore.Kit;

public sealed partial class Signal
{
    private const int SamplesPerRetuning = 16;

    // Lengths in seconds with no common measure, so that the echoes never line up into a pitch.
    private static readonly float[] EchoPaths = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0619f, 0.0739f, 0.0893f];

    public Signal LowPass(Contour frequency, float sharpness = 0.7f) => Filter(frequency, sharpness, low: 1, band: 0, high: 0);

    public Signal HighPass(Contour frequency, float sharpness = 0.7f) => Filter(frequency, sharpness, low: 0, band: 0, high: 1);

    public Signal BandPass(Contour frequency, float sharpness = 1) => Filter(frequency, sharpness, low: 0, band: 1 / sharpness, high: 0);

    /// <summary>A copy heard through a body that rings at the given frequencies: a door, a pipe, a rib cage.</summary>
    public Signal Resonating(float sharpness, params float[] frequencies)
    {
        var body = new Signal(Seconds);
        foreach (var frequency in frequencies) body.Mix(Lasting(Seconds).BandPass(frequency, sharpness));
        return body;
    }

    /// <summary>A copy heard in a room whose echoes die away in the given time, and longer by that much.</summary>
    public Signal InRoom(float seconds, float wet = 0.3f, float brightness = 0.45f)
    {
        var output = Lasting(Seconds + seconds);
        var size = Math.Clamp(seconds / 1.5f, 0.35f, 1.5f);
        var lines = Array.ConvertAll(EchoPaths, path => new float[Count(path * size)]);
        var keeps = Array.ConvertAll(EchoPaths, path => MathF.Pow(0.001f, path * size / seconds));
        var (dulled, places) = (new float[lines.Length], new int[lines.Length]);
        var input = output.Lasting(output.Seconds).Smeared(0.0047f).Smeared(0.0113f).Samples;
        for (var i = 0; i < input.Length; i++)
        {
            float sum = 0, heard = 0;
            for (var n = 0; n < lines.Length; n++)
            {
                dulled[n] += (lines[n][places[n]] * keeps[n] - dulled[n]) * brightness;
                sum += dulled[n];
                heard += n % 2 == 0 ? dulled[n] : -dulled[n];
            }

            // Each path hands its sound on to all the others, which thickens the echoes without adding energy.
            for (var n = 0; n < lines.Length; n++)
            {
                lines[n][places[n]] = input[i] + dulled[n] - sum * 2 / lines.Length + 1e-20f;
                if (++places[n] == lines[n].Length) places[n] = 0;
            }

            output.Samples[i] += heard * wet / 2;
        }

        return output;
    }

    /// <summary>Spreads each click out in time without colouring it.</summary>
    private Signal Smeared(float delay)
    {
        const float feedback = 0.65f;
        var line = new float[Count(delay)];
        for (var i = 0; i < Samples.Length; i++)
        {
            ref var held = ref line[i % line.Length];
            var stored = Samples[i] + held * feedback + 1e-20f;
            (Samples[i], held) = (held - stored * feedback, stored);
        }

        return this;
    }

    /// <summary>A state-variable filter, which stays stable however fast it is swept.</summary>
    private Signal Filter(Contour frequency, float sharpness, float low, float band, float high)
    {
        float first = 0, second = 0, tuning = 0, scale = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % SamplesPerRetuning == 0)
            {
                tuning = MathF.Tan(MathF.PI * Math.Clamp(frequency.At((float)i / Samples.Length), 5, Rate * 0.48f) / Rate);
                scale = 1 / (1 + tuning * (tuning + 1 / sharpness));
            }

            var highs = (Samples[i] + 1e-20f - (1 / sharpness + tuning) * first - second) * scale;
            var middle = tuning * highs + first;
            var lows = tuning * middle + second;
            (first, second) = (middle + tuning * highs, lows + tuning * middle);
            Samples[i] = lows * low + middle * band + highs * high;
        }

        return this;
    }
}
