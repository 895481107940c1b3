/*
 * Once the body stage has set the viewpoint's position, replaces the locked axes with fixed values
 * and keeps the others: with the defaults, (3, 5, 7) becomes (3, 10, 7).
 */
namespace Talvore.Camera;

/// <summary>Pins chosen axes of a viewpoint's position.</summary>
public sealed class LockCameraXYZ : ViewpointExtension
{
    public bool lockX;
    public float lockPosition_X = 10;
    public bool lockY = true;
    public float lockPosition_Y = 10;
    public bool lockZ;
    public float lockPosition_Z = 10;

    protected override void AfterStage(ViewStage stage, ref ViewState state)
    {
        if (stage != ViewStage.Body) return;
        var free = state.Position;
        state.Position = new(lockX ? lockPosition_X : free.X, lockY ? lockPosition_Y : free.Y, lockZ ? lockPosition_Z : free.Z);
    }
}
