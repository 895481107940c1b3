namespace Talvore.Player;

/// <summary>Turns with the camera's bob and shake, so that shots go where the view points, and follows most of its shift.</summary>
public sealed class ShakeFollower : Component
{
    public required CameraRig rig;

    /// <summary>At 1 the object stands still on the screen.</summary>
    public required float shiftShare;

    protected override void WhenEnabled() => rig.Placed += Follow;

    protected override void WhenDisabled() => rig.Placed -= Follow;

    private void Follow() => Transform.PlaceLocally(rig.Shake.Shift * shiftShare, Rotations.Euler(rig.Shake.Turn));
}
