/*
 * Holds the recipes for doors, machinery, collapses and weather, for looping sounds and for
 * scares, each a static clip built by a Synth lambda. A recipe sums its layers: a factor sets the
 * gain of a layer, At delays it, and InRoom adds echo to whatever its brackets enclose. The first
 * figure of Clip is the whole length in seconds, echo included, so moving a layer later may call
 * for a longer clip. Loops goes through Round and Bed, where that figure is the time until the
 * sound repeats.
 */
using static Talvore.Kit.Loudness;
using static Talvore.Kit.Sound;

namespace Talvore.Content;

public static partial class Sounds
{
    public static class World
    {
        /// <summary>
        /// Method calls bind before * and +, so each At moves only its own layer: the knock falls
        /// at 0.08 s, and the creak runs from 0.15 to 1.45 s. InRoom follows the closing bracket
        /// and covers all three, with 0.55 s left for the echo.
        /// </summary>
        public static readonly AudioClip DoorOpen = Clip(2, Normal, s =>
            (s.Clack(900, 0.02f) * 0.7f + s.Knock(150).At(0.08f) * 0.5f + s.Creak(1.3f, s.Drift(35, 330, turns: 4)).At(0.15f) * 0.7f)
                .InRoom(0.9f), takes: 3);

        public static readonly AudioClip DoorSlam = Clip(1.8f, Violent, s =>
            (s.Boom(70, 0.07f) + s.Knock(130, 0.09f) + s.Links(0.3f, count: 5, pitch: 900) * 0.25f).InRoom(1.6f, wet: 0.5f));

        /// <summary>
        /// Steps of 0.4 s over 1.2 s give three knocks; the last second is for the echo.
        /// </summary>
        public static readonly AudioClip Knocking =
            Clip(2.2f, Loud, s => s.Beats(1.2f, 0.4f, _ => s.Knock(120, 0.06f)).InRoom(1.2f, wet: 0.5f));
        public static readonly AudioClip BoardCreak = Clip(1.4f, Soft, s => s.Creak(0.8f, (25, 90, 40), body: 230).InRoom(0.8f), takes: 3);

        public static readonly AudioClip ChestOpen = Clip(1.7f, Normal, s =>
            (s.Clack(1100, 0.03f) * 0.7f + s.Creak(0.8f, (30, 140, 210), body: 310).At(0.1f) * 0.7f + s.Knock(140, 0.06f).At(0.9f))
                .InRoom(0.7f));

        public static readonly AudioClip Lever = Clip(1.8f, Loud, s =>
            (s.Creak(0.5f, (90, 420), body: 760) * 0.4f + s.Links(0.45f, count: 6, pitch: 800) * 0.4f + s.Clang(170, 0.12f).At(0.48f))
                .InRoom(1.2f));

        /// <summary>
        /// The last clang is timed to the end of the movement: the creak stops at 0.2 + 2 = 2.2 s
        /// and the chain at 2.35 s. Lengthen either and that clang has to move too.
        /// </summary>
        public static readonly AudioClip GateOpen = Clip(3.4f, Loud, s =>
            (s.Clang(130, 0.15f) + s.Links(2.2f, count: 60, pitch: 950).At(0.15f) * 0.5f
                + s.Creak(2, s.Drift(120, 380, 5), body: 640).At(0.2f) * 0.3f +
             s.Rumble(2.3f, 110).Fade(0.2f, 0.4f) * 0.6f + s.Clang(95, 0.2f).At(2.2f) * 0.8f).InRoom(1.6f));

        /// <summary>
        /// Boom and clang share a bracket so that one At moves both to 0.55 s, just before the
        /// grind ends at 0.7 s.
        /// </summary>
        public static readonly AudioClip ArenaClose = Clip(3.5f, Violent, s =>
            (s.Grind(0.7f) * 0.6f + s.Links(0.6f, count: 20, pitch: 800) * 0.4f + (s.Boom(48, 0.25f) + s.Clang(82, 0.5f)).At(0.55f))
                .InRoom(2.6f, 0.45f));

        /// <summary>
        /// The boom overlaps the last 0.15 s of the grind, so no gap parts the slide from the stop.
        /// </summary>
        public static readonly AudioClip StoneSlide =
            Clip(3.2f, Loud, s => (s.Grind(2.4f) + s.Boom(55, 0.1f).At(2.25f) * 0.8f).InRoom(1.4f));

