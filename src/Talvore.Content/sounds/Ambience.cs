/*
 * Mixes one stereo background of 28 seconds for each place. A recipe gets a synth and a length,
 * makes its continuous layers that long and adds them up, each scaled by a factor. The private
 * helpers supply what places share, such as rain, drips and drones, and Far sets single events at
 * a distance. Air hands the finished recipe to Sound.Bed.
 */
using System.Runtime.CompilerServices;

namespace Talvore.Content;

/// <summary>The air of each place: a steady bed, and far-off things that happen in it.</summary>
public static class Ambience
{
    /// <summary>
    /// The counts given to Scatter and Far are fixed and do not follow this value, so a longer bed
    /// would have sparser rain, drips and creaks.
    /// </summary>
    private const float Seconds = 28;

    public static readonly AudioClip House = Air(Loudness.Quiet, (s, t) =>
        Rain(s, t) * 0.55f + s.Wind(t, 260, whistle: 4) * 0.5f + s.Rumble(t, 55) * 0.6f +
        Far(s, t, 2, () => s.Creak(0.9f, s.Drift(20, 80, 3), body: 240)) * 0.4f);

    public static readonly AudioClip Cellars = Air(Loudness.Quiet, (s, t) =>
        s.Rumble(t, 70) + s.Wind(t, 150, whistle: 7) * 0.5f + Drips(s, t, 16) * 0.45f + Far(s, t, 1, () => s.Knock(85, 0.1f)) * 0.5f);

    public static readonly AudioClip Ward = Air(Loudness.Quiet, (s, t) =>
        s.Saw(t, 100).LowPass(380).Peak(0.12f) + s.Wind(t, 520, whistle: 1) * 0.22f + s.Rumble(t, 60) * 0.6f
            + Drone(s, t, 1245, 1.5f) * 0.015f +
        Far(s, t, 2, () => s.Creak(1.1f, s.Drift(500, 900, 4), body: 1150)) * 0.2f + Far(s, t, 1, () => s.Clang(310, 0.15f)) * 0.3f);

    public static readonly AudioClip Cistern = Air(Loudness.Quiet, (s, t) =>
        Drone(s, t, 43.7f, 5) * 0.5f + s.Scatter(t, 420, () => s.Bubble(s.Dice.Range(120, 420))).InRoom(3, wet: 1).Peak(0.3f)
            + Drips(s, t, 30) * 0.5f +
        Far(s, t, 2, () => s.Links(1.2f, count: 12, pitch: 900)) * 0.25f);

    public static readonly AudioClip AshWood = Air(Loudness.Quiet, (s, t) =>
        s.Wind(t, 380, whistle: 1.2f) + s.Wind(t, 820, whistle: 14) * 0.3f + s.Flames(t).HighPass(900) * 0.12f +
        Far(s, t, 3, () => s.Creak(1.5f, s.Drift(12, 60, 3), body: 180)) * 0.45f);

    /// <summary>
    /// The drones are a tritone apart, 73.4 and 103.8, and the choirs a semitone, 220 and 233, so
    /// the harmony never settles.
    /// </summary>
    public static readonly AudioClip Chapel = Air(Loudness.Quiet, (s, t) =>
        Drone(s, t, 73.4f, 5) * 0.5f + Drone(s, t, 103.8f, 4) * 0.3f + Choir(s, t, 220) * 0.16f + Choir(s, t, 233) * 0.1f
            + s.Wind(t, 300) * 0.2f);

    /// <summary>
    /// Played backwards, the glass swells up to its strike and breaks off.
    /// </summary>
    public static readonly AudioClip Unmoored = Air(Loudness.Quiet, (s, t) =>
        Drone(s, t, 55, 3) * 0.5f + s.Wind(t, 660, whistle: 40) * 0.35f + s.Wind(t, 200) * 0.4f +
        Far(s, t, 4, () => s.Glass(s.Dice.Pick([587, 698, 880, 932f]), 0.4f).Reversed()) * 0.25f
            + Far(s, t, 1, () => s.Whispers(2, words: 6)) * 0.2f);

