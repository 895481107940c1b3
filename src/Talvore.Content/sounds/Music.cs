/*
 * Composes the music around one tune and its accompaniment, both kept as text. Score reads the
 * text, and Play calls an instrument for each note. Theme, Radio and Morning run at Beat and the
 * fights at FightBeat; Arena takes only its length from the tune. Held chords, drums and pulses
 * are written apart from it, so their beats have to add up to the same total.
 */
using static Talvore.Kit.Sound;

namespace Talvore.Content;

/// <summary>One lullaby: on a music box in the menu and the radio, broken in the fights, and whole in the morning.</summary>
public static class Music
{
    private const float Beat = 0.72f;
    private const float FightBeat = 0.5f;

    /// <summary>
    /// Sixteen bars of three beats, 48 in all, where a bare note lasts one beat and :2 lasts two.
    /// Accompaniment must keep the same total.
    /// </summary>
    private const string Tune = """
        A5:2 F5 | E5 D5 E5 | F5:2 D5 | A4:3 | Bb4 D5 G5 | F5:2 E5 | D5 E5 F5 | E5:3 |
        A5:2 F5 | E5 D5 E5 | F5 A5 D6 | C6:2 Bb5 | A5 G5 F5 | E5:2 C#5 | D5:3 | -:3
        """;

    private const string Accompaniment = """
        D4 A4:2 | C#4 A4:2 | D4 F4:2 | F3 D4 F4 | G3 G4:2 | A3 D4:2 | Bb3 G4:2 | A3 E4 C#4 |
        D4 A4:2 | C#4 A4:2 | Bb3 F4:2 | G3 D4 G4 | A3 D4:2 | A3 G4:2 | D4 F4 A4 | D4:3
        """;

    /// <summary>
    /// The clips below take their lengths from this. Static fields are set in the order they are
    /// written, so underneath them it would still be 0. 48 beats last 34.56 seconds at Beat and 24
    /// at FightBeat.
    /// </summary>
    private static readonly float Beats = new Score(Tune).Beats;

    public static readonly AudioClip Theme = Round(Beats * Beat, Loudness.Soft, s =>
        (MusicBox(s, Tune, Beat) + MusicBox(s, Accompaniment, Beat) * 0.5f + Held(s, "D2:12 G2:6 A2:6 D2:6 G2:6 A2:6 D2:6", Beat) * 0.16f)
        .InRoom(3, wet: 0.45f), channels: 2);

    /// <summary>
    /// Static joins before the filters, so music and crackle come through the same narrow speaker.
    /// </summary>
    public static readonly AudioClip Radio = Round(Beats * Beat, Loudness.Soft, s =>
        ((MusicBox(s, Tune, Beat) + MusicBox(s, Accompaniment, Beat) * 0.6f).Warped(s.Drift(0.99f, 1.01f, turns: 70)).Drive(1.6f)
            + Static(s, Beats * Beat))
        .HighPass(380).LowPass(2800, sharpness: 1.4f));

    /// <summary>
    /// The held chords are already written in major and must not go through InMajor.
    /// </summary>
    public static readonly AudioClip Morning = Round(Beats * Beat, Loudness.Soft, s =>
        (MusicBox(s, InMajor(Tune), Beat) + MusicBox(s, InMajor(Accompaniment), Beat) * 0.55f +
         Held(s, "D3+A3:12 G3+B3:6 A2+E3:6 D3+A3:6 G3+B3:6 A2+E3:6 D3+F#3:6", Beat) * 0.25f).InRoom(2.4f, wet: 0.35f), channels: 2);

    /// <summary>Drums and a low pulse, for as long as the gates are shut.</summary>
    public static readonly AudioClip Arena = Round(Beats * FightBeat, Loudness.Soft, s =>
        (Drums(s, "X..x..X.x.x.") + Pulse(s, "D2 D2 D2 Eb2 D2 D2") * 0.45f).InRoom(1.8f), channels: 2);

    /// <summary>
    /// The bell sounds an octave under the tune and ignores each note's length, since its fall of
    /// 0.5 ends it.
    /// </summary>
    public static readonly AudioClip DeepBoss = Round(Beats * FightBeat, Loudness.Normal, s =>
        (Drums(s, "X.....x...x.") + Held(s, "D2+A2:12 Eb2+A2:12 D2+Ab2:12 C#2+G2:12", FightBeat) * 0.5f +
         Broken(s, (pitch, _) => s.Bell(pitch / 2, 0.5f).Tremble(6, 0.6f)).LowPass(1100) * 0.6f).InRoom(3.5f, wet: 0.5f), channels: 2);

