namespace Talvore.Desktop;

/// <summary>Plain textures that stand in for missing ones, each sampled like its kind so that no other shader is compiled for it.</summary>
internal static class Blanks
{
    private const int Size = 4;

    public static readonly Texture Tiling = new("blank", () => Filled(255));
    public static readonly Texture Clamped = new("blank picture", () => Filled(255)) { Repeats = false };
    public static readonly Texture Unmasked = new("no mask", () => Filled(255)) { Repeats = false, HasMipmaps = false };
    public static readonly Texture Directionless = new("no direction", () => Filled(128)) { Repeats = false, HasMipmaps = false };

    public static Texture Like(Texture? texture) => texture is null or { Repeats: true } ? Tiling : texture.HasMipmaps ? Clamped : Unmasked;

    private static TextureData Filled(byte value) => new(Size, Size, [.. Enumerable.Repeat(value, Size * Size * 4)]);
}
