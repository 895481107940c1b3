/*
 * Describes falling and splashing water from one shared droplet, Drops, which each effect copies
 * and adjusts. Burst also adds a puff of spray and returns both as one effect. Speeds and lives
 * follow from the laws of free fall.
 */
namespace Talvore.Content;

/// <summary>Water on the move.</summary>
public static class Splashes
{
    /// <summary>
    /// Pulls the drops and also serves the sums for their speed and life, so the two stay in step.
    /// </summary>
    private const float Gravity = 9.8f;

    private static readonly Color Foam = Color.Hex(0x78B0A8, 0.55f);

    private static readonly Emitter Drops = new(Sprites.Glow)
    {
        Direction = Vector3.UnitY, Cone = 38, Gravity = Gravity, Size = (0.03f, 0.07f), Stretch = 0.03f, Color = Foam, FadeOut = 0.3f,
    };

    /// <summary>Pours out along +Z, and falls so many metres.</summary>
    public static Emitter Stream(float fall) => Drops with
    {
        Loops = true,
        IsWarm = true,
        Rate = 70,
        Life = MathF.Sqrt(2 * fall / Gravity),
        Box = new(0.45f, 0.05f, 0),
        Direction = Vector3.UnitZ,
        Cone = 8,
        Speed = (0.5f, 1),
        Size = (0.06f, 0.13f),
        Stretch = 0.1f,
        Color = Foam.WithAlpha(0.3f),
        FadeOut = 0.1f,
    };

    /// <summary>What runs off something that fills the box.</summary>
    public static Emitter Dripping(Vector3 box) => Drops with { Loops = true, Rate = 22, Life = 0.9f, Box = box, Size = (0.025f, 0.045f) };

    /// <summary>Something has struck the water. At size 1 it is thrown up about a metre.</summary>
    public static ParticleEffect Burst(float size)
    {
        // The speed that rises to the given height: size 1 gives about 4.4 metres a second.
        var speed = MathF.Sqrt(2 * Gravity * size);
        // At that speed a drop needs about 0.9 seconds to go up and come back, which is close to
        // speed / 5.
        var drops = Drops with
        {
            Burst = (int)(50 * size),
            Box = new(size * 0.7f, 0, size * 0.7f),
            Speed = (speed * 0.3f, speed),
            Life = (speed / 9, speed / 5),
        };
        // Even a tiny splash gets three puffs; size 0.5 gives 3 + 1 = 4.
        var spray = new Emitter(Sprites.Mist)
        {
            Burst = 3 + (int)(3 * size), Direction = Vector3.UnitY, Cone = 70, Speed = (size, 2.5f * size), Drag = 3, Gravity = 1.5f,
            Life = (0.5f, 1),
            Size = (0.35f * size, 0.6f * size), Growth = 2, Spin = 60, Color = Color.Hex(0x5C8884, 0.45f), FadeOut = 0.8f,
        };
        return new(drops, spray);
    }
}
