/*
 * Casts a ray from the main viewer through the pointer in the frame of a press, and logs the first
 * hit if its layer is in the mask.
 */
namespace Talvore.Tools;

/// <summary>A developer's probe: logs the name of what was clicked.</summary>
public sealed class ClickDetection : Component
{
    public int layerMask;

    private readonly bool isMobile = PrimaryPointer.IsMobilePlatform;

    protected override void EachFrame()
    {
        var pointer = PrimaryPointer.Read(isMobile);
        if (!pointer.WentDown || Viewer.Main is not { } viewer) return;
        if (!Physics.Ray(viewer.Transform.Position, viewer.ScreenDirection(pointer.Position), viewer.Far, out var hit)) return;
        // The shift binds before the and: layer 3 tests bit 8. A mask of 0 logs nothing.
        if ((layerMask & 1 << hit.Collider.SceneObject.Layer) != 0) Log.Info(hit.Collider.SceneObject.Name);
    }
}
