namespace Talvore.Engine;

/// <summary>How much work goes into a picture, and the passes that can be switched by name.</summary>
public sealed class RenderPipeline
{
    static RenderPipeline() => Statics.OnReset(() => Current = new());

    public static RenderPipeline Current { get; private set; } = new();

    /// <summary>The size at which the world is drawn, as a share of the window's. The interface is always drawn at full size.</summary>
    public float RenderScale { get; set => field = Math.Clamp(value, 0.1f, 1); } = 1;

    /// <summary>In metres; 0 switches all shadows off.</summary>
    public float ShadowDistance { get; set; } = 250;

    public int ShadowCascades { get; set => field = Math.Clamp(value, 1, 4); } = 2;

    /// <summary>Every quality level leaves it off: edges are smoothed afterwards instead. See <see cref="Viewer.AntiAliasing"/>.</summary>
    public bool HasMultisampling { get; set; }

    /// <summary>Refreshes of the screen to wait for at each frame; 0 waits for none.</summary>
    public int VSyncCount { get; set; }

    public List<RenderPass> Passes { get; } = [];
}
