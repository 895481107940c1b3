/*
 * Adds a block and a shotgun death to the bare-handed animations, each started by its trigger
 * name.
 */
namespace Talvore.EnemyAI;

public sealed class FearEnemyAIAnimator : BareHandedAnimator
{
    public const string BlockTrigger = "Block";
    public const string DeadFromShotGunTrigger = "DeadFromShotgun";

    public void AnimateDeadFromShotGun() => Animate(DeadFromShotGunTrigger);
    public void AnimateBlock() => Animate(BlockTrigger);
}
