namespace Talvore.Player;

/// <summary>Marks the collider through which the player is hurt, and by which triggers know the player.</summary>
public sealed class PlayerCollisions : Component;