        public static readonly AudioClip WallCollapse = Clip(3.2f, Violent, s =>
            (s.Boom(52, 0.22f) + s.Debris(2.4f, pieces: 150, pitch: 900) * 0.8f + s.Debris(1.6f, pieces: 25, pitch: 180)
                + s.Squelch(0.4f) * 0.4f).InRoom(1.5f));

        /// <summary>
        /// The floor gives way at 0.25 s, while the creak still has 0.1 s to run. Scatter takes a
        /// function rather than a finished signal, so that the knocks can roll different pitches.
        /// </summary>
        public static readonly AudioClip FloorCollapse = Clip(3, Violent, s =>
            (s.Creak(0.35f, (30, 160), body: 210) * 0.7f + (s.Boom(58, 0.16f) + s.Burst(2200, 0.03f)).At(0.25f) +
             s.Scatter(2, 40, () => s.Knock(s.Dice.Range(110, 520)), crowding: 2).At(0.25f)).InRoom(1.6f));

        public static readonly AudioClip PageTurn = Clip(0.6f, Quiet, s =>
            s.Rush(0.45f, (1800, 4200, 2400), 0.7f).Swell(s.Drift(0.5f, 1, 22)) + s.Debris(0.4f, 14, 4500) * 0.4f
                + s.Burst(500, 0.02f).At(0.4f) * 0.5f, takes: 3);

        public static readonly AudioClip Switch =
            Clip(0.35f, Soft, s => s.Knock(700, 0.01f) + s.Clack(1500) * 0.6f + s.Burst(2600, 0.04f).At(0.02f) * 0.2f);

        public static readonly AudioClip CrystalShatter = Clip(2.4f, Loud, s =>
            (s.Burst(4200, 0.03f) + s.Thump(70, 0.08f) + s.Scatter(1.3f, 45, () =>
                s.Glass(s.Dice.Range(1500, 5200), 0.05f), crowding: 2.5f)).InRoom(1.8f));

        /// <summary>
        /// The score supplies the pitches and the lambda the instrument. Only the melody is halved;
        /// the heartbeat keeps its full gain.
        /// </summary>
        public static readonly AudioClip CrystalChime = Clip(3, Normal, s =>
            (s.Heartbeat() + new Score("D5:0.5 A5:0.5 F6").Play(s, 0.25f, (pitch, _) => s.Glass(pitch, 0.5f)) * 0.5f)
                .InRoom(2.4f, wet: 0.5f));

        public static readonly AudioClip RopeTouch =
            Clip(1.4f, Soft, s => (s.Creak(0.2f, (60, 130), body: 520) * 0.6f + s.Bell(587, 0.3f)).InRoom(1));

        public static readonly AudioClip Solved = Clip(3.6f, Normal, s =>
            (s.Clang(150, 0.1f) + new Score("D4 A4 D5 E5").Play(s, 0.22f, (pitch, _) => s.Bell(pitch, 0.6f)).At(0.15f))
                .InRoom(2.2f, wet: 0.4f));

        public static readonly AudioClip Chains =
            Clip(2.4f, Normal, s => s.Links(1.5f, count: 46, pitch: 1050).Swell((0.7f, 1, 0.5f)).InRoom(1.8f, 0.5f), takes: 2);

        public static readonly AudioClip Splash = Clip(2.4f, Loud, s =>
            (s.Thump(75, 0.1f) + s.Noise(1.2f).BandPass((900, 3200), 0.5f).Decay(0.25f, attack: 0.03f).Peak() +
             s.Scatter(1.6f, 70, () => s.Bubble(s.Dice.Range(300, 1600)), crowding: 1.6f) * 0.5f).InRoom(2));

        /// <summary>A wheel that wants oil, slowing down.</summary>
        public static readonly AudioClip Castors = Clip(5.5f, Soft, s =>
            (s.Beats(4.5f, 0.55f, _ => s.Creak(0.3f, (300, 620, 420), body: 1500)) + s.Rumble(4.8f, 160) * 0.4f).Fade(0.2f, 2)
                .InRoom(1.4f));

