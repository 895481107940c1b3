using Talvore.InputSystem;

namespace Talvore.InLevel;

/// <summary>The end of the rope that the player steers.</summary>
public sealed class WrapRopePlayer : AbstractRopeEnd
{
    [Inject] private MinigameRopeFindPathInputSystem inputSystem = null!;

    public float acceleration = 45;

    public void RunMovement()
    {
        inputSystem.Enable();
        StartPushing(Move);
    }

    public void StopMovement()
    {
        StopPushing();
        inputSystem.Disable();
    }

    /// <summary>The handle never turns, so its own axes are right and up whichever way the puzzle faces.</summary>
    public void Move()
    {
        var push = new Vector3(inputSystem.MoveInputActionDirections() * acceleration, 0);
        selfRigidbody.AddForce(push.Rotated(selfRigidbody.Rotation), ForceMode.Acceleration);
    }
}
