/*
 * Tweens the root's local rotation and position together over one shared duration. Setup must run
 * while the root stands in its normal place, since a respawn swings back to the position stored
 * there, and to zero rotation. The completion callback hangs on the turn alone.
 */
namespace Talvore.Player;

/// <summary>Rolls the view over at death, and rights it at a respawn.</summary>
public sealed class PlayerRootTransform : Component
{
    public Vector3 dieRotation = new(-5, 0, -75);
    public Vector3 diePosition;
    public float duration = 0.5f;

    private Vector3 initialLocalPosition;

    public required Transform Root { get; init; }

    public void Setup() => initialLocalPosition = Root.LocalPosition;

    public void DieEffect(Action? onComplete)
    {
        // A random draw picks the side to fall on: with the default Z of -75, a draw of 1 gives
        // 75.
        var roll = Dice.Shared.Range(0, 2) == 1 ? -dieRotation.Z : dieRotation.Z;
        SwingTo(dieRotation with { Z = roll }, diePosition, onComplete);
    }

    public void ResetPositionAndRotation(Action? onComplete) => SwingTo(Vector3.Zero, initialLocalPosition, onComplete);

    private void SwingTo(Vector3 euler, Vector3 position, Action? onComplete)
    {
        Root.TurnLocallyTo(Rotations.Euler(euler), duration).WithEase(Ease.InOutFlash).WhenDone(() => onComplete?.Invoke());
        Root.MoveLocallyTo(position, duration).WithEase(Ease.InOutFlash);
    }
}
