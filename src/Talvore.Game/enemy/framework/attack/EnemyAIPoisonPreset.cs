/*
 * Describes the poison a limb carries; the defaults give 5 ticks of 3, 15 damage in all.
 */
namespace Talvore.EnemyAI;

public sealed record EnemyAIPoisonPreset
{
    public bool HasPoison { get; set; }

    /// <summary>For each tick.</summary>
    public int PoisonDamage { get; set; } = 3;

    public int PoisonRepeatCount { get; set; } = 5;
    public float PoisonRepeatInterval { get; set; } = 0.8f;
}
