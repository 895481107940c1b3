/*
 * Supplies the glowing materials, particle effects and templates that the father's spells, wounds
 * and death are drawn with. A few private emitters serve as bases, and the effects take changed
 * copies of them, so an edit to a base reaches whatever does not override that value. The methods
 * build a new effect at each call, which the caller adds to an object and plays. Static fields are
 * set from top to bottom, so a colour or base must stand above the fields that use it.
 */
using Talvore.Kit;

namespace Talvore.Content;

/// <summary>The smoke, fire and light of his spells. All of it is sized to be read from across his room.</summary>
internal static class FatherLooks
{
    /// <summary>Hot for the floor; cold for the finger, the jar and what he calls up.</summary>
    public static readonly Color Anger = Color.Hex(0xFF4A1C), Scorn = Color.Hex(0x9CC4FF);

    /// <summary>
    /// Drawn in white with only its opacity shaped, so that Shining alone decides the colour.
    /// </summary>
    public static readonly Material RingMark = Shining(Surface.Picture("ring mark", metres: 5, pixels: 128, s =>
    {
        // A slightly wobbled distance that reaches 1 at 0.45 of the picture from its middle. The
        // bright rim at 0.97 and the thinner ring at 0.82 are measured on it, and beyond 1 the
        // cracks are cut off.
        var radius = s.Wobbled(Field.DistanceFrom(0.5f, 0.5f, 0.45f, 0.45f), 6, 0.008f);
        // Opacity is 0.84 on a crack and 0.24 between cracks, so the ground inside the ring stays
        // faintly lit.
        var cracks = s.Cells(6).Edge.Step(0.09f, 0) * 0.6f + 0.24f;
        s.Fill(0xFFFFFF, gloss: 0).Opacity =
            Field.Max(radius.Near(0.97f, 0.08f) + radius.Near(0.82f, 0.03f) * 0.7f, cracks * radius.Step(1, 0.92f));
    }), Anger, brightness: 4);

    /// <summary>
    /// The last 0.08 keeps a thin haze where there is neither crack nor fibre, so the jar has no
    /// holes in it. The scroll makes the pattern drift.
    /// </summary>
    public static readonly Material JarGlass = Shining(Surface.Tiling("bell jar", metres: 7, pixels: 128, s =>
        s.Fill(0xFFFFFF, gloss: 0).Opacity = s.Cells(4).Edge.Step(0.06f, 0) * 0.55f + s.Fibres(7, 1) * 0.5f + 0.08f),
            Scorn, brightness: 1.6f)
        .Changed(glass => glass.Scroll = new(0.01f, -0.05f));

    /// <summary>
    /// Opacity is full along the middle of the strip and falls to nothing at both edges, which
    /// gives the line soft sides. It is white because AddRay colours each line through its own
    /// start and end colours.
    /// </summary>
    private static readonly Material Ray = Shining(Surface.Tiling("ray", metres: 1, pixels: 64, s =>
        s.Fill(0xFFFFFF, gloss: 0).Opacity = (Field.V - 0.5f).Abs().Step(0.5f, 0) * s.Fibres(2, 9).Mix(0.55f, 1.2f)),
            Color.White, brightness: 4)
        .Changed(ray => (ray.Scroll, ray.Tiling) = (new(-5, 0), new(0.2f, 1)));

    /// <summary>
    /// The base for smoke. It has neither Rate nor Burst, so a copy must give one of them.
    /// </summary>
    private static readonly Emitter Soot = new(Sprites.Mist)
    {
        Life = (1.2f, 2.2f), Size = (1.4f, 2.2f), Growth = 2, Spin = 30, Direction = Vector3.UnitY, FadeIn = 0.15f, FadeOut = 0.6f,
        Color = Color.Hex(0x080608, 0.8f),
    };

    /// <summary>
    /// The base for sparks, which cool from orange to Anger. Like Soot, it leaves the amount to its
    /// copies.
    /// </summary>
    private static readonly Emitter Embers = new(Sprites.Spark)
    {
        Life = (0.5f, 1.2f), Size = (0.06f, 0.13f), Direction = Vector3.UnitY, Stretch = 0.03f,
        Color = Color.Hex(0xFF9A40), EndColor = Anger,
    };

    /// <summary>
    /// EndColor has to be cleared: the copy would otherwise keep the one from Embers, and the cold
    /// sparks would die red.
    /// </summary>
    private static readonly Emitter Chill = Embers with { Color = Scorn, EndColor = null };

