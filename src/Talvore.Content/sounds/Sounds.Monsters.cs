/*
 * Holds the recipes for what monsters' bodies do and for spells, made by layering materials from
 * Foley. At delays a layer, factors balance it, and an InRoom around the sum sets the layers in
 * one space. The length given to Clip leaves time for the echo after the dry layers end.
 * SoundCatalogue builds its names from these classes and fields, so renaming one renames the clip
 * there.
 */
using static Talvore.Kit.Loudness;
using static Talvore.Kit.Sound;

namespace Talvore.Content;

public static partial class Sounds
{
    /// <summary>What monsters' bodies do. What they say is in <see cref="Voices"/>.</summary>
    public static class Bodies
    {
        public static readonly AudioClip LightStep =
            Clip(0.3f, Quiet, s => s.Burst(700, 0.015f) + s.Debris(0.2f, pieces: 4, pitch: 2600) * 0.6f, takes: 4);
        public static readonly AudioClip HeavyStep =
            Clip(0.8f, Normal, s => (s.Boom(58, 0.06f) + s.Debris(0.3f, 8, 1500) * 0.2f).InRoom(0.7f), takes: 3);
        public static readonly AudioClip Swipe = Clip(0.45f, Normal, s => s.Rush(0.35f, (220, 1300, 300), sharpness: 2), takes: 3);
        public static readonly AudioClip Wings =
            Clip(0.5f, Soft, s => s.Rush(0.3f, (120, 420, 150)) + s.Thump(70, 0.04f).At(0.1f) * 0.6f, takes: 3);
        public static readonly AudioClip Dash =
            Clip(1.2f, Loud, s => (s.Rush(0.6f, (180, 2400, 500), 2.5f).Tremble(42, 0.6f) + s.Thump(60, 0.1f) * 0.6f).InRoom(0.9f));
        /// <summary>
        /// The soft thump lands first, and something harder follows 0.13 seconds later.
        /// </summary>
        public static readonly AudioClip Fall =
            Clip(0.8f, Normal, s => (s.Thump(68, 0.06f) + s.Knock(120).At(0.13f) * 0.6f + s.Squelch(0.3f) * 0.3f).InRoom(0.6f));
        /// <summary>
        /// The swell ends at 0, so no fade is needed.
        /// </summary>
        public static readonly AudioClip Dissolve =
            Clip(2.2f, Soft, s => (s.Flames(2.1f) + s.Noise(2.1f).HighPass(3500) * 0.25f).Swell((0.2f, 1, 0.7f, 0)));

        /// <summary>
        /// Seven knocks, each with its own pitch, are over within 0.3 seconds, while the squelch
        /// runs on to 1.2.
        /// </summary>
        public static readonly AudioClip GoreBlast = Clip(1.6f, Violent, s =>
            (s.Boom(72, 0.07f) + s.Squelch(1.2f) + s.Scatter(0.3f, 7, () => s.Knock(s.Dice.Range(500, 1300), 0.008f)) * 0.7f)
                .InRoom(0.8f), takes: 2);
    }

    public static class Magic
    {
        /// <summary>
        /// The swell ends at its loudest, so the fade is there to keep the end from clicking.
        /// </summary>
        public static readonly AudioClip FireCharge =
            Clip(1.8f, Loud, s => (s.Flames(1.6f) + s.Strings(1.6f, (45, 110), 8) * 0.6f).Swell((0.2f, 0.7f, 1)).Fade(0, 0.2f));
        public static readonly AudioClip FireThrow =
            Clip(1.3f, Loud, s => s.Rush(0.7f, (1500, 700, 200)) + s.Flames(1.2f).Decay(0.35f) + s.Thump(70, 0.08f), takes: 2);
        /// <summary>
        /// Drive comes before the swell. After it, the fire would lose its roughness as it grew
        /// quieter.
        /// </summary>
        public static readonly AudioClip FireWave =
            Clip(3.2f, Violent, s => (s.Boom(45, 0.3f) + s.Flames(2.8f).Drive(3).Swell((1, 0.9f, 0.6f, 0))).InRoom(1.8f));
        public static readonly AudioClip Explosion =
            Clip(2.2f, Violent, s => (s.Boom(55, 0.2f) + s.Debris(1.4f, 50, 1800) * 0.35f).InRoom(1.6f), takes: 2);
        /// <summary>
        /// Glass rings at exactly the pitch it is given, so About is applied here to set the takes
        /// apart.
        /// </summary>
        public static readonly AudioClip ShieldHit =
            Clip(0.8f, Normal, s => (s.Glass(s.About(620, 0.2f), 0.12f).Tremble(55, 0.8f) + s.Burst(3000, 0.01f)).InRoom(0.7f), takes: 3);

        /// <summary>
        /// Backwards, the bell swells towards its strike; glass and thump answer at 1.15 seconds.
        /// </summary>
        public static readonly AudioClip ShieldRise = Clip(2.6f, Loud, s =>
            (s.Bell(110, 0.2f).Reversed() + (s.Glass(220, 0.5f) + s.Thump(55, 0.15f)).At(1.15f)).InRoom(1.6f));

        /// <summary>
        /// The pitch climbs from 70 to 520 hertz while the tremble quickens from 6 to 40, so the
        /// tension grows until the sound is cut off.
        /// </summary>
        public static readonly AudioClip BeamCharge = Clip(1.8f, Loud, s =>
            s.Strings(1.7f, (70, 160, 520), brightness: 8, discord: 0.03f).Tremble((6, 40), 0.7f).Swell((0.3f, 0.7f, 1)).Fade(0, 0.1f));

        /// <summary>
        /// The blow lands at 0.75, midway through the fade that ends Grind, from 0.6 to 0.9, so no
        /// gap opens between them.
        /// </summary>
        public static readonly AudioClip GroundSpell = Clip(3, Violent, s =>
            (s.Grind(0.9f).Swell((0.3f, 1)) + (s.Boom(42, 0.3f) + s.Debris(1.5f, 80, 700) * 0.6f).At(0.75f)).InRoom(2));

        /// <summary>A breath drawn backwards, then a blow.</summary>
        public static readonly AudioClip Apparition = Clip(4.5f, Loud, s =>
            (s.Whispers(0.5f, words: 5).InRoom(1.1f, wet: 1.5f).Reversed().Peak(0.7f)
                + (s.Boom(38, 0.4f) + s.Bell(73.4f, 0.8f) * 0.5f).At(1.45f)).InRoom(2.5f));
    }
}
