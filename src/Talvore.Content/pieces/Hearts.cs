/*
 * Shapes two hearts from the same Chambers and Vessels, which take the number of sides. Many
 * sides, smoothing and added Coronaries give the living one; few sides and flat facets give the
 * crystal. The models are static and shared, so a user scales or attaches them rather than
 * building new ones.
 */
using static Talvore.Kit.Shape;

namespace Talvore.Content;

/// <summary>The hearts of the game, about half a metre tall, with their middle at the origin and their front towards +Z.</summary>
internal static class Hearts
{
    public static readonly Color Light = Color.Hex(0xFF2A1C);

    /// <summary>
    /// Both materials must stay above the models: static fields are initialised in order, and With
    /// is handed the material at once.
    /// </summary>
    private static readonly Material Muscle =
        Materials.Flesh.Changed(flesh => (flesh.Gloss, flesh.Emission, flesh.EmissionStrength) = (1, Color.Hex(0x300000), 0.5f));
    private static readonly Material Ruby =
        new("ruby") { Color = Color.Hex(0xB01020), Gloss = 1, Metal = 0.5f, Emission = Color.Hex(0xE01828), EmissionStrength = 0.5f };

    public static readonly Model Living = new Model("heart").With(Muscle, () =>
        (Chambers(sides: 14).Roughen(0.012f, 0.12f, seed: 3).Smooth() + Vessels(sides: 7) + Coronaries().Shade(0.35f)).BoxMapped());

    /// <summary>
    /// Faceted comes before Edit, so each facet has one normal and takes one even grey from the
    /// noise.
    /// </summary>
    public static readonly Model Crystal = new Model("crystal heart").With(Ruby, () =>
        (Chambers(sides: 6).Roughen(0.02f, 0.15f, seed: 5) + Vessels(sides: 4)).Faceted().Edit(facet =>
            facet with { Tint = Color.Grey(0.65f + 0.35f * SolidNoise.At(facet.Normal * 4)) }));

    /// <summary>
    /// Flattened to 80 percent in depth and tilted. The two upper lobes get two thirds of the
    /// sides, rounded down: 14 gives 9, 6 gives 4.
    /// </summary>
    private static Shape Chambers(int sides) =>
        Lathe(sides, (0, -0.26f), (0.08f, -0.21f), (0.155f, -0.08f), (0.18f, 0.04f), (0.15f, 0.13f), (0, 0.17f)).Scale(1, 1, 0.8f)
            .Turn(roll: -18)
        + Sphere(0.09f, sides * 2 / 3).Move(0.12f, 0.11f, 0.02f) + Sphere(0.075f, sides * 2 / 3).Move(-0.11f, 0.14f, 0.03f);

    private static Shape Vessels(int sides) =>
        Tube(Spline.Through(3, new(0.01f, 0.1f, 0.02f), new(0.02f, 0.26f, 0.02f), new(-0.06f, 0.31f, -0.02f), new(-0.12f, 0.22f, -0.08f)),
            0.045f, sides)
        + Tube(Spline.Through(2, new(-0.02f, 0.08f, 0.09f), new(-0.06f, 0.2f, 0.08f), new(-0.17f, 0.24f, 0.03f)), 0.035f, sides)
        + Rod(new(0.11f, 0.15f, 0), new(0.13f, 0.33f, -0.01f), 0.03f, sides)
        + Rod(new(0, 0.29f, 0), new(0.01f, 0.38f, 0), 0.016f, sides).Row(2, 0.05f).Move(-0.02f, 0, 0);

    /// <summary>
    /// The middle points follow the bulge of the front: the outer two lie at z = 0.114, the inner
    /// two at 0.138. Each tube thins from 0.012 to 0.0036.
    /// </summary>
    private static Shape Coronaries() => Many(4, i => Tube(
        Spline.Through(3, new(0.03f * i - 0.04f, 0.1f, 0.115f), new(0.07f * i - 0.11f, 0, 0.15f - 0.012f * MathF.Abs(i - 1.5f) * 2),
            new(0.045f * i - 0.11f, -0.15f, 0.095f)),
        t => 0.012f * (1 - 0.7f * t), 4));
}