    /// <summary>
    /// The second bow plays a tritone above the first: A5, at 880 hertz, gives 440 and 622.
    /// </summary>
    public static readonly AudioClip DevilBoss = Round(Beats * FightBeat, Loudness.Normal, s =>
        (Drums(s, "X.xx.xX.x.xx") + Pulse(s, "D2 D2 Ab2 D2 Eb2 D2") * 0.5f +
         Broken(s, (pitch, length) =>
             Bowed(s, pitch / 2, length) + Bowed(s, pitch * 0.707f, length) * 0.6f) * 0.45f).InRoom(2.6f, wet: 0.4f), channels: 2);

    /// <summary>
    /// Both calls to Broken start from the same dice, so the deep bowed line and the music box lose
    /// and bend the same notes.
    /// </summary>
    public static readonly AudioClip FatherBoss = Round(Beats * FightBeat, Loudness.Normal, s =>
        (Drums(s, "X..X..X..Xxx") + Pulse(s, "D2 D2 D2 C#2 D2 Bb1") * 0.4f + Broken(s, (pitch, length) =>
            Bowed(s, pitch / 8, length)) * 0.6f +
         Broken(s, (pitch, _) => Tine(s, pitch)) * 0.45f).InRoom(3, wet: 0.45f), channels: 2);

    /// <summary>
    /// Turns D minor into D major, but only for scores like these: an F# already there would become
    /// F##, and a natural C outside the sixth octave would stay as it is.
    /// </summary>
    private static string InMajor(string score) => score.Replace("Bb", "B").Replace("F", "F#").Replace("C6", "C#6");

    /// <summary>A steel tooth of the comb, and the tick of the pin that lets it go.</summary>
    private static Signal Tine(Synth s, float pitch) =>
        s.Ring(pitch, 0.6f, 1) + s.Ring(pitch, 0.3f, 2.01f, 3.02f) * 0.16f + s.Ring(pitch, 0.12f, 6.27f) * 0.3f
            + s.Burst(3500, 0.003f) * 0.1f;

    private static Signal MusicBox(Synth s, string score, float beat) =>
        new Score(score).Play(s, beat, (pitch, _) => Tine(s, pitch), looseness: 0.004f);

    /// <summary>
    /// The note outlasts its length by 0.3 seconds, so that its end fades under the start of the
    /// next.
    /// </summary>
    private static Signal Bowed(Synth s, float pitch, float length) => s.Strings(length + 0.3f, pitch, brightness: 6).Fade(0.08f, 0.35f);

    /// <summary>
    /// A chord sounds 1.5 seconds past its length and fades out over that time, while the next one
    /// fades in.
    /// </summary>
    private static Signal Held(Synth s, string score, float beat) =>
        new Score(score).Play(s, beat, (pitch, length) => s.Strings(length + 1.5f, pitch).Fade(1.5f, 1.5f));

    /// <summary>The tune with teeth missing and the rest bent. Both ears must hear the same damage, so it has dice of its own.</summary>
    private static Signal Broken(Synth s, Func<float, float, Signal> instrument)
    {
        // Made anew on each call, so every layer and channel meets the same sequence, whatever the
        // instrument draws from the synth. The factor 0.944 below is a semitone flat.
        var damage = new Dice(nameof(Broken));
        return new Score(Tune).Play(s, FightBeat, (pitch, length) =>
            damage.Chance(0.18f) ? new Signal(0) : instrument(pitch * (damage.Chance(0.2f) ? 0.944f : 1 + damage.Spread(0.012f)), length));
    }

    /// <summary>A pattern of half beats, repeated: X is the great drum, x the small one.</summary>
    private static Signal Drums(Synth s, string pattern) =>
        s.Beats(Beats * FightBeat, FightBeat / 2, n => pattern[n % pattern.Length] switch
    {
        'X' => s.Boom(50, 0.16f) + s.Knock(95, 0.09f) * 0.5f,
        'x' => s.Knock(130, 0.06f) * 0.4f + s.Thump(85, 0.06f) * 0.4f,
        _ => new Signal(0),
    });

    private static Signal Pulse(Synth s, string figure)
    {
        // Six notes of half a beat fill three beats, so the figure fits 16 times into 48, as a
        // drum pattern of 12 fits 8 times. A figure of five would be cut off at the end.
        var notes = figure.Split(' ');
        return s.Beats(Beats * FightBeat, FightBeat / 2, n =>
            s.Strings(0.3f, Score.PitchOf(notes[n % notes.Length]), brightness: 9).Decay(0.12f, 0.01f));
    }

    private static Signal Static(Synth s, float seconds) =>
        s.Noise(seconds).Swell(s.Drift(0.4f, 1, turns: 30)) * 0.05f + s.Scatter(seconds, 130, () => s.Burst(2200, 0.001f)) * 0.25f;
}
