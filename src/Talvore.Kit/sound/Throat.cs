namespace Talvore.Kit;

/// <summary>A voice: a pulse and breath through moving formants.</summary>
/// <param name="Pitch">Of its ordinary call, in hertz.</param>
/// <param name="Size">1 is a man. A larger throat has lower formants.</param>
/// <param name="Breath">From 0 (sung) to 1 (whispered).</param>
/// <param name="Roughness">From 0 (clean) to 1 (torn).</param>
/// <param name="Rattle">How fast the roughness beats, in hertz: 30 growls, 100 screams.</param>
public sealed record Throat(float Pitch, float Size = 1, float Breath = 0.3f, float Roughness = 0.5f, float Rattle = 60)
{
    private static readonly float[] FormantGains = [1, 0.8f, 0.5f, 0.3f];

    /// <summary>One utterance.</summary>
    /// <param name="vowels">The shapes that the mouth goes through, from a, e, i, o and u.</param>
    /// <param name="melody">Multiples of the pitch.</param>
    public Signal Call(Synth synth, float seconds, string vowels, Contour melody, Contour loudness)
    {
        var source = Folds(synth, seconds, melody).Peak(1 - Breath)
            + synth.Noise(seconds).Tremble(melody * Pitch, 0.5f).Peak(Breath * Breath * 0.3f);
        var voice = new Signal(seconds);
        var size = synth.About(Size, 0.05f);
        foreach (var (index, gain) in FormantGains.Index())
        {
            var path = new Contour([.. vowels.Select(vowel => Formants(vowel)[index] / size)]);
            voice.Mix(source.Lasting(seconds).BandPass(path, sharpness: 5 + 3 * index).Peak(), gain: gain);
        }

        var chest = source.LowPass(Pitch * 2).Peak(0.5f * (1 - Breath));
        return (voice + chest)
            .Drive(1 + 3 * Roughness)
            .LowPass(7000 / MathF.Sqrt(size))
            .Tremble(synth.Drift(Rattle * 0.7f, Rattle * 1.3f, turns: 9), Roughness * 0.8f)
            .Swell(synth.Drift(1 - Roughness * 0.25f, 1, turns: 2 + (int)(seconds * 9)))
            .Swell(loudness)
            .Fade(0.01f, 0.03f)
            .Peak();
    }

    private static float[] Formants(char vowel) => vowel switch
    {
        'a' => [760, 1180, 2500, 3400],
        'e' => [540, 1820, 2520, 3500],
        'i' => [320, 2250, 2950, 3600],
        'o' => [500, 850, 2450, 3300],
        'u' => [320, 760, 2300, 3200],
        _ => throw new ArgumentException($"'{vowel}' is no vowel."),
    };

    /// <summary>No two pulses are alike, and a strained throat skips every other one, which adds the octave below.</summary>
    private Signal Folds(Synth synth, float seconds, Contour melody)
    {
        var pulses = new Signal(seconds);
        var waver = synth.Drift(0.96f, 1.04f, turns: 2 + (int)(seconds * 12));
        var strain = synth.Drift(0, Roughness, turns: 2 + (int)(seconds * 5));
        var (pitch, pulse) = (synth.About(Pitch), 0);
        for (var place = 0f; place < pulses.Samples.Length - 1; pulse++)
        {
            var t = place / pulses.Samples.Length;
            var strength = synth.About(1, 0.05f + 0.3f * Roughness) * (pulse % 2 == 0 ? 1 : 1 - strain.At(t));
            pulses.Samples[(int)place] += strength * (1 - place % 1);
            pulses.Samples[(int)place + 1] += strength * (place % 1);
            place += synth.About(Signal.Rate / (pitch * melody.At(t) * waver.At(t)), 0.003f + 0.025f * Roughness);
        }

        return pulses.HighPass(30).LowPass(2600, sharpness: 0.5f);
    }
}
