/*
 * Builds the particle effects, the lava material and the light that make up the Devil's fire. A
 * few private emitters hold the common looks, and the methods copy them using "with", changing
 * only what differs, so an edit to a base emitter reaches every effect that does not override it.
 * Each method returns a new object, which the caller places and plays. The wave's figures are
 * public constants, and Front takes its speed, life, spread and start from them.
 */
namespace Talvore.Content;

/// <summary>The Devil's fire, in all its shapes.</summary>
public static class Hellfire
{
    public const int Flame = 0xFF5212;

    /// <summary>Metres a second, seconds, and degrees to either side.</summary>
    public const float WaveSpeed = 8.5f, WaveSeconds = 1.7f, WaveSpread = 55;

    /// <summary>Metres from him at which the wave starts.</summary>
    public const float WaveStart = 1.2f;

    public static readonly Material Lava = Materials.Embers.Enlarged(0.5f).Tinted(0xFF6040).Glowing(0xFF3808, 7);

    /// <summary>
    /// Glow colours the hot parts and the light; Dying is what flames cool to, and at low opacity
    /// the dim haze around them.
    /// </summary>
    private static readonly Color Glow = Color.Hex(0xFF7A2A), Dying = Color.Hex(0xB02A08);

    private static readonly Emitter Tongues = Emitters.Fire(1) with { IsWarm = false };

    /// <summary>
    /// The burst is zeroed so that Ball can give off a steady stream; effects that want a sudden
    /// shower set their own.
    /// </summary>
    private static readonly Emitter Cinders = Emitters.Sparks with
    {
        Burst = 0,
        Direction = Vector3.UnitY,
        Size = (0.02f, 0.045f),
        Life = (0.5f, 1.3f),
        Color = Color.Hex(0xFFA850),
        Swirl = 0.4f,
    };

    private static readonly Emitter Billows = new(Sprites.Vapour)
    {
        Life = (0.25f, 0.5f), Size = (0.55f, 0.79f), Growth = 0.35f, Spin = 220, Gravity = -2, Color = Color.Hex(Flame, 0.6f),
        EndColor = Dying,
    };

    /// <summary>All move as one front.</summary>
    private static readonly Emitter Front = new(Sprites.Glow)
    {
        IsFlat = true, Cone = WaveSpread, Radius = WaveStart, Speed = WaveSpeed, Life = WaveSeconds, FadeOut = 0.12f, Color = Glow,
    };

    /// <summary>What flies from him in place of blood.</summary>
    public static readonly Template Chips = Gore.Splash(
        "cinders",
        Cinders with { Burst = 14, Direction = Vector3.UnitZ, Life = (0.25f, 0.6f) },
        Billows with { Burst = 1, Size = 0.3f, Growth = 2 });

    /// <summary>
    /// The two glowing layers are local, so they travel with the ball, while the billows and
    /// cinders are left to trail. Rate times life gives how many glows overlap: 20 × 0.15 is 3 of
    /// the large and 20 × 0.1 is 2 of the small, enough to keep the core from blinking.
    /// </summary>
    public static ParticleEffect Ball() => new(
        Billows with { Loops = true, Rate = 45, Box = new(0.18f) },
        new(Sprites.Glow)
        {
            Loops = true, Rate = 20, Life = 0.15f, Size = (0.9f, 1.2f), IsLocal = true, FadeIn = 0.3f, Color = Dying.WithAlpha(0.5f),
        },
        new(Sprites.Spark) { Loops = true, Rate = 20, Life = 0.1f, Size = (0.22f, 0.3f), IsLocal = true, Color = Glow.WithAlpha(0.5f) },
        Cinders with { Loops = true, Rate = 40, Cone = 180, Speed = (0.3f, 1.6f), Gravity = 2, Box = new(0.3f) });

    /// <summary>
    /// All of it comes out at once. Drag brakes the billows close to the hit, while the cinders
    /// start at up to 7 metres a second.
    /// </summary>
    public static ParticleEffect Burst() => new(
        Billows with { Burst = 10, Cone = 180, Speed = (2, 4), Drag = 4, Growth = 1.5f },
        Cinders with { Burst = 50, Cone = 180, Speed = (2, 7) });

