/*
 * Holds on to the vignette and colour adjustments of a volume's profile so that other code can
 * change them directly. SetupAsMainProfile has to run first, because both effects are null until
 * then and SetBrightness writes to one of them.
 */
namespace Talvore.Main;

/// <summary>The main post-processing volume, which carries the brightness option and the health vignette.</summary>
public sealed class VolumeController : Component
{
    public required PostVolume volume;

    private Vignette mainVignette = null!;
    private ColorAdjustments colorAdjustments = null!;

    public required MainProfilePreset MainPreset { get; init; }
    public Vignette MainVignette => mainVignette;
    public ColorAdjustments ColorAdjustments => colorAdjustments;

    public void SetupAsMainProfile(float brightnessValue)
    {
        // An effect already in the profile is kept with its other settings, and one is created
        // only where it is missing. Either way the field and the profile share the same object, so
        // later changes reach the volume.
        mainVignette = volume.Profile.Vignette ??= new();
        colorAdjustments = volume.Profile.ColorAdjustments ??= new();
        SetBrightness(brightnessValue);
        mainVignette.Color = MainPreset.FullHPColor;
        mainVignette.Intensity = MainPreset.FullHPIntensity;
    }

    public void SetBrightness(float value) => colorAdjustments.PostExposure = value;

    public void EnableVolume() => volume.Enabled = true;

    public void DisableVolume() => volume.Enabled = false;

    public sealed class MainProfilePreset
    {
        public required Color FullHPColor { get; init; }
        public required Color LowHPColor { get; init; }
        public float FullHPIntensity { get; init; } = 0.2f;

        /// <summary>The vignette's strength for each hurt stage, 0 to 4.</summary>
        public required IReadOnlyList<float> LowHPIntensityStages { get; init; }
    }
}
