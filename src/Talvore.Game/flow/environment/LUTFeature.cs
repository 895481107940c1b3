/*
 * Turns the grading pass on and off by name in the current render pipeline. The toggle acts on
 * GradingPass, whatever its own name suggests.
 */
using Talvore.ExtensionMethod;

namespace Talvore.Main;

/// <summary>Switches the colour grading.</summary>
public sealed class LUTFeature : Component
{
    public string Cinematic = "Cinematic";

    public void EnableCinematicFeature() => ToggleKawaseBlurFeature(true, Cinematic);

    public void DisableCinematicFeature() => ToggleKawaseBlurFeature(false, Cinematic);

    public void ToggleKawaseBlurFeature(bool enable, string featureName) =>
        RenderPipeline.Current.ToggleRendererFeature<GradingPass>(enable, featureName);
}
