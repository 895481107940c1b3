namespace Talvore.InLevel;

/// <summary>Where the player starts an arena by walking in.</summary>
public sealed class ArenaTrigger : Component
{
    public required Collider SelfCollider { get; init; }
}
