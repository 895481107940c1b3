namespace Talvore.Player;

/// <summary>Sits on the player's body, at the feet, for whoever measures distances to it.</summary>
public sealed class PlayerTransform : Component;
