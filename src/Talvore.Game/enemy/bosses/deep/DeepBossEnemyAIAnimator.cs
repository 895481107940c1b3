/*
 * Adds the hanging animation, started by its trigger, to the bare-handed set.
 */
namespace Talvore.EnemyAI;

public sealed class DeepBossEnemyAIAnimator : BareHandedAnimator
{
    public const string CrucifiedTrigger = "Crucified";

    public void AnimateCrucified() => Animate(CrucifiedTrigger);
}
