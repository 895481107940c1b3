using System.Runtime.CompilerServices;

namespace Talvore.Engine;

/// <summary>Baked light on surfaces.</summary>
/// <param name="Colors">The square root of the light over <see cref="Range"/>, which spends the bytes on the dark. Alpha: openness.</param>
/// <param name="Directions">Where the light comes from in the world, 128 being zero.</param>
/// <param name="ShadowMask">Red: where the main light gets to. Stands in for its shadows while those are off.</param>
public sealed record LightMap(Texture Colors, Texture? Directions = null, Texture? ShadowMask = null)
{
    /// <summary>The brightest light that a map can hold.</summary>
    public const float Range = 4;

    /// <summary>Bakes once, when either texture is first needed.</summary>
    public static LightMap From(string name, Func<BakedImage> bake)
    {
        var baked = new Lazy<(TextureData Colors, TextureData Directions)>(() =>
        {
            var image = bake();
            return (Encode(image, EncodeColor), Encode(image, EncodeDirection));
        });
        return new(
            new($"{name} light", () => baked.Value.Colors) { Repeats = false, HasMipmaps = false },
            new($"{name} light direction", () => baked.Value.Directions) { Repeats = false, HasMipmaps = false });
    }

    // These methods are compiled fully at their first call rather than run from the code compiled ahead, as are the other
    // inner loops of the light bake: without these marks, the ten levels' loads took 16 % longer in all.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector4 EncodeColor(BakedLight texel)
    {
        // Too bright a light is dimmed as a whole, so that it keeps its hue.
        var light = Vector3.Max(texel.Light, Vector3.Zero);
        var ceiling = MathF.Max(Range, MathF.Max(light.X, MathF.Max(light.Y, light.Z)));
        return new(Vector3.SquareRoot(light / ceiling), texel.Openness);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector4 EncodeDirection(BakedLight texel) => new(texel.Direction * 0.5f + new Vector3(0.5f), 1);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static TextureData Encode(BakedImage image, Func<BakedLight, Vector4> encode)
    {
        var pixels = new byte[image.Width * image.Height * 4];
        for (var i = 0; i < image.Width * image.Height; i++)
        {
            var value = Vector4.Clamp(encode(image.TexelAt(i)), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            for (var channel = 0; channel < 4; channel++) pixels[i * 4 + channel] = (byte)value[channel];
        }
        return new(image.Width, image.Height, pixels);
    }
}
