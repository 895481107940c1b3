/*
 * Holds the recipes for guns, fists, the knife and the syringe. Gunshots come from Shot, moving
 * parts from Action and ticking ones from Ratchet. Action slides for the time given as travel and
 * clacks when that is over, so a layer meant to strike with the stop needs a delay equal to the
 * travel, and the two must be changed together. Longer handling sounds chain such parts with At,
 * counting delays from the start of the recipe.
 */
using static Talvore.Kit.Loudness;
using static Talvore.Kit.Sound;

namespace Talvore.Content;

public static partial class Sounds
{
    public static class Guns
    {
        /// <summary>
        /// Crack sets the brightness and body the pitch of the blow, both in hertz; weight is how
        /// slowly the blast dies and room how long the echo lasts. The clack is added outside Shot,
        /// so Drive does not crush it.
        /// </summary>
        public static readonly AudioClip M1911Shot = Clip(1.1f, Violent, s =>
            Shot(s, crack: 2400, body: 135, weight: 0.04f, room: 1) + s.Clack(1500).At(0.055f) * 0.25f, takes: 3);

        /// <summary>
        /// The faint ring has modes at 1870, 2824 and 4301 hertz.
        /// </summary>
        public static readonly AudioClip RevolverShot = Clip(1.6f, Violent, s =>
            Shot(s, crack: 3300, body: 105, weight: 0.065f, room: 1.5f) + s.Ring(1870, 0.12f, 1, 1.51f, 2.3f) * 0.05f, takes: 3);

        /// <summary>
        /// This has the least weight of the guns, so its blast is the shortest: 8 times 0.033,
        /// about 0.26 seconds of noise.
        /// </summary>
        public static readonly AudioClip AkmShot = Clip(0.9f, Violent, s =>
            Shot(s, crack: 1700, body: 120, weight: 0.033f, room: 0.9f) + s.Clack(820, 0.02f).At(0.045f) * 0.4f, takes: 5);

        public static readonly AudioClip R870Shot =
            Clip(1.6f, Violent, s => Shot(s, crack: 1200, body: 78, weight: 0.085f, room: 1.4f), takes: 3);

        /// <summary>
        /// The extra boom comes 0.018 seconds late, close enough to merge with the first and
        /// thicken it.
        /// </summary>
        public static readonly AudioClip DoubleShot = Clip(2, Violent, s =>
            Shot(s, crack: 900, body: 62, weight: 0.12f, room: 1.8f) + s.Boom(48, 0.12f).At(0.018f) * 0.6f, takes: 3);

        /// <summary>
        /// The dull burst at 0.27 comes after the blast has mostly died, and is heard as an answer
        /// from far off.
        /// </summary>
        public static readonly AudioClip HuntingRifleShot = Clip(2.4f, Violent, s =>
            Shot(s, crack: 4500, body: 92, weight: 0.06f, room: 2.3f) + s.Burst(700, 0.12f).At(0.27f) * 0.12f, takes: 2);

