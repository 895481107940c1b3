namespace Talvore.ExtensionMethod;

public static class RenderPipelineExtensions
{
    /// <summary>Switches the first pass of that type and name, if there is one.</summary>
    public static void ToggleRendererFeature<T>(this RenderPipeline renderer, bool enable, string featureName) where T : RenderPass =>
        renderer.Passes.OfType<T>().FirstOrDefault(pass => pass.Name == featureName)?.IsActive = enable;
}
