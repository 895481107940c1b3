using Talvore.Tools;

namespace Talvore.EnemyAI;

/// <summary>Markers round an enemy that it can be sent to.</summary>
public sealed class EnemyAIDirections : Component
{
    private const float WalkableSlack = 0.1f;

    public SerializableDictionary<EnemyAIDirectionType, Transform> directionKVP = [];

    /// <summary>A free marker for trying a place out.</summary>
    public required Transform DashTransform { get; init; }

    public Transform GetDirection(EnemyAIDirectionType direction) => directionKVP[direction];

    public bool IsOutsidePathfindingArea(Transform marker) => WalkMesh.Current?.TryNearest(marker.Position, out _, WalkableSlack) != true;

    /// <summary>Whether the marker is walkable and lies a straight walk from the position, with no wall, gap or furniture in between.</summary>
    public bool IsInStraightReach(Vector3 position, Transform marker) =>
        WalkMesh.Current is { } mesh && mesh.TryNearest(position, out var from, reach: 1) && mesh.TryNearest(marker.Position, out var to, WalkableSlack)
        && mesh.IsStraightWalk(from, to);

    /// <summary>The wanted marker if it is walkable, otherwise the one on the other side.</summary>
    public Transform CheckAndSelectDirectionLeftOrRight(EnemyAIDirectionType prioritizedDirection, bool approachesThePlayer)
    {
        var left = GetDirection(approachesThePlayer ? EnemyAIDirectionType.LeftFront : EnemyAIDirectionType.LeftFar);
        var right = GetDirection(approachesThePlayer ? EnemyAIDirectionType.RightFront : EnemyAIDirectionType.RightFar);
        var prioritized = GetDirection(prioritizedDirection);
        return !IsOutsidePathfindingArea(prioritized) ? prioritized : prioritized == left ? right : left;
    }
}
