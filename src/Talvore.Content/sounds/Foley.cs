/*
 * Gives Synth the materials that recipes are built from, as extension methods called like its own.
 * A typical one starts from a ring, a burst, noise or a train of ticks, shapes it with filters and
 * swells, and finishes with Peak. Peak belongs at the end because filters and sums change the
 * level, while callers balance their layers by plain factors. Values from About, Drift and Dice
 * are drawn on each call, so equal arguments still give varied sounds.
 */
namespace Talvore.Content;

/// <summary>The things that sounds are made of: wood, steel, cloth, stone, water, fire. Each comes at a peak of about 1.</summary>
internal static class Foley
{
    /// <summary>
    /// Modes are multiples of the base pitch: wood at 100 hertz rings at 100, 158, 240, 330 and
    /// 470.
    /// </summary>
    private static readonly float[] WoodModes = [1, 1.58f, 2.4f, 3.3f, 4.7f];
    private static readonly float[] SteelModes = [1, 1.47f, 2.09f, 2.56f, 3.41f, 4.53f, 5.87f];
    /// <summary>
    /// The first mode sounds an octave below the pitch asked for.
    /// </summary>
    private static readonly float[] BellModes = [0.5f, 1, 1.19f, 1.5f, 2, 2.51f, 2.66f, 3.01f, 4.1f];
    /// <summary>
    /// The first two modes lie so close that they beat, at 587 hertz about 2.3 times a second.
    /// </summary>
    private static readonly float[] GlassModes = [1, 1.004f, 2.32f, 4.25f, 6.63f];

    extension(Synth s)
    {
        // About is drawn once for the whole ring, so the modes shift together and keep their
        // proportions.
        public Signal Knock(float pitch, float fall = 0.035f) =>
            (s.Ring(s.About(pitch), fall, WoodModes) + s.Burst(pitch * 6, 0.006f) * 0.5f).Peak();

        /// <summary>Small steel parts meeting.</summary>
        public Signal Clack(float pitch, float fall = 0.012f) =>
            (s.Ring(s.About(pitch), fall, SteelModes) * 0.6f + s.Burst(pitch * 2.2f, fall * 0.4f) + s.Burst(pitch * 0.3f, fall, 2) * 0.6f)
                .Peak();

        public Signal Clang(float pitch, float fall) =>
            (s.Ring(s.About(pitch), fall, SteelModes) + s.Ring(s.About(pitch * 2.7f), fall / 2, SteelModes) * 0.5f + s.Burst(1800, 0.02f))
                .Peak();

        // The pitch is used as given, without About, which lets Music play a tune on this bell.
        public Signal Bell(float pitch, float fall) => (s.Ring(pitch, fall, BellModes) + s.Burst(pitch * 5, 0.008f) * 0.25f).Peak();

        public Signal Glass(float pitch, float fall) => s.Ring(pitch, fall, GlassModes);

        /// <summary>Steel sliding on steel.</summary>
        public Signal Slide(float seconds, Contour pitch) =>
            s.Rush(seconds, pitch, sharpness: 3).Tremble(s.Drift(90, 240, turns: 4), depth: 0.6f).Peak();

        public Signal Cloth(float seconds) =>
            s.Rush(seconds, s.Drift(900, 3200, turns: 4), sharpness: 0.6f).Swell(s.Drift(0.5f, 1, turns: 14)).Peak();

        /// <summary>A hinge or a board that sticks and slips at the given rate.</summary>
        public Signal Creak(float seconds, Contour rate, float body = 420) => s.Ticks(seconds, rate, unevenness: 0.07f)
            .Resonating(sharpness: 22, s.About(body), s.About(body * 1.7f), s.About(body * 2.9f), s.About(body * 4.6f))
            .Swell(s.Drift(0.6f, 1, turns: 7)).Fade(seconds / 6, seconds / 4).Peak();

        // The turns grow with the length to keep the swell at one pace: 0.5 seconds has 3, 28
        // seconds has 86.
        public Signal Rumble(float seconds, float pitch) =>
            s.Noise(seconds).LowPass(pitch).LowPass(pitch * 2).Swell(s.Drift(0.6f, 1, turns: 2 + (int)(seconds * 3))).Peak();

