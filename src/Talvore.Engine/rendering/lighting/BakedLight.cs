namespace Talvore.Engine;

/// <summary>The baked light at one texel or probe.</summary>
/// <param name="Light">Linear. For a texel, what its flat surface receives; for a probe, what a surface that faces the light would.</param>
/// <param name="Direction">The mean of the ways towards the lights, by brightness: of length 1 for one light, 0 for light
/// from all round.</param>
/// <param name="Openness">The share of the ambient light that gets here.</param>
public readonly record struct BakedLight(Vector3 Light, Vector3 Direction, float Openness = 1)
{
    public static readonly BakedLight None = new(Vector3.Zero, Vector3.Zero);

    public static BakedLight Lerp(BakedLight from, BakedLight to, float t) =>
        new(Vector3.Lerp(from.Light, to.Light, t), Vector3.Lerp(from.Direction, to.Direction, t),
            float.Lerp(from.Openness, to.Openness, t));
}

/// <summary>Texels are numbered row by row, from the bottom.</summary>
public sealed record BakedImage(int Width, int Height, Func<int, BakedLight> TexelAt);
