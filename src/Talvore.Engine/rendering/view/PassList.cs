namespace Talvore.Engine;

/// <summary>Lends the pipeline its passes for as long as this is enabled.</summary>
public sealed class PassList(params RenderPass[] passes) : Component
{
    protected override void WhenEnabled() => RenderPipeline.Current.Passes.AddRange(passes);

    protected override void WhenDisabled() => RenderPipeline.Current.Passes.RemoveAll(pass => passes.Contains(pass));
}
