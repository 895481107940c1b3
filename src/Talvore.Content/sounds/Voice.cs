/*
 * Makes the calls of one monster as clips, all requested in the constructor. Call and Speak supply
 * the recipes: both form their vowels through Utter, which layers the throats and the undertone
 * dry, and both add the echo last. The recipes read the instance's fields, so these must be set
 * before the first clip is requested. The pace stretches the voiced part, while the room lengthens
 * the tail.
 */
using static Talvore.Kit.Loudness;

namespace Talvore.Content;

/// <summary>All that one kind of monster says.</summary>
public sealed class Voice
{
    private readonly string name;
    private readonly Throat[] throats;
    private readonly float pace, room;
    private readonly Func<Synth, float, Signal>? undertone;

    /// <param name="throats">They all sound at once, which is what makes a voice inhuman.</param>
    /// <param name="pace">Above 1, every call is drawn out.</param>
    /// <param name="room">Seconds of echo.</param>
    /// <param name="undertone">A noise of the body, of the given length, under every call.</param>
    public Voice(string name, Throat[] throats, float pace = 1, float room = 0.8f, Func<Synth, float, Signal>? undertone = null)
    {
        (this.name, this.throats, this.pace, this.room, this.undertone) = (name, throats, pace, room, undertone);
        // The contours are relative, since throats of different pitch share them. The loudness of
        // every call ends at 0, so that it closes without a click.
        Idle = Call(nameof(Idle), 1.5f, Soft, ["uou", "oau", "ueo"], melody: (0.6f, 0.75f, 0.55f), loudness: (0.2f, 0.9f, 1, 0));
        Alert = Call(nameof(Alert), 1.1f, Loud, ["uaae", "oeaa"], melody: (0.7f, 1.35f, 1.5f, 1), loudness: (0.5f, 1, 0.95f, 0));
        Attack = Call(nameof(Attack), 0.55f, Loud, ["ea", "oa", "iau"], melody: (1, 1.45f, 0.9f), loudness: (0.6f, 1, 0.8f, 0));
        Pain = Call(nameof(Pain), 0.4f, Normal, ["ie", "ea", "eu"], melody: (1.8f, 1.4f, 0.9f), loudness: (1, 0.8f, 0));
        Rage = Call(nameof(Rage), 1.8f, Violent, ["uaaaao", "eaaeau"], new Contour(0.8f, 1.4f, 1.6f, 1.55f, 1.4f, 0.8f),
            new Contour(0.6f, 1, 1, 0.9f, 0));
        Die = Call(nameof(Die), 1.7f, Loud, ["iaaou", "eaouu"], melody: (1.8f, 1.3f, 0.7f, 0.3f), loudness: (1, 0.85f, 0.6f, 0));
        Speech = Sound.Clip(3 * pace + room, Loud, Speak, takes: 2, $"{name}{nameof(Speech)}");
    }

    /// <summary>A moan, while it knows of nobody.</summary>
    public AudioClip Idle { get; }

    /// <summary>On appearing, or on seeing the player.</summary>
    public AudioClip Alert { get; }

    public AudioClip Attack { get; }
    public AudioClip Pain { get; }
    public AudioClip Rage { get; }
    public AudioClip Die { get; }

    /// <summary>Something like a sentence, too broken to understand.</summary>
    public AudioClip Speech { get; }

    /// <summary>
    /// With pace 1.6 and room 2.6, Idle gets 1.5 * 1.6 + 2.6 * 0.6 = 3.96 s, of which the utterance
    /// fills 2.04 to 2.4 s. Nothing makes the takes pick different vowels, so two may share a
    /// string.
    /// </summary>
    private AudioClip Call(string call, float seconds, Loudness level, string[] vowels, Contour melody, Contour loudness) => Sound.Clip(
        seconds * pace + room * 0.6f,
        level,
        s => Utter(s, seconds * pace * s.Dice.Range(0.85f, 1), s.Dice.Pick(vowels), melody, loudness).InRoom(room),
        takes: vowels.Length,
        $"{name}{call}");

    private Signal Speak(Synth s)
    {
        const int syllables = 7;
        var sentence = new Signal(3 * pace);
        var time = 0f;
        for (var n = 0; n < syllables; n++)
        {
            var length = pace * (n == syllables - 1 ? 0.7f : s.Dice.Range(0.18f, 0.38f));
            // The centre sinks from 1.1 on the first syllable to 0.8 on the seventh, as a spoken
            // sentence falls.
            var stress = s.About(1.1f - n * 0.05f, 0.12f);
            // A short hiss serves as the consonant; the vowel enters 0.05 s later, before the hiss
            // has ended at 0.09 s.
            sentence.Mix(s.Rush(0.09f, s.Dice.Range(1500, 5000), sharpness: 2), time, gain: 0.15f);
            sentence.Mix(Utter(s, length, s.Dice.Pick(["uo", "ea", "ou", "ai", "ue"]), (stress, stress * 0.85f), (0.6f, 1, 0.9f, 0.2f)),
                time + 0.05f);
            time += length + s.Dice.Range(0, 0.08f);
        }

        // One echo over the whole sentence lets the syllables run into each other.
        return sentence.InRoom(room, wet: 0.45f);
    }

    private Signal Utter(Synth s, float seconds, string vowels, Contour melody, Contour loudness)
    {
        var sound = new Signal(seconds);
        // The first throat leads and the others sit under it at 0.55, so their order in the array
        // matters.
        foreach (var (index, throat) in throats.Index())
            sound.Mix(throat.Call(s, seconds, vowels, melody, loudness), gain: index == 0 ? 1 : 0.55f);
        // The undertone follows the loudness of the call, so it swells and dies with the voice.
        return undertone is null ? sound : sound.Mix(undertone(s, seconds).Swell(loudness), gain: 0.55f);
    }
}