    /// <summary>
    /// Thrown along the object's Z instead of upwards, then pulled down. Positive Gravity falls
    /// here, and the negative values elsewhere make smoke and flames rise.
    /// </summary>
    private static readonly Emitter Spurt = Embers with { Burst = 14, Direction = Vector3.UnitZ, Cone = 100, Speed = (2, 7), Gravity = 7 };

    /// <summary>
    /// Kept as a template because hits come again and again, and each needs an object of its own.
    /// </summary>
    public static readonly Template Wound = Once("wound", Spurt, Soot with { Burst = 2, Life = 0.7f, Size = 0.8f, Cone = 180, Speed = 1 },
        Flash(Anger, 1.3f));
    /// <summary>
    /// A smaller Spurt with no smoke or flash, so a light hit can be told from a heavy one.
    /// </summary>
    public static readonly Template Graze = Once("graze", Spurt with { Burst = 4, Life = 0.5f });
    /// <summary>
    /// A Flash with its glow changed for a ring that grows as it fades.
    /// </summary>
    public static readonly Template Ricochet = Once("ricochet",
        Flash(Scorn, 1.2f) with { Material = Sprites.Ring, Growth = 2.5f, Life = 0.3f });

    /// <summary>Smoke that pours from under the coat.</summary>
    public static Emitter Smoulder(float radius) => Soot with
    {
        Loops = true,
        Rate = 6,
        Direction = Vector3.UnitZ,
        Cone = 180,
        IsFlat = true,
        Radius = radius * 0.6f,
        Speed = radius * 0.6f,
        Gravity = -0.5f,
        Size = (radius * 0.7f, radius * 1.1f),
    };

    /// <summary>Low flames round the edge of his ground, white so that they can be coloured.</summary>
    public static Emitter Rim(float radius) => new(Sprites.Vapour)
    {
        Loops = true,
        Rate = 420, Cone = 180, IsFlat = true, Radius = radius, Speed = 0.01f, Gravity = -1.6f, Life = (0.6f, 1.1f), Size = (0.4f, 0.7f),
        Growth = 0.3f, FadeIn = 0.3f, Color = Color.White.WithAlpha(0.6f),
    };

    /// <summary>Sparks at once, and the flames at their height when the ring hurts.</summary>
    public static ParticleEffect RingFire(float radius) => new(
        Emitters.Fire(1) with
        {
            Loops = false,
            IsWarm = false,
            Rate = 16,
            Duration = 0.7f,
            Box = new(radius * 1.3f, 0, radius * 1.3f),
            Life = (0.6f, 0.8f),
            Size = (1.1f, 1.7f),
            Growth = 2.2f,
            Speed = (0.5f, 1.5f),
            Gravity = -7,
            FadeIn = 0.55f,
            FadeOut = 0.4f,
        },
        Embers with { Burst = 12, Box = new(radius * 1.4f, 0, radius * 1.4f), Cone = 12, Speed = (3, 8) });

    /// <summary>Runs out over the whole floor.</summary>
    public static ParticleEffect Ripple(Color color) => new(new Emitter(Sprites.Vapour)
    {
        Burst = 130, Cone = 180, IsFlat = true, Radius = 3, Speed = (21, 23), Life = 0.9f, Size = (0.9f, 1.4f),
        Growth = 1.6f, Color = color.WithAlpha(0.6f),
    });

    /// <summary>
    /// A single flat burst to all sides, braked by Drag so that it settles near him. It does not
    /// loop, so the same effect can be played again at every thud.
    /// </summary>
    public static ParticleEffect Dust() => new(Soot with
    {
        Burst = 16,
        Direction = Vector3.UnitZ,
        Cone = 180,
        IsFlat = true,
        Radius = 2,
        Speed = (5, 9),
        Drag = 2,
        Gravity = -0.6f,
        Color = Color.Hex(0x40342C, 0.5f),
    });

    /// <summary>
    /// The smoke stops after 1.6 s and the embers after 2.2. With lives of up to 2.2 and 1.8 s, the
    /// last of them are gone at about 4 s.
    /// </summary>
    public static ParticleEffect Billow() => new(
        Soot with { Rate = 12, Duration = 1.6f, Box = new(4, 1, 4), Cone = 14, Speed = (3, 7), Size = (2.2f, 3.2f) },
        Embers with { Rate = 150, Duration = 2.2f, Box = new(6, 2, 6), Cone = 20, Speed = (4, 11), Swirl = 1, Life = (0.8f, 1.8f) });

