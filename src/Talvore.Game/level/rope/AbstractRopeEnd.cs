/*
 * Repeats a push supplied by the derived class on the physics clock, until StopPushing or a new
 * StartPushing ends the loop through the shared slot.
 */
using Talvore.Tools;

namespace Talvore.InLevel;

/// <summary>A body on one end of the puzzle's rope, which is pushed in every physics step of a run.</summary>
public abstract class AbstractRopeEnd : Component
{
    private readonly TaskSlot cancellationTokenSource = new();

    public required RopeBody ropeBody;
    public required RopeCollider ropeCollider;
    public required RigidBody selfRigidbody;

    public void StopRigidbody() => selfRigidbody.Stop();

    public void SetPositionToRigidbody(Vector3 position) => selfRigidbody.Position = position;

    public void EnableRopeCollider() => ropeCollider.Enabled = true;

    public void DisableRopeCollider() => ropeCollider.Enabled = false;

    protected void StartPushing(Action push) => KeepPushing(push, cancellationTokenSource.Restart()).RunFor(this);

    protected void StopPushing()
    {
        // The loop is ended before the body is stopped, so that no later push sets it moving
        // again.
        cancellationTokenSource.Stop();
        StopRigidbody();
    }

    private static async FrameTask KeepPushing(Action push, CancellationToken token)
    {
        while (true)
        {
            // Waiting first puts each push in a physics step, and cancelling the token is the
            // loop's way out.
            await Wait.FixedStep(token);
            push();
        }
    }
}