        public static readonly AudioClip DryFire = Clip(0.2f, Soft, s => s.Clack(2200, 0.006f) * 0.4f + s.Clack(1400).At(0.03f));
        public static readonly AudioClip Aim = Clip(0.3f, Faint, s => s.Cloth(0.25f) + s.Clack(1700).At(0.14f) * 0.3f, takes: 2);
        /// <summary>
        /// Action starts at 0.2 and meets its stop 0.08 later, so the gun settles at 0.28, while
        /// the cloth is still moving.
        /// </summary>
        public static readonly AudioClip Draw =
            Clip(0.5f, Quiet, s => s.Cloth(0.35f) * 0.6f + Action(s, 1200, travel: 0.08f).At(0.2f), takes: 2);
        public static readonly AudioClip Holster =
            Clip(0.45f, Quiet, s => s.Clack(1000) * 0.4f + s.Cloth(0.35f) + s.Knock(180).At(0.24f) * 0.6f);
        public static readonly AudioClip FireSelector = Clip(0.2f, Soft, s => Action(s, 1600, travel: 0.04f));
        public static readonly AudioClip PistolMagazineOut =
            Clip(0.35f, Soft, s => s.Clack(1900) + s.Slide(0.18f, (3200, 2000)).At(0.03f) * 0.5f);
        /// <summary>
        /// The knock falls on the stop of the Action, as both are at 0.09.
        /// </summary>
        public static readonly AudioClip PistolMagazineIn =
            Clip(0.35f, Normal, s => Action(s, 1050, travel: 0.09f) + s.Knock(210).At(0.09f) * 0.6f);
        /// <summary>
        /// There and back: the first stop comes at 0.07, the second at 0.15 + 0.04 = 0.19.
        /// </summary>
        public static readonly AudioClip PistolSlide =
            Clip(0.45f, Normal, s => Action(s, 1700, 0.07f) * 0.6f + Action(s, 1250, 0.04f).At(0.15f));
        public static readonly AudioClip RifleMagazineOut =
            Clip(0.4f, Soft, s => s.Clack(980, 0.025f) + s.Slide(0.2f, (2200, 1300)).At(0.05f) * 0.5f);
        public static readonly AudioClip RifleMagazineIn = Clip(0.45f, Normal, s => s.Clack(1300) * 0.5f + Action(s, 720, travel: 0.12f));
        /// <summary>
        /// The pull stops at 0.11. The return starts at 0.2 and stops at 0.25, faster and with a
        /// lower clack.
        /// </summary>
        public static readonly AudioClip ChargingHandle =
            Clip(0.55f, Normal, s => Action(s, 1150, 0.11f) * 0.7f + Action(s, 760, 0.05f).At(0.2f));
        /// <summary>
        /// Knock and stop coincide at 0.08. PumpForward does the same at 0.06, with both pitches
        /// higher.
        /// </summary>
        public static readonly AudioClip PumpBack =
            Clip(0.3f, Normal, s => Action(s, 900, travel: 0.08f) + s.Knock(260).At(0.08f) * 0.5f, takes: 2);
        public static readonly AudioClip PumpForward =
            Clip(0.3f, Normal, s => Action(s, 1200, travel: 0.06f) + s.Knock(320).At(0.06f) * 0.5f, takes: 2);
        public static readonly AudioClip ShellIn =
            Clip(0.3f, Soft, s => s.Knock(640, 0.012f) * 0.6f + Action(s, 1000, travel: 0.08f), takes: 3);
        public static readonly AudioClip RoundIn = Clip(0.2f, Quiet, s => Action(s, 2300, travel: 0.05f), takes: 3);
        /// <summary>
        /// The ticks slow from 45 to 18 a second, like a cylinder spinning down.
        /// </summary>
        public static readonly AudioClip CylinderOpen =
            Clip(0.5f, Soft, s => s.Clack(1600) + Ratchet(s, 0.35f, (45, 18)).At(0.06f) * 0.35f);
        /// <summary>
        /// The ratchet gives about six ticks, 0.12 seconds at 50 a second, and the clack at 0.1
        /// covers the last of them.
        /// </summary>
        public static readonly AudioClip CylinderClose =
            Clip(0.4f, Normal, s => Ratchet(s, 0.12f, 50) * 0.3f + s.Clack(1250, 0.022f).At(0.1f));
        /// <summary>
        /// Brass is called for each of the nine cases, so each rings at a pitch of its own.
        /// </summary>
        public static readonly AudioClip CasesOut =
            Clip(0.8f, Soft, s => Action(s, 1900, 0.06f) + s.Scatter(0.6f, 9, () => Brass(s)).At(0.2f) * 0.5f);
        public static readonly AudioClip HammerCock = Clip(0.25f, Soft, s => Ratchet(s, 0.09f, 30) * 0.5f + s.Clack(1750).At(0.1f));
        public static readonly AudioClip BoltOpen =
            Clip(0.45f, Normal, s => s.Clack(1350) * 0.7f + Action(s, 1050, travel: 0.13f).At(0.07f));
        /// <summary>
        /// The slide stops at 0.11, and a lower clack follows on its own at 0.2, as of a handle
        /// turned down.
        /// </summary>
        public static readonly AudioClip BoltClose =
            Clip(0.45f, Normal, s => Action(s, 1250, travel: 0.11f) * 0.8f + s.Clack(880, 0.018f).At(0.2f));
        public static readonly AudioClip BreakOpen =
            Clip(0.45f, Normal, s => s.Clack(1500) * 0.6f + Action(s, 680, travel: 0.12f).At(0.03f));
        /// <summary>
        /// The knock shares its 0.04 with the travel, so the barrels shut in one blow.
        /// </summary>
        public static readonly AudioClip BreakClose =
            Clip(0.35f, Normal, s => Action(s, 840, travel: 0.04f) + s.Knock(190).At(0.04f) * 0.8f);

        /// <summary>These two start as the case leaves the gun, and are silent while it falls.</summary>
        public static readonly AudioClip CaseDrop = Clip(1, Faint, s => Bounces(s, () => Brass(s)).At(0.5f), takes: 4),
            ShellDrop = Clip(1, Faint, s => Bounces(s, () => s.Knock(780, 0.012f)).At(0.5f), takes: 3);

