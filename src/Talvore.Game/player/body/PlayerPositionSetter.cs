/*
 * Keeps one local position of the player and writes it back on request. A transfer before the
 * first store goes to (0, 0, 0); rotation is left as it is.
 */
namespace Talvore.Player;

/// <summary>Remembers where every level starts, and puts the player there.</summary>
public sealed class PlayerPositionSetter : Component
{
    public required Transform playerTransform;

    public Vector3 StartPosition { get; private set; }

    public void StoreStartPosition() => StartPosition = playerTransform.LocalPosition;

    public void TransferPlayerToStartPosition() => TransferPlayerToPosition(StartPosition);

    public void TransferPlayerToPosition(Vector3 position) => playerTransform.LocalPosition = position;
}
