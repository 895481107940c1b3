namespace Talvore.ExtensionMethod;

public static class RenderPipelineExtensions
{
    /// <summary>Switches the first pass of this type and name. Without one, nothing happens.</summary>
    public static void ToggleRendererFeature<T>(this RenderPipeline renderer, bool enable, string featureName) where T : RenderPass
    {
        if (renderer.Passes.OfType<T>().FirstOrDefault(pass => pass.Name == featureName) is { } found) found.IsActive = enable;
    }
}
