namespace Talvore.Player;

/// <summary>Goes along with most of the camera's bob and shake, so that the hands move a little against the view instead of wildly.</summary>
public sealed class ShakeFollower : Component
{
    public required CameraRig rig;

    /// <summary>At 1 the object stands still on the screen.</summary>
    public required float share;

    protected override void WhenEnabled() => rig.Placed += Follow;

    protected override void WhenDisabled() => rig.Placed -= Follow;

    private void Follow() => Transform.PlaceLocally(rig.Shake.Shift * share, Rotations.Euler(rig.Shake.Turn * share));
}
