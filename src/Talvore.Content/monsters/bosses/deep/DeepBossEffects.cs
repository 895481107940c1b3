/*
 * Holds the recipes for the boss's particles. A few emitters serve as templates, and the methods
 * copy them with changed counts, boxes and speeds to make a blast, smoke, a wind-up or a
 * departure, sized by the height or seconds they are given. AddSilhouette differs in that it
 * builds objects as well: it hangs looping effects and a light under a holder, one effect for each
 * part of the body.
 */
namespace Talvore.Content;

/// <summary>The cold light that the giant and his heads are full of, as it gets out.</summary>
internal static class DeepBossEffects
{
    /// <summary>
    /// Has to stay above the emitters. Static fields are set in the order they are written, and
    /// Motes, Vapour and Ring read this one while they are being set.
    /// </summary>
    public static readonly Color Cold = Color.Hex(DrownedGiant.Glow);

    public static readonly Emitter Motes = new(Sprites.Spark)
    {
        Cone = 180, Speed = (1, 5), Drag = 2.5f, Gravity = -0.8f, Swirl = 0.4f, Life = (0.5f, 1.1f), Size = (0.02f, 0.05f),
        Color = Cold * 0.6f,
    };

    public static readonly Emitter Vapour = new(Sprites.Vapour)
    {
        Life = (0.4f, 0.7f), Size = (0.4f, 0.6f), Spin = 70, FadeIn = 0.3f, FadeOut = 0.6f, Color = Cold.WithAlpha(0.12f),
    };

    /// <summary>
    /// Has no count, speed, life or size of its own, so each use must give them through a with
    /// expression.
    /// </summary>
    private static readonly Emitter Lumps = new(Sprites.Splat)
    {
        Direction = Vector3.UnitY, Cone = 120, Gravity = 11, Spin = 400, Color = Color.Hex(0x4A1414), FadeOut = 0.15f,
    };

    private static readonly Emitter Ring = new(Sprites.Ring)
    {
        Burst = 1, Life = 0.35f, Size = 0.6f, Growth = 4, FadeOut = 1, Color = Cold.WithAlpha(0.25f),
    };

    public static ParticleEffect Blast(float height)
    {
        // Only the height follows the body; the width and depth are fixed. A height of 4 gives a
        // box 2.8 tall.
        var body = new Vector3(1.4f, height * 0.7f, 0.9f);
        return new(
            Lumps with { Burst = 60, Box = body, Speed = (3, 9), Life = (0.8f, 1.5f), Size = (0.25f, 0.7f) },
            Motes with { Burst = 160, Box = body, Speed = (3, 14), Life = (0.8f, 2), Size = (0.03f, 0.08f) },
            Ring with { Size = 2, Growth = 6, Life = 0.5f });
    }

    public static ParticleEffect HeadBlast() => new(
        Lumps with { Burst = 16, Box = new(0.4f), Speed = (1.5f, 5), Life = (0.5f, 0.9f), Size = (0.12f, 0.35f) },
        Motes with { Burst = 40 },
        Ring);

    public static ParticleEffect BloodSmoke(float height) => new(
        new Emitter(Sprites.Mist)
        {
            Burst = 16, Box = new(1.5f, height * 0.8f, 1), Cone = 180, Speed = (0.5f, 2.5f), Drag = 2, Life = (0.8f, 1.6f),
            Size = (1, 1.6f), Growth = 1.8f,
            Spin = 40, FadeOut = 0.8f, Color = Color.Hex(0x500C0A, 0.75f),
        },
        Ring with { Size = 9, Growth = 0.1f });

    /// <summary>Gathers round a hand that is about to strike.</summary>
    public static ParticleEffect WindUp() => new(
        new Emitter(Sprites.Glow)
        {
            Rate = 22, Duration = 0.8f, Life = 0.25f, Size = (0.45f, 0.65f), IsLocal = true, FadeIn = 0.3f,
            Color = Color.Hex(0xFF5A20, 0.5f),
        },
        Motes with { Rate = 70, Duration = 1, Speed = (0.3f, 1.5f), Life = (0.3f, 0.5f), Color = Color.Hex(0xFF6A28) });

    /// <summary>All that he held, going up the shaft of light.</summary>
    public static ParticleEffect Departure(float seconds) => new(
        Motes with
        {
            Rate = 130,
            Duration = seconds,
            Box = new(0.3f),
            Speed = (0.5f, 3),
            Gravity = -4,
            Life = (2, 4),
            Size = (0.015f, 0.035f),
            Stretch = 0.05f,
            Swirl = 0.7f,
        },
        Vapour with { Rate = 10, Duration = seconds, Gravity = -2, Life = (1, 2), Growth = 3 });

    /// <summary>The body at rest, drawn in light: an effect along each part of it.</summary>
    public static ParticleEffect AddSilhouette(SceneObject holder, MonsterBody body)
    {
        // The skeleton is at a man's size and the effects are not under the scaled model, so
        // positions and radii are multiplied by Scale here.
        foreach (var part in body.Flesh)
        {
            var (from, to) = (body.Skeleton[part.Bone].RestInModel.Position * body.Scale,
                body.Skeleton[part.End].RestInModel.Position * body.Scale);
            var (width, limb) = (2 * part.Radius * body.Scale, holder.Child(part.Bone));
            // The long side of the box is its Z, because the limb object is turned to face from
            // one joint to the other and sits halfway between them.
            var box = new Vector3(width * 0.6f, width * 0.6f, from.DistanceTo(to));
            limb.Transform.PlaceLocally((from + to) / 2, Rotations.Facing(to - from));
            // Thick parts get larger but fainter vapour and more motes. A radius of 0.14 at scale
            // 2 is a width of 0.56, which gives an alpha of about 0.25 and a mote rate of about
            // 62. The alpha would pass below zero at a width of 1.8.
            limb.Add(new ParticleEffect(
                Vapour with
                {
                    Loops = true,
                    IsWarm = true,
                    Rate = 16,
                    Box = box,
                    Size = (width * 0.8f, width * 1.2f),
                    Color = Cold.WithAlpha(0.36f - 0.2f * width),
                },
                Motes with
                {
                    Loops = true,
                    IsWarm = true,
                    Rate = 110 * width,
                    Box = box
                        + new Vector3(width * 0.3f),
                    Speed = 0,
                    Swirl = 0.1f,
                    Gravity = -0.5f,
                }));
        }

        holder.Child("light", new(0, body.Height * body.Scale / 2, 0)).Add(new Light
        {
            Color = Cold, Intensity = 14, Range = 12, Flicker = Flicker.Pulse,
        });
        // The caller gets only the splash on the holder. The looping limb effects and the light
        // are on its children.
        return holder.Add(Splashes.Burst(size: 2));
    }
}