        public static readonly AudioClip BulletImpact = Clip(0.5f, Soft, s =>
            s.Burst(s.About(1700, 0.4f), 0.012f) + s.Knock(240, 0.02f) * 0.6f + s.Debris(0.45f, pieces: 12, pitch: 3500) * 0.25f, takes: 4);

        /// <summary>The crack of the muzzle, the blast and the blow behind it, pressed together; then the room answers.</summary>
        private static Signal Shot(Synth s, float crack, float body, float weight, float room)
        {
            // The noise lasts eight times the weight, and its filter closes from 4 times the crack
            // to a tenth of it: for 2400, from about 9600 down to 240. About varies this from take
            // to take.
            var blast = s.Noise(weight * 8).LowPass(new Contour(4, 1, 0.45f, 0.25f, 0.15f, 0.1f) * s.About(crack)).Decay(weight).Peak();
            // Drive works on the sum and not on the layers, which fuses crack, blast and thump
            // into one report.
            var report = (s.Burst(crack, 0.007f, sharpness: 0.4f) + blast + s.Thump(s.About(body, 0.04f), weight) * 0.7f).Drive(4);
            // The tail is added after Drive, at a peak of 0.16, so it stays quiet and undistorted.
            // Its attack of 0.03 lets the report come first.
            return (report + s.Noise(room).LowPass((crack, 300, 120)).Decay(room / 6, attack: 0.03f).Peak(0.16f)).InRoom(room, wet: 0.25f);
        }

        /// <summary>A part that slides, and then meets its stop.</summary>
        private static Signal Action(Synth s, float pitch, float travel) =>
            (s.Slide(travel * 1.2f, (pitch * 1.6f, pitch * 2.6f)) * 0.4f + s.Clack(pitch, 0.015f).At(travel)).InRoom(0.25f, wet: 0.12f);

        /// <summary>
        /// The resonances are fixed, so a changing rate alters only the spacing of the ticks and
        /// not their tone.
        /// </summary>
        private static Signal Ratchet(Synth s, float seconds, Contour rate) =>
            s.Ticks(seconds, rate, unevenness: 0.05f).Resonating(sharpness: 14, 2600, 4100, 6300).Peak();

        private static Signal Brass(Synth s) => s.Ring(s.About(3600, 0.2f), 0.035f, 1, 1.62f, 2.31f, 3.1f);

        /// <summary>
        /// Calling hit three times gives each bounce its own draws. The gaps shrink, from about
        /// 0.13 to about 0.09, and the level halves each time.
        /// </summary>
        private static Signal Bounces(Synth s, Func<Signal> hit) =>
            hit() + hit().At(s.About(0.13f, 0.3f)) * 0.5f + hit().At(s.About(0.22f)) * 0.25f;
    }

    public static class Hands
    {
        public static readonly AudioClip FistSwing =
            Clip(0.35f, Quiet, s => s.Rush(0.25f, (250, 800, 300), 1.5f) + s.Cloth(0.25f) * 0.3f, takes: 3);
        public static readonly AudioClip KnifeSwing = Clip(0.3f, Soft, s => s.Rush(0.22f, (700, 2800, 900), sharpness: 3), takes: 3);
        /// <summary>
        /// The ring enters at 0.16, before the slide ends at 0.22, so the blade seems to sing as it
        /// comes free.
        /// </summary>
        public static readonly AudioClip KnifeDraw =
            Clip(0.7f, Quiet, s => s.Slide(0.22f, (3000, 6500)) + s.Ring(3100, 0.12f, 1, 1.7f, 2.6f).At(0.16f) * 0.3f);
        public static readonly AudioClip FleshHit =
            Clip(0.35f, Normal, s => s.Thump(110, 0.03f) + s.Burst(1100, 0.012f) + s.Squelch(0.25f) * 0.6f, takes: 4);

        /// <summary>
        /// The steps follow one another: a knock, the prick at 0.12, the hiss of the plunger from
        /// 0.2 to 0.75, then a breath from 0.8 to 1.8. A longer breath would need a longer clip
        /// than 1.9.
        /// </summary>
        public static readonly AudioClip Syringe = Clip(1.9f, Soft, s =>
            s.Knock(1100, 0.008f) + s.Squelch(0.1f).At(0.12f) * 0.5f + s.Rush(0.55f, (4500, 7000), sharpness: 4).At(0.2f) * 0.35f +
            new Throat(Pitch: 110, Breath: 0.9f, Roughness: 0.1f).Call(s, 1, "aou", (1.1f, 0.8f), (0.3f, 1, 0.6f, 0)).At(0.8f) * 0.5f);
    }
}
