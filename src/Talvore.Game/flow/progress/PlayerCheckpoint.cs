namespace Talvore.DataAssets.Composition;

/// <summary>Where the player restarts, rounded down. The all-zero position means the level's start.</summary>
public sealed record PlayerCheckpoint(Vector3Int position, Vector3Int rotation);