        // The noise lasts seven falls and darkens from 40 times the pitch to twice it, for 50
        // hertz from 2000 to 100. Drive follows the sum, so thump and noise distort as one.
        public Signal Boom(float pitch, float fall) =>
            (s.Thump(pitch, fall) + s.Noise(fall * 7).LowPass(new Contour(40, 8, 4, 3, 2, 2) * pitch).Decay(fall).Peak()).Drive(2);

        /// <summary>Stone dragged over stone.</summary>
        public Signal Grind(float seconds) =>
            (s.Ticks(seconds, s.Drift(60, 260, turns: 12), unevenness: 0.9f).Resonating(sharpness: 3, 170, 420, 1100).Peak()
                + s.Rumble(seconds, 90))
            .Fade(0.1f, 0.3f).Peak();

        public Signal Debris(float seconds, int pieces, float pitch) =>
            s.Scatter(seconds, pieces, () => s.Burst(s.About(pitch, 0.75f), s.Dice.Range(0.004f, 0.025f), sharpness: 2.5f), crowding: 2);

        public Signal Links(float seconds, int count, float pitch = 1500) =>
            s.Scatter(seconds, count, () => s.Clack(s.About(pitch, 0.4f), fall: 0.03f));

        /// <summary>A bubble rises in pitch as it nears the surface.</summary>
        public Signal Bubble(float pitch) => s.Sine(0.07f, (pitch, pitch * 1.9f)).Decay(0.016f, attack: 0.001f);

        // The count follows the length and is rounded down: 0.25 seconds gives 17 drops, and less
        // than a seventieth of a second gives none.
        public Signal Squelch(float seconds) => s.Scatter(seconds, (int)(seconds * 70), () =>
            s.Noise(0.05f).BandPass((s.Dice.Range(300, 2400), s.Dice.Range(300, 2400)), sharpness: 6).Decay(0.015f).Peak(), crowding: 1.8f);

        // Flicker and sparks keep their pace at any length: 2.1 seconds has 20 turns and 46
        // sparks.
        public Signal Flames(float seconds) =>
            (s.Noise(seconds).LowPass(s.Drift(180, 700, turns: 2 + (int)(seconds * 9))).Peak() +
             s.Scatter(seconds, (int)(seconds * 22), () => s.Burst(s.Dice.Range(1200, 6000), 0.002f)) * 0.6f).Peak();

        // The band wanders between 0.6 and 1.5 times the pitch, and whistle is its sharpness: 40
        // leaves a thin tone, 0.6 a broad hiss.
        public Signal Wind(float seconds, float pitch, float whistle = 2) =>
            s.Noise(seconds).BandPass(s.Drift(pitch * 0.6f, pitch * 1.5f, turns: 7), whistle).LowPass(pitch * 3)
                .Swell(s.Drift(0.45f, 1, turns: 6)).Peak();

        /// <summary>Several voices on one note, each a little out of tune.</summary>
        public Signal Strings(float seconds, Contour pitch, float brightness = 4, float discord = 0.006f)
        {
            var section = new Signal(seconds);
            // Each voice draws its own detuning, and the beating between them makes one note sound
            // like several players.
            for (var voice = 0; voice < 4; voice++) section.Mix(s.Saw(seconds, pitch * s.About(1, discord)));
            // The filter follows the pitch, so a gliding note keeps its tone. At 55 hertz and a
            // brightness of 3 it cuts at 165.
            return section.LowPass(pitch * brightness).Peak();
        }

        // The filter comes after Drive to take off the overtones that Drive adds.
        public Signal Heartbeat() => (s.Thump(58, 0.06f) + s.Thump(70, 0.045f).At(0.24f) * 0.7f).Drive(1.8f).LowPass(300).Peak();

        public Signal Whispers(float seconds, int words)
        {
            var whisperer = new Throat(Pitch: 200, Size: 0.9f, Breath: 1, Roughness: 0.1f);
            // A word opens with a hiss of 0.12 seconds and its voice enters at 0.08, so the two
            // overlap.
            return s.Scatter(seconds, words, () =>
                s.Rush(0.12f, s.Dice.Range(3500, 6500), sharpness: 3) * 0.5f +
                whisperer.Call(s, s.Dice.Range(0.15f, 0.4f), s.Dice.Pick(["ae", "oi", "ia", "ue", "eo"]), 1, (0.4f, 1, 0)).At(0.08f));
        }
    }
}
