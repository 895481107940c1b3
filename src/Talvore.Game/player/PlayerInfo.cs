/*
 * Health, gaze and direction are worked out anew at each question from the health settings, the
 * look raycast and the transforms, so there is no copy here to keep up to date. Shots travel the
 * other way: HitBehaviour calls InvokeOnPlayerShoot for a spent round, and subscribers hear of it.
 */
using Talvore.DataAssets;

namespace Talvore.Player;

/// <summary>All that monsters may know of the player.</summary>
public sealed class PlayerInfo : Component
{
    /// <summary>
    /// A cosine, equal to about 8 degrees: 5 degrees off gives 0.996 and passes, 10 degrees gives
    /// 0.985 and fails.
    /// </summary>
    private const float lookingAtThreshold = 0.99f;

    public required PlayerLookRaycast lookRaycast;

    public event Action? OnPlayerShoot;

    public required Transform PlayerParent { get; init; }
    public required Transform Chest { get; init; }
    public required Transform Head { get; init; }
    public required Transform PlayerColliderAsTransform { get; init; }

    public bool IsAlive => Health.IsAlive();
    public bool IsDead => Health.IsDead();
    public bool IsCritical => Health.IsCriticalHealth();
    public bool IsHalfAndDown => Health.IsHalfAndDown();
    public bool IsHalfAndUp => Health.IsHalfAndUp();
    public bool IsLookingAtEnemy => lookRaycast.IsLookingAtEnemy;

    private static PlayerHealthSettings Health => PlayerHealthSettings.ImmutableValue;

    /// <summary>Whether the other lies on the line along which the body faces, in front or behind.</summary>
    public bool IsLookingAt(Transform other) => MathF.Abs(Vector3.Dot(WayTo(other).Unit(), PlayerParent.Forward)) > lookingAtThreshold;

    /// <summary>
    /// Only the sign counts, so the vector needs no scaling; exactly sideways gives 0 and is not
    /// forward.
    /// </summary>
    public bool IsForwardTo(Transform other) => Vector3.Dot(WayTo(other), PlayerParent.Forward) > 0;

    public void InvokeOnPlayerShoot() => OnPlayerShoot?.Invoke();

    public void RemoveSubscriptions() => OnPlayerShoot = null;

    private Vector3 WayTo(Transform other) => other.Position - PlayerParent.Position;
}
