/*
 * Builds particle effects from a few emitter recipes. Soot and Cinders are shared bases that the
 * methods copy with changes, while Halo and Flames make theirs for a given colour. Each public
 * method returns a new effect; the steady ones loop, and the bursts give all their particles at
 * once.
 */
namespace Talvore.Content;

/// <summary>The smoke, venom and fire that monsters carry.</summary>
public static class Auras
{
    /// <summary>
    /// Must stay above Cinders: static fields are set in the order they are written, and Cinders
    /// copies CoalFire.
    /// </summary>
    public static readonly Color CoalFire = Color.Hex(0xFF7A26), VenomFire = Color.Hex(0x8CFF3A);

    /// <summary>
    /// Sets neither rate nor burst, so each use has to give one. Negative gravity makes it rise.
    /// </summary>
    private static readonly Emitter Soot = new(Sprites.Smoke)
    {
        Life = (0.7f, 1.2f), Size = (0.4f, 0.6f), Growth = 2.2f, Gravity = -0.9f, Swirl = 0.25f, Spin = 50, FadeIn = 0.15f, FadeOut = 0.7f,
        Color = Color.Hex(0x242024, 0.55f),
    };

    private static readonly Emitter Cinders = new(Sprites.Glow)
    {
        Life = (0.5f, 1.1f), Size = (0.05f, 0.09f), Gravity = -1.2f, Swirl = 0.5f, Color = CoalFire,
    };

    public static ParticleEffect Smoulder()
    {
        Vector3 trunk = new(0.5f, 0.7f, 0.4f);
        var (smoke, sparks) = (Soot with { Loops = true, Rate = 9, Box = trunk }, Cinders with { Loops = true, Rate = 16, Box = trunk });
        return new(smoke, sparks) { PlaysWhenEnabled = true };
    }

    /// <summary>
    /// Positive gravity turns the rising cinders into falling drops, which sink about 0.4 metres in
    /// their 0.45 seconds.
    /// </summary>
    public static ParticleEffect Venom() => new(
        Cinders with { Loops = true, Rate = 12, Box = new(0.1f), Gravity = 4, Swirl = 0, Life = 0.45f, Color = VenomFire },
        Halo(VenomFire.WithAlpha(0.3f), size: 0.3f))
    { PlaysWhenEnabled = true };

    /// <summary>A figure of smoke, left standing where a Dasher was.</summary>
    public static ParticleEffect Afterimage(float height)
    {
        // Born in a box about the feet that is twice as tall: the half under the floor is not seen.
        Vector3 figure = new(0.35f, height * 2, 0.35f);
        // With no fade-in the figure stands there at once. About 13 of the 26 puffs are above the
        // floor.
        return new(
            Soot with { Burst = 26, Box = figure, Life = (0.4f, 0.8f), FadeIn = 0, Color = Color.Hex(0x0C0A0C, 0.85f) },
            Cinders with { Burst = 50, Box = figure, Cone = 180, Speed = (0.3f, 1.5f) });
    }

    public static ParticleEffect HeldCoal(Color fire) =>
        new(Halo(fire, size: 0.3f), Flames(fire) with { Rate = 14, Size = (0.1f, 0.16f) }) { PlaysWhenEnabled = true };

    /// <summary>
    /// Loops like the held coal, but does not set PlaysWhenEnabled.
    /// </summary>
    public static ParticleEffect FlyingCoal(Color fire) => new(
        Halo(fire.WithAlpha(0.5f), size: 0.55f),
        Flames(fire) with { Rate = 36, Size = (0.16f, 0.24f) },
        Cinders with { Loops = true, Rate = 30, Box = new(0.15f), Color = fire });

    /// <summary>
    /// Flames loop by default, so looping is switched off here to leave a single burst.
    /// </summary>
    public static ParticleEffect CoalBurst(Color fire) => new(
        Flames(fire) with { Loops = false, Burst = 5, Cone = 180, Speed = (1, 2.5f), Size = (0.16f, 0.28f) },
        Cinders with { Burst = 30, Size = 0.03f, Cone = 180, Speed = (1.5f, 5), Gravity = 7, Stretch = 0.02f, Color = fire });

    /// <summary>
    /// At 16 a second and 0.16 seconds each, two or three glows overlap, which keeps the light
    /// steady. Being local, they move with their carrier.
    /// </summary>
    private static Emitter Halo(Color color, float size) =>
        new(Sprites.Glow) { Loops = true, Rate = 16, Life = 0.16f, Size = (size * 0.8f, size), IsLocal = true, FadeIn = 0.3f, Color = color };

    private static Emitter Flames(Color fire) => new(Sprites.Flame)
    {
        Loops = true, Life = (0.2f, 0.4f), Size = (0.22f, 0.34f), Growth = 0.4f, Gravity = -2, Spin = 120, Color = fire,
        EndColor = fire * 0.4f,
    };
}
