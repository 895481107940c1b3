/*
 * Holds the recipes for the menu and for the player's own body. Footsteps, jump and landing are
 * built on Step, which sets a knock for the heel, a later burst for the sole and a little debris.
 * Cries come from the throat Voice, and breaths from Lungs, a breathier copy of it. Where a clip
 * asks for several takes, they differ through the dice that the materials draw from.
 */
using static Talvore.Kit.Loudness;
using static Talvore.Kit.Sound;

namespace Talvore.Content;

/// <summary>Every sound effect. In a recipe, times are in seconds, pitches in hertz, and factors balance the layers.</summary>
public static partial class Sounds
{
    public static class Menu
    {
        public static readonly AudioClip Click =
            Clip(0.35f, Soft, s => (s.Knock(520, 0.014f) + s.Clack(1900) * 0.4f).InRoom(0.4f, 0.2f), takes: 2);
        /// <summary>
        /// The second clack follows after 0.025 seconds, close enough to be heard as one small
        /// click.
        /// </summary>
        public static readonly AudioClip Roll = Clip(0.09f, Quiet, s => s.Clack(1500, 0.008f) + s.Clack(2100, 0.005f).At(0.025f) * 0.5f);
    }

    public static class Player
    {
        private static readonly Throat Voice = new(Pitch: 125, Breath: 0.45f, Roughness: 0.35f, Rattle: 45);
        /// <summary>
        /// Copied from Voice while the class is set up, so it must stay below it. Pitch and Rattle
        /// carry over unchanged.
        /// </summary>
        private static readonly Throat Lungs = Voice with { Breath = 0.97f, Roughness = 0.1f };

        /// <summary>
        /// Roll is the time from heel to sole, from 0.04 seconds when running to 0.14 when slow,
        /// and grit is the level of the debris.
        /// </summary>
        public static readonly AudioClip WalkStep = Clip(0.5f, Quiet, s => Step(s, roll: 0.085f, grit: 0.16f), takes: 6);
        /// <summary>
        /// The filter dulls the debris, which Step pitches at 3200, well above the cut.
        /// </summary>
        public static readonly AudioClip SlowStep = Clip(0.5f, Faint, s => Step(s, roll: 0.14f, grit: 0.2f).LowPass(1800), takes: 5);
        public static readonly AudioClip RunStep =
            Clip(0.45f, Soft, s => Step(s, roll: 0.04f, grit: 0.3f) + s.Cloth(0.2f) * 0.08f, takes: 6);
        public static readonly AudioClip Crouch = Clip(0.45f, Faint, s => s.Cloth(0.35f) + s.Thump(80, 0.03f).At(0.2f) * 0.5f, takes: 2);
        public static readonly AudioClip Stand = Clip(0.45f, Faint, s => s.Cloth(0.4f), takes: 2);
        public static readonly AudioClip Jump =
            Clip(0.4f, Quiet, s => Step(s, 0.02f, 0.4f) + Lungs.Call(s, 0.22f, "ua", 1, (1, 0.7f, 0)) * 0.4f, takes: 2);
        public static readonly AudioClip Land =
            Clip(0.6f, Soft, s => Step(s, 0.035f, 0.35f) + s.Thump(62, 0.07f) + s.Cloth(0.3f) * 0.2f, takes: 3);

        public static readonly AudioClip Pickup = Clip(0.45f, Soft, s =>
            s.Cloth(0.3f) * 0.5f + s.Clack(1100).At(0.06f) + s.Links(0.25f, count: 3, pitch: 2300).At(0.1f) * 0.35f, takes: 2);

        public static readonly AudioClip HurtThud = Clip(0.9f, Loud, s =>
            (s.Boom(60, 0.09f) + s.Burst(900, 0.02f) * 0.6f + s.Squelch(0.25f) * 0.3f).InRoom(0.6f), takes: 3);

        /// <summary>
        /// The pitches are multiples of the throat's own 125: the cry starts near 188 hertz and
        /// sinks to about 106.
        /// </summary>
        public static readonly AudioClip HurtVoice = Clip(0.5f, Normal, s =>
            Voice.Call(s, s.About(0.36f, 0.25f), s.Dice.Pick(["au", "eau", "oa"]), (1.5f, 1.3f, 0.85f), (1, 0.9f, 0.6f, 0)), takes: 4);

        /// <summary>
        /// Four breaths of 0.9 seconds fill the clip. Each goes in for 0.32 and out from 0.38 to
        /// 0.83, and they weaken from 1 through 0.85 and 0.7 to 0.55.
        /// </summary>
        public static readonly AudioClip StressBreath = Clip(3.6f, Quiet, s => s.Beats(3.6f, 0.9f, breath =>
            (Lungs.Call(s, 0.32f, "ei", 1, (0, 0.8f, 0))
                + Lungs.Call(s, 0.45f, "ao", 1, (0.4f, 1, 0.5f, 0)).At(0.38f)) * (1 - breath * 0.15f)));

        /// <summary>
        /// The delays tell the fall in order: cry and blow together, a knock at 0.7, then two
        /// heartbeats, the second half as loud as the first.
        /// </summary>
        public static readonly AudioClip Death = Clip(4, Loud, s =>
            (Voice.Call(s, 1.3f, "aaou", (1.7f, 1.4f, 0.9f, 0.5f), (1, 0.9f, 0.6f, 0)) * 0.6f + s.Boom(44, 0.4f) +
             s.Knock(90, 0.08f).At(0.7f) * 0.7f + s.Heartbeat().At(1.4f) * 0.6f + s.Heartbeat().At(2.7f) * 0.3f).InRoom(2));

        /// <summary>
        /// The layers last as long as Bed asks through length, which the recipe must use instead of
        /// repeating the 4.
        /// </summary>
        public static readonly AudioClip Poisoned = Bed(4, Soft, (s, length) =>
            s.Scatter(length, 110, () => s.Bubble(s.Dice.Range(140, 520))) + s.Noise(length).HighPass(4000) * 0.07f +
            s.Strings(length, s.Drift(58, 64, turns: 8), discord: 0.04f) * 0.4f);

        /// <summary>The heel, then the sole, on a floor with some dirt on it.</summary>
        private static Signal Step(Synth s, float roll, float grit) =>
            (s.Knock(s.About(115, 0.15f), 0.028f) + s.Thump(75, 0.025f) * 0.6f
                + s.Burst(s.About(650, 0.3f), 0.022f).At(s.About(roll, 0.2f)) * 0.45f +
             s.Debris(0.24f, pieces: 9, pitch: 3200) * grit).InRoom(0.5f, wet: 0.18f);
    }
}
