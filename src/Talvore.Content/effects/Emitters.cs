/*
 * Describes particles as immutable presets and sets them running on scene objects. Endless gives
 * an emitter that loops and points up, and Filling builds on it for effects that fill a space,
 * working out the rate from the volume. The presets then copy the result with their own values,
 * and as the last value wins, Mist can replace the fades that Filling gave it. Emit hangs the
 * finished emitters on a new child, named after the first one's material, so it needs at least one
 * emitter.
 */
namespace Talvore.Content;

/// <summary>Particles that run by themselves. A box is the size of the space that they fill, round their object.</summary>
public static class Emitters
{
    /// <summary>
    /// These stay above Sparks, because static fields are set in the order they are written and
    /// Sparks copies DyingEmber as it is made.
    /// </summary>
    private static readonly Color Ember = Color.Hex(0xFF8A2A), DyingEmber = Color.Hex(0xB02A08);

    /// <summary>A thin column that rises.</summary>
    public static readonly Emitter Smoke = Endless(Sprites.Smoke, rate: 3) with
    {
        Life = (2.5f, 4),
        Speed = (0.3f, 0.5f),
        Cone = 12,
        Swirl = 0.1f,
        Size = (0.2f, 0.3f),
        Growth = 3.5f,
        Spin = 25,
        Color = Color.Hex(0x77736E, 0.4f),
        FadeIn = 0.2f,
        FadeOut = 0.7f,
    };

    /// <summary>One burst, along +Z.</summary>
    public static readonly Emitter Sparks = new(Sprites.Spark)
    {
        Burst = 14, Life = (0.2f, 0.6f), Speed = (1.5f, 5), Cone = 60, Gravity = 7, Drag = 1.5f, Size = (0.012f, 0.022f), Stretch = 0.025f,
        Color = Color.Hex(0xFFD08A), EndColor = DyingEmber,
    };

    /// <summary>Its object stands at the wick.</summary>
    public static readonly Emitter CandleFlame = Endless(Sprites.Flame, rate: 9) with
    {
        Life = (0.25f, 0.4f),
        Radius = 0.03f,
        Speed = (0.01f, 0.04f),
        Cone = 4,
        Size = (0.07f, 0.09f),
        IsUpright = true,
        IsLocal = true,
        FadeIn = 0.4f,
    };

    /// <summary>Motes that show in the flashlight.</summary>
    public static Emitter Dust(Vector3 box) => Filling(Sprites.Mote, box, perCubicMetre: 1.2f, life: 8, most: 160) with
    {
        Swirl = 0.05f,
        Wind = new(0.01f, -0.015f, 0),
        Size = (0.008f, 0.018f),
        Color = Color.Hex(0xD8D0C0, 0.55f),
    };

    /// <summary>
    /// A box of 10 by 4 by 10 metres holds 400 cubic metres, so about 200 embers are alive at once
    /// and 50 start each second. The cap of 300 is reached at 600 cubic metres.
    /// </summary>
    public static Emitter Embers(Vector3 box) => Filling(Sprites.Spark, box, perCubicMetre: 0.5f, life: 4, most: 300) with
    {
        Swirl = 0.35f,
        Wind = new(0.1f, 0.35f, 0),
        Size = (0.015f, 0.04f),
        Color = Ember,
        EndColor = DyingEmber,
    };

    /// <summary>
    /// As dense as the embers, but with a longer life, so the same box needs only about 29 new
    /// flakes a second. The cap of 400 is reached at 800 cubic metres.
    /// </summary>
    public static Emitter Ash(Vector3 box) => Filling(Sprites.Flake, box, perCubicMetre: 0.5f, life: 7, most: 400) with
    {
        Swirl = 0.3f,
        Wind = new(0.25f, -0.5f, 0.1f),
        Size = (0.03f, 0.07f),
        Spin = 160,
        Color = Color.Hex(0xB8B4B0, 0.9f),
    };

    /// <summary>Large, slow sheets. They cost many pixels, so there are few.</summary>
    public static Emitter Mist(Vector3 box) => Filling(Sprites.Mist, box, perCubicMetre: 0.1f, life: 12, most: 12) with
    {
        Swirl = 0.08f,
        Wind = new(0.08f, 0, 0.03f),
        Size = (2.5f, 4),
        Spin = 4,
        Color = Color.Hex(0x46525C, 0.2f),
        FadeIn = 0.45f,
        FadeOut = 0.45f,
    };

    /// <summary>They start in the box and fall about four metres.</summary>
    public static Emitter Drips(Vector3 box) => Endless(Sprites.Droplet, rate: Math.Clamp(box.X * box.Z * 0.15f, 0.8f, 12)) with
    {
        Box = box,
        Life = 0.9f,
        Gravity = 9.8f,
        Size = 0.014f,
        Stretch = 0.02f,
        Color = Color.Hex(0xB8CCD8, 0.7f),
        FadeOut = 0.1f,
    };

    /// <summary>
    /// The life is so short that the rate is high: at the cap of 300, reached at 200 cubic metres,
    /// 750 drops start each second.
    /// </summary>
    public static Emitter Rain(Vector3 box) => Filling(Sprites.Glow, box, perCubicMetre: 1.5f, life: 0.4f, most: 300) with
    {
        Wind = new(0.8f, -9, 0),
        Size = 0.02f,
        Stretch = 0.05f,
        Color = Color.Hex(0x8098B8, 0.5f),
    };

    /// <summary>Flames about as tall as the size. Their object stands at the foot.</summary>
    public static Emitter Fire(float size) => Endless(Sprites.Flame, rate: 16) with
    {
        Box = new Vector3(0.45f, 0, 0.45f) * size,
        Radius = 0.22f * size,
        Life = (0.4f, 0.8f),
        Speed = (0.3f * size, 0.7f * size),
        Cone = 8,
        Gravity = -0.8f * size,
        Swirl = 0.15f * size,
        Size = (0.55f * size, 0.9f * size),
        Growth = 0.55f,
        IsUpright = true,
        Color = Color.White.WithAlpha(0.8f),
        EndColor = Color.Hex(0xFF7040, 0.7f),
        FadeIn = 0.25f,
        FadeOut = 0.6f,
    };

    /// <summary>Sets emitters running on a new child.</summary>
    public static ParticleEffect Emit(this SceneObject parent, Vector3 position, params Emitter[] emitters) =>
        parent.Child(emitters[0].Material.Name, position).Add(new ParticleEffect(emitters) { PlaysWhenEnabled = true });

    /// <summary>
    /// Sets no life, speed or size, so whoever calls it has to give those that the effect needs.
    /// </summary>
    private static Emitter Endless(Material material, float rate) =>
        new(material) { Loops = true, IsWarm = true, Rate = rate, Direction = Vector3.UnitY };

    /// <summary>
    /// The volume gives how many particles should be alive, and dividing by the life turns that
    /// into a rate. Dust in a box of 5 by 3 by 5 metres wants 75 * 1.2 = 90 motes, so 90 / 8 =
    /// 11.25 start each second. Lives spread 30% either way round the given one, which keeps the
    /// average. Even an empty box gets 3 particles. The life must not be zero, and a cap below 3
    /// makes Math.Clamp throw.
    /// </summary>
    private static Emitter Filling(Material material, Vector3 box, float perCubicMetre, float life, int most) =>
        Endless(material, rate: Math.Clamp(box.X * box.Y * box.Z * perCubicMetre, 3, most) / life) with
        {
            Box = box,
            Life = (life * 0.7f, life * 1.3f),
            FadeIn = 0.2f,
            FadeOut = 0.3f,
        };
}
