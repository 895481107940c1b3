namespace Talvore.Engine;

/// <summary>All enabled volumes, blended by their weights.</summary>
public record struct PostLook(float Exposure, float Contrast, float Saturation, Color Filter, Color VignetteColor, float Vignette,
    float Bloom)
{
    public static readonly PostLook Neutral = new(0, 1, 1, Color.White, Color.Black, 0, 1);

    /// <summary>
    /// Adjustments pile up and the stronger vignette wins, so that no level's mood can undo the player's brightness or hide their wounds.
    /// </summary>
    public static PostLook Blend()
    {
        var look = Neutral;
        foreach (var volume in Stage.Volumes)
        {
            var (profile, weight) = (volume.Profile, Maths.Clamp01(volume.Weight));
            if (profile.ColorAdjustments is { } colors)
            {
                look.Exposure += colors.PostExposure * weight;
                look.Contrast *= float.Lerp(1, colors.Contrast, weight);
                look.Saturation *= float.Lerp(1, colors.Saturation, weight);
                look.Filter *= Color.Lerp(Color.White, colors.Filter, weight);
            }
            if (profile.Vignette is { Intensity: > 0 } vignette)
            {
                // Each has a say in the colour by how much of the picture it covers.
                var (own, others) = (MathF.Pow(vignette.Intensity, 4), MathF.Pow(look.Vignette, 4));
                look.VignetteColor = Color.Lerp(look.VignetteColor, vignette.Color, weight * own / (own + others + 1e-9f));
                look.Vignette = float.Lerp(look.Vignette, MathF.Max(look.Vignette, vignette.Intensity), weight);
            }
            if (profile.Bloom is { } bloom) look.Bloom = float.Lerp(look.Bloom, bloom.Intensity, weight);
        }
        return look;
    }
}