    /// <summary>The part of the wave that hurts. It keeps to the floor, so that it can be jumped.</summary>
    public static ParticleEffect WaveFoot() => new(Front with { Burst = 90, Size = 0.4f, Color = Dying.WithAlpha(0.25f) });

    /// <summary>
    /// The first layer leads at 94 to 100% of WaveSpeed, about 8 to 8.5 metres a second, and so
    /// keeps up with WaveFoot, which runs at the full speed. In 1.7 s, from 1.2 metres out, its
    /// fastest flames get to about 15.7 metres. The other two layers fill in behind. The sparks'
    /// lower speed is a fixed 3, so WaveSpeed must stay above that.
    /// </summary>
    public static ParticleEffect WaveFlames() => new(
        Front with
        {
            Material = Sprites.Flame,
            Burst = 90,
            Speed = (WaveSpeed * 0.94f, WaveSpeed),
            Size = (0.6f, 0.79f),
            Growth = 1.7f,
            IsUpright = true,
            Color = Color.Hex(0xFFB070, 0.3f),
            EndColor = Color.Hex(0xFFB070, 0.9f),
        },
        Front with
        {
            Material = Sprites.Flame,
            Burst = 50,
            Color = Dying.WithAlpha(0.6f),
            Speed = (WaveSpeed * 0.6f, WaveSpeed * 0.94f),
            Size = (0.35f, 0.6f),
            IsUpright = true,
            FadeOut = 0.6f,
        },
        Front with
        {
            Material = Sprites.Spark,
            Burst = 70,
            Speed = (3, WaveSpeed),
            Size = (0.02f, 0.04f),
            Gravity = -1.6f,
            Swirl = 1,
            Stretch = 0.02f,
        });

    /// <summary>A column that roars up from the floor, and a ring that runs out from its foot.</summary>
    public static ParticleEffect Eruption(float seconds) => new(
        Tongues with
        {
            Loops = false,
            Duration = seconds,
            Burst = 14,
            Rate = 90,
            Box = new(2.8f, 0.4f, 2.8f),
            Size = (1.5f, 2.6f),
            Speed = (1.5f, 7),
            Color = Color.Hex(0xFFD0A0, 0.3f),
            EndColor = Dying,
        },
        Cinders with { Burst = 80, Duration = seconds, Rate = 120, Box = new(1.5f, 1, 1.5f), Cone = 45, Speed = (4, 13), Life = (0.9f, 2) },
        Tongues with
        {
            Loops = false,
            Rate = 0,
            Burst = 50,
            Direction = Vector3.UnitZ,
            IsFlat = true,
            Cone = 180,
            Speed = (8, 9),
            Drag = 2.5f,
        });

    /// <summary>
    /// Looping is off, so the flames last as long as asked: at 22 a second, 1.15 s gives about 25
    /// to a hand.
    /// </summary>
    public static ParticleEffect BurningFist(float seconds) =>
        new(Tongues with { Loops = false, Duration = seconds, Rate = 22, Box = new(0.15f), Size = (0.3f, 0.5f) });

    /// <summary>A small flame that never goes out.</summary>
    public static ParticleEffect Lick(float size) => new(Emitters.Fire(size) with { Box = new(size * 0.2f) }) { PlaysWhenEnabled = true };

    /// <summary>
    /// One burst, with no stream after it. Cinders live up to 4 s, so those thrown up by his fall,
    /// at 4.6 s of a 5.5 s clip, can outlast it by about 3 s.
    /// </summary>
    public static ParticleEffect Ashes() => new(
        new Emitter(Sprites.Smoke)
        {
            Burst = 12, Box = new(1.5f, 0.2f, 1.5f), IsFlat = true, Cone = 180, Speed = (2, 4), Drag = 2, Life = (1.5f, 2.5f),
            Size = (0.8f, 1.2f), Growth = 2, Color = Color.Hex(0x6A6460, 0.5f),
        },
        Cinders with { Burst = 90, Box = new(1.5f, 0.3f, 2), Cone = 70, Speed = (1, 5), Gravity = -0.3f, Life = (1.5f, 4) });

    /// <summary>
    /// The intensity is a starting value where InnerFire holds the light, since that sets it anew
    /// each frame and also scales the skin's glow by the light's Level.
    /// </summary>
    public static Light Light(float intensity, float range) =>
        new() { Color = Glow, Intensity = intensity, Range = range, Flicker = Flicker.Flame };
}
