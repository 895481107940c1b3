/*
 * Checks that sound recipes give repeatable clips at the loudness asked for, that a score turns
 * its text into timed pitches, and that a failing recipe is reported by name.
 */
namespace Talvore.Tests;

public class SynthTests
{
    [Fact]
    public void A_clip_is_the_same_every_time_and_its_takes_differ()
    {
        var (first, second) = (Hiss().Data.Takes, Hiss().Data.Takes);
        Assert.Equal(first, second);
        Assert.NotEqual(first[0], first[1]);

        static AudioClip Hiss() => Sound.Clip(0.1f, Loudness.Normal, s => s.Noise(0.1f), takes: 2);
    }

    [Theory]
    [InlineData(0.001f)]
    [InlineData(1000)]
    public void A_clip_has_its_loudness_whatever_the_level_of_its_recipe(float level)
    {
        var samples = Sound.Clip(0.5f, Loudness.Normal, s => s.Sine(0.5f, 2000) * level).Data.Takes[0];
        // Ten times the logarithm of the mean square, against full scale: an RMS of a tenth gives
        // -20. The slice keeps the clip's ends out of the average.
        var decibels = 10 * Math.Log10(samples[1000..5000].Average(sample => Math.Pow(sample / 32768.0, 2)));
        Assert.Equal((int)Loudness.Normal, decibels, tolerance: 1);
    }

    [Fact]
    public void A_score_places_its_notes_and_chords()
    {
        var played = new List<(int Pitch, float Seconds)>();
        // Beats add up to 1 + 2 + 0.5 = 3.5. At two seconds a beat A4 lasts 2 s and the chord 1 s;
        // the rest plays nothing.
        var score = new Score("A4 -:2 | C#5+Bb3:0.5");
        score.Play(new Synth(new Dice(1)), secondsPerBeat: 2, (pitch, seconds) =>
        {
            played.Add(((int)MathF.Round(pitch), seconds));
            return new Signal(0);
        });
        Assert.Equal([(440, 2), (554, 1), (233, 1)], played);
        Assert.Equal(3.5f, score.Beats);
    }

    [Fact]
    public void A_silent_recipe_fails_with_its_name()
    {
        // Declaring the clip must not throw, since only Make runs inside the assertion.
        var clip = Sound.Clip(0.1f, Loudness.Normal, _ => new Signal(0.1f) * float.NaN, name: "Hush");
        Assert.Contains("Hush", Assert.Throws<ContentException>(clip.Make).Message);
    }
}
