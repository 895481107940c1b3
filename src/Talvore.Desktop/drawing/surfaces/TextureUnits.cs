namespace Talvore.Desktop;

/// <summary>Where the surface shader finds each of its textures.</summary>
internal static class TextureUnits
{
    public const int Albedo = 0, Relief = 1, LightColors = 2, LightDirections = 3, SunMask = 4, BeamShadow = 5, SunShadow = 6, Mirror = 7;

    /// <summary>By unit.</summary>
    public static readonly string[] SamplerNames =
        ["albedoMap", "reliefMap", "lightColors", "lightDirections", "sunMask", "beamShadow", "sunShadow", "mirror"];
}
