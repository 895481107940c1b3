namespace Talvore.Tools;

/// <summary>Puts an object, and all below it, on one layer.</summary>
public sealed class ChangeLayerMasks : Component
{
    public required Transform parent;
    [Layer] public required int layerIndex;

    public void Change()
    {
        foreach (var node in parent.SceneObject.Tree()) node.Layer = layerIndex;
    }
}
