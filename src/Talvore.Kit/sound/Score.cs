using System.Globalization;

namespace Talvore.Kit;

/// <summary>
/// A line of music as text: "A4 C5:2 -:1 | E4+G#4:3". A note lasts one beat unless a colon says otherwise,
/// a hyphen is a rest, a plus joins notes into a chord, and bar lines are for the reader.
/// </summary>
public sealed class Score
{
    private readonly List<(float Beat, float Beats, float Pitch)> notes = [];

    public Score(string text)
    {
        foreach (var word in text.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split(':');
            var beats = parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
            if (parts[0] != "-") notes.AddRange(parts[0].Split('+').Select(name => (Beats, beats, PitchOf(name))));
            Beats += beats;
        }
    }

    public float Beats { get; }

    /// <summary>In hertz, from a name such as "A4", "F#3" or "Bb2".</summary>
    public static float PitchOf(string name)
    {
        var step = "C.D.EF.G.A.B".IndexOf(name[0]);
        if (step < 0 || !char.IsAsciiDigit(name[^1])) throw new FormatException($"'{name}' is no note.");
        var semitones = step + (name[1] == '#' ? 1 : name[1] == 'b' ? -1 : 0) + 12 * (name[^1] - '4');
        return 440 * MathF.Pow(2, (semitones - 9) / 12f);
    }

    /// <summary>Plays it a little unevenly, as a hand or an old spring would. The instrument is given a pitch and a length.</summary>
    public Signal Play(Synth synth, float secondsPerBeat, Func<float, float, Signal> instrument, float looseness = 0.012f)
    {
        var track = new Signal(Beats * secondsPerBeat + Sound.LoopOverlap);
        foreach (var (beat, beats, pitch) in notes)
        {
            track.Mix(instrument(pitch, beats * secondsPerBeat), beat * secondsPerBeat + synth.Dice.Range(0, looseness),
                synth.Dice.Range(0.8f, 1));
        }

        return track.Peak();
    }
}
