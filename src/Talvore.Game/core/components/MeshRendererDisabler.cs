namespace Talvore.Tools;

/// <summary>Switches a renderer by hand. The distance culling leaves such a renderer alone.</summary>
public sealed class MeshRendererDisabler : Component
{
    /// <summary>Its own, unless set.</summary>
    public MeshRenderer? meshRenderer;

    public bool disableOnAwake = true;

    private MeshRenderer Target => meshRenderer ??= SceneObject.Get<MeshRenderer>();

    public void Disable() => Target.Enabled = false;

    public void Enable() => Target.Enabled = true;

    protected override void WhenCreated()
    {
        if (disableOnAwake) Disable();
    }
}
