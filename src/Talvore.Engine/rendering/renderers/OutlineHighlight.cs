namespace Talvore.Engine;

public enum OutlineMode
{
    /// <summary>The whole outline, also through what stands in front.</summary>
    OutlineAll,
    OutlineVisible,
    OutlineHidden,

    /// <summary>The visible outline, and the hidden part of the shape filled in.</summary>
    OutlineAndSilhouette,
    SilhouetteOnly,
}

/// <summary>While enabled, draws a line round the meshes of its object.</summary>
public sealed class OutlineHighlight : Component
{
    private Renderer[]? own, all;

    public OutlineMode OutlineMode { get; set; }
    public Color OutlineColor { get; set; } = Color.White;

    /// <summary>In pixels of a picture 720 high.</summary>
    public float OutlineWidth { get; set; } = 2;

    public bool CanAddOutlineToChildren { get; set; } = true;

    public Renderer[] Renderers
    {
        get
        {
            all ??= [.. SceneObject.AllBelow<Renderer>().Where(renderer => renderer is MeshRenderer or SkinnedRenderer)];
            return CanAddOutlineToChildren ? all : own ??= Array.FindAll(all, IsOwn);
        }
    }

    protected override void WhenEnabled() => Stage.Outlines.Add(this);

    protected override void WhenDisabled() => Stage.Outlines.Remove(this);

    private bool IsOwn(Renderer renderer) => renderer.SceneObject == SceneObject;
}
