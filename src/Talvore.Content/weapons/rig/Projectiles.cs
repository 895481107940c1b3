/*
 * Makes the templates for bullets and spent cases, and the flash and smoke that sit on a muzzle. A
 * template holds a function that builds one complete object, which the launcher and ejector use to
 * fill their pools. The looks are shared: the static emitters are starting points, and each effect
 * takes a changed copy by way of a with expression. A change to Dust therefore shows in both the
 * impacts and the muzzle smoke.
 */
using Talvore.Kit;
using Talvore.Player.Equipment;

namespace Talvore.Content;

/// <summary>All that leaves a gun: bullets and their marks, cases, fire and smoke.</summary>
public static class Projectiles
{
    /// <summary>Far more than a real one's, so that the ejector's jitter is a nudge.</summary>
    public const float CaseMass = 0.2f;

    /// <summary>The spin impulse that tumbles a case a few times a second.</summary>
    public const float CaseSpin = 0.0002f;

    public static readonly int Breakable = Layers.Mask(Layers.Destructible);

    private const float FlashSeconds = 0.05f;

    /// <summary>
    /// Must stay above the emitters: static fields are set in the order they are written, and Dust
    /// and Chips read Powder as they are made.
    /// </summary>
    private static readonly Color Fire = Color.Hex(0xFFB060), Powder = Color.Hex(0x8C867C);

    private static readonly Material Hole = Surface.Picture("bullet hole", metres: 0.1f, pixels: 64, s =>
    {
        // Wobbling the distance makes the rim ragged. Both steps below run from the larger
        // distance to the smaller, so darkness and opacity grow towards the middle; opacity starts
        // further out, at 0.9 against 0.55, which leaves a paler ring around the hole.
        var distance = s.Wobbled(Field.DistanceFrom(0.5f, 0.5f, 0.5f, 0.5f), 7, 0.012f);
        s.Fill(0x5C544C, gloss: 0).Mottle(0.4f).Coat(distance.Step(0.55f, 0.35f), 0x060504).Opacity = distance.Step(0.9f, 0.45f);
    }).Blended(Blending.Multiply).Changed(hole => hole.DissolveEdge = Color.Black);

    private static readonly Emitter Dust = new(Sprites.Smoke)
    {
        Burst = 3, Life = (0.5f, 0.9f), Speed = (0.4f, 1.6f), Cone = 25, Drag = 4, Gravity = 0.3f, Size = (0.14f, 0.22f), Growth = 3.2f,
        Spin = 60,
        Color = Powder.WithAlpha(0.6f), FadeOut = 0.9f,
    };

    private static readonly Emitter Chips = new(Sprites.Flake)
    {
        Burst = 6, Life = (0.3f, 0.6f), Speed = (1.5f, 3.5f), Cone = 45, Gravity = 9.8f, Size = (0.012f, 0.028f), Spin = 500,
        Color = Powder, FadeOut = 0.2f,
    };

    private static readonly Emitter Sparks = Emitters.Sparks with { Burst = 4, Life = (0.06f, 0.22f) };

    /// <summary>
    /// A pellet is one of several from the same shot, so it gets a smaller mark, a single puff of
    /// dust and no impact sound. A lone bullet gets dust, chips, sparks and the sound.
    /// </summary>
    public static Template Bullet(bool isPellet) => new("Bullet", () =>
    {
        var bullet = new SceneObject("Bullet") { Layer = Layers.Bullet };
        // The body is swept because the collider is tiny and fast: at 300 m/s it covers 5 m in a
        // sixtieth of a second and could skip a wall between two steps. Without gravity it flies
        // straight.
        bullet.Add(new Bullet
        {
            selfCollider = bullet.Add(new SphereCollider { Radius = 0.01f }),
            selfRigidbody = bullet.Add(new RigidBody { IsSwept = true, UsesGravity = false, Mass = 0.01f }),
            bomb = bullet.Add(new Bomb { Range = 0.4f, Force = 2, Layers = Breakable }),
            trailRenderer = bullet.Add(new TrailRenderer(Sprites.Streak)
            {
                Seconds = 0.04f, Width = 0.012f, StartColor = Fire.WithAlpha(0.5f), EndColor = Fire.WithAlpha(0),
            }),
            impactModelRenderer = bullet.Child("Mark").Add(new Decal(Hole) { Size = new(isPellet ? 0.09f : 0.15f) }),
            impactEffect = bullet.Child("Impact").Add(isPellet
                ? new ParticleEffect(Dust with { Burst = 1 })
                : new ParticleEffect(Dust, Chips, Sparks)),
            impactSound = isPellet ? null : bullet.AddSound(Sounds.Guns.BulletImpact, Speaker.Placed with { OutlivesLevel = true }),
        });
        return bullet;
    });

    internal static Template Case(Cartridge cartridge) => new("Case", () =>
    {
        var spent = new SceneObject("Case") { Layer = Layers.DeadObject };
        var look = spent.Child("Model");
        // The collider sits on the parent, so the case collides as a dead object while its model
        // belongs to the equipment layer.
        look.Layer = Layers.Equipment;
        cartridge.SpentCase.AttachTo(look).CastsShadow = false;
        spent.Add(new BulletCase
        {
            selfCollider = spent.Add(new SphereCollider { Radius = 0.01f }),
            selfRigidbody = spent.Add(new RigidBody { Mass = CaseMass }),
        });
        return spent;
    });

    /// <summary>Its object is on only while it plays, and so is the light on it.</summary>
    public static ParticleEffect AddFlash(SceneObject muzzle, float size)
    {
        var flash = muzzle.Child("Flash").Inactive();
        flash.Child("Light", new(0, 0.1f, 0.15f)).Add(new Light { Color = Fire, Intensity = 80 * size, Range = 12 });
        var flame = new Emitter(Sprites.Flash) { Burst = 1, Life = FlashSeconds, IsLocal = true, Color = Fire, FadeOut = 0.4f };
        // Four layers share the flame's 0.05 s of life. For a size of 0.2 the core is 0.17 to 0.23
        // wide, and the vapour leaves at 1.2 to 4.8 m/s, so it gets 0.06 to 0.24 m far. The sparks
        // keep their own speeds whatever the size; the last, at 70, covers 3.5 m.
        return flash.Add(new ParticleEffect(
            flame with { Radius = size * 0.2f, Size = (size * 0.85f, size * 1.15f), Growth = 1.3f },
            flame with
            {
                Material = Sprites.Vapour,
                Burst = 3,
                Radius = size * 0.3f,
                Speed = (size * 6, size * 24),
                Cone = 4,
                Size = size * 0.4f
            },
            flame with { Material = Sprites.Spark, Burst = 5, Speed = (6, 16), Cone = 14, Size = 0.005f, Stretch = 0.012f },
            flame with { Material = Sprites.Spark, Radius = 1, Speed = 70, Size = 0.012f, Stretch = 0.02f, Color = Fire.WithAlpha(0.5f) }));
    }

    /// <summary>
    /// Keeps Dust's burst, drag and growth, but the negative gravity makes it rise. A size of 0.2
    /// gives puffs that start at 0.09.
    /// </summary>
    public static ParticleEffect AddSmoke(SceneObject muzzle, float size) =>
        muzzle.Child("Smoke").Inactive().Add(new ParticleEffect(Dust with
        {
            Life = (0.5f, 1),
            Speed = (0.3f, 1.8f),
            Cone = 12,
            Gravity = -0.35f,
            Size = size * 0.45f,
            Color = Powder.WithAlpha(0.35f),
            FadeIn = 0.08f,
        }));
}