    /// <summary>
    /// The box widens with the radius but the rate does not: 170 sparks in its one second whatever
    /// the size, so a wide draught looks thinner.
    /// </summary>
    public static ParticleEffect Updraught(float radius) =>
        new(Chill with { Rate = 170, Duration = 1, Box = new(radius * 1.8f, 1, radius * 1.8f), Speed = (8, 16), Stretch = 0.07f });

    /// <summary>Marks where a monster is about to be.</summary>
    public static ParticleEffect Arrival() => new(
        Chill with { Rate = 45, Duration = 1, Box = new(1.2f, 0.2f, 1.2f), Speed = (2, 6), Stretch = 0.08f, Size = 0.05f },
        Flash(Scorn, 3) with { Life = 1 });

    /// <summary>Sparks that fall in towards the finger, and a light that swells there.</summary>
    public static ParticleEffect Gathering() => new(
        Chill with
        {
            Rate = 70,
            Duration = 1.3f,
            Cone = 180,
            Radius = 2.4f,
            Speed = -5,
            Life = 0.45f,
            IsLocal = true,
            FadeIn = 0.5f,
            Stretch = 0.06f
        },
        Flash(Scorn, 0.5f) with { Life = 1.65f, Growth = 7, IsLocal = true, FadeOut = 0.05f });

    /// <summary>
    /// Each glow lives 0.12 s and 18 come in a second, so about two overlap at a time: the light
    /// flickers without going out. Being local, it stays with the finger. It loops until it is
    /// stopped.
    /// </summary>
    public static ParticleEffect BeamSource() => new(
        Flash(Scorn, 2.4f) with
        { Material = Sprites.Flash, Loops = true, Rate = 18, Life = 0.12f, IsLocal = true, Color = Scorn.WithAlpha(0.6f) });

    /// <summary>
    /// Sparks fly back against the object's Z and then drop. The glows are not made local as in
    /// BeamSource, so they stay where they were born and mark the path of the beam.
    /// </summary>
    public static ParticleEffect BeamScorch() => new(
        Chill with { Loops = true, Rate = 90, Direction = -Vector3.UnitZ, Cone = 80, Speed = (2, 7), Gravity = 9, Size = 0.04f },
        Flash(Scorn, 1.2f) with { Loops = true, Rate = 22, Life = 0.6f });

    /// <summary>What he was made of leaves him as he shrinks.</summary>
    public static ParticleEffect Ashes(float height) => new(
        Embers with
        {
            Rate = 130,
            Duration = 4,
            Box = new(3, height * 0.8f, 3),
            Cone = 70,
            Speed = (0.5f, 3),
            Gravity = -1.2f,
            Swirl = 1,
            Life = (2, 4)
        },
        Soot with
        {
            Rate = 5,
            Duration = 3.5f,
            Box = new(3, height * 0.5f, 3),
            Speed = (1.5f, 3),
            Cone = 30,
            Life = (2, 3),
            Color = Color.Hex(0x080608, 0.5f)
        });

    /// <summary>A bright core in a wide glow, along the object's Z.</summary>
    public static void AddRay(SceneObject ray)
    {
        // Both lines run from the origin to 1 along Z in the object's own space, so the object's
        // place, turn and scale along Z decide where the ray goes and how long it is.
        foreach (var (width, color) in new[] { (0.22f, Color.White), (0.9f, Scorn.WithAlpha(0.45f)) })
            ray.Add(new LineRenderer(Ray) { Width = width, StartColor = color, EndColor = color, IsWorldSpace = false })
                .SetPoints([default, Vector3.UnitZ]);
    }

    /// <summary>
    /// One short glow. Other effects stretch its life, change its picture or make it loop.
    /// </summary>
    private static Emitter Flash(Color color, float size) => new(Sprites.Glow) { Burst = 1, Life = 0.18f, Size = size, Color = color };

    /// <summary>
    /// The lambda runs for each use of the template, so every copy has its own object and effect,
    /// while the emitter recipes are shared.
    /// </summary>
    private static Template Once(string name, params Emitter[] emitters) =>
        new(name, () => new SceneObject(name).Add(new ParticleEffect(emitters)).SceneObject);

    /// <summary>
    /// Additive light can only brighten what lies behind it, so black or clear parts of a picture
    /// vanish. It is seen from both sides and takes no shading, and it dissolves with an edge of
    /// its own colour.
    /// </summary>
    private static Material Shining(Material picture, Color color, float brightness) => picture.Blended(Blending.Additive).TwoSided()
        .Changed(glow => (glow.IsLit, glow.Color, glow.Brightness, glow.DissolveEdge) = (false, color, brightness, color));
}
