/*
 * Sorts animation names into groups: the gun, unarmed and melee idles count as idle, and Gun_Hold
 * alone as aiming.
 */
namespace Talvore.Animation;

public static class AnimationTriggerNameProps
{
    public static bool IsAnyIdle(AnimationName currentAnimation) =>
        currentAnimation is AnimationName.Gun_Idle or AnimationName.Unarmed_Idle or AnimationName.Melee_Idle;

    public static bool IsAim(AnimationName currentAnimation) => currentAnimation is AnimationName.Gun_Hold;
}
