namespace Talvore.EnemyAI;

/// <summary>A head that flies at the player and hurts on contact.</summary>
public sealed class FlyingHeadAIBehaviour : Component
{
    public int Damage { get; set; }
}
