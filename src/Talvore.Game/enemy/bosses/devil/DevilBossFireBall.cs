namespace Talvore.EnemyAI;

/// <summary>The Devil's fire ball, which hurts on contact.</summary>
public sealed class DevilBossFireBall : Component
{
    public int Damage { get; set; }
}