        /// <summary>
        /// The saw slides down from 100 to 25 as if the current were failing.
        /// </summary>
        public static readonly AudioClip LightsOut = Clip(2, Loud, s =>
            (s.Clang(140, 0.05f) + s.Boom(60, 0.08f) + s.Saw(0.7f, (100, 60, 25)).LowPass(1400).Decay(0.2f) * 0.5f)
                .InRoom(1.8f, wet: 0.55f), takes: 2);

        /// <summary>
        /// The low-pass closes from 700 to 70, so the noise dulls from a crack into a rumble. The
        /// debris roughens only the first 1.2 s.
        /// </summary>
        public static readonly AudioClip Thunder = Clip(6, Loud, s =>
            (s.Debris(1.2f, 120, 700) * 0.5f
                + s.Noise(5.5f).LowPass((700, 190, 110, 70)).Swell(s.Drift(0.4f, 1, 26)).Decay(1.6f, 0.05f).Peak()).InRoom(2.5f), takes: 2);

        public static readonly AudioClip ClockChime = Clip(6, Normal, s => s.Beats(3.9f, 1.3f, _ => s.Bell(196, 0.9f)).InRoom(1.5f));
        public static readonly AudioClip ChurchBell = Clip(7, Loud, s => s.Bell(146.8f, 1.6f).InRoom(4, wet: 0.5f));
        /// <summary>
        /// Without InRoom there is no tail to wait for: the flames end at 0.85 s and the clip at
        /// 0.9 s.
        /// </summary>
        public static readonly AudioClip Ignite =
            Clip(0.9f, Soft, s => s.Rush(0.35f, (200, 1100, 350)) + s.Flames(0.85f).Decay(0.3f, 0.1f) * 0.6f, takes: 3);
    }

    /// <summary>Sounds that go round, for <see cref="Speakers.AddLoop"/>.</summary>
    public static class Loops
    {
        /// <summary>
        /// The length sets the pulse: one repeat in 1.05 s makes about 57 a minute.
        /// </summary>
        public static readonly AudioClip Heartbeat = Round(1.05f, Normal, s => s.Heartbeat());
        /// <summary>
        /// Bed hands the recipe the length to fill. Layers should take that argument and not repeat
        /// the figure in front, or they may not cover the loop.
        /// </summary>
        public static readonly AudioClip Fire = Bed(6, Soft, (s, length) => s.Flames(length));
        public static readonly AudioClip Steam =
            Bed(4, Quiet, (s, length) => s.Noise(length).BandPass(4200, 0.7f).Swell(s.Drift(0.8f, 1, turns: 20)));
        public static readonly AudioClip Whispers = Bed(8, Quiet, (s, length) => s.Whispers(length, words: 34).InRoom(1.5f, wet: 0.6f));

        /// <summary>
        /// Four ticks alternate 820, 640, 820, 640, and the next round starts at 820 again. An odd
        /// number would put two equal ticks side by side at the seam.
        /// </summary>
        public static readonly AudioClip Clock = Round(4, Quiet, s =>
            s.Beats(4, 1, tick => s.Knock(tick % 2 == 0 ? 820 : 640, 0.014f) + s.Clack(2400, 0.006f) * 0.4f).InRoom(0.6f));

        /// <summary>
        /// The outer beats give two rings, at 0 and 0.6 s; the inner ones strike two bells in turn
        /// every 0.04 s for 0.4 s. The second ring ends at 1 s, and the rest of the 3 s is the
        /// pause.
        /// </summary>
        public static readonly AudioClip Telephone = Round(3, Soft, s =>
            s.Beats(1.2f, 0.6f, _ => s.Beats(0.4f, 0.04f, stroke => s.Bell(stroke % 2 == 0 ? 1175 : 1397, 0.1f))).InRoom(1.4f));

        /// <summary>
        /// The resonances are multiples of the saw's 100, so they fall on harmonics that it
        /// contains.
        /// </summary>
        public static readonly AudioClip ElectricHum = Bed(4, Faint, (s, length) =>
            s.Saw(length, 100).Resonating(sharpness: 3, 100, 300, 2400).Swell(s.Drift(0.85f, 1, turns: 50)).Peak()
                + s.Debris(length, 14, 5000) * 0.3f);

