/*
 * Swaps the main viewer's culling mask between the UI layer and everything; both calls need a main
 * viewer to exist.
 */
using Talvore.DataAssets;

namespace Talvore.Tools;

/// <summary>Chooses what the main camera draws.</summary>
public sealed class RendererActivator : Component
{
    public void RenderUI() => Viewer.Main!.CullingMask = LayerMaskNamesProps.ImmutableValue.UILayer;

    public void RenderEverything() => Viewer.Main!.CullingMask = LayerMaskNamesProps.ImmutableValue.EverythingLayer;
}
