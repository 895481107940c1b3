namespace Talvore.EnemyAI;

/// <summary>The names of his two spells' clips are set on the behaviour.</summary>
public sealed class DevilBossEnemyAIAnimator : BareHandedAnimator;
