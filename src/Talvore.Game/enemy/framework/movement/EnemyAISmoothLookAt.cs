/*
 * Turns one transform towards another, in one step with LookOnce or frame by frame through Follow.
 * RunLook starts that loop with a token from the slot; the loop has no end of its own and runs
 * until the token stops it at Wait.Frame.
 */
using Talvore.Tools;

namespace Talvore.EnemyAI;

/// <summary>Keeps an enemy turned towards a target, upright.</summary>
public sealed class EnemyAISmoothLookAt : Component
{
    public float speed = 5;

    private readonly TaskSlot cancellationToken = new();

    public void RunLook(Transform self, Transform target) => RunLook(self, target, speed);

    public void RunLook(Transform self, Transform target, float speed) =>
        Follow(self, target, speed, cancellationToken.Restart()).RunFor(this);

    public void StopLook() => cancellationToken.Stop();

    public void LookOnce(Transform self, Transform target) => Turn(self, target, share: 1);

    internal static async FrameTask Follow(Transform self, Transform target, float speed, CancellationToken token)
    {
        while (true)
        {
            Turn(self, target, Maths.TunedDamping(speed, Clock.Delta));
            await Wait.Frame(token);
        }
    }

    private static void Turn(Transform self, Transform target, float share)
    {
        var direction = (target.Position - self.Position).Flat().Unit();
        // A target straight above or below leaves no direction to face, so the rotation stays as
        // it is.
        if (direction != Vector3.Zero) self.Rotation = Quaternion.Lerp(self.Rotation, Rotations.Facing(direction), share);
    }
}
