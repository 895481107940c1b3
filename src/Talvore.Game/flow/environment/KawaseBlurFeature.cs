/*
 * Turns two blur passes of the current render pipeline on and off. Both are of type BlurPass, so
 * only the name tells them apart, and each string must match the name of its feature in the
 * pipeline.
 */
using Talvore.ExtensionMethod;

namespace Talvore.Main;

/// <summary>Switches the blur behind the menus and the one behind the item wheel.</summary>
public sealed class KawaseBlurFeature : Component
{
    public string KawaseBlurUI = "KawaseBlurUI";
    public string KawaseBlurPlayer = "KawaseBlurPlayer";

    public void EnableUIFeature() => ToggleKawaseBlurFeature(true, KawaseBlurUI);

    public void DisableUIFeature() => ToggleKawaseBlurFeature(false, KawaseBlurUI);

    public void EnablePlayerFeature() => ToggleKawaseBlurFeature(true, KawaseBlurPlayer);

    public void DisablePlayerFeature() => ToggleKawaseBlurFeature(false, KawaseBlurPlayer);

    public void ToggleKawaseBlurFeature(bool enable, string featureName) =>
        RenderPipeline.Current.ToggleRendererFeature<BlurPass>(enable, featureName);
}
