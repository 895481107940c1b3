/*
 * Switches a mesh renderer on and off, by default off at creation. If none is assigned, the first
 * use looks it up on the component's own object and keeps it.
 */
namespace Talvore.Tools;

public sealed class MeshRendererDisabler : Component
{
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
