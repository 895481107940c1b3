using Talvore.InputSystem;
using Talvore.Tools;

namespace Talvore.Player;

/// <summary>Lets the arms and what they hold trail behind the look.</summary>
public sealed class PlayerMovementSway : Component
{
    public required Transform equipmentAndArmsHolderTransform;
    public required SwayLimitPreset aimSwayLimitPreset;
    public required SwayLimitPreset freeSwayLimitPreset;
    public float smooth = 4;
    public float multiplierX = 8;
    public float multiplierY = 12;
    public float multiplierZ = 8;
    public float resetRotationDuration = 0.2f;
    public bool isSwayBlocked;

    [Inject] private PlayerInputSystem playerInputSystem = null!;

    private readonly PollingLoop loop = new();
    private SwayLimitPreset currentSwayLimitPreset;
    private Tween? resetRotationTween;
    private bool isActive;

    public void TryActivate(bool isAim)
    {
        currentSwayLimitPreset = isAim ? aimSwayLimitPreset : freeSwayLimitPreset;
        if (isSwayBlocked || isActive) return;
        isActive = true;
        resetRotationTween?.Kill();
        loop.Start(Sway);
    }

    public void Disable()
    {
        isActive = false;
        loop.Stop();
        resetRotationTween = equipmentAndArmsHolderTransform.TurnLocallyTo(Quaternion.Identity, resetRotationDuration);
    }

    public void BlockSway() => isSwayBlocked = true;

    public void UnblockSway() => isSwayBlocked = false;

    protected override void WhenDestroyed() => loop.Stop();

    private static Quaternion Turn(Vector3 axis, float degrees, float limit) => Rotations.About(axis, Math.Clamp(degrees, -limit, limit));

    private void Sway()
    {
        if (isSwayBlocked || Clock.RealDelta <= 0) return;

        // The multipliers were tuned to the look of one frame at the tuned rate: a shorter frame looks less far and counts for more.
        var look = playerInputSystem.LookInputActionDirections() / (Clock.RealDelta * Maths.TunedFrameRate);
        var limits = currentSwayLimitPreset;
        var target = Turn(Vector3.UnitX, -look.Y * multiplierY, limits.maxYRotation)
            * Turn(Vector3.UnitY, look.X * multiplierX, limits.maxXRotation)
            * Turn(Vector3.UnitZ, -look.X * multiplierZ, limits.maxZRotation);
        var holder = equipmentAndArmsHolderTransform;
        holder.LocalRotation = Rotations.Blend(holder.LocalRotation, target, Maths.TunedDamping(smooth, Clock.Delta));
    }

    /// <summary>In degrees. X bounds the answer to a sideways look, Y to an upward one, and Z the roll.</summary>
    public readonly record struct SwayLimitPreset(float maxXRotation, float maxYRotation, float maxZRotation);
}