    /// <summary>
    /// A boom falls every 28 / 16 = 1.75 seconds, so a whole number of them fits the 28 seconds.
    /// </summary>
    public static readonly AudioClip Foundry = Air(Loudness.Soft, (s, t) =>
        s.Flames(t).LowPass(1500) * 0.5f + Drone(s, t, 49, 6) * 0.4f
            + s.Beats(t, Seconds / 16, _ => s.Boom(44, 0.15f)).LowPass(200) * 0.6f +
        Far(s, t, 5, () => s.Clang(s.Dice.Range(110, 330), 0.25f)) * 0.4f + Far(s, t, 2, () => s.Rush(1.6f, 3800)) * 0.15f);

    /// <summary>
    /// Knocks come 28 / 14 = 2 seconds apart. Fourteen is even, so the two pitches still alternate
    /// if the bed starts over.
    /// </summary>
    public static readonly AudioClip HisRoom = Air(Loudness.Quiet, (s, t) =>
        s.Beats(t, Seconds / 14, tick => s.Knock(tick % 2 == 0 ? 164 : 128, 0.07f)).InRoom(3, wet: 0.7f).Peak(0.7f) +
        Drone(s, t, 36.7f, 6) * 0.6f + Rain(s, t).LowPass(500) * 0.4f);

    public static readonly AudioClip Morning = Air(Loudness.Quiet, (s, t) =>
        s.Wind(t, 900, whistle: 0.6f) * 0.12f + s.Scatter(t, 13, () => Birdsong(s)).InRoom(0.9f, wet: 0.25f));

    /// <summary>
    /// The compiler fills in the name of the calling field, so House becomes HouseAmbience. Recipes
    /// must leave the argument out.
    /// </summary>
    private static AudioClip Air(Loudness loudness, Func<Synth, float, Signal> recipe, [CallerMemberName] string name = "") =>
        Sound.Bed(Seconds, loudness, recipe, channels: 2, $"{name}Ambience");

    /// <summary>
    /// The happening is made anew for each event, with fresh draws. It loses its highs before the
    /// echo is added, so the echo is dull as well.
    /// </summary>
    private static Signal Far(Synth s, float seconds, int count, Func<Signal> happening) =>
        s.Scatter(seconds, count, () => happening().LowPass(2400).InRoom(2.6f, wet: 1.2f));

    /// <summary>
    /// Noise is the wash and the bursts are the drops, about 54 a second over 28 seconds. The last
    /// filter covers both, which blends them.
    /// </summary>
    private static Signal Rain(Synth s, float seconds) =>
        (s.Noise(seconds).BandPass(1300, 0.4f).Swell(s.Drift(0.75f, 1, turns: 9)).Peak(0.5f) +
         s.Scatter(seconds, 1500, () => s.Burst(s.Dice.Range(900, 4200), 0.003f, sharpness: 3)) * 0.7f).LowPass(3200);

    private static Signal Drips(Synth s, float seconds, int count) =>
        s.Scatter(seconds, count, () => s.Bubble(s.Dice.Range(700, 1700))).InRoom(2.2f, wet: 0.8f).Peak();

    private static Signal Drone(Synth s, float seconds, float pitch, float brightness) =>
        s.Strings(seconds, pitch, brightness).Swell(s.Drift(0.6f, 1, turns: 5));

    /// <summary>
    /// The resonances stay at 480 and 820 whatever the note, as those of a mouth do.
    /// </summary>
    private static Signal Choir(Synth s, float seconds, float pitch) =>
        s.Strings(seconds, pitch, brightness: 8, discord: 0.012f).Resonating(sharpness: 6, 480, 820)
            .Swell(s.Drift(0.1f, 1, turns: 5)).Peak();

    /// <summary>One bird's phrase: a slurred note, repeated and drifting.</summary>
    private static Signal Birdsong(Synth s)
    {
        // These are drawn once for the phrase, so its notes share one slur and climb or fall
        // steadily: at a drift of 0.03 the fifth note is 12% higher. Starting 1.5 lengths apart
        // leaves half a length of silence between them.
        var (note, length, drift) = (s.Drift(2300, 4600, turns: 3), s.Dice.Range(0.06f, 0.2f), s.Dice.Spread(0.03f));
        return s.Beats(s.Dice.Range(0.5f, 1.3f), length * 1.5f, n =>
            s.Sine(length, note * (1 + drift * n)).Tremble(70, 0.3f).Swell((0, 1, 0.8f, 0)));
    }
}