        /// <summary>
        /// Each rush runs from 0.3 to 0.75 s after its stroke and so clears before the next at 0.8
        /// s. Four strokes fill the 3.2 s and keep the two clangs alternating across the seam.
        /// </summary>
        public static readonly AudioClip Machine = Round(3.2f, Normal, s =>
            s.Beats(3.2f, 0.8f, stroke =>
                s.Thump(55, 0.1f) + s.Clang(stroke % 2 == 0 ? 120 : 160, 0.08f) * 0.5f + s.Rush(0.45f, 3000).At(0.3f) * 0.2f).InRoom(1.4f));

        public static readonly AudioClip Aura = Bed(4, Soft, (s, length) =>
            s.Strings(length, 49, discord: 0.03f) + s.Wind(length, 700, whistle: 6).Tremble(7, 0.5f) * 0.6f);

        /// <summary>
        /// Tremble acts on the strings alone, before the debris joins; Drive acts on the sum of
        /// both.
        /// </summary>
        public static readonly AudioClip Energy = Bed(4, Normal, (s, length) =>
            (s.Strings(length, 73.4f, brightness: 14, discord: 0.02f).Tremble(17, 0.5f) + s.Debris(length, 260, 3800) * 0.4f).Drive(2));
    }

    public static class Scares
    {
        private static readonly Throat Woman = new(Pitch: 780, Size: 0.78f, Breath: 0.2f, Roughness: 0.6f, Rattle: 95);
        /// <summary>
        /// Two pairs, 440 with 466 and 659 with 698, lie a semitone apart and grate on each other.
        /// </summary>
        private static readonly float[] Cluster = [311, 440, 466, 659, 698, 988];

        /// <summary>Strings that shriek, over a blow.</summary>
        public static readonly AudioClip Sting = Clip(3.5f, Violent, s =>
            (Shriek(s, 2.2f, (1, 1.06f, 0.94f)).Decay(0.55f, attack: 0.015f) + s.Boom(46, 0.3f) * 0.8f).InRoom(2.4f, wet: 0.4f), takes: 2);

        /// <summary>A deep blow that says that something has changed.</summary>
        public static readonly AudioClip Impact =
            Clip(4.5f, Loud, s => (s.Boom(40, 0.5f) + s.Clang(58, 0.8f) * 0.5f).InRoom(3.5f, wet: 0.5f));

        /// <summary>Four seconds of rising dread that stop short.</summary>
        public static readonly AudioClip Rise = Clip(5, Normal, s =>
            (Shriek(s, 4, (0.5f, 0.6f, 1)).Tremble((5, 16), 0.5f) + s.Rumble(4, 80)).Swell((0, 0.45f, 1)).Fade(0, 0.04f).InRoom(1.2f));

        /// <summary>
        /// Contours of up to four points are written as tuples here; longer ones call the
        /// constructor.
        /// </summary>
        public static readonly AudioClip Scream = Clip(3.4f, Loud, s =>
            Woman.Call(s, 1.8f, "eaaao", new Contour(0.7f, 1.1f, 1.15f, 1.1f, 1, 0.6f), (0.8f, 1, 0.9f, 0))
                .InRoom(2.2f, wet: 0.55f), takes: 2);

        public static readonly AudioClip Whisper = Clip(3, Soft, s => s.Whispers(1.8f, words: 7).InRoom(1.4f, wet: 0.5f), takes: 3);

        /// <summary>Somebody heavy crosses the floor above.</summary>
        public static readonly AudioClip Footsteps = Clip(5, Normal, s =>
            s.Beats(4.2f, 0.7f, _ => s.Knock(72, 0.07f) + s.Creak(0.3f, (30, 70), body: 200).At(0.1f) * 0.2f).LowPass(700).InRoom(1));

        /// <summary>
        /// The bend multiplies each pitch of the cluster, so the chord moves as one: a bend from
        /// 0.5 to 1 takes the 440 string from 220 up to 440. Aggregate has no seed and would throw
        /// if the cluster were empty.
        /// </summary>
        private static Signal Shriek(Synth s, float seconds, Contour bend) =>
            Cluster.Select(pitch => s.Strings(seconds, bend * pitch, brightness: 7, discord: 0.02f)).Aggregate((a, b) => a + b).Peak();
    }
}
